/*
 * Keeps a flag per name; names are case-sensitive.
 */
namespace Pipstorm.Game;

public sealed class StringBool : SerializableDictionary<string, bool>;

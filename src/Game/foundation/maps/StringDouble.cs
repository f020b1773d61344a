/*
 * Maps names to amounts; names are case-sensitive.
 */
namespace Pipstorm.Game;

public sealed class StringDouble : SerializableDictionary<string, double>;

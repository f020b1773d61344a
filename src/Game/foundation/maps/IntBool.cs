/*
 * Keeps a flag per number, such as a slot index or feature ID.
 */
namespace Pipstorm.Game;

public sealed class IntBool : SerializableDictionary<int, bool>;

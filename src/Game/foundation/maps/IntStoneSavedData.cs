/*
 * Maps stone slot indexes to items, with null for an empty slot.
 */
namespace Pipstorm.Game;

public sealed class IntStoneSavedData : SerializableDictionary<int, StoneSavedData?>;

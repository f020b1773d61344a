/*
 * Maps dice slot indexes to items, with null for an empty slot.
 */
namespace Pipstorm.Game;

public sealed class IntDiceSavedData : SerializableDictionary<int, DiceSavedData?>;

/*
 * Maps relic slot indexes to items, with null for an empty slot.
 */
namespace Pipstorm.Game;

public sealed class IntRelicSavedData : SerializableDictionary<int, RelicSavedData?>;

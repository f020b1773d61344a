/*
 * Maps combo slot indexes to items, with null for an empty slot.
 */
namespace Pipstorm.Game;

public sealed class IntComboSavedData : SerializableDictionary<int, ComboSavedData?>;

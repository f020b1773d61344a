/*
 * Maps automator slot indexes to items, with null for an empty slot.
 */
namespace Pipstorm.Game;

public sealed class IntAutomatorSavedData : SerializableDictionary<int, AutomatorSavedData?>;

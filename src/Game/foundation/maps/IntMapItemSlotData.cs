/*
 * Maps sacrifice slot indexes to their contents, which may be null.
 */
namespace Pipstorm.Game;

public sealed class IntMapItemSlotData : SerializableDictionary<int, MapItemSlotData?>;

/*
 * Keeps a flag per item type; reading an absent type without a default throws.
 */
namespace Pipstorm.Game;

public sealed class ItemTypeBool : SerializableDictionary<ItemType, bool>;

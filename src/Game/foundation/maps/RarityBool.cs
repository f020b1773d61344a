/*
 * Keeps a flag per rarity; reading an absent rarity without a default throws.
 */
namespace Pipstorm.Game;

public sealed class RarityBool : SerializableDictionary<Rarity, bool>;

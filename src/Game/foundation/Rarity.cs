/*
 * Ordered lowest to highest, without gaps: rarity draws step through by value.
 */
namespace Pipstorm.Game;

public enum Rarity { Normal, Rare, Epic, Legendary, Mythic }

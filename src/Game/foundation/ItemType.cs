/*
 * Tells the kinds of item apart, numbered upward from Dice at 0.
 */
namespace Pipstorm.Game;

public enum ItemType { Dice, Combo, Stone, Orb, Automator, Relic }

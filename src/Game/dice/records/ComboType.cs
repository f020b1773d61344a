/*
 * Names the tests that ComboSavedData.CheckRoll can put to a roll.
 */
namespace Pipstorm.Game;

public enum ComboType { XInARow, XOfAKind, Straight, Lowest, Highest }

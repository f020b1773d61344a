/*
 * Selects which group of fields counts in a MapRewardSavedData.
 */
namespace Pipstorm.Game;

public enum MapRewardType { Currency, Item, Stat }

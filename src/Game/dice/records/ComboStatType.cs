namespace Pipstorm.Game;

/// <summary>Whether a combo stat adds to a die's bonus or to its multiplier.</summary>
public enum ComboStatType { Bonus, Multiplier }

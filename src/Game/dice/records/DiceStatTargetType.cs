namespace Pipstorm.Game;

/// <summary>How many face values a dice stat targets.</summary>
public enum DiceStatTargetType { One, Two, All }

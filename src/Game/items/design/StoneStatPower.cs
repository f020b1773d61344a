namespace Pipstorm.Game;

/// <summary>How strong a stone stat is; the stronger, the rarer.</summary>
public enum StoneStatPower { Normal, Medium, High }

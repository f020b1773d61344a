namespace Pipstorm.Game;

/// <summary>How a stat's value is rolled and written.</summary>
public enum ValueNumberTypes { Int, Float, Double, Bool }

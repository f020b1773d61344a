namespace Pipstorm.Engine;

/// <summary>The keys that the game asks about.</summary>
public enum Key { Escape, F1, LeftShift, LeftControl, RightControl, LeftAlt, RightAlt }

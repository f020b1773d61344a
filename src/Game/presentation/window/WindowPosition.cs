namespace Pipstorm.Game;

/// <summary>The corner or edge of its monitor at which a small window is put.</summary>
public enum WindowPosition { None, TopLeft, TopRight, BottomLeft, BottomRight, Top, Bottom, Left, Right, Center }

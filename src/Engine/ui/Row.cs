namespace Pipstorm.Engine;

/// <summary>Children from left to right.</summary>
public class Row() : LineLayout(Vector2.UnitX);

namespace Pipstorm.Engine;

/// <summary>Children from top to bottom.</summary>
public class Column() : LineLayout(Vector2.UnitY);

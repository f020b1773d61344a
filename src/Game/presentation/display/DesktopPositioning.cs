namespace Pipstorm.Game;

/// <summary>An element of the interface that has a second place in the compact layout. Both are local positions.</summary>
/// <param name="Scale_Small">Null for an element that sees to its own scale.</param>
public sealed record DesktopPositioning(Node transform, Vector2 Pos_Small, Vector2 Pos_Normal, float? Scale_Small);

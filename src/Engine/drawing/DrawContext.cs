namespace Pipstorm.Engine;

/// <summary>What a node needs to draw itself.</summary>
/// <param name="ToWorld">From the node's own coordinates to the world's.</param>
/// <param name="Alpha">The product of the node's and its ancestors' <see cref="Node.Alpha"/>.</param>
/// <param name="View">The part of the world that can be seen: the camera's view, cut down by masks.</param>
public readonly record struct DrawContext(ICanvas Canvas, Matrix3x2 ToWorld, float Alpha, Rect View);

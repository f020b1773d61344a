using System.Runtime.InteropServices;

namespace Pipstorm.Engine;

/// <summary>A line through points given in the node's own coordinates.</summary>
public class LineNode : Ribbon
{
    public List<Vector2> Points { get; } = [];

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void Draw(in DrawContext context) =>
        DrawAlong(context, CollectionsMarshal.AsSpan(Points), context.ToWorld, 1);
}

using System.Runtime.CompilerServices;

namespace Pipstorm.Engine;

public partial class Node
{
    private readonly bool isWidget;

    public Node() => isWidget = this is Widget;

    /// <summary>Relative to the parent's origin; for a <see cref="Widget"/>, to its anchor or its place in a layout.</summary>
    public Vector2 LocalPosition { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(Origin + LocalPosition) ?? LocalPosition;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Vector2 WorldScale => Parent == null ? Scale : Scale * Parent.WorldScale;

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The point of the parent from which <see cref="LocalPosition"/> counts.</summary>
    // PERF: asked at every level of every walk through the tree, where a virtual call cost more than all the arithmetic.
    private Vector2 Origin => isWidget ? ((Widget)this).AnchorPoint : Vector2.Zero;

    private Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var at = Origin + LocalPosition;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, at.X, at.Y);
        }
    }

    public Vector2 ToWorld(Vector2 localPoint)
    {
        for (var node = this; node != null; node = node.Parent)
            localPoint = node.ToParent(localPoint);
        return localPoint;
    }

    public Vector2 ToLocal(Vector2 worldPoint) => FromParent(Parent?.ToLocal(worldPoint) ?? worldPoint);

    /// <summary>PERF: both in one walk up the tree.</summary>
    internal (Vector2 Position, Vector2 Scale) WorldPositionAndScale()
    {
        var (position, scale) = (Origin + LocalPosition, Scale);
        for (var node = Parent; node != null; node = node.Parent)
            (position, scale) = (node.ToParent(position), scale * node.Scale);
        return (position, scale);
    }

    /// <summary>An axis scaled to nothing maps every point to 0.</summary>
    internal Vector2 FromParent(Vector2 point)
    {
        point -= Origin + LocalPosition;
        if (Rotation != 0)
            point = point.Rotated(-Rotation);
        return new Vector2(Scale.X == 0 ? 0 : point.X / Scale.X, Scale.Y == 0 ? 0 : point.Y / Scale.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 ToParent(Vector2 point)
    {
        point *= Scale;
        if (Rotation != 0)
            point = point.Rotated(Rotation);
        return point + (Origin + LocalPosition);
    }
}

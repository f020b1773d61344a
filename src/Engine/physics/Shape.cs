using System.Runtime.CompilerServices;

namespace Pipstorm.Engine;

/// <summary>A circle or a turned box in the world.</summary>
/// <param name="Radius">The circle's; for a box, that of the circle through its corners.</param>
/// <param name="Axis">The direction of a box's own x axis; zero for a circle.</param>
internal readonly record struct Shape(Vector2 Center, float Radius, Vector2 HalfSize, Vector2 Axis)
{
    private bool IsCircle => Axis == Vector2.Zero;
    private Vector2 Up => new(-Axis.Y, Axis.X);

    public static Shape Circle(Vector2 center, float radius) => new(center, radius, default, default);

    public static Shape Box(Vector2 center, Vector2 halfSize, Vector2 axis) => new(center, halfSize.Length(), halfSize, axis);

    // PERF: nearly all pairs are far apart, so that test is made in the caller's loop, and on plain numbers.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Touches(in Shape other)
    {
        var (x, y, reach) = (Center.X - other.Center.X, Center.Y - other.Center.Y, Radius + other.Radius);
        return x * x + y * y <= reach * reach && TouchesNearby(other);
    }

    /// <summary>How far a ray goes before it enters; from inside, 0 if it leads deeper and null if it leads out.</summary>
    public float? Entry(Vector2 origin, Vector2 direction) =>
        IsCircle ? CircleEntry(origin - Center, direction) : BoxEntry(InOwnAxes(origin - Center), InOwnAxes(direction));

    private bool TouchesNearby(in Shape other) => (IsCircle, other.IsCircle) switch
    {
        (true, true) => true,
        (true, false) => other.BoxTouchesCircle(this),
        (false, true) => BoxTouchesCircle(other),
        (false, false) => !HasSideBetween(other) && !other.HasSideBetween(this),
    };

    private Vector2 InOwnAxes(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Up));

    private bool BoxTouchesCircle(in Shape circle)
    {
        var gap = Vector2.Max(Vector2.Abs(InOwnAxes(circle.Center - Center)) - HalfSize, Vector2.Zero);
        return gap.LengthSquared() <= circle.Radius * circle.Radius;
    }

    private bool HasSideBetween(in Shape box)
    {
        var reach = HalfSize
            + Vector2.Abs(InOwnAxes(box.Axis)) * box.HalfSize.X
            + Vector2.Abs(InOwnAxes(box.Up)) * box.HalfSize.Y;
        return Vector2.GreaterThanAny(Vector2.Abs(InOwnAxes(box.Center - Center)), reach);
    }

    private float? CircleEntry(Vector2 origin, Vector2 direction)
    {
        float toNearest = -Vector2.Dot(origin, direction);
        float halfChordSquared = Radius * Radius - (origin + direction * toNearest).LengthSquared();
        return toNearest > 0 && halfChordSquared >= 0 ? Math.Max(0, toNearest - MathF.Sqrt(halfChordSquared)) : null;
    }

    private float? BoxEntry(Vector2 origin, Vector2 direction)
    {
        var depth = HalfSize - Vector2.Abs(origin);
        if (depth is { X: >= 0, Y: >= 0 })
        {
            int nearestSide = depth.X < depth.Y ? 0 : 1;
            return origin[nearestSide] * direction[nearestSide] < 0 ? 0 : null;
        }

        float enter = 0;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 2; axis++)
        {
            if (direction[axis] == 0)
            {
                if (depth[axis] < 0)
                    return null;
                continue;
            }
            float toMiddle = -origin[axis] / direction[axis];
            float halfCrossing = HalfSize[axis] / Math.Abs(direction[axis]);
            enter = Math.Max(enter, toMiddle - halfCrossing);
            leave = Math.Min(leave, toMiddle + halfCrossing);
        }
        return enter <= leave ? enter : null;
    }
}

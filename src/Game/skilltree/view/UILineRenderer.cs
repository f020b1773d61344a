namespace Pipstorm.Game;

/// <summary>A straight or arched line between two nodes, in one of two colours. Its points form one seamless band.</summary>
public class UILineRenderer : LineNode
{
    private const float Negligible = 0.001f;

    private (Node From, Node To)? ends;

    public int segmentCount { get; init; } = 10;

    /// <summary>The bend that <see cref="GenerateLinePoints"/> is given: the opposite of the link's.</summary>
    public float CurveAmount { get; private set; }

    public bool IsLocked { get; private set; }

    /// <summary>The curve bulges by a twentieth of its span per unit of bend, to the left for a positive one.</summary>
    public static Vector2[] GenerateLinePoints(Vector2 fromPos, Vector2 toPos, float curveAmount, int segments)
    {
        var curve = Math.Abs(curveAmount) < Negligible ? t => Vector2.Lerp(fromPos, toPos, t) : Arch(fromPos, toPos, curveAmount);
        return [.. Enumerable.Range(0, segments + 1).Select(i => curve((float)i / segments))];
    }

    /// <summary>Three points in a row have no circle.</summary>
    public static (bool Found, Vector2 Center, float Radius) CalculateCircleFromThreePoints(Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var first = (p2 - p1).Normalized();
        var second = (p3 - p2).Normalized();
        float turn = Vector2.Dot(LeftOf(first), second);
        if (Math.Abs(turn) < Negligible)
            return (false, Vector2.Zero, 0);

        var center = (p1 + p2) / 2 + Vector2.Dot((p3 - p1) / 2, second) / turn * LeftOf(first);
        return (true, center, Vector2.Distance(center, p1));
    }

    /// <summary>Binds the line to two nodes and draws it; a positive curve bends it to the right.</summary>
    public void SetupLine(Node fromNode, Node toNode, float curveAmount)
    {
        (ends, CurveAmount) = ((fromNode, toNode), -curveAmount);
        ForceSync();
    }

    /// <summary>Draws the line again between its nodes as they stand now.</summary>
    public void ForceSync()
    {
        if (ends is var (from, to))
            SetPoints(GenerateLinePoints(ToLocal(from.Position), ToLocal(to.Position), CurveAmount, segmentCount));
        else
            Log.Warning($"UILineRenderer: Cannot force sync on {this} - no valid node references found");
    }

    public void ConfigureLinkVisuals(Sprite? sprite, Color unlockedColor, Color lockedColor, bool locked) =>
        (Sprite, Color, IsLocked) = (sprite ?? Sprite, locked ? lockedColor : unlockedColor, locked);

    private static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    private static Func<float, Vector2> Arch(Vector2 from, Vector2 to, float bend)
    {
        var middle = (from + to) / 2 + LeftOf(to - from) * bend / 20;
        var (found, center, radius) = CalculateCircleFromThreePoints(from, middle, to);
        if (!found)
            return t => Vector2.Lerp(Vector2.Lerp(from, middle, t), Vector2.Lerp(middle, to, t), t);

        // The middle halves the arc, and each half is less than a half turn. The arc is walked from its far end.
        float start = AngleOf(to - center);
        float sweep = 2 * MathF.IEEERemainder(AngleOf(middle - center) - start, MathF.Tau);
        return t => center + radius * new Vector2(MathF.Cos(start + sweep * t), MathF.Sin(start + sweep * t));
    }

    private static float AngleOf(Vector2 vector) => MathF.Atan2(vector.Y, vector.X);
}

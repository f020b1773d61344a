namespace Pipstorm.Game;

/// <summary>A stretch of ground seen in perspective: its bottom edge is the lower and nearer one.</summary>
public readonly record struct Trapezoid(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomLeft, Vector2 BottomRight)
{
    public Vector2 Center => (TopLeft + TopRight + BottomLeft + BottomRight) / 4;

    /// <summary>Every height is equally likely, and so is every place across it.</summary>
    public Vector2 RandomPoint()
    {
        float depth = Rand.Range(0f, 1f);
        float y = float.Lerp(Math.Min(BottomLeft.Y, BottomRight.Y), Math.Max(TopLeft.Y, TopRight.Y), depth);
        float x = Rand.Range(float.Lerp(BottomLeft.X, TopLeft.X, depth), float.Lerp(BottomRight.X, TopRight.X, depth));
        return new Vector2(x, y);
    }
}

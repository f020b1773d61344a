namespace Pipstorm.Engine;

/// <summary>A band along a row of points, whose width and colour change from its start to its end.</summary>
public abstract class Ribbon : Node, ITinted
{
    // At a sharp bend a true mitre would shoot far out.
    private const float LongestMitre = 2;

    /// <summary>Stretched once along the band, its left edge at the start. Without a sprite the band is a plain colour.</summary>
    public Sprite? Sprite { get; set; }

    public float Width { get; set; } = 4;

    /// <summary>Null keeps <see cref="Width"/> to the end.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Null keeps <see cref="Color"/> to the end.</summary>
    public Color? EndColor { get; set; }

    public Blend Blend { get; set; }

    private protected void DrawAlong(in DrawContext context, ReadOnlySpan<Vector2> points, in Matrix3x2 toWorld, float widthScale)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        if (!(length > 0))
            return;

        float travelled = 0;
        (Vertex Left, Vertex Right) last = default;
        for (int i = 0; i < points.Length; i++)
        {
            var arriving = points[i] - points[Math.Max(i - 1, 0)];
            var leaving = points[Math.Min(i + 1, points.Length - 1)] - points[i];
            travelled += arriving.Length();
            float along = travelled / length;
            float width = float.Lerp(Width, EndWidth ?? Width, along) * widthScale;
            var side = Mitre(arriving.Normalized(), leaving.Normalized()) * width / 2;
            var color = Color.Lerp(Color, EndColor ?? Color, along).Faded(context.Alpha);
            var left = new Vertex(Vector2.Transform(points[i] + side, toWorld), new Vector2(along, 1), color);
            var right = new Vertex(Vector2.Transform(points[i] - side, toWorld), new Vector2(along, 0), color);
            if (i > 0)
                context.Canvas.DrawQuad(Sprite, last.Left, last.Right, right, left, Blend);
            last = (left, right);
        }
    }

    /// <summary>From a joint to the left edge of a band two units wide. Either direction may be zero, at an end.</summary>
    private static Vector2 Mitre(Vector2 arriving, Vector2 leaving)
    {
        var straight = arriving == Vector2.Zero ? leaving : arriving;
        var tangent = (arriving + leaving).Normalized();
        if (tangent == Vector2.Zero)
            tangent = straight;
        return new Vector2(-tangent.Y, tangent.X) / Math.Max(Vector2.Dot(tangent, straight), 1 / LongestMitre);
    }
}

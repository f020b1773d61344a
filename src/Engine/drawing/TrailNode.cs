using System.Runtime.InteropServices;

namespace Pipstorm.Engine;

/// <summary>
/// A band that starts at the node and runs back along the way it came, tapering to nothing unless told otherwise.
/// PERF: the way is noted while drawing, so a trail that is not drawn costs nothing.
/// </summary>
public class TrailNode : Ribbon
{
    // Newest first.
    private readonly List<Vector2> points = [];
    private readonly List<double> times = [];

    public TrailNode() => EndWidth = 0;

    /// <summary>How many seconds of the way are shown.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>Forgets the way, so that a jump leaves no streak. Becoming live does the same.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    protected override void OnEnable() => Clear();

    protected override void Draw(in DrawContext context)
    {
        var head = context.ToWorld.Translation;
        if (points.Count == 0 || points[0] != head)
        {
            points.Insert(0, head);
            times.Insert(0, Time.Now);
        }
        DropOlderThan(Time.Now - Duration);
        DropStraightJoint();
        float scale = MathF.Sqrt(Math.Abs(context.ToWorld.GetDeterminant()));
        DrawAlong(context, CollectionsMarshal.AsSpan(points), Matrix3x2.Identity, scale);
    }

    // The last point slides along its segment, so that the tail shortens smoothly.
    private void DropOlderThan(double oldest)
    {
        while (times.Count > 1 && times[^2] <= oldest)
            RemovePoint(times.Count - 1);
        if (times.Count < 2 || times[^1] >= oldest)
            return;
        points[^1] = Vector2.Lerp(points[^1], points[^2], (float)((oldest - times[^1]) / (times[^2] - times[^1])));
        times[^1] = oldest;
    }

    // PERF: a straight flight, which most are, is one quad however long its trail.
    private void DropStraightJoint()
    {
        const float Straight = 0.9999f;
        if (points.Count > 2 && Vector2.Dot(Heading(0), Heading(1)) > Straight)
            RemovePoint(1);
    }

    private Vector2 Heading(int index) => (points[index] - points[index + 1]).Normalized();

    private void RemovePoint(int index)
    {
        points.RemoveAt(index);
        times.RemoveAt(index);
    }
}

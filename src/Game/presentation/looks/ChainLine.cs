/*
 * Draws one link as three strands laid over each other along a single shared path. Enabling stamps
 * the time and asks the crowd for a place; each Draw then works out the fade from that time and
 * rebuilds the path. Points must hold exactly two ends, otherwise Draw only sets the fade and
 * returns.
 */
namespace Pipstorm.Game;

/// <summary>
/// One link of a chain. It is given its two ends, and draws a crackling or a flowing band between them that
/// dies away.
/// </summary>
public sealed class ChainLine : LineNode
{
    private const float Seconds = 0.5f;
    private const float CracklesPerSecond = 18;

    private readonly Crowd crowd;
    private readonly LineNode[] strands;
    private double shownAt;

    public ChainLine(Crowd crowd, Color edge, Color color, Color core)
    {
        this.crowd = crowd;
        strands =
        [
            Add(new LineNode { Sprite = Sprite.Load("effects/Trail"), Color = edge.Faded(0.75f), Width = 26 }),
            Add(new LineNode { Color = color, Width = 9 }),
            Add(new LineNode { Color = core, Width = 3.5f }),
        ];
    }

    /// <summary>How far the band strays to either side.</summary>
    public float Sway { get; init; } = 20;

    /// <summary>Winds smoothly instead of crackling.</summary>
    public bool Flows { get; init; }

    protected override void OnEnable()
    {
        shownAt = Time.Now;
        crowd.Admit(this, seconds: Seconds);
    }

    protected override void OnDisable() => crowd.Release(this);

    protected override void Draw(in DrawContext context)
    {
        float age = (float)(Time.Now - shownAt);
        // Stays at full strength for the first half of the life, then falls evenly: 1 at 0.25 s,
        // 0.5 at 0.375 s, 0 at 0.5 s.
        float alpha = Math.Clamp(2 * (1 - age / Seconds), 0, 1);
        foreach (var strand in strands)
            strand.Alpha = alpha;
        if (alpha == 0 || Points is not [var start, var end])
            return;

        var side = (end - start).Normalized().Rotated(90) * Sway;
        // Ends 340 apart give 10 joints when crackling and 24 when flowing; the cap also bounds
        // the stack buffer at 25 points.
        int joints = Math.Clamp((int)(Vector2.Distance(start, end) / (Flows ? 14 : 34)), 3, 24);
        // The seed changes 18 times a second, so a crackle holds its shape between jumps, and Id
        // sets links apart.
        var random = new HashRandom(Id, (int)(Time.Now * CracklesPerSecond));
        Span<Vector2> path = stackalloc Vector2[joints + 1];
        (path[0], path[joints]) = (start, end);
        for (int i = 1; i < joints; i++)
        {
            float along = i / (float)joints;
            // The first sine pins a flowing band to its ends; a crackling one switches sides at
            // each joint.
            float stray = Flows
                ? MathF.Sin(along * MathF.PI) * MathF.Sin(i * 0.7f + age * 16)
                : (i % 2 * 2 - 1) * random.In((0.1f, 1));
            path[i] = Vector2.Lerp(start, end, along) + side * stray;
        }
        foreach (var strand in strands)
            strand.SetPoints(path);
    }
}

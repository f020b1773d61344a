/*
 * Draws lines and trails and checks the corners of their quads, rounded to whole units. Trails are
 * driven by Move, which steps the host, shifts the node and draws, once per frame.
 */
namespace Pipstorm.Tests;

public sealed class RibbonTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameSeconds = 0.1 };
    private readonly Node world;

    public RibbonTests() => world = host.Stage.AddCamera(new Camera2D("World")).Root;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_line_keeps_its_width_round_a_corner_and_survives_repeated_and_reversed_points()
    {
        var line = world.Add(new LineNode { Width = 20 });
        line.SetPoints(new(0, 0), new(100, 0), new(100, 100));
        // Half the width is 10, so the mitre at the corner (100, 0) reaches out to (110, -10) and
        // in to (90, 10).
        Assert.Equal([(0, 10), (0, -10), (110, -10), (90, 10)], new DrawnFrame().Quads[0].Select(Rounded));

        line.SetPoints(new(0, 0), new(0, 0), new(100, 0), new(0, 0));
        // A reversal has no finite mitre, so this bounds how far a corner may fly off.
        Assert.All(new DrawnFrame().Quads.SelectMany(quad => quad), corner => Assert.InRange(corner.Position.Length(), 0, 120));
    }

    [Fact]
    public void A_trail_covers_its_duration_dies_away_at_rest_and_leaves_no_streak_when_reused()
    {
        var trail = world.Add(new TrailNode { Width = 10, Duration = 0.25f });
        // Six strides end at 60. A duration of 0.25 s is 2.5 frames, or 25 units, so the tail
        // tapers to a point at 35.
        Assert.Equal([(60, -5), (60, 5), (35, 0), (35, 0)], Assert.Single(Move(trail, 10, frames: 6).Quads).Select(Rounded));
        Assert.Empty(Move(trail, 0, frames: 3).Quads);

        Move(trail, 10, frames: 3);
        trail.Active = false;
        trail.Active = true;
        // Points kept from before the reuse would draw a streak across the jump of 500.
        Assert.Empty(Move(trail, 500, frames: 1).Quads);
    }

    private static (int, int) Rounded(Vertex corner) =>
        ((int)MathF.Round(corner.Position.X), (int)MathF.Round(corner.Position.Y));

    private DrawnFrame Move(Node node, float stride, int frames) => Enumerable.Range(0, frames).Select(_ =>
    {
        host.Step();
        node.LocalPosition += new Vector2(stride, 0);
        return new DrawnFrame();
    }).ToList()[^1];
}

/*
 * Runs particle effects on a headless stage and compares where their sprites are drawn. Places
 * makes a new drawing at each call, so lists taken at different times can be compared.
 */
namespace Pipstorm.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameSeconds = 0.05 };
    private readonly Node world;

    public ParticleEffectTests() => world = host.Stage.AddCamera(new Camera2D("World")).Root;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_burst_scatters_ends_and_differs_when_it_plays_again()
    {
        var effect = world.Add(new ParticleEffect(new() { Burst = 40, Speed = 100, Gravity = 80, Lifetime = (0.6f, 1) }));
        host.Run(0.5);
        var places = Places();
        Assert.Equal(40, places.Distinct().Count());
        // After 0.5 s at speed 100 a particle is 50 from its start, and gravity has moved it by 80
        // × 0.5² / 2 = 10 down, so all lie on a circle round (0, -10).
        Assert.All(places, place => Assert.Equal(50, Vector2.Distance(place, new Vector2(0, -10)), 0.01));
        // Drawing again without a step must not move anything.
        Assert.Equal(places, Places());

        host.Run(0.5);
        // One second has passed, the longest lifetime.
        Assert.Empty(Places());
        effect.Active = false;
        effect.Active = true;
        host.Run(0.5);
        Assert.Equal(40, Places().Except(places).Count());
    }

    [Fact]
    public void A_steady_stream_is_the_same_after_days_and_runs_dry_when_stopped()
    {
        var effect = world.Add(new ParticleEffect(new() { Rate = 20, Lifetime = 1, Speed = 100, Spread = 0 }));
        host.Stage.Step(1.01);
        var early = Places();
        // 20 a second, each living one second.
        Assert.Equal(20, early.Count);

        // A whole number of seconds, so the stream is at the same point of its rhythm.
        host.Stage.Step(3 * 24 * 3600);
        Assert.Equal(early.Select(place => MathF.Round(place.Y)), Places().Select(place => MathF.Round(place.Y)));
        effect.Stop();
        host.Run(0.5);
        // Half a second without new ones leaves half of the 20.
        Assert.Equal(10, Places().Count);
    }

    private static List<Vector2> Places() => new DrawnFrame().Sprites.ConvertAll(sprite => sprite.Area.Center);
}

/*
 * Tests how FXManager plays sounds and shows pooled effects, on a headless host whose sound output
 * keeps a record of what was played. The constructor sets up a new save, gives the pooler
 * factories for one short tone under several names and for a visual effect, and wakes the pooler
 * before the manager. A test then calls the manager, moves the clock by hand and reads the plays
 * and pitch that were recorded, or the node that came back.
 */
namespace Pipstorm.Tests;

public sealed class FXManagerTests : IDisposable
{
    private const string Hum = "Hum", Spawn = "EnemySpawnSound", Ramp = "Ramp", Puff = "Puff", OrbSpawn = "Orb_Spawn";

    /// <summary>
    /// Frames of 0.01 s make the margins of 0.02 s used below two frames wide.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameSeconds = 0.01 };
    private readonly FXManager fx;

    public FXManagerTests()
    {
        // The save is static, so a new one keeps the volumes and amounts set by one test out of
        // the next.
        playerData.instance = new playerData();
        var pooler = host.Stage.Root.Add(new ObjectPooler());
        SoundLayer[] tone = [new() { Notes = [(Note)"C4"], Length = 2 }];
        foreach (string name in new[] { Hum, Spawn, Ramp })
        {
            var template = new SoundTemplate { Name = name, Layers = tone, isIncreasePitchIfPlayedManyTimes = name == Ramp };
            pooler.ObjectsToBePooled[name] = () => new SoundSelfer(template, name);
        }
        pooler.ObjectsToBePooled[Puff] = pooler.ObjectsToBePooled[OrbSpawn] = () => new PSSelfer { Scale = new Vector2(3) };
        pooler.AwakeMe();
        fx = host.Stage.Root.Add(new FXManager());
        fx.AwakeMe();
    }

    private SilentSoundOutput Heard => host.Platform.Sound;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Forcing rules out the thinning by EffectsAmount, which leaves the throttle alone to decide.
    /// Hum called 42 times at 0.05 s spans 0 to 2.05 s and plays ten times, while Spawn is heard on
    /// all 30 calls, 0.01 s apart. An unknown name is ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData(Hum, 2, 0.02, 1)]
    [InlineData(Hum, 42, 0.05, 10)]
    [InlineData(Hum, 43, 0.051, 11)]
    [InlineData(Spawn, 30, 0.01, 30)]
    [InlineData("NoSuchSound", 1, 0.01, 0)]
    public void Repeats_are_throttled(string name, int calls, double secondsApart, int played)
    {
        for (int i = 0; i < calls; i++)
        {
            fx.PlaySound(name, ForcePlay: true);
            host.Stage.Step(secondsApart);
        }
        Assert.Equal(played, Heard.TimesPlayed(name));
    }

    /// <summary>
    /// Volumes of 5 and 3 already count as down, while 6 on either one is enough for the sound to
    /// play.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0)]
    [InlineData(0, 6, 1)]
    [InlineData(6, 0, 1)]
    public void Nothing_plays_when_both_volumes_are_down(float effects, float ui, int played)
    {
        (playerData.instance.SoundVolume_Effects, playerData.instance.SoundVolume_UI) = (effects, ui);
        fx.PlaySound(Hum, ForcePlay: true);
        Assert.Equal(played, Heard.TimesPlayed(Hum));
    }

    /// <summary>
    /// At 60 about 600 of 1000 should pass; with independent draws the standard deviation is near
    /// 15, so 50 either way leaves room for chance. OrbSpawn has to appear each time, even when it
    /// is not forced.
    /// </summary>
    [Theory]
    [InlineData(99, false, 1000, 1000)]
    [InlineData(60, false, 550, 650)]
    [InlineData(10, true, 1000, 1000)]
    public void The_amount_of_effects_thins_out_what_is_not_forced(int amount, bool forced, int least, int most)
    {
        playerData.instance.EffectsAmount = amount;
        int shown = 0;
        for (int i = 0; i < 1000; i++)
        {
            fx.PlaySound(Spawn, forced);
            shown += fx.SpawnGFX(Puff, Vector2.Zero, 1, forceShow: forced) == null ? 0 : 1;
            Assert.NotNull(fx.SpawnGFX(OrbSpawn, Vector2.Zero, 1));
        }
        Assert.InRange(shown, least, most);
        Assert.InRange(Heard.TimesPlayed(Spawn), least, most);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1.5f)]
    public void A_reused_effect_stays_for_the_time_asked_now(float first, float second)
    {
        var effect = fx.SpawnGFX(Puff, Vector2.Zero, first)!;
        Assert.Equal(3, effect.Scale.X);
        host.Run(first + 0.02);

        // The first use has run out by now, so the pool hands back the same node. Scale 2 replaces
        // the template's 3 instead of multiplying it.
        Assert.Same(effect, fx.SpawnGFX(Puff, new Vector2(5, 6), second, scale: 2, angle: 90));
        Assert.Equal((new Vector2(5, 6), 2, 90), (effect.Position, effect.Scale.X, effect.Rotation));
        host.Run(second - 0.02);
        Assert.True(effect.IsLive);
        host.Run(3);
        Assert.False(effect.IsLive);
        Assert.NotSame(fx.SpawnGFX(Puff, Vector2.Zero, 1), fx.SpawnGFX(Puff, Vector2.Zero, 1));
    }

    [Fact]
    public void A_ramp_climbs_and_starts_over_one_play_after_a_pause()
    {
        // The play right after the 5 s pause still climbs to 1.105; the one after it drops back to
        // 1.015.
        double[] waits = [0, 1, 1, 5, 1, 1];
        Assert.Equal([1.015, 1.045, 1.075, 1.105, 1.015, 1.045], waits.Select(wait =>
        {
            host.Run(wait);
            fx.PlaySound(Ramp);
            return Math.Round(Heard.LastPlayed!.Value.Pitch, 3);
        }));
    }

    [Fact]
    public void An_ambient_sound_repeats_within_its_interval()
    {
        fx.Add(new RandomAudioSelfer((1, 2)) { Clip = fx.LoopGoldSound.Clip });
        // Intervals of 1 to 2 s average 1.5 s, which gives about 20 plays in 30 s.
        host.Run(30);
        Assert.InRange(Heard.TimesPlayed("LoopGoldSound"), 16, 25);
    }
}

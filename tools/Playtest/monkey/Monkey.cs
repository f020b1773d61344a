namespace Pipstorm.Playtest;

/// <summary>
/// Plays at random through the real hit-testing: a flurry of gestures, a rest in which the game runs by itself, and now and
/// then a restart. It has random numbers of its own, so the same seed gives the same game.
/// </summary>
public sealed partial class Monkey
{
    private const int RememberedGestures = 15;

    private readonly Sitting sitting;
    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly Controls controls;
    private readonly Inspector inspector;
    private readonly Queue<string> recent = [];

    public Monkey(Sitting sitting, int seed)
    {
        (this.sitting, game, random) = (sitting, sitting.Game, new Random(seed));
        controls = new Controls(game, random);
        inspector = new Inspector(game);
    }

    public Deeds Deeds { get; } = new();

    /// <summary>The last things it did, oldest first.</summary>
    public IEnumerable<string> RecentGestures => recent;

    private bool IsSound => sitting.Errors == 0;

    /// <summary>Stops at the first error, as those after it only follow from it.</summary>
    public void PlayUntil(double seconds)
    {
        while (IsSound && sitting.Seconds < seconds)
        {
            Flurry();
            Rest();
        }
    }

    private bool Chance(double probability) => random.NextDouble() < probability;

    private T OneOf<T>(params ReadOnlySpan<T> things) => things[random.Next(things.Length)];

    private void Note(string gesture)
    {
        if (recent.Count == RememberedGestures)
            recent.Dequeue();
        recent.Enqueue($"{sitting.Seconds:0.00} s: {gesture}");
    }

    private void Check(Action checks)
    {
        Log.Guard(checks);
        sitting.ReportErrors();
    }

    private void Flurry()
    {
        game.FrameSeconds = OneOf(1 / 144.0, 1 / 60.0, 1 / 60.0, 1 / 30.0, PlayCommand.FrameSeconds);
        for (int left = random.Next(10, 120); left > 0 && IsSound; left--)
        {
            Gesture();
            Deeds.Add("gestures");
            Check(inspector.Glance);
            if (game.Platform.Window.IsQuitRequested || Chance(0.0005))
                Restart();

            // Often no pause at all, so that gestures also land on panels that are still sliding.
            game.Run(OneOf(0, 0, 0.05, 0.15, 0.4));
        }
    }

    private void Rest()
    {
        game.FrameSeconds = PlayCommand.FrameSeconds;
        double end = sitting.Seconds + (Chance(0.1) ? DiceWatch.Patience + 10 : random.Next(2, 30));
        while (sitting.Seconds < end && IsSound)
        {
            game.Run(1);
            Check(inspector.Glance);
        }
        Check(inspector.Inspect);
    }

    private void Restart()
    {
        Note("restart");
        Deeds.Add("restarts");
        Check(inspector.Restart);
    }
}

/*
 * Plays one seeded sitting hour by hour and prints the tally after each. The first error ends it,
 * lists the last gestures and makes the exit code 1.
 */
namespace Pipstorm.Playtest;

/// <summary>Sets the monkey on the real game without a window.</summary>
public static class MonkeyCommand
{
    public const string Usage = "monkey --seed N --hours H [--from DIR] [--phone]";

    public static int Run(Options options)
    {
        int seed = options.Value("--seed", 1);
        double hours = options.Value("--hours", 1.0);
        var (from, isPhone) = (options.Value("--from"), options.Flag("--phone"));
        options.Finish();

        using var sitting = new Sitting(seed, from, PlayCommand.FrameSeconds, isPhone);
        var monkey = new Monkey(sitting, seed);
        // Testing hour - 1 lets a broken last hour run: 2.5 hours stop at 3600, 7200 and 9000
        // seconds.
        for (int hour = 1; hour - 1 < hours && sitting.Errors == 0; hour++)
        {
            monkey.PlayUntil(Math.Min(hour, hours) * 3600);
            Console.WriteLine($"{sitting.Seconds / 3600:0.00} h, area {playerData.instance.AreaLevel_Current}: {monkey.Deeds}");
        }

        if (sitting.Errors > 0)
            Console.Error.WriteLine($"The last gestures:\n  {string.Join("\n  ", monkey.RecentGestures)}");
        Console.WriteLine(sitting.Summary);
        return sitting.Errors == 0 ? 0 : 1;
    }
}

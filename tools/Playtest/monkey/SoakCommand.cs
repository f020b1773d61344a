namespace Pipstorm.Playtest;

/// <summary>Leaves the game running in one process, and fails if the managed heap grows after the first hour.</summary>
/// <remarks>Nobody plays: pools keep the most they ever needed, so new dice would add to the heap without a leak.</remarks>
public static class SoakCommand
{
    public const string Usage = "soak --hours H [--seed N] [--from DIR]";

    private const double MostGrowth = 1.1;

    public static int Run(Options options)
    {
        var (seed, hours, from) = (options.Value("--seed", 1), options.Value("--hours", 24), options.Value("--from"));
        options.Finish();

        using var sitting = new Sitting(seed, from, PlayCommand.FrameSeconds);
        var inspector = new Inspector(sitting.Game);
        double first = 0;
        for (int hour = 1; hour <= hours && sitting.Errors == 0; hour++)
        {
            while (sitting.Seconds < hour * 3600 && sitting.Errors == 0)
            {
                sitting.Game.Run(1);
                inspector.Glance();
                sitting.ReportErrors();
            }
            inspector.Inspect();

            double megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
            first = hour == 1 ? megabytes : first;
            Console.WriteLine($"{hour} h, area {playerData.instance.AreaLevel_Current}: heap {megabytes:0.00} MB");
            if (hour == hours && megabytes > first * MostGrowth)
                Log.Error($"The heap grew by {megabytes / first - 1:P0} after the first hour.");
            sitting.ReportErrors();
        }

        Console.WriteLine(sitting.Summary);
        return sitting.Errors == 0 ? 0 : 1;
    }
}

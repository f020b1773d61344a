namespace Pipstorm.Playtest;

/// <summary>Lets the scripted player play the real game without a window.</summary>
public static class PlayCommand
{
    public const string Usage = "play --seed N --hours H [--from DIR] [--keep DIR] [--lazy] [--until MILESTONE] [--step SECONDS]";

    /// <summary>The longest frame that the game itself ever takes. Physics keeps its own fixed step whatever this is.</summary>
    public const double FrameSeconds = 0.05;

    private const int MostErrors = 20;

    public static int Run(Options options)
    {
        int seed = options.Value("--seed", 1);
        double seconds = options.Value("--hours", 1.0) * 3600;
        double step = options.Value("--step", FrameSeconds);
        var (from, keep, until) = (options.Value("--from"), options.Value("--keep"), options.Value("--until"));
        var temperament = options.Flag("--lazy") ? Temperament.Lazy : Temperament.Keen;
        options.Finish();
        var goal = Milestone.All.FirstOrDefault(milestone => milestone.Name == until);
        if (until != null && goal == null)
            throw new UsageException($"The milestones are {string.Join(", ", Milestone.All.Select(known => known.Name))}.");
        if (step <= 0)
            throw new UsageException("--step must be above 0.");

        using var sitting = new Sitting(seed, from, step);

        // PERF: at this speed the autosave would fall due many times a second, and take longer than the game itself.
        ManagerOfTheGame.instance.StopAutosaving();
        var player = new ScriptedPlayer(sitting.Game, temperament);
        var chronicle = new Chronicle(Console.Out);
        if (keep != null)
            chronicle.Reached += milestone => sitting.Keep(Path.Combine(keep, milestone.Name));

        while (sitting.Seconds < seconds && sitting.Errors < MostErrors && goal?.IsReached(playerData.instance) != true)
        {
            player.PlayOn();
            chronicle.Observe();
            sitting.ReportErrors();
        }

        if (keep != null)
            sitting.Keep(keep);
        sitting.ReportErrors();
        chronicle.Close();
        Console.WriteLine(sitting.Summary);
        return sitting.Errors == 0 ? 0 : 1;
    }
}

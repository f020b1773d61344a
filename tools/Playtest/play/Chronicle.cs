/*
 * Compares the live save with what was last seen and turns each difference into a line of text.
 * The baselines are taken from the save on construction, so the game must be loaded first, and
 * what the save already holds is not announced. Observe then has to be called after each stretch
 * of play, because a change is timed by the call that notices it. Close comes last, for a final
 * report and the longest lull.
 */
namespace Pipstorm.Playtest;

/// <summary>Watches a game and writes down what happens in it, each line under its play time.</summary>
public sealed class Chronicle
{
    private const double SecondsBetweenReports = 3600;

    private readonly TextWriter output;
    private readonly List<Milestone> ahead = [.. Milestone.All.Where(milestone => !milestone.IsReached(Save))];
    private readonly HashSet<string> unlocks = [.. Unlocks];
    private (int Level, int Features, int Nodes) progress = Progress;
    private double lastProgressAt = Now;
    private double lastReportAt = Now;

    public Chronicle(TextWriter output) => this.output = output;

    public event Action<Milestone>? Reached;

    /// <summary>The play time in seconds at which each milestone was reached in this sitting.</summary>
    public Dictionary<string, double> Times { get; } = [];

    /// <summary>The longest time without a new highest level, a feature or a tree node, and the level it was spent at.</summary>
    public (double Seconds, int Level) LongestLull { get; private set; }

    private static playerData Save => playerData.instance;

    private static double Now => Save.SecondsPlayed_FullGame;

    private static int NodeLevels => Save.TreeNodeLevels.Values.Sum();

    private static (int, int, int) Progress => (Save.AreaLevel_MaxReached, Save.AllPermenantlyUnlockedFeatures.Count, NodeLevels);

    private static IEnumerable<string> Unlocks => Save.AllPermenantlyUnlockedFeatures.Select(feature => "feature " + feature)
        .Concat(Save.DicePlatformAndIsUnlocked.Where(platform => platform.Value).Select(platform => "platform " + platform.Key));

    /// <summary>
    /// Fractions are cut off and hours are not padded: 3725.9 seconds gives 1:02:05.
    /// </summary>
    public static string Clock(double seconds) => $"{(int)seconds / 3600}:{(int)seconds / 60 % 60:00}:{(int)seconds % 60:00}";

    public void Observe()
    {
        // Add doubles as the filter: it returns true only for an unlock not yet in the set, so
        // each is written once.
        foreach (string unlock in Unlocks.Where(unlocks.Add))
            Write($"{unlock} at level {Save.AreaLevel_MaxReached}");
        // FindAll returns a new list, so removing from the field inside the loop does not disturb
        // the enumeration.
        foreach (var milestone in ahead.FindAll(milestone => milestone.IsReached(Save)))
        {
            ahead.Remove(milestone);
            Times[milestone.Name] = Now;
            Write($"MILESTONE {milestone.Name} at level {Save.AreaLevel_MaxReached}");
            Reached?.Invoke(milestone);
        }

        // This must come before progress is replaced, so that a lull ending at this look counts in
        // full and under the old level.
        if (Now - lastProgressAt > LongestLull.Seconds)
            LongestLull = (Now - lastProgressAt, progress.Level);
        if (progress != Progress)
            (progress, lastProgressAt) = (Progress, Now);
        if (Now >= lastReportAt + SecondsBetweenReports)
            Report();
    }

    public void Close()
    {
        // Skipped when Observe has just reported at this same play time, which would print the
        // line twice.
        if (Now > lastReportAt)
            Report();
        Write($"longest lull {Clock(LongestLull.Seconds)} at level {LongestLull.Level}");
    }

    private static string Bought(IEnumerable<LevelledUpgradeInfo> upgrades, StringInt levels) =>
        $"{levels.Values.Sum()}/{upgrades.Sum(upgrade => upgrade.MaxLevel)}";

    private void Report()
    {
        lastReportAt = Now;
        Write($"level {Save.AreaLevel_Current} of {Save.AreaLevel_MaxReached}, {Save.RebirthCount} rebirths, "
            + $"tree {NodeLevels}/{DatabaseManager.MainTree.TreeNodes.Sum(node => node.NodeMaxLevel)}, "
            + $"turrets {Bought(DatabaseManager.TurretUpgradeList, Save.TurretUpgradeLevels)}, "
            + $"maps {Bought(DatabaseManager.MapImprovementList, Save.MapImprovementLevels)}");
    }

    private void Write(string line) => output.WriteLine($"{Clock(Now),9}  {line}");
}

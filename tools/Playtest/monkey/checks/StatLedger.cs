namespace Pipstorm.Playtest;

/// <summary>
/// Works the player's stat sheet out anew from what the save says is owned, and compares. A bonus applied twice, or never
/// taken back, shows as a difference.
/// </summary>
public sealed partial class StatLedger
{
    private const double Tolerance = 1e-3;

    private static readonly StatsProperties[] Parts =
        [StatsProperties.Flat, StatsProperties.Additive, StatsProperties.Multiplicative];

    /// <summary>What the save keeps no list of: map rewards, and whatever was bought under earlier design data.</summary>
    private readonly List<Bonus> unlisted = [];
    private List<Bonus> pendingRewards = [];
    private int rebirths;

    /// <summary>Takes the sheet as it is now to be right.</summary>
    public StatLedger()
    {
        foreach (var (stat, part, has, owed) in Differences())
            unlisted.Add(new Bonus(stat, part, part == StatsProperties.Multiplicative ? (has / owed - 1) * 100 : has - owed));
        FollowRewards();
    }

    private static playerData Save => playerData.instance;

    /// <summary>Must be called after every gesture, to see pending rewards go.</summary>
    public void FollowRewards()
    {
        if (Save.PendingMapRewards.Count == 0 && Save.RebirthCount == rebirths)
            unlisted.AddRange(pendingRewards);
        rebirths = Save.RebirthCount;
        pendingRewards = [.. Save.PendingMapRewards.Where(reward => reward.rewardType == MapRewardType.Stat)
            .Select(reward => new Bonus(reward.statVariableName, (StatsProperties)reward.statsProp, reward.statValue))];
    }

    public IEnumerable<string> Faults() =>
        from line in Differences()
        where !(Math.Abs(line.Has - line.Owed) <= Tolerance * Math.Max(1, Math.Abs(line.Owed)))
        select $"{line.Stat} ({line.Part}) is {line.Has}, but what the player owns makes it {line.Owed}.";

    private IEnumerable<(string Stat, StatsProperties Part, double Has, double Owed)> Differences()
    {
        var expected = ExpectedSheet();
        foreach (string stat in expected.StatsDict.Keys)
        {
            foreach (var part in Parts)
            {
                var (has, owed) = (PartOf(Save.stats, stat, part), PartOf(expected, stat, part));

                // What a level of dice damage gave depends on the tree at the time, so it cannot be worked out again.
                if (has != owed && (stat, part) != (nameof(expected.Damage), StatsProperties.Flat))
                    yield return (stat, part, has, owed);
            }
        }
    }

    /// <summary>The raw value, before any bound hides a surplus.</summary>
    private static double PartOf(PlayerStatsData sheet, string stat, StatsProperties part)
    {
        (double Flat, double Additive, double Factor) parts = sheet.StatsDict[stat] switch
        {
            StatsDouble it => (it.Flat._Value, it.AdditiveIncreases._Value, it.MultiplicativeIncreases._Value),
            StatsFloat it => (it.Flat._Value, it.AdditiveIncreases._Value, it.MultiplicativeIncreases._Value),
            StatsInt it => (it.Flat._Value, it.AdditiveIncreases._Value, it.MultiplicativeIncreases._Value),
            _ => default,
        };
        return part == StatsProperties.Flat ? parts.Flat : part == StatsProperties.Additive ? parts.Additive : parts.Factor;
    }

    private PlayerStatsData ExpectedSheet()
    {
        var sheet = new PlayerStatsData();
        sheet.InitData();
        foreach (var (stat, part, value) in Owned().Concat(unlisted))
            sheet.StatsDict[stat].Change(part, value, isAdd: true);
        return sheet;
    }

    private readonly record struct Bonus(string Stat, StatsProperties Part, double Value)
    {
        public Bonus(StatInfo stat, double value) : this(stat.VariableName, stat.StatsProp, value) { }
    }
}

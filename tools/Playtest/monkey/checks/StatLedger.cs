namespace Pipstorm.Playtest;

/// <summary>
/// Works the player's stat sheet out anew from what the save says is owned, and compares. A bonus applied twice, or never
/// taken back, shows as a difference.
/// </summary>
public sealed partial class StatLedger
{
    private const double Tolerance = 1e-3;

    /// <summary>The map rewards taken so far. They last for ever, and the save keeps no list of them.</summary>
    private readonly List<Bonus> takenRewards = [];
    private List<Bonus> pendingRewards = [];
    private int rebirths;

    /// <summary>Whatever the sheet already holds of the stats that maps reward is taken to be earlier rewards.</summary>
    public StatLedger()
    {
        var expected = ExpectedSheet();
        foreach (var stat in DatabaseManager.MapRewards.PermanentStatRewards.Select(reward => reward.Stat).Distinct())
        {
            double has = PartOf(Save.stats, stat.VariableName, stat.StatsProp);
            double owed = PartOf(expected, stat.VariableName, stat.StatsProp);
            double surplus = stat.StatsProp == StatsProperties.Multiplicative ? (has / owed - 1) * 100 : has - owed;
            if (Save.HasEverCreatedMap && surplus > 0)
                takenRewards.Add(new Bonus(stat, surplus));
        }
        FollowRewards();
    }

    private static playerData Save => playerData.instance;

    /// <summary>Must be called after every gesture, to see pending rewards go.</summary>
    public void FollowRewards()
    {
        if (Save.PendingMapRewards.Count == 0 && Save.RebirthCount == rebirths)
            takenRewards.AddRange(pendingRewards);
        rebirths = Save.RebirthCount;
        pendingRewards = [.. Save.PendingMapRewards.Where(reward => reward.rewardType == MapRewardType.Stat)
            .Select(reward => new Bonus(reward.statVariableName, (StatsProperties)reward.statsProp, reward.statValue))];
    }

    public IEnumerable<string> Faults()
    {
        var expected = ExpectedSheet();
        foreach (string stat in expected.StatsDict.Keys)
        {
            foreach (var part in new[] { StatsProperties.Flat, StatsProperties.Additive, StatsProperties.Multiplicative })
            {
                // What a level of dice damage gave depends on the tree at the time, so it cannot be worked out again.
                if (stat == nameof(expected.Damage) && part == StatsProperties.Flat)
                    continue;
                var (has, owed) = (PartOf(Save.stats, stat, part), PartOf(expected, stat, part));
                if (!(Math.Abs(has - owed) <= Tolerance * Math.Max(1, Math.Abs(owed))))
                    yield return $"{stat} ({part}) is {has}, but what the player owns makes it {owed}.";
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
        foreach (var (stat, part, value) in Owned().Concat(takenRewards))
            sheet.StatsDict[stat].Change(part, value, isAdd: true);
        return sheet;
    }

    private readonly record struct Bonus(string Stat, StatsProperties Part, double Value)
    {
        public Bonus(StatInfo stat, double value) : this(stat.VariableName, stat.StatsProp, value) { }
    }
}

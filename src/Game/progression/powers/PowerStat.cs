/*
 * Describes each stat that a power can raise, with its name, icon, kind of change, preview and
 * text format. PowerManager picks the instance for a power's current level, shows Compare on the
 * card and calls Raise after a purchase. Raise changes the stat and adds the same amount to a sum
 * in the save; TakeBack subtracts that sum at a rebirth and clears it. Instances are static and
 * shared, but hold no progress of their own, as the save is looked up on each use.
 */
namespace Pipstorm.Game;

/// <summary>A stat that a power raises: how it is changed, shown, and taken back at a rebirth.</summary>
public sealed class PowerStat
{
    /// <summary>
    /// The length of the first stat: LastLevelOf(0) is 10, and each later index adds
    /// FirstPowerLevelOfEachTier once more.
    /// </summary>
    private const int ClickDamageLevels = 10;

    /// <summary>
    /// Takes whether to include a gain, the gain, and its kind, and returns the stat's total;
    /// Compare calls it once without and once with the gain.
    /// </summary>
    private readonly Func<bool, double, StatsProperties, double> preview;
    private readonly Func<double, string> show;
    /// <summary>
    /// Null for a stat whose gains are not summed, which therefore can't be taken back.
    /// </summary>
    private readonly SavedSum? accumulated;

    private PowerStat(
        string name, string emblem, Func<bool, double, StatsProperties, double> preview, Func<double, string> show,
        SavedSum? accumulated = null)
    {
        (Name, Icon) = (name, "emblems/" + emblem);
        (this.preview, this.show, this.accumulated) = (preview, show, accumulated);
    }

    /// <summary>
    /// Returns a reference, so that Raise and TakeBack write straight into the save's own field.
    /// </summary>
    private delegate ref double SavedSum();

    /// <summary>
    /// Has no saved sum, so only Raise and Compare may be used on it; TakeBack would fail on the
    /// null delegate.
    /// </summary>
    public static PowerStat DiceDamage { get; } =
        new(nameof(Stats.Damage), "DiceDamage", (next, add, kind) => Stats.GetTotalDamage(next, add, kind), Amount);

    /// <summary>
    /// Shown as seconds per roll, the inverse of the speed: a speed of 2 reads as 0.50s, so a gain
    /// makes the number smaller.
    /// </summary>
    public static PowerStat RollSpeed { get; } = new(
        nameof(Stats.DiceRollSpeed), "RollSpeed", (next, add, kind) => Stats.GetTotalRollSpeed(next, add, kind),
        speed => (1 / speed).Show("0.00") + "s", () => ref Save.PowerAccumulated_DiceRollSpeed);

    /// <summary>The stats that the first power walks through, in order.</summary>
    public static IReadOnlyList<PowerStat> OfFirstPower { get; } =
    [
        new(nameof(Stats.ClickDamage), "ClickDamage", (next, add, kind) => Stats.GetTotalClickDamage(next, add, kind),
            Amount, () => ref Save.PowerAccumulated_ClickDamage),
        new(nameof(Stats.CriticalChance), "CritChance", (next, add, kind) => Stats.GetTotalCriticalChance(next, add, kind),
            Percent("0.0"), () => ref Save.PowerAccumulated_CriticalChance),
        new(nameof(Stats.ChanceForTripleGold), "TripleGold",
            (next, add, kind) => Stats.GetTotalChanceForTripleGold(next, add, kind),
            Percent("0.0"), () => ref Save.PowerAccumulated_ChanceForTripleGold),
        new(nameof(Stats.ChanceForTripleDamage), "TripleDamage",
            (next, add, kind) => Stats.GetTotalChanceForTripleDamage(next, add, kind),
            Percent("0.0"), () => ref Save.PowerAccumulated_ChanceForTripleDamage),
        new(nameof(Stats.ItemDropChance), "Drops", (next, add, kind) => Stats.GetTotalItemDropChance(next, add, kind),
            Percent("0"), () => ref Save.PowerAccumulated_ItemDropChance) { Kind = StatsProperties.Additive },
        new(nameof(Stats.RarityFound), "Rarity", (next, add, kind) => Stats.GetTotalRarityFound(next, add, kind),
            Percent("0.0"), () => ref Save.PowerAccumulated_RarityFound),
    ];

    public string Name { get; }
    public string Icon { get; }
    /// <summary>
    /// Raise, TakeBack and Compare all use this kind, so a gain is previewed, added and removed in
    /// the same way.
    /// </summary>
    public StatsProperties Kind { get; private init; } = StatsProperties.Flat;

    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;

    /// <summary>The level of the first power that completes its stat of that index.</summary>
    public static int LastLevelOf(int index) => ClickDamageLevels + index * DatabaseManager.FirstPowerLevelOfEachTier;

    public void Raise(double amount)
    {
        Stats.ChangeAStat(Name, Kind, amount, true);
        if (accumulated != null)
            accumulated() += amount;
    }

    /// <summary>Removes all that <see cref="Raise"/> has added, for a stat whose sum the save keeps.</summary>
    public void TakeBack()
    {
        // The sum must be read before it is cleared. Clearing it makes a second call subtract 0
        // instead of the same gains again.
        Stats.ChangeAStat(Name, Kind, accumulated!(), false);
        accumulated() = 0;
    }

    /// <summary>The stat as it is, and as it would be with the gain.</summary>
    public string Compare(double gain) => $"{show(preview(false, 0, Kind))}  >  {show(preview(true, gain, Kind))}";

    private static string Amount(double value) => value.ToReadable();

    /// <summary>
    /// Only appends the sign, without scaling, so a value of 5 reads as 5%, not 500%.
    /// </summary>
    private static Func<double, string> Percent(string format) =>
        value => value.Show(format) + "%";
}

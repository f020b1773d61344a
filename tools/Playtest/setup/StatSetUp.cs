namespace Pipstorm.Playtest;

/// <summary>Changes the flat part of a player stat, without buying anything.</summary>
public static class StatSetUp
{
    public static void SetStat(string stat, double value) =>
        playerData.instance.stats.ChangeAStat(stat, StatsProperties.SetFlatOnly, value, true);

    /// <summary>A negative amount takes from the stat.</summary>
    public static void RaiseStat(string stat, double amount) =>
        playerData.instance.stats.ChangeAStat(stat, StatsProperties.Flat, Math.Abs(amount), amount >= 0);
}

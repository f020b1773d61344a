/*
 * Compares the keys that the game needs with those that DatabaseManager's tables hold, and turns
 * each gap into a Finding. Check gathers the results: Lacking takes the set difference,
 * LackingColors feeds it from the colour tables, and CheckPlatforms and CheckBoon add rules of
 * their own. The tables are read as they stand, so the design data has to be loaded first.
 */
namespace Pipstorm.Playtest;

/// <summary>What the code looks up without asking first is there.</summary>
public static class CatalogueChecks
{
    /// <summary>
    /// Matched against the keys of ComboDict exactly, case included, so a combo renamed in the data
    /// has to be renamed here too.
    /// </summary>
    private static readonly string[] Combos =
        ["Highest", "Lowest", "InARow2", "InARow3", "OfAKind2", "OfAKind3", "Straight2", "Straight3"];

    public static IEnumerable<Finding> Check() =>
    [
        .. Lacking("data/DiceInfos.json", "", [DatabaseManager.StartingDice], DatabaseManager.DiceDict.Keys),
        .. Lacking("data/ComboInfos.json", "", Combos, DatabaseManager.ComboDict.Keys),
        .. Lacking("data/TurretUpgradeInfos.json", "Section", Enum.GetValues<TurretSections>(),
            DatabaseManager.TurretUpgradeList.Select(upgrade => upgrade.Section)),
        .. LackingColors("RaritiesColors", Enum.GetValues<Rarity>(), DatabaseManager.RarityColors_IsLight[true]),
        .. LackingColors("RaritiesColors_Dark", Enum.GetValues<Rarity>(), DatabaseManager.RarityColors_IsLight[false]),
        .. LackingColors("TiersColors", DatabaseManager.TierUnlockAtItemLevel.Keys, DatabaseManager.TiersColorsDict),
        .. LackingColors("DiceColors", DatabaseManager.DiceDict.Keys, DatabaseManager.DiceColorsDict),
        .. CheckPlatforms(),
        .. DatabaseManager.PowerRewardList.SelectMany(CheckBoon),
    ];

    private static IEnumerable<Finding> CheckPlatforms() => DatabaseManager.DicePlatformList.Count == 0
        ? [new Finding("data/DicePlatformInfos.json", "", "a new player needs a platform")]
        : [];

    private static IEnumerable<Finding> CheckBoon(PowerRewardInfo boon)
    {
        // Both are given or neither is: isStat true with a null stat is true != false and gives a
        // finding, while false with null is false != false and passes.
        if (boon.isStat != (boon.stat != null))
            yield return boon.Fault("stat", "must be given exactly when isStat is set");
        foreach (var condition in boon.Conditions.OfType<Cond_EnemyUnlocked>())
            if (!DatabaseManager.EnemyAppearLevel.ContainsKey(condition.enemy))
                yield return boon.Fault("Conditions", $"no area level unlocks {condition.enemy}");
    }

    private static IEnumerable<Finding> LackingColors<T>(string field, IEnumerable<T> wanted, Dictionary<T, Color> colors)
        where T : notnull =>
        Lacking(DatabaseManager.ColorsFile, field, wanted, colors.Keys);

    /// <summary>
    /// Except also drops repeats from wanted, so one call names a missing key once.
    /// </summary>
    private static IEnumerable<Finding> Lacking<T>(string file, string field, IEnumerable<T> wanted, IEnumerable<T> present) =>
        wanted.Except(present).Select(key => new Finding(file, field, $"nothing is given for {key}"));
}

/*
 * Compares the loaded tables with the keys that the code and the other tables count on, and turns
 * each missing key or unknown stat name into a Finding. ListingAndDictionaring calls FindGaps
 * last, once the records are linked and the colour tables are assigned.
 */
namespace Pipstorm.Game;

// Faults that well-formed files can still have, and that would otherwise show only when some lookup fails in play.
public static partial class DatabaseManager
{
    private static readonly string[] CombosNamedInCode =
        ["Highest", "Lowest", "InARow2", "InARow3", "OfAKind2", "OfAKind3", "Straight2", "Straight3"];

    /// <summary>
    /// The spreads are evaluated during the call, so RarityColors_IsLight must already hold both
    /// its keys, or the indexer throws.
    /// </summary>
    private static IEnumerable<Finding> FindGaps() =>
    [
        .. UnknownStats(),
        .. Lacking("data/DiceInfos.json", "", [StartingDice], DiceDict.Keys),
        .. Lacking("data/ComboInfos.json", "", CombosNamedInCode, ComboDict.Keys),
        .. Lacking(ColorsFile, "RaritiesColors", Enum.GetValues<Rarity>(), RarityColors_IsLight[true].Keys),
        .. Lacking(ColorsFile, "RaritiesColors_Dark", Enum.GetValues<Rarity>(), RarityColors_IsLight[false].Keys),
        .. Lacking(ColorsFile, "TiersColors", TierUnlockAtItemLevel.Keys, TiersColorsDict.Keys),
        .. Lacking(ColorsFile, "DiceColors", DiceDict.Keys, DiceColorsDict.Keys),
        .. Lacking(
            "data/TurretUpgradeInfos.json", "Section",
            Enum.GetValues<TurretSections>(), TurretUpgradeList.Select(upgrade => upgrade.Section)),
        .. LackingPlatform(),
    ];

    /// <summary>
    /// A stat without a VariableName is passed over.
    /// </summary>
    private static IEnumerable<Finding> UnknownStats() => StatsDict.Values
        .Where(stat => stat.VariableName is { } name && !PlayerStatsData.HasStat(name))
        .Select(stat => new Finding(stat.SourceFile, $"{stat}.VariableName", $"there is no stat \"{stat.VariableName}\""));

    private static IEnumerable<Finding> LackingPlatform() =>
        DicePlatformList.Count == 0 ? [new Finding("data/DicePlatformInfos.json", "", "a new player needs a platform")] : [];

    /// <summary>
    /// Except yields a set difference: repeated keys are reported once and surplus ones are
    /// ignored. Nine tier colours give keys 1 to 9, so tier 10 is reported.
    /// </summary>
    private static IEnumerable<Finding> Lacking<T>(string file, string field, IEnumerable<T> wanted, IEnumerable<T> present) =>
        wanted.Except(present).Select(key => new Finding(file, field, $"nothing is given for {key}"));
}

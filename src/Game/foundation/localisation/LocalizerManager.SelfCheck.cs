/*
 * Checks the text table against the keys that the game's data calls for. RequiredKeys builds pairs
 * of category and key from the design lists, the enumerations' names and a fixed list, with KeysOf
 * and StatKeys unfolding the entries that hold stats or need several keys.
 * CheckIfAllStatsHaveTexts keeps the pairs whose key is not in AllTextData and logs them by
 * category. The table and the design lists must therefore be filled before it is called, or the
 * report is meaningless.
 */
using static Pipstorm.Game.DatabaseManager;

namespace Pipstorm.Game;

public static partial class LocalizerManager
{
    /// <summary>
    /// Keys that code asks for by a literal name, such as "Seconds_String" in FormatTime, and that
    /// no design list yields. A new literal key has to be added by hand, or its absence goes
    /// unreported.
    /// </summary>
    private static readonly string[] StaticKeys =
    [
        "Lv_Text", "Max_Text", "Seconds_String", "Minutes_String", "Hours_String", "Days_String", "HighEffectsText",
        "LowEffectsText", "NoEffectsText", "NoEnoughSpace_Text", "TakeRewards_Text",
    ];

    /// <summary>These orbs share descriptions that are filled in with a rarity.</summary>
    private static readonly string[] OrbsWithoutOwnDescription =
    [
        "ChangeToRare", "ChangeToEpic", "ChangeToLegendary", "ChangeToMythic", "DropRandomEpicItem", "CreateLegendaryForEachType",
    ];

    /// <summary>
    /// Power rewards that grant one of these share a description per item type, whatever the
    /// rarity.
    /// </summary>
    private static readonly ItemType[] ItemsGainedFromPowers = [ItemType.Dice, ItemType.Stone, ItemType.Combo];

    /// <summary>Logs the required keys that the table lacks, and changes nothing.</summary>
    public static void CheckIfAllStatsHaveTexts()
    {
        // Distinct compares the whole pair: a key needed twice in one category counts once, but a
        // key needed by two categories is listed and counted under both.
        var missing = RequiredKeys().Where(entry => entry.Key != "" && !AllTextData.ContainsKey(entry.Key)).Distinct().ToList();
        if (missing.Count == 0)
        {
            Log.Info("<color=green>[Localizer] All localization keys are present!</color>");
            return;
        }
        // The lookup's Count is the number of categories with a gap, not of keys.
        var categories = missing.ToLookup(entry => entry.Category, entry => entry.Key);
        Log.Warning(
            $"[Localizer] Found {missing.Count} missing localization key(s) across {categories.Count} category/categories:");
        foreach (var keys in categories)
            Log.Warning($"  [{keys.Key}] ({keys.Count()}): {string.Join(", ", keys)}");
    }

    /// <summary>The keys that the design data and the game's enumerations call for.</summary>
    public static IEnumerable<(string Category, string Key)> RequiredKeys() =>
    [
        .. DiceStatList.Select(stat => ("DiceStatInfo", stat.functionName)),
        .. ComboStatList.Select(stat => ("ComboStatInfo", stat.functionName)),
        .. StoneStatList.SelectMany(KeysOf),
        .. AutomatorStatList.Select(stat => ("AutomatorStatInfo", stat.functionName)),
        .. DiceList.Select(die => ("DiceInfo (Name)", $"{die.functionName}_Dice_Name")),
        .. DiceList.Select(die => ("DiceInfo (Stone Name)", $"{die.functionName}_Stone_Name")),
        .. ComboList.Select(combo => ("ComboInfo (Name)", $"{combo.functionName}_Combo_Name")),
        .. OrbDict.Keys.Select(orb => ("OrbInfo (Name)", $"{orb}_Orb_Name")),
        .. OrbDict.Keys.Except(OrbsWithoutOwnDescription).Select(orb => ("OrbInfo (Desc)", $"{orb}_DescText")),
        .. RelicList.SelectMany(KeysOf),
        .. PowerRewardList.SelectMany(KeysOf),
        .. MapModifierList.Select(modifier => ("MapModifierInfo", modifier.Stat.functionName)),
        .. StatKeys(MapImprovementList).Select(key => ("MapImprovementInfo (Stat)", key)),
        .. MapOptionList.Select(option => ("MapOptionInfo", $"{option.functionName}_MapOption_Desc")),
        .. StatKeys(TurretUpgradeList).Select(key => ("TurretUpgradeInfo (Stat)", key)),
        .. FeatureList.AllFeatureInfoDict.Values.Select(feature => ("FeatureInfo", $"{feature.functionName}_FeatureDesc")),
        .. Enum.GetNames<Rarity>().Select(rarity => ("Rarity", $"{rarity}_Rarity_Text")),
        .. Enum.GetNames<ItemType>().Select(type => ("ItemType", $"{type}_Text")),
        .. Enum.GetNames<TutorialSteps>().Select(step => ("Tutorial (Title)", $"{step}_Title_Tutorial")),
        .. Enum.GetNames<TutorialSteps>().Select(step => ("Tutorial (Body)", $"{step}_Body_Tutorial")),
        .. Enum.GetNames<UnlockableSystems>().Select(system => ("UnlockableSystems", $"Unlock{system}_FeatureDesc")),
        .. StaticKeys.Select(key => ("Static Key", key)),
    ];

    /// <summary>
    /// A stone stat may have no related die and then needs only its main stat's text. The die's key
    /// here ends in plain "_Name", unlike the "_Dice_Name" keys in RequiredKeys.
    /// </summary>
    private static IEnumerable<(string, string)> KeysOf(StoneStatInfo stat)
    {
        if (stat.RelatedDice is { } die)
            yield return ("StoneStatInfo (Dice Name)", $"{die.functionName}_Name");
        yield return ("StoneStatInfo (MainStat)", stat.MainStat.functionName);
    }

    /// <summary>
    /// Relics that share an enemy, a biome or a stat yield the same pair again; the caller's
    /// Distinct merges them.
    /// </summary>
    private static IEnumerable<(string, string)> KeysOf(RelicInfo relic) =>
    [
        ("RelicInfo (Name)", $"{relic.functionName}_Relic_Name"),
        ("RelicInfo (Enemy)", $"{relic.DropFromEnemyType}_EnemyName"),
        ("RelicInfo (Biome)", $"{relic.DropFromBiome}_BiomeName"),
        .. relic.Stats.Select(entry => ("RelicInfo (Stat)", entry.Stat.functionName)),
    ];

    /// <summary>
    /// The first case that fits decides, so a reward calls for one key at most.
    /// </summary>
    private static IEnumerable<(string, string)> KeysOf(PowerRewardInfo reward)
    {
        // A reward flagged as a stat but holding none falls through to the checks by name.
        if (reward is { isStat: true, stat: { } stat })
            return [("PowerRewardInfo (Stat)", stat.functionName)];
        foreach (var item in ItemsGainedFromPowers)
        {
            // The name must be exactly an item type followed by a rarity. "Dice" plus any rarity's
            // name leads to "GainDice_PowerRewardDesc", while a longer name that merely starts
            // with "Dice" goes on to the last case.
            if (Enum.GetNames<Rarity>().Any(rarity => reward.functionName == $"{item}{rarity}"))
                return [("PowerRewardInfo (GainType)", $"Gain{item}_PowerRewardDesc")];
        }
        // "KillEnemies" is the one name exempt from a description; other rewards that get this far
        // need their own.
        return reward.functionName == "KillEnemies" ? [] : [("PowerRewardInfo (Desc)", $"{reward.functionName}_PowerRewardDesc")];
    }

    /// <summary>
    /// Gives one key for each stat entry, so an upgrade with three entries yields three, repeats
    /// included.
    /// </summary>
    private static IEnumerable<string> StatKeys(IEnumerable<LevelledUpgradeInfo> upgrades) =>
        upgrades.SelectMany(upgrade => upgrade.StatEntries).Select(entry => entry.Stat.functionName);
}

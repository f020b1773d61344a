/*
 * Builds the rich text with which the map panels describe a map before it is made, once it exists,
 * and when its rewards are paid. Preview works from the current sacrifices and options, Details
 * lists a saved map's modifiers and rewards, and Totals adds up what was won. They share small
 * formatters for lines, sections and amounts, and saved stats are looked up again through
 * FindStat. Nothing here changes the game's state.
 */
namespace Pipstorm.Game;

/// <summary>What the map panels say about a map and its rewards.</summary>
public static class MapTexts
{
    private const string Bullet = "  • ";

    /// <summary>What the sacrifices would make with these options.</summary>
    public static string Preview(List<string> options)
    {
        var (chance, rarityIncrease) = MapCalculation.GetRewardOdds(options);
        // Each full 100 of chance is shown as a certain reward and the rest as a percentage: 250
        // gives "2 + 50%", and 200 gives just "2".
        int certain = (int)MathF.Floor(chance / 100);
        float extraModifier = playerData.instance.stats.Maps_ChanceForAdditionalModifier.Total.RealValue;
        // The last line carries no line break, so the text ends without a blank row for the box to
        // measure.
        return FormatMapDetailLine(Ui.Translated("MapDesc_NumberOfRewards"), WithChance(certain, chance - 100 * certain), false)
            + FormatMapDetailLine(Ui.Translated("MapDesc_RewardRarity"), Percent(rarityIncrease), false)
            + FormatMapDetailLine(Ui.Translated("MapDesc_ItemLevel"), $"{MapCalculation.GetAverageItemLevel()}", false)
            + FormatMapDetailLine(
                Ui.Translated("MapDesc_NumberOfModifiers"),
                WithChance(DatabaseManager.MapRewards.BaseNumberOfModifiers, extraModifier),
                isLast: true);
    }

    public static string FormatMapDetailLine(string label, string value, bool isLast) =>
        $"<color=#B8D4E3>{label}:</color> <color=#7BEA7B><b>{value}</b></color>{(isLast ? "" : "\n")}";

    public static string Details(MapSavedData map)
    {
        string level = Ui.Translated("MapLv_Text", $"{map.mapAreaLevel}");
        var modifiers = map.modifiers.Select(modifier =>
            $"<color=#B8D4E3>{Describe(FindStat(modifier.statVariableName, modifier.statsProp), modifier.rolledValue)}</color>");
        // Sorted by rarity from the lowest up; the saved list keeps its own order.
        var rewards = map.rewards.OrderBy(reward => reward.rewardRarity).Select(reward =>
            reward.rewardRarity.ToColoredName(isLight: true) + $": {Detail(reward)}");

        return level.ToTooltipTitle()
            + (map.modifiers.Count > 0 ? "\n\n" + Section("MapDesc_Modifiers_Header", "#7BEA7B", modifiers) : "")
            + "\n\n" + Section("MapDesc_Rewards_Header", "#7BEA7B", rewards);
    }

    /// <summary>The currencies and stats among the rewards, each summed up.</summary>
    public static string Totals(List<MapRewardSavedData> rewards)
    {
        // Rewards of one currency become a single line with their sum. Items are left out, because
        // the reward slots show them.
        var currencies = rewards.Where(reward => reward.rewardType == MapRewardType.Currency)
            .GroupBy(reward => reward.currency, (currency, all) => Amount(currency, all.Sum(reward => reward.currencyAmount)));
        // A reward whose stat is not found in the database is skipped. The others are grouped by
        // the stat they resolve to, so the same stat won twice shows once.
        var stats = rewards.Where(reward => reward.rewardType == MapRewardType.Stat && StatOf(reward) != null)
            .GroupBy(StatOf, (stat, all) => StatReward(stat, all.Sum(reward => reward.statValue)));
        return Section("MapRewards_Currency_Header", "#634122", currencies)
            + "\n\n" + Section("MapRewards_Stats_Header", "#634122", stats);
    }

    /// <summary>
    /// An empty section still shows its header, followed by a bullet and a dash.
    /// </summary>
    private static string Section(string key, string color, IEnumerable<string> lines) =>
        $"<color={color}>{Ui.Translated(key)}:</color>\n"
        + string.Join("\n", lines.Select(line => Bullet + line).DefaultIfEmpty("-"));

    /// <summary>
    /// The invariant culture keeps the number's format the same whatever the system's language.
    /// </summary>
    private static string Percent(float value) => FormattableString.Invariant($"{value:0}%");

    private static string WithChance(int count, float chance) => chance > 0 ? $"{count} + {Percent(chance)}" : $"{count}";

    private static string Amount(Currencies currency, double amount) => $"{amount.ToReadable()}<sprite name={currency}>";

    private static string Detail(MapRewardSavedData reward) => reward.rewardType switch
    {
        MapRewardType.Currency => Amount(reward.currency, reward.currencyAmount),
        MapRewardType.Item => Ui.Translated($"{reward.itemType}_Text"),
        _ => StatReward(StatOf(reward), reward.statValue),
    };

    /// <summary>
    /// A stat that belongs to a die gets that die's name as a heading, which tells it apart from
    /// the others.
    /// </summary>
    private static string StatReward(StatInfo? stat, double value)
    {
        var die = StoneStatInfo.DieOf(stat);
        return (die == null ? "" : ItemTexts.Heading($"{die.functionName}_Name")) + Describe(stat, value);
    }

    private static string Describe(StatInfo? stat, double value) =>
        stat?.GetValueDescText_SingleOrMultipleValues([value], false) ?? "-";

    private static StatInfo? StatOf(MapRewardSavedData reward) => FindStat(reward.statVariableName, reward.statsProp);

    /// <summary>
    /// The key is the stat's name followed directly by the name of its StatsProperties member,
    /// which the save stores as a number. An unknown key gives null, and Describe turns that into a
    /// dash.
    /// </summary>
    private static StatInfo? FindStat(string name, int part) =>
        DatabaseManager.StatsDict.GetValueOrDefault(name + (StatsProperties)part);
}

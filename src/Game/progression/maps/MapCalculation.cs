/*
 * Computes the numbers behind the map screen and creates the saved map data. Sacrificed items are
 * read afresh from the save on each call, so results follow the slots as they stand. BuildMapData
 * rolls the modifiers and copies the chosen options; CalculateRewards then rolls rewards for that
 * map. Modifiers reach the player's stats only through ApplyMapModifiers, and RemoveMapModifiers
 * must later get the same list to undo them.
 */
namespace Pipstorm.Game;

/// <summary>Reads the sacrifice slots and rolls a map from them. Everything about a map is decided when it is created.</summary>
public static class MapCalculation
{
    public const string MythicOption = "AtleastOneRewardIsMythic";

    private static readonly string[] BetterRewardsOptions = ["BetterRewards1", "BetterRewards2", "BetterRewards3"];

    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;
    private static MapRewardsConfig Config => DatabaseManager.MapRewards;

    /// <summary>
    /// OfType drops the slots that hold null, and the filter drops slot data without an item. The
    /// rest stay in slot order.
    /// </summary>
    public static List<MapItemSlotData> GetAllSacrificedItems() =>
    [
        .. Enumerable.Range(0, DatabaseManager.NumberOfItems_MapSacrificeSlots)
            .Select(slot => Save.MapSacrificeSlots[slot])
            .OfType<MapItemSlotData>()
            .Where(slot => slot.Item != null),
    ];

    public static int GetSacrificedItemCount() => GetAllSacrificedItems().Count;

    public static bool HasMinimumSacrificeItems() => GetSacrificedItemCount() >= DatabaseManager.MinimumMapSacrificeItems;

    public static float GetTotalRewardChanceFromSacrifices(MapRewardsConfig config, List<MapItemSlotData> items) =>
        SumByRarity(config.RewardChancePerItem, items);

    /// <summary>
    /// Each item type gets a key, with 0 for a type that was not sacrificed, so callers can index
    /// without a check.
    /// </summary>
    public static Dictionary<ItemType, int> GetSacrificedItemTypeCounts()
    {
        var items = GetAllSacrificedItems();
        return Enum.GetValues<ItemType>().ToDictionary(type => type, type => items.Count(item => item.itemType == type));
    }

    /// <summary>
    /// Without sacrifices the answer is Normal.
    /// </summary>
    public static Rarity GetMinimumSacrificedRarity() =>
        GetAllSacrificedItems().Select(item => item.GetRarity()).DefaultIfEmpty(Rarity.Normal).Min();

    public static float GetTotalRarityIncrease() => SumByRarity(Config.RarityIncreasePerSacrifice, GetAllSacrificedItems());

    /// <summary>
    /// Items without a level are left out rather than pulling the average down, and no levels at
    /// all give 1. Math.Round takes halves to the even number: levels 10 and 15 with an orb average
    /// 12.5 and give 12.
    /// </summary>
    public static int GetAverageItemLevel() =>
        (int)Math.Round(GetAllSacrificedItems().Select(GetItemLevel).Where(level => level > 0).DefaultIfEmpty(1).Average());

    /// <summary>0 for an orb, which has no level.</summary>
    public static int GetItemLevel(MapItemSlotData item) => (item.Item as IEquipment)?.Level ?? 0;

    /// <summary>
    /// Draws without repeats and stops early when the designs run out, so the result can be shorter
    /// than count.
    /// </summary>
    public static List<MapModifierSavedData> RollMapModifiers(int count)
    {
        // A copy, because drawn designs are removed and the shared config must keep its list.
        List<MapModifierInfo> unused = [.. Config.AllModifiers];
        List<MapModifierSavedData> rolled = [];
        // A multiplier total of 50 makes this 1.5, so a roll of 10 is stored as 15.
        float strength = 1 + Stats.Maps_ModifierValueMultiplier.Total.RealValue / 100;
        while (rolled.Count < count && unused.Count > 0)
        {
            var design = unused.GetOneRandom();
            unused.Remove(design);
            float value = Rand.Range(design.ValueRange.X, design.ValueRange.Y) * strength;
            // Strength is already in the stored value, so a later change of that stat does not
            // alter what removal subtracts.
            rolled.Add(new MapModifierSavedData(design.Stat.VariableName, (int)design.Stat.StatsProp, value));
        }
        return rolled;
    }

    public static void ApplyMapModifiers(List<MapModifierSavedData> modifiers) => ChangeStats(modifiers, isAdd: true);

    public static void RemoveMapModifiers(List<MapModifierSavedData> modifiers) => ChangeStats(modifiers, isAdd: false);

    /// <summary>A map of the current level, still without rewards.</summary>
    public static MapSavedData BuildMapData(int numberOfModifiers, List<string> options) => new()
    {
        mapAreaLevel = Save.AreaLevel_Current,
        modifiers = RollMapModifiers(numberOfModifiers),
        appliedRewardOptions = [.. options],
    };

    /// <summary>0 for an option that was not chosen.</summary>
    public static double GetOptionValue(List<string> options, string name) =>
        HasOption(options, name) && DatabaseManager.MapOptionDict.TryGetValue(name, out var option) ? option.OptionValue : 0;

    public static bool HasOption(List<string> options, string name) => options.Contains(name);

    /// <summary>
    /// Multiplies the values of the chosen options: 1.2 and 1.5 give 1.8. Options not chosen come
    /// back as 0 and are skipped, as they would wipe out the product; with none chosen the result
    /// is 1.
    /// </summary>
    public static double GetCombinedBetterRewardsMultiplier(List<string> options) => BetterRewardsOptions
        .Select(name => GetOptionValue(options, name))
        .Aggregate(1.0, (product, factor) => factor > 0 ? product * factor : product);

    /// <summary>What the sacrifices promise, in percent: every 100 of chance is one reward.</summary>
    public static (float Chance, float RarityIncrease) GetRewardOdds(List<string> options)
    {
        // Scales both odds alike: at 1.5, three items worth 40 each give a chance of 180 instead
        // of 120.
        float better = Stats.Maps_BetterRewards.Total.RealValue * (float)GetCombinedBetterRewardsMultiplier(options);
        return (better * GetTotalRewardChanceFromSacrifices(Config, GetAllSacrificedItems()), better * GetTotalRarityIncrease());
    }

    public static List<MapRewardSavedData> CalculateRewards(MapSavedData map) => new MapRewardRoll(map).Roll();

    /// <summary>
    /// False when no map is active.
    /// </summary>
    public static bool IsActiveMapOptionEnabled(string name) =>
        Save.CurrentActiveMap?.appliedRewardOptions.Contains(name) ?? false;

    /// <summary>
    /// A rarity missing from the table adds 0.
    /// </summary>
    internal static float SumByRarity(Dictionary<Rarity, float> table, List<MapItemSlotData> items) =>
        items.Sum(item => table.GetValueOrDefault(item.GetRarity()));

    /// <summary>
    /// Turns the saved number back into the stat property, so the enum's values must stay stable
    /// across saves.
    /// </summary>
    private static void ChangeStats(List<MapModifierSavedData> modifiers, bool isAdd)
    {
        foreach (var modifier in modifiers)
            Stats.ChangeAStat(modifier.statVariableName, (StatsProperties)modifier.statsProp, modifier.rolledValue, isAdd);
    }
}

/*
 * Turns the sacrifices and the map's chosen options into its list of rewards. Roll settles the
 * rarity floor and the number of rewards, and RollOne picks a type for each and hands over to
 * RollStat, RollItem or RollCurrency. The mythic option and then the duplication work on the
 * finished list. The item limits are counted from the shared rewards list as it grows, so an
 * instance serves for one roll: a second would add to the first. Item rewards get only a kind and
 * a rarity here; MapManager makes the items when the map is completed.
 */
namespace Pipstorm.Game;

/// <summary>One roll of a map's rewards from the items that lie in the sacrifice slots.</summary>
internal sealed class MapRewardRoll(MapSavedData map)
{
    private const float KindWeightPerSacrifice = 5;
    private const int EnhancedMythicRewards = 3;
    private const double EvilPerReward = 5;

    private readonly List<MapRewardSavedData> rewards = [];
    private readonly List<string> options = map.appliedRewardOptions;

    private static PlayerStatsData Stats => playerData.instance.stats;
    private static MapRewardsConfig Config => DatabaseManager.MapRewards;

    private bool HasRoomForItem =>
        rewards.Count(reward => reward.rewardType == MapRewardType.Item) < DatabaseManager.MaxMapRewardItemSlots;

    public List<MapRewardSavedData> Roll()
    {
        var (chance, rarityIncrease) = MapCalculation.GetRewardOdds(options);
        var floor = MapCalculation.GetMinimumSacrificedRarity();
        if (MapCalculation.HasOption(options, "LessThanEpicIsConvertedToEpic"))
            floor = AtLeast(floor, Rarity.Epic);

        // The count is drawn once, before the first pass. The floor applies after the rarity roll:
        // with a floor of Epic, a rolled Normal becomes Epic and a Mythic stays.
        for (int left = FunctionsNeeded.IsHappened_Over100Things(chance); left > 0; left--)
            rewards.Add(RollOne(AtLeast(FunctionsNeeded.GetARandomRarity(rarityIncrease, Rarity.Normal, Rarity.Mythic), floor)));

        // Comes before the duplication, so that copies carry the raised rarity and its amounts.
        if (MapCalculation.HasOption(options, MapCalculation.MythicOption))
            MakeSomeMythic(Stats.MythicMapOptionEnhancment.Total.RealValue > 0 ? EnhancedMythicRewards : 1);
        if (MapCalculation.GetOptionValue(options, "ChanceToDuplicateRewards") is var duplicate and > 0
            && FunctionsNeeded.IsHappened((float)duplicate))
            Duplicate();
        return rewards;
    }

    private static Rarity AtLeast(Rarity rarity, Rarity floor) => rarity < floor ? floor : rarity;

    /// <summary>
    /// Option values are percentages: 50 gives 1.5, and 0 gives 1, which leaves the weight as it
    /// was.
    /// </summary>
    private float Factor(string option) => 1 + (float)MapCalculation.GetOptionValue(options, option) / 100;

    private bool HasRoomFor(ItemType kind) =>
        rewards.Count(reward => reward.rewardType == MapRewardType.Item && reward.itemType == kind)
        < DatabaseManager.MaxMapRewardPerItemType;

    private MapRewardSavedData RollOne(Rarity rarity)
    {
        var type = FunctionsNeeded.GetARandomFromDict_Normal(new Dictionary<MapRewardType, float>
        {
            [MapRewardType.Currency] = Config.BaseWeight_Currency * Factor("IncreaseChanceForCurrencies"),
            [MapRewardType.Item] = Config.BaseWeight_Item,
            [MapRewardType.Stat] = Config.BaseWeight_Stat * Factor("IncreaseChanceForPermanentStats"),
        });
        // An item picked while the item slots are full becomes a currency reward, so the number of
        // rewards does not shrink.
        return type switch
        {
            MapRewardType.Stat => RollStat(rarity),
            MapRewardType.Item when HasRoomForItem => RollItem(rarity),
            _ => RollCurrency(rarity),
        };
    }

    private static MapRewardSavedData RollStat(Rarity rarity)
    {
        var reward = new MapRewardSavedData { rewardType = MapRewardType.Stat, rewardRarity = rarity };
        if (Config.PermanentStatRewards.Count == 0)
            return reward;

        var entry = Config.PermanentStatRewards.GetOneRandom();
        // A rarity without its own range uses that of Normal, so an entry that leaves any rarity
        // out must define Normal or the lookup throws.
        var range = entry.ValueRangePerRarity.TryGetValue(rarity, out var own) ? own : entry.ValueRangePerRarity[Rarity.Normal];
        (reward.statVariableName, reward.statsProp) = (entry.Stat.VariableName, (int)entry.Stat.StatsProp);
        reward.statValue = Math.Round((double)Rand.Range(range.X, range.Y), 2);
        return reward;
    }

    private MapRewardSavedData RollItem(Rarity rarity)
    {
        float relicBonus = MapCalculation.SumByRarity(
            Config.RelicChanceIncreasePerSacrificedRarity, MapCalculation.GetAllSacrificedItems());
        // The bonus is a percentage of the base: a base of 10 with a bonus of 50 gives 15, before
        // the option's factor.
        float relicChance = Config.BaseRelicReplacementChance * (1 + relicBonus / 100) * Factor("IncreaseChanceForRelics");
        if (FunctionsNeeded.IsHappened(relicChance) && HasRoomFor(ItemType.Relic))
            return new() { rewardType = MapRewardType.Item, rewardRarity = rarity, itemType = ItemType.Relic };

        // Sacrificing a kind makes it likelier: a drop chance of 10 with two sacrificed weighs 10
        // + 5 * 2 = 20. Kinds at their own limit are left out.
        var sacrificed = MapCalculation.GetSacrificedItemTypeCounts();
        var kind = FunctionsNeeded.GetARandomFromDict_Normal(DatabaseManager.ItemDropChance
            .Where(drop => drop.Key != ItemType.Relic && HasRoomFor(drop.Key))
            .ToDictionary(drop => drop.Key, drop => drop.Value + KindWeightPerSacrifice * sacrificed[drop.Key]));
        // A relic keeps the rolled rarity, but other kinds are lifted to Epic at least.
        return new() { rewardType = MapRewardType.Item, rewardRarity = AtLeast(rarity, Rarity.Epic), itemType = kind };
    }

    private MapRewardSavedData RollCurrency(Rarity rarity)
    {
        var reward = new MapRewardSavedData { rewardType = MapRewardType.Currency, rewardRarity = rarity };
        reward.currency = Currencies.Gold;
        if (Config.CurrencyRewards.Count == 0)
            return reward;

        Dictionary<Currencies, float> weights = [];
        foreach (var entry in Config.CurrencyRewards)
            weights[entry.currency] = entry.weight;
        reward.currency = FunctionsNeeded.GetARandomFromDict_Normal(weights);

        // The two percentages are added, so together 100 leaves the amount unchanged. A currency
        // or rarity without a multiplier counts as 1.
        double amount = GetCurrencyAmount(reward.currency, map.mapAreaLevel)
            * ((Config.CurrencyValue_MapLevelPercent + Config.CurrencyValue_ItemLevelPercent) / 100)
            * (Config.CurrencyRarityMultipliers.GetValueOrDefault(reward.currency)?.GetValueOrDefault(rarity, 1) ?? 1)
            * Stats.Maps_CurrencyRewardMultiplier.Total.RealValue;
        // Rounds up to whole units, and holds an amount that overflowed to infinity at the largest
        // finite double.
        reward.currencyAmount = Math.Min(Math.Ceiling(amount), double.MaxValue);
        return reward;
    }

    private static double GetCurrencyAmount(Currencies currency, int level)
    {
        float all = Stats.AllCurrenciesMultiplier.Total.RealValue;
        return currency switch
        {
            Currencies.Gold => DatabaseManager.EnemyGold(level, false, all),
            Currencies.Evil => EvilPerReward,
            Currencies.Turret =>
                DatabaseManager.TurretCurrencyPerAreaClear(level, all * Stats.TurretCurrencyMultiplier.Total.RealValue),
            _ when DatabaseManager.BiomeAppearLevel.ContainsKey(currency) =>
                DatabaseManager.BiomeCurrencyPerAreaClear(level, currency, ApplyMultiplier: true),
            _ => 1,
        };
    }

    private void MakeSomeMythic(int count)
    {
        // Holds positions in rewards, since the entries themselves are replaced below.
        var lesser = Enumerable.Range(0, rewards.Count).Where(i => rewards[i].rewardRarity != Rarity.Mythic).ToList();
        for (; count > 0 && lesser.Count > 0; count--)
        {
            int index = lesser.GetOneRandom();
            // Removes the value, not the element at that place, so no reward is picked twice.
            lesser.Remove(index);
            rewards[index].rewardRarity = Rarity.Mythic;
            // Stat values and currency amounts depend on rarity, so these are rolled afresh and
            // may become another stat or currency. An item keeps its kind.
            rewards[index] = rewards[index].rewardType switch
            {
                MapRewardType.Stat => RollStat(Rarity.Mythic),
                MapRewardType.Currency => RollCurrency(Rarity.Mythic),
                _ => rewards[index],
            };
        }
    }

    private void Duplicate()
    {
        // Walks a snapshot, because adding to the list being enumerated would throw. The limits
        // are counted again for each copy, and an item that no longer fits is paid as currency.
        foreach (var reward in rewards.ToList())
        {
            bool fits = reward.rewardType != MapRewardType.Item || (HasRoomForItem && HasRoomFor(reward.itemType));
            rewards.Add(fits ? reward.Copy() : RollCurrency(reward.rewardRarity));
        }
    }
}

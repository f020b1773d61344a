/*
 * Pins down the rolls behind a map: how many rewards it gives, their kind, rarity and worth, and
 * the values of its modifiers. The constructor puts the default odds back after the base set-up,
 * and each test then edits weights, stats or options until the random result is forced or nearly
 * certain. Roll reads the items on the altar at the moment of the call, so sacrifices and settings
 * must be in place first. It calculates rewards without creating a map.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class MapRewardTests : MapTest
{
    // The untuned odds: ten items make four rewards.
    public MapRewardTests()
    {
        Config.RewardChancePerItem = new MapRewardsConfig().RewardChancePerItem;
        Config.RarityIncreasePerSacrifice = new MapRewardsConfig().RarityIncreasePerSacrifice;
    }

    [Fact]
    public void SacrificesAndOptionsSetTheNumberAndRarityOfRewards()
    {
        // An option value of 1.5 turns the usual four rewards into 4 x 1.5 = 6.
        Edit.Of(DatabaseManager.MapOptionDict["BetterRewards1"]).OptionValue = 1.5;
        MapSetUp.Sacrifice(10);

        Assert.Equal(4, Roll().Count);
        Assert.Equal(6, Roll("BetterRewards1").Count);
        Assert.Equal(150, MapCalculation.GetRewardOdds(["BetterRewards1"]).RarityIncrease);
        Assert.Contains("6</b>", MapTexts.Preview(["BetterRewards1"]));
    }

    [Theory]
    [InlineData(Rarity.Normal, "", Rarity.Normal)]
    [InlineData(Rarity.Normal, "LessThanEpicIsConvertedToEpic", Rarity.Epic)]
    [InlineData(Rarity.Mythic, "LessThanEpicIsConvertedToEpic", Rarity.Mythic)]
    public void NoRewardIsPoorerThanThePoorestSacrifice(Rarity poorest, string option, Rarity floor)
    {
        // Without the gain from the number of sacrifices, the floor rests on the poorest item and
        // the option alone.
        Config.RarityIncreasePerSacrifice = [];
        MapSetUp.Sacrifice(1, poorest);
        MapSetUp.Sacrifice(9, Rarity.Mythic);
        // Multiplies four rewards to 40, so that the lowest possible rarity is almost sure to turn
        // up.
        SetStat("Maps_BetterRewards", 10);

        var rewards = Roll(option);
        Assert.Equal(floor, rewards.Min(reward => reward.rewardRarity));
        // Holds even where the floor is Normal: an item below Epic can be nothing but a relic.
        Assert.DoesNotContain(
            rewards,
            reward => reward is { rewardType: MapRewardType.Item, itemType: not ItemType.Relic, rewardRarity: < Rarity.Epic });
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    public void TheMythicOptionRaisesRewardsAndRollsTheirWorthAnew(float enhancement, int mythics)
    {
        (Config.BaseWeight_Currency, Config.BaseWeight_Item) = (0, 0);
        Config.RarityIncreasePerSacrifice = [];
        // With the other two weights at 0 and a single entry here, the four rewards are all of the
        // same stat and can be compared by value.
        Config.PermanentStatRewards = [new MapStatRewardEntry { Stat = Config.PermanentStatRewards[0].Stat }];
        SetStat("MythicMapOptionEnhancment", enhancement);
        MapSetUp.Sacrifice(10);

        var rewards = Roll(MapCalculation.MythicOption);
        // The lower bound on statValue catches a reward that was raised to Mythic but kept the
        // worth rolled for its old rarity.
        Assert.Equal(mythics, rewards.Count(reward => reward is { rewardRarity: Rarity.Mythic, statValue: >= 16 }));
    }

    [Theory]
    [InlineData(4, "")]
    [InlineData(4, "ChanceToDuplicateRewards")]
    [InlineData(10, "")]
    public void ItemsBeyondTheLimitsBecomeCurrency(int better, string option)
    {
        (Config.BaseWeight_Currency, Config.BaseWeight_Stat, Config.BaseRelicReplacementChance) = (0, 0, 100);
        Edit.Of(DatabaseManager.MapOptionDict["ChanceToDuplicateRewards"]).OptionValue = 100;
        SetStat("Maps_BetterRewards", better);
        MapSetUp.Sacrifice(10);

        var rewards = Roll(option);
        var items = rewards.FindAll(reward => reward.rewardType == MapRewardType.Item);
        // For example, a factor of 4 with duplication gives 4 x 4 x 2 = 32 rewards: 20 stay items
        // and 12 become currency. The relic chance is 100 percent, yet relics stop at 10.
        Assert.Equal(4 * better * (option == "" ? 1 : 2), rewards.Count);
        Assert.Equal(Math.Min(20, rewards.Count), items.Count);
        Assert.Equal(10, items.Count(item => item.itemType == ItemType.Relic));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1000)]
    public void EveryCurrencyRewardIsAFiniteAmount(int level)
    {
        Save.AreaLevel_Current = level;
        // Makes 4 x 50 = 200 rewards, enough for Lava to be drawn almost surely.
        SetStat("Maps_BetterRewards", 50);
        MapSetUp.Sacrifice(10);

        var rewards = Roll().FindAll(reward => reward.rewardType == MapRewardType.Currency);
        Assert.Contains(rewards, reward => reward.currency == Currencies.Lava);
        // The upper bound rejects infinity, which growth with the area level could reach at level
        // 1000.
        Assert.All(rewards, reward => Assert.InRange(reward.currencyAmount, 0, double.MaxValue));
    }

    [Fact]
    public void ModifiersNeverRepeatAndGrowWithTheirStat()
    {
        // Three modifiers are left and five are asked for, so the roll must stop at three instead
        // of repeating one.
        Config.AllModifiers = Config.AllModifiers[..3];
        // Both ends of the range become 10, which takes chance out of the value; the 50 percent
        // bonus then makes it 15.
        Config.AllModifiers.ForEach(modifier => Edit.Of(modifier).ValueRange = new Vector2(10));
        SetStat("Maps_ModifierValueMultiplier", 50);

        var modifiers = MapCalculation.RollMapModifiers(5);
        Assert.Equal([15, 15, 15], modifiers.Select(modifier => modifier.rolledValue));
        Assert.Distinct(modifiers.Select(modifier => modifier.statVariableName));
    }

    private static List<MapRewardSavedData> Roll(params string[] options) =>
        MapCalculation.CalculateRewards(MapCalculation.BuildMapData(0, [.. options]));
}

/*
 * Drives automators through the manager's Advance, OnNewMaxLevelReached and ExecuteEffect, then
 * reads the outcome from the shared Save. The trigger tests mostly equip a gold doubler through
 * EquipDoubler, so the gold left is two to the power of the number of firings. The effect tests
 * skip the triggers and call ExecuteEffect with an effect name and a value. Gold is compared as an
 * absolute amount, so it has to be set after the items are in place and before the effect runs.
 */
using Pipstorm.Playtest;
using static Pipstorm.Game.AutomatorConditionType;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class AutomatorTests : ItemFixture
{
    private const string Doubling = "GainXCurrentGold";

    private static AutomatorFunctionManager Runner => AutomatorFunctionManager.instance;

    [Fact]
    public void Rolled_automators_keep_to_their_designs_and_the_first_buys_damage()
    {
        // While this flag is set, the first roll leads with a fixed stat and condition, so the
        // exact assert below is not at the mercy of chance.
        Save.IsJustUnlockedSystem[UnlockableSystems.AutomatorSystem] = true;
        var first = AutomatorInventoryManager.instance.GetARandomAutomator(1, Rarity.Rare).Stats[0];
        Assert.Equal(("LevelUpSecondPower", EverySecond), (first.StatFunctionName, first.ConditionType));

        Save.AreaLevel_MaxReached = 100;
        for (var i = 0; i < 300; i++)
        {
            // The loop index cycles through the five rarities, 60 rolls each, and the stat count
            // follows it: 1 for Normal up to 5 for Mythic.
            var rarity = (Rarity)(i % 5);
            var stats = AutomatorInventoryManager.instance.GetARandomAutomator(100, rarity).OrderedStats;
            Assert.Equal(i % 5 + 1, stats.Count);
            // OrderBy is stable, so a list equals its own sorted copy exactly when it is already
            // in order; stats with the same OrderOfApplication may stand either way.
            Assert.Equal(stats.OrderBy(stat => stat.Design.OrderOfApplication), stats);
            Assert.Distinct(stats.Select(stat => stat.Design).Where(design => !design.isStackable));
            Assert.All(stats, stat =>
            {
                Assert.True(stat.Design.AppearLevel <= 100 && stat.Design.MinimumRarity <= rarity);
                var range = stat.Design.TierAndValueRanges.OfTier(stat.Tier)!;
                // The saved maximum already includes the condition's multiplier, so the tier's
                // range has to be scaled before the two can be compared.
                Assert.Equal(range.ValueMax * stat.Design.ValueMultipliers[stat.ConditionType], stat.ValueMax);
            });
        }
    }

    /// <summary>
    /// With an interval of 60, the first 59.5 seconds fire nothing. The next 121 bring the timer to
    /// 180.5, which holds three intervals, yet a single Advance fires once and takes off 60,
    /// leaving 120.5.
    /// </summary>
    [Theory]
    [InlineData(EverySecond, 1)]
    [InlineData(EveryMinute, 60)]
    [InlineData(EveryManyMinutes, 600)]
    [InlineData(EveryHour, 3600)]
    public void A_timer_fires_once_a_frame_and_keeps_the_rest(AutomatorConditionType when, double interval)
    {
        var stat = EquipDoubler(when).Stats[0];
        Runner.Advance(interval - 0.5);
        Assert.Equal(1, Save.PlayerGold);
        Runner.Advance(2 * interval + 1);
        Assert.Equal((2, 2 * interval + 0.5), (Save.PlayerGold, stat.TimeSinceLastTrigger));
    }

    [Fact]
    public void Timers_run_with_the_game_and_outlast_a_restart()
    {
        EquipDoubler(EveryMinute);
        Game.Run(2);
        Game.Restart();
        // The stat is fetched from Save again after the restart, so this checks what was stored
        // and loaded. The 0.2 is a tolerance in the timer's own unit, not a number of decimals.
        Assert.Equal(2, Save.EquippedAutomators[0]!.OrderedStats[0].TimeSinceLastTrigger, 0.2);
    }

    [Theory]
    [InlineData(EveryMinute, true, 4)]
    [InlineData(OnNewMaxLevel, true, 4)]
    [InlineData(OnLongTimeOnLevel, true, 2)]
    [InlineData(EveryMinute, false, 1)]
    [InlineData(OnNewMaxLevel, false, 1)]
    [InlineData(OnLongTimeOnLevel, false, 2)]
    public void Only_the_long_wait_ignores_double_activation_and_closed_slots(
        AutomatorConditionType when, bool isOpen, double gold)
    {
        // At 100 the second activation is certain: one firing takes the gold from 1 to 2 and its
        // repeat to 4. The long wait stops at 2, and does so in a closed slot too.
        RaiseStat("AutomatorChanceForDoubleActivation", 100);
        EquipDoubler(when);
        // The slot is closed only after EquipDoubler has filled it, so the automator sits in a
        // slot that no longer counts as open.
        Save.AutomatorSlotAndIsUnlocked[0] = isOpen;
        // 1800 seconds satisfy both the minute timer and the long wait; OnNewMaxLevel is set off
        // only by the call that follows.
        Runner.Advance(1800);
        Runner.OnNewMaxLevelReached();
        Assert.Equal(gold, Save.PlayerGold);
    }

    [Fact]
    public void The_long_wait_fires_once_for_each_stay_on_a_level()
    {
        EquipDoubler(OnLongTimeOnLevel);
        Runner.Advance(1800);
        // A second full wait on the same level adds nothing. Only the level change below starts a
        // new wait, which is why 1799 seconds still leave 2 gold and one more second makes it 4.
        Runner.Advance(1800);
        Save.AreaLevel_Current++;
        Runner.Advance(1799);
        Assert.Equal(2, Save.PlayerGold);
        Runner.Advance(1);
        Assert.Equal(4, Save.PlayerGold);
    }

    [Fact]
    public void A_rebirth_ends_the_pass()
    {
        // The extra slot lets both automators be equipped, with the rebirth in the earlier one.
        // Had the pass gone on after it, the later timer would read 1 instead of 0.
        RaiseStat("AutomatorEquipmentUnlockedSlots", 1);
        Runner.EquipAutomator(Automator(("Rebirth", 0, EverySecond)), -1);
        var later = EquipDoubler(EveryMinute).Stats[0];
        Runner.Advance(1);
        Assert.Equal((1, 0), (Save.RebirthCount, later.TimeSinceLastTrigger));
    }

    [Fact]
    public void Effects_give_gold_drop_items_and_slay_monsters()
    {
        Save.PlayerGold = 0;
        Runner.ExecuteEffect("GainXMonsterGold", 250);
        // The value is a percentage of one monster's gold, so 250 pays 2.5 times that amount; the
        // quotient is compared to six decimals.
        Assert.Equal(1, Save.PlayerGold / DatabaseManager.EnemyGold(ItemSetUp.Level, false, 1) / 2.5, 6);

        Runner.ExecuteEffect("DropItem", 2.5);
        // A value of 2.5 yields three items, where Math.Round's default would give two. The sum
        // runs over all kinds because the effect does not say which kind will drop.
        Assert.Equal(3, ItemKind.All.Sum(kind => kind.Inventory.Count));

        Game.Run(2);
        // The list is copied before the kill, so the slain can still be counted if they leave the
        // dictionary of living monsters.
        var monsters = EnemiesManager.instance.AliveEnemies_Selfers.Values.ToList();
        Runner.ExecuteEffect("KillXMonsters", 2.5);
        Assert.Equal(3, monsters.Count(monster => monster.isDead));
    }

    [Fact]
    public void Selling_takes_the_first_of_the_lowest_rarity_from_a_full_inventory_at_its_base_price()
    {
        RaiseStat("ItemSellPriceMultiplier", 5);
        // The orbs are full but must be passed over, and the lone die is cheap but its inventory
        // has room. Among the stones the Epic one comes first, so taking slot 0 blindly would sell
        // the wrong item.
        ItemSetUp.Fill(ItemKind.Orb);
        Give(ItemKind.Dice);
        Give(ItemKind.Stone, Rarity.Epic);
        var cheapest = Give(ItemKind.Stone);
        ItemSetUp.Fill(ItemKind.Stone);
        // The price has to be read before the sale empties the slot. The raised sell multiplier
        // would show in the gold if the effect applied it on top.
        var price = cheapest.Item!.Price.Gold;
        Save.PlayerGold = 0;

        Runner.ExecuteEffect("SellLowestRarity", 0);
        Runner.ExecuteEffect("SellLowestRarity", 1);
        Assert.Equal((null, price), (cheapest.Item, Save.PlayerGold));
        Assert.Equal((1, ItemKind.Orb.UsableSlots), (ItemKind.Dice.Inventory.Count, ItemKind.Orb.Inventory.Count));
    }

    [Theory]
    [InlineData("LevelUpFirstPower", 0)]
    [InlineData("LevelUpSecondPower", 1)]
    [InlineData("LevelUpThirdPower", 2)]
    public void A_power_is_bought_only_within_its_share_of_the_gold(string effect, int power)
    {
        Save.PowersIsUnlocked[power] = true;
        // Power 1 keeps its level in a field of its own, and power 0 has its own cost function,
        // hence the special cases here and below.
        var level = power == 1 ? Save.DiceDamagePowerLevel : Save.PowersLevel[power];
        // The gold is ten times the cost, so a 9 percent share covers 0.9 of the price and buys
        // nothing, while 11 percent covers 1.1 and buys one level.
        var gold = Save.PlayerGold = 10 * (power == 0
            ? DatabaseManager.GetFirstPowerCostAndValue(level + 1, Save.FirstPowerIndex, true)
            : DatabaseManager.GetPowwerCostAndValue(level + 1, true, power));
        Runner.ExecuteEffect(effect, 9);
        Assert.Equal(gold, Save.PlayerGold);
        Runner.ExecuteEffect(effect, 11);
        Assert.Equal(level + 1, power == 1 ? Save.DiceDamagePowerLevel : Save.PowersLevel[power]);
    }

    [Fact]
    public void A_boon_is_bought_and_chosen_only_above_the_reserve()
    {
        Save.PowersIsUnlocked[3] = true;
        // The purse holds the cost plus 10. A reserve of 11 would be broken by the purchase,
        // whereas a reserve of 10 is met exactly, which is enough.
        Save.PlayerEvil = DatabaseManager.GetPowwerCostAndValue(Save.PowersLevel[3] + 1, true, 3) + 10;
        Runner.ExecuteEffect("PurchaseBoon", 11);
        Assert.Equal(0, Save.PowersLevel[3]);
        Runner.ExecuteEffect("PurchaseBoon", 10);
        Assert.Equal((1, 10, false), (Save.PowersLevel[3], Save.PlayerEvil, Save.IsChoosingEvilBoon));
    }

    /// <summary>Leaves the player with one gold, which each firing doubles.</summary>
    private static AutomatorSavedData EquipDoubler(AutomatorConditionType when)
    {
        var automator = Automator((Doubling, 1, when));
        Runner.EquipAutomator(automator, -1);
        // Set last, so that nothing done while equipping can change the starting amount.
        Save.PlayerGold = 1;
        return automator;
    }
}

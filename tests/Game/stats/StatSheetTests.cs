/*
 * Checks the stat sheets of a player and a monster as a whole: base values, previews, events, the
 * link between current and maximum health, and what a new or older player record contains. The
 * fixture supplies a fresh record for each test, so the starting numbers are known. Changes go
 * through SetStat or ChangeAStat by stat name, and the tests look at what follows from them
 * elsewhere, in events, current health or the player's own fields.
 */
using static Pipstorm.Game.StatsProperties;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public class StatSheetTests : NewPlayerFixture
{
    [Fact]
    public void ANewSheetHasItsBaseValues()
    {
        // Adding or removing a stat changes this count, so it has to be updated along with the
        // sheet.
        Assert.Equal(221, Stats.StatsDict.Count);
        Assert.Equal(1.5f, Stats.CriticalMultiplier.Total.RealValue);
        Assert.Equal(0.04f, Stats.Turret_SummonSpeed.Total.RealValue);
        Assert.Equal(24, Stats.DesertBiomeChance.Total.RealValue);
        Assert.Equal(0, Stats.Spear_DamageIncreasePerChain.Total.RealValue);
    }

    /// <summary>
    /// Each call works out a total as if the change were made: a critical chance of 1 with 5 more
    /// gives (1, 6), with 2 more gives 3. Passing false leaves the change out. The final check
    /// shows that the stored chance is still 1.
    /// </summary>
    [Fact]
    public void PreviewsLeaveTheSheetAlone()
    {
        Assert.Equal((1, 6), Stats.GetCurrentAndNextValue("CriticalChance", Flat, 5, true));
        Assert.Equal(3, Stats.GetTotalCriticalChance(true, 2, Flat));
        Assert.Equal(2, Stats.GetTotalItemDropChance(true, 2, Additive));
        Assert.Equal(0, Stats.GetTotalItemDropChance(false, 2, Additive));
        Assert.Equal(1, Stats.CriticalChance.Total.RealValue);
    }

    [Fact]
    public void OnlyAChangeThatHappenedRaisesEvents()
    {
        var raised = new List<string>();
        Stats.OnHealthChange += () => raised.Add("health");
        Stats.OnStatsUpgrade += () => raised.Add("any");
        // The name lacks a letter, so no stat matches it. The call throws and must not raise
        // either event.
        Assert.Throws<KeyNotFoundException>(() => SetStat("BossHealthMultipler", 2));
        SetStat("BossHealthMultiplier", 2);
        SetStat("Maps_NumberOfUnlockedSacrificeSlots", 12);
        // The boss health change raises the health event and then the general one; the slot change
        // raises only the general one, and also reaches the player's own
        // MapUnlockedSacrificeSlots.
        Assert.Equal(["health", "any", "any"], raised);
        Assert.Equal(12, Player.MapUnlockedSacrificeSlots);
    }

    /// <summary>
    /// A slime at 5 of 10 health keeps its share when the maximum is multiplied: 10 of 20. A flat
    /// gain of 100 is added to both, giving 105 of 110. Setting the flat part leaves current health
    /// alone unless it exceeds the new maximum, so a maximum of 3 cuts 5 to 3.
    /// </summary>
    [Theory]
    [InlineData(Multiplicative, 100, 10)]
    [InlineData(Flat, 100, 105)]
    [InlineData(SetFlatOnly, 100, 5)]
    [InlineData(SetFlatOnly, 3, 3)]
    public void AMonstersHealthFollowsItsMaximum(StatsProperties kind, double value, double current)
    {
        var monster = new EnemyStatsData();
        monster.InitEnemyStats(EnemyType.Slime);
        Assert.Equal(10, monster.CurrentHealth);
        monster.CurrentHealth = 5;
        monster.ChangeAStat("Health", kind, value, true);
        Assert.Equal(current, monster.CurrentHealth);
    }

    [Fact]
    public void ANewPlayerStartsWithTheKnightInTheGrassAndEmptySlots()
    {
        Assert.Equal(["Knight"], Player.DiceTypesAndIsUnlocked.Where(entry => entry.Value).Select(entry => entry.Key));
        Assert.Equal([true, false, false, false, false], Player.IsBiomeUnlocked.Values);
        Assert.Equal(Enumerable.Repeat("", 25), Player.OrbInventory_SlotToName.Values);
        Assert.Equal(Enumerable.Range(0, 32), Player.MapSacrificeSlots.Keys);
        // The comparison is in order, so the level entries have to follow the order of the nodes
        // in the tree.
        Assert.Equal(DatabaseManager.MainTree.TreeNodes.Select(node => node.NodeID), Player.TreeNodeLevels.Keys);
    }

    [Fact]
    public void AnOlderRecordGainsNewDesignsAndKeepsItsProgress()
    {
        var (bought, added) = (Player.TreeNodeLevels.Keys[0], Player.TreeNodeLevels.Keys[1]);
        Player.TreeNodeLevels[bought] = 2;
        // Removing the key imitates a record saved before this node existed. The repair must add
        // it at level 0 and leave the bought level of 2 untouched.
        Player.TreeNodeLevels.Remove(added);
        DatabaseManager.AddMissingDesignEntries(Player);
        Assert.Equal((2, 0), (Player.TreeNodeLevels[bought], Player.TreeNodeLevels[added]));
    }
}

/*
 * Checks what a kill yields: gold, currencies tied to a kind of monster, and item drops. Each test
 * first sets stats by name and writes level and unlocks into the save, then calls the player
 * manager's reward or drop methods directly, so no monster has to die. Stats and save must be set
 * before the call, which works from them.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class KillRewardTests : ArenaTest
{
    [Fact]
    public void GoldMultipliesTheStatsTheKillingHitAndTheLuckyRolls()
    {
        Save.AreaLevel_Current = 20;
        SetStat("TreeGoldMultiplier", 2);
        SetStat("Slime_GoldDropMultiplier", 5);
        SetStat("ChanceForTripleGold", 100);

        Player.MonsterDiedGiveRewards(default, EnemyType.Slime, new ParameterBag { [InfoType.GoldGained] = 7 });

        // The base gold of level 20 is multiplied by 2 and 5 from the stats, by 3 because a chance
        // of 100 cannot miss, and by 7 from the bag of the killing hit: 210 times in all.
        Assert.Equal(DatabaseManager.EnemyGold(20, false, 1) * 2 * 5 * 3 * 7, Save.PlayerGold);
    }

    /// <summary>
    /// The Armored case sets a drop of 2.1 and expects 3, so a fraction is paid as a whole unit.
    /// The Mushroom case shows that the boss's Evil is not paid for other kinds.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Boss, Currencies.Evil, 4)]
    [InlineData(EnemyType.Golem, Currencies.Turret, 3)]
    [InlineData(EnemyType.Armored, Currencies.Map, 3)]
    [InlineData(EnemyType.Mushroom, Currencies.Evil, 0)]
    public void SomeKindsPayACurrencyOfTheirOwn(EnemyType kind, Currencies currency, double amount)
    {
        Save.UnlockedSystems[UnlockableSystems.TurretSystem] = true;
        SetStat("BossCurrencyDrop", 4);
        SetStat("Golem_TurretCurrencyOnKill", 3);
        SetStat("ArmoredMapCurrencyDrop", 2.1);
        Reward(kind);
        Assert.Equal(amount, Save[currency]);
    }

    /// <summary>
    /// At level 9 a share of 50 percent puts 1 aside, while 35 percent, or 50 percent one level
    /// lower, is too little and gives nothing.
    /// </summary>
    [Theory]
    [InlineData(8, 50, 0)]
    [InlineData(9, 35, 0)]
    [InlineData(9, 50, 1)]
    public void ASkeletonPutsBiomeCurrencyAsideForTheRebirth(int level, float percent, double putAside)
    {
        Save.AreaLevel_Current = level;
        SetStat("KillingSkeletonGrantsPercentOfCurrentBiomeCurrency", percent);
        Reward(EnemyType.Skeleton);
        // The amount waits in the save for the rebirth; the balance that can be spent stays at 0.
        Assert.Equal((putAside, 0), (Save.CurrenciesToGainOnRebirth[Currencies.Grass], Save.PlayerGrass));
    }

    [Fact]
    public void PityGrowsWhileItemsAreLockedCountsUpToLevel50AndEndsWithADrop()
    {
        float plain = Player.GetBaseDropChance();
        for (int kill = 0; kill < 200; kill++)
            Reward(EnemyType.Mushroom);

        // Level 51 is tried first: the bonus is ignored there but not lost, as it counts again
        // once the level is back at 50.
        Save.AreaLevel_Current = 51;
        Assert.Equal(plain, Player.GetBaseDropChance());
        Save.AreaLevel_Current = 50;
        // 200 kills without a drop add 1, or 0.005 each; the tolerance allows for the error of
        // summing floats.
        Assert.Equal(plain + 1, Player.GetBaseDropChance(), 0.001);
        Player.DropARandomItem(EnemyType.Mushroom, 1);
        Assert.Equal(plain, Player.GetBaseDropChance());
    }

    [Fact]
    public void TheFirstDropsAfterARebirthRefillTheSlotsThatWereNotKept()
    {
        Save.IsUnlockedItemType[ItemType.Dice] = Save.IsUnlockedItemType[ItemType.Stone] = true;
        SetStat("DiceEquipmentUnlockedSlots", 3);
        SetStat("StoneEquipmentUnlockedSlots", 1);
        // Of the four slots one is kept, which leaves three to refill: two dice first and then a
        // stone.
        SetStat("EquipmentSlotsNotResetOnRebirth", 1);

        Player.SimulateItemDrops(EnemyType.Mushroom, 2);
        Assert.Contains("[DropSim] Dice: 2", Game.Messages);

        // The simulation above must not have used up what is owed, since the first real drop still
        // counts from zero.
        foreach (var expected in ((int, int)[])[(1, 0), (2, 0), (2, 1)])
        {
            Player.DropARandomItem(EnemyType.Mushroom, 1);
            Assert.Equal(expected, (Save.DiceDroppedThisRebirth, Save.StoneDroppedThisRebirth));
        }
        Assert.Null(Player.GetGuaranteedItemType(new() { [ItemType.Dice] = 1, [ItemType.Stone] = 1 }, 1));
    }

    [Fact]
    public void TheFirstRelicIsOwedByAMushroom()
    {
        Save.AreaLevel_Current = DatabaseManager.RelicAppearLevel;
        Save.IsJustUnlockedSystem[UnlockableSystems.RelicSystem] = true;

        // A drop from another kind leaves the debt open, so the flag must survive it.
        Player.DropARandomItem(EnemyType.Slime, 1);
        Assert.True(Save.IsJustUnlockedSystem[UnlockableSystems.RelicSystem]);

        Player.DropARandomItem(EnemyType.Mushroom, 1);
        Assert.False(Save.IsJustUnlockedSystem[UnlockableSystems.RelicSystem]);
        // Two items dropped but one die was counted: the relic took the place of the other.
        Assert.Equal(1, Save.DiceDroppedThisRebirth);
    }

    /// <summary>
    /// An empty bag means that the killing hit adds nothing, so rewards depend on the kind, the
    /// stats and the save.
    /// </summary>
    private static void Reward(EnemyType kind) => Player.MonsterDiedGiveRewards(default, kind, new ParameterBag());
}

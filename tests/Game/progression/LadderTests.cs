/*
 * Checks the rival ladder: which rewards a given highest level opens, and that a claimed reward
 * pays once and outlasts a rebirth and a restart. Both tests begin with Open, which writes the
 * level to the save and opens the panel, and then read the rows, the inventories and the save.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class LadderTests : MapTest
{
    private static LeaderboardManager Ladder => LeaderboardManager.instance;

    /// <summary>
    /// 540 and 541 are one level apart: 540 ties with the top rival and leaves the player in row 1
    /// with two claims, while 541 takes row 0 with three.
    /// </summary>
    [Theory]
    [InlineData(375, 3, 0)]
    [InlineData(400, 2, 1)]
    [InlineData(540, 1, 2)]
    [InlineData(541, 0, 3)]
    public void OnlyRivalsStrictlyBelowThePlayerCanBeClaimed(int level, int playerRow, int claimable)
    {
        Open(level);
        Assert.Equal((playerRow, $"Lv {level}"), (Ladder.playerSlotIndex, Ladder.Rows[playerRow].LevelText.Text));
        Assert.Equal(claimable, Ladder.Rows.Count(row => Game.CanReach(row.ClaimButton)));

        // The calls include -1, the player's own row and the rivals above; none of these may add a
        // claim.
        for (int row = -1; row <= 4; row++)
            Ladder.ClickedOnClaimReward(row);
        Assert.Equal(claimable, Save.LeaderboardRewardsClaimed.Count(isClaimed => isClaimed));
    }

    [Fact]
    public void EachRivalPaysOnceAndForGood()
    {
        RaiseStat("NumberOfUnlockedInventorySlots", 5);
        double damage = Save.stats.Damage.Total.RealValue;
        Open(541);

        Game.Click(Ladder.Rows[3].ClaimButton);
        Assert.Equal(Rarity.Legendary, Assert.Single(ItemKind.Relic.Inventory.Items).Rarity);
        ItemKind.Relic.Manager.Remove(0);

        Game.Click(Ladder.Rows[2].ClaimButton);
        Assert.Equal(DatabaseManager.DiceList.Count, ItemKind.Dice.Inventory.Items.Count(die => die.Rarity == Rarity.Legendary));

        Game.Click(Ladder.Rows[1].ClaimButton);
        Assert.Equal(ItemKind.Stone.UsableSlots, ItemKind.Stone.Inventory.Items.Count(stone => stone.Rarity == Rarity.Mythic));
        // -1 means no empty slot, so the dice reward has filled the inventory.
        Assert.Equal(-1, ItemKind.Dice.Manager.GetNextEmptySlotInInventory());

        ResetManager.instance.DoReset();
        Game.Restart();
        // Claims row 1 again after the rebirth and the reload; damage must still be 80 times the
        // starting value, neither lost nor multiplied once more.
        Ladder.ClickedOnClaimReward(1);
        Assert.Equal(80 * damage, Save.stats.Damage.Total.RealValue, 3);
        Assert.Equal("Claimed", Ladder.Rows[1].ClaimButton.Caption.Text);
    }

    private void Open(int highestLevel)
    {
        Game.UnlockThrough(FeaturesManager.LadderEntry);
        Save.AreaLevel_MaxReached = highestLevel;
        Game.Click(FeaturesManager.instance.FeatureButton);
        Game.Run(0.3);
    }
}

/*
 * Checks how powers are bought, priced, shown on their cards and taken back by a rebirth. LevelUp
 * raises levels without spending gold, so a balance checked later reflects just the purchases
 * under test. Buy goes through the button, while ClickedOnPower calls the same purchase directly,
 * which also works when the button is disabled. Whole effects are compared through StatTotals
 * snapshots taken before and after. Cards are refreshed by a game step, so Texts and LevelUp run
 * one before anything is read.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class PowerTests : PowerFixture
{
    [Fact]
    public void AClickBuysOneLevelOnlyWhileItIsAffordable()
    {
        // The first level costs 2 of the 4 gold and the second costs 3, so the second click and
        // the direct call must both be refused with 2 gold left.
        Grant(Currencies.Gold, 4);
        Assert.Equal(("1  >  2", "Lv 1  <sprite name=Gold>2"), Texts(0));

        Buy(0);
        Buy(0);
        Powers.ClickedOnPower(0);

        Assert.Equal((1, 2.0, 2.0), (Save.PowersLevel[0], Save.PlayerGold, Stats.ClickDamage.Total.RealValue));
        Assert.False(Powers.BuyButtons[0].Interactable);
        Assert.Equal(("2  >  3", "Lv 2  <sprite name=Gold>3"), Texts(0));
    }

    /// <summary>
    /// The card names the level about to be bought, so 9 levels read as Lv 10. Starting over counts
    /// one further: 84 levels show Lv 85, but 85 show Lv 87.
    /// </summary>
    [Theory]
    [InlineData(9, "Click damage", "Lv 10 ", "+New power")]
    [InlineData(10, "Critical chance", "Lv 11 ", "")]
    [InlineData(55, "Item drops", "Lv 56 ", "")]
    [InlineData(84, "Item rarity", "Lv 85 ", "+New power")]
    [InlineData(85, "Critical chance", "Lv 87 ", "")]
    public void TheFirstPowerWalksThroughItsStatsAndStartsOver(int levels, string name, string level, string badge)
    {
        LevelUp(0, levels);

        var card = Powers.Cards[0];
        Assert.Equal((name, badge), (card.NameText.Text, card.BadgeText.Text));
        Assert.StartsWith(level, card.CostText.Text);
    }

    [Fact]
    public void ThePurchaseAtTheThresholdIsPricedInTheOldTierAndOpensTheNext()
    {
        // Twenty levels fill the tier. The next purchase still costs the old tier's 1166 and lands
        // on level 1 of the new tier, not on level 0.
        LevelUp(1, 20);
        Assert.Equal(("Next tier: x2.0", "20/20  <sprite name=Gold>1166"), Texts(1));
        double damage = Stats.Damage.Total.RealValue;

        Grant(Currencies.Gold, 1166);
        Buy(1);

        Assert.Equal((1, 1, 0.0), (Save.DiceDamagePowerTier, Save.DiceDamagePowerLevel, Save.PlayerGold));
        Assert.Equal(damage + 10, Stats.Damage.Total.RealValue);
    }

    [Theory]
    [InlineData(0, 1e18)]
    [InlineData(1, 1e7)]
    [InlineData(2, 1e6)]
    public void BuyingAllAtOnceEndsWhereSinglePurchasesDo(int power, double gold)
    {
        RaiseStat(nameof(Stats.TreePowerDamageMultiplier), 2);
        Grant(Currencies.Gold, gold);
        // Must be asked before the single purchases, since the answer depends on the current level
        // and gold.
        var quote = Powers.CalculateMaxAffordableLevels(power, int.MaxValue);
        int singles = 0;
        for (; Powers.BuyButtons[power].Interactable; singles++)
            Powers.ClickedOnPower(power);
        var (totals, change) = (StatTotals(), Save.PlayerGold);
        Assert.Equal(singles, quote.levels);

        Powers.DoReset();
        // The reset takes the levels back but leaves the change in the purse, so granting the
        // difference restores the starting sum.
        Grant(Currencies.Gold, gold - change);
        Game.Holding([Key.LeftAlt], () => Buy(power));

        Assert.Equal(totals, StatTotals());
        // Many small subtractions round differently from one large one, hence a tolerance relative
        // to the gold.
        Assert.Equal(change, Save.PlayerGold, gold * 1e-12);
    }

    [Fact]
    public void ControlPreviewsAndBuysTenLevelsAtMost()
    {
        LevelUp(0, 7);
        Grant(Currencies.Gold, 1e9);

        Game.Holding([Key.LeftControl], () =>
        {
            // Only three of the ten levels are still click damage.
            Assert.Equal(("8  >  11", "Lv 8>17  <sprite name=Gold>16.1K"), Texts(0));
            Buy(0);
        });

        // 7 + 10 = 17 levels pass the end of click damage at 10, so the index moves to the second
        // stat. The gold would have paid for more than ten levels.
        Assert.Equal((17, 1), (Save.PowersLevel[0], Save.FirstPowerIndex));
        Assert.StartsWith("Lv 18 ", Texts(0).Cost);
    }

    [Fact]
    public void DiscountsAndFreeLevelsApplyToGoldPowersOnly()
    {
        RaiseStat(nameof(Stats.PowerCostReduction), -50);
        // Power 3 is not paid in gold, so its price stays at 2.
        Assert.Equal((75.0, 2.0), (Powers.NextCost(2), Powers.NextCost(3)));

        // No gold has been granted, so levels come from the 95 percent chance alone; five or more
        // out of ten is practically certain.
        RaiseStat(nameof(Stats.ChancePurchasePowerWithoutSpendingGold), 95);
        for (int i = 0; i < 10; i++)
        {
            Powers.ClickedOnPower(2);
            Powers.ClickedOnPower(3);
        }

        Assert.InRange(Save.PowersLevel[2], 5, 10);
        Assert.Equal(0, Save.PowersLevel[3]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARebirthTakesBackWhatThePowersGave(bool keepsFirstAndThird)
    {
        RaiseStat(nameof(Stats.FirstAndThirdPowersDontResetOnRebirth), keepsFirstAndThird ? 1 : 0);
        var before = StatTotals();
        LevelUp(0, 100);
        LevelUp(2, 40);
        // Taken before power 1 is raised, because its levels are lost even when the first and
        // third powers are kept.
        var kept = StatTotals();
        LevelUp(1, 30);

        Powers.DoReset();

        Assert.Equal(keepsFirstAndThird ? kept : before, StatTotals());
        Assert.Equal(keepsFirstAndThird ? (1, 40) : (0, 0), (Save.FirstPowerCycle, Save.PowersLevel[2]));
        Assert.Equal(45, Powers.NextCost(1));
        Assert.True(Save.PowersIsUnlocked[3]);
    }

    private (string Description, string Cost) Texts(int power)
    {
        Game.Step();
        return (Powers.Cards[power].DescText.Text, Powers.Cards[power].CostText.Text);
    }

    private void LevelUp(int power, int levels)
    {
        for (int i = 0; i < levels; i++)
            Powers.FreeLevelUpPower(power);
        Game.Step();
    }
}

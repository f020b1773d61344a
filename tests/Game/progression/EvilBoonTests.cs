/*
 * Tests the boon power from purchase to rebirth: a purchase offers two boons, the player takes
 * one, and its stat or item is granted. Some tests buy through the interface and click an option,
 * while others call the manager directly to reach many boons quickly. The current offer and the
 * counts of gained boons live in the save, which is why tests can prepare them there and why an
 * open choice outlasts a restart.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class EvilBoonTests : PowerFixture
{
    private const int BoonPower = PowerManager.BoonPowerIndex;

    private static EvilBoonManager Boons => EvilBoonManager.instance;

    [Fact]
    public void AnOpenChoiceBlocksThePowerAndSurvivesARestart()
    {
        Save.IsJustUnlockedSystem[UnlockableSystems.BossSystem] = true;
        Grant(Currencies.Evil, 50);
        Buy(BoonPower);
        Buy(BoonPower);
        List<string> offer = [.. Save.CurrentEvilBoons];
        // One purchase cost 2 of the 50; the second was refused because the choice was still open.
        Assert.Equal((48.0, "MultishotChance", 2), (Save.PlayerEvil, offer[0], offer.Distinct().Count()));

        Game.Restart();
        Game.Run(0.5);
        Assert.Equal(offer, Save.CurrentEvilBoons);
        Assert.Equal("+35% multishot chance", Boons.Options[0].StatDesc.Text);
        Game.Click(Boons.Options[0].Button);

        Assert.Equal(35, Stats.MultishotChance.Total.RealValue);
        Assert.False(Save.IsChoosingEvilBoon || Boons.ChoosingBoonPanel.Active);
    }

    /// <summary>
    /// The first purchase costs 2, and the second can be paid with 7 in all but not with 6. A lone
    /// purchase asks, two bought together give one boon each, and with the stat each purchase gives
    /// both options: 2 * 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(6, 0, true, 0)]
    [InlineData(7, 0, false, 2)]
    [InlineData(7, 1, false, 4)]
    [InlineData(2, 1, false, 2)]
    public void BulkPurchasesAndTheAllOptionsStatSkipTheChoice(int evil, int grantsAll, bool isAsked, int gained)
    {
        RaiseStat(nameof(Stats.GrantsAllBoonOptions), grantsAll);
        Grant(Currencies.Evil, evil);

        Game.Holding([Key.LeftAlt], () => Buy(BoonPower));

        Assert.Equal((isAsked, gained), (Boons.ChoosingBoonPanel.Active, Save.AllGainedEvilBoonCounts.Values.Sum()));
    }

    [Fact]
    public void OnlyAPurchaseByPointerListsTheBoons()
    {
        RaiseStat(nameof(Stats.GrantsAllBoonOptions), 1);
        // Enough for two purchases, since both the direct call and the click buy one.
        Grant(Currencies.Evil, 7);

        PowerManager.instance.ClickedOnPower(BoonPower);
        Game.Run(1);
        Assert.False(ItemTooltipManager.instance.IsShown);

        Buy(BoonPower);
        Game.Run(1);
        Assert.True(ItemTooltipManager.instance.IsShown);
    }

    [Fact]
    public void OffersLeaveOutWhatIsLockedMaxedOrUseless()
    {
        // Two is the highest level of this boon, so it may not be offered again until the maximum
        // is raised.
        Save.AllGainedEvilBoonCounts["PierceChance"] = 2;
        var offered = Offered();
        Assert.Contains("Damage", offered);
        Assert.Empty(offered.Intersect(["BounceChance", "PierceChance", "DiceRare", "ChainChance"]));

        RaiseStat(nameof(Stats.BoonMaxLevelIncrease), 1);
        RaiseStat(nameof(Stats.MultishotChance), 1);
        Assert.Superset(new HashSet<string> { "BounceChance", "PierceChance" }, Offered());
    }

    [Fact]
    public void WithNothingToOfferTheChoiceCanStillBeEnded()
    {
        // The save says that a choice is open but holds no offer, a state the player would
        // otherwise be stuck in.
        Save.IsChoosingEvilBoon = true;
        Game.Restart();
        Game.Run(0.5);

        Assert.False(Boons.Options[1].Active);
        Game.Click(Boons.Options[0].Button);
        Assert.False(Save.IsChoosingEvilBoon);
    }

    [Fact]
    public void TheCollectedListSumsEachBoonAndCountsRepeats()
    {
        Gain("Damage", "Damage", "PierceChance", "PierceChance", "MultishotChance");

        // Two Damage boons are summed to 120%. A boon with a maximum shows its count against it,
        // and one gained a single time shows no count.
        Assert.Equal(
            [
                "+120% damage <size=90%><alpha=#D9>(2x)</size>",
                "+60% chance for shots to pierce <size=90%><alpha=#D9>(2/2)</size>",
                "+35% multishot chance",
            ],
            Boons.GetTooltipData().Stats);
    }

    /// <summary>
    /// An upgrade lifts the item by one rarity, Legendary to Mythic or Rare to Epic; at a chance of
    /// 0 it keeps the rarity of the boon.
    /// </summary>
    [Theory]
    [InlineData("DiceLegendary", ItemType.Dice, 100, Rarity.Mythic)]
    [InlineData("StoneEpic", ItemType.Stone, 0, Rarity.Epic)]
    [InlineData("ComboRare", ItemType.Combo, 100, Rarity.Epic)]
    public void AnItemBoonPutsItsItemInTheInventory(string boon, ItemType kind, int upgradeChance, Rarity rarity)
    {
        RaiseStat(nameof(Stats.BoonChanceForItemBoonToUpgradeRarity), upgradeChance);
        Gain(boon);
        Assert.Equal(rarity, ItemKind.Of(kind).Inventory[0]!.Rarity);
    }

    [Fact]
    public void ARebirthTakesBackEveryBoonExactlyEvenWhenGainsHaveFractions()
    {
        RaiseStat(nameof(Stats.BoonStatValueMultiplier), 25);
        RaiseStat(nameof(Stats.GlobalFaceBonus), 3);
        // Taken after the two raises, so the reset has to leave those alone and remove what the
        // boons added.
        var before = StatTotals();
        string[] statBoons = [.. DatabaseManager.PowerRewardList.Where(boon => boon.isStat).Select(boon => boon.functionName)];
        Gain([.. statBoons, .. statBoons]);
        // 35 raised by 25% is 43.75, and two of them make 87.5, so the gains do have fractions to
        // take back.
        Assert.Equal(87.5, Stats.MultishotChance.Total.RealValue);
        Powers.FreeLevelUpPower(BoonPower);

        Powers.DoReset();

        Assert.Equal(before, StatTotals());
        Assert.Empty(Save.AllGainedEvilBoonCounts);
        Assert.False(Save.IsChoosingEvilBoon);
    }

    /// <summary>
    /// Gives boons without a purchase, by making each in turn the sole offer and choosing it.
    /// Repeated names are gained repeatedly.
    /// </summary>
    private static void Gain(params string[] boons)
    {
        foreach (string boon in boons)
        {
            Save.CurrentEvilBoons = [boon];
            Boons.ChooseBoonOption(0);
        }
    }

    /// <summary>
    /// Collects the names from 100 random offers, so a boon that may be offered is all but certain
    /// to turn up. Choosing is switched off because a boon taken on the way would change what can
    /// be offered next.
    /// </summary>
    private static HashSet<string> Offered()
    {
        HashSet<string> offered = [];
        for (int i = 0; i < 100; i++)
        {
            Boons.GenerateNextBoon(autoChoose: false);
            offered.UnionWith(Save.CurrentEvilBoons);
        }
        return offered;
    }
}

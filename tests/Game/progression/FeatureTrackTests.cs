/*
 * Tests the track of features that the player buys one after another with gold, and what each
 * purchase opens. UnlockThrough brings the game to a named entry, after which a test clicks the
 * feature button or calls the manager and compares the save, the cards and the current entry. A
 * restart in between shows that the state is rebuilt from the save.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class FeatureTrackTests : GameFixture
{
    private static FeaturesManager Track => FeaturesManager.instance;
    private static List<FeatureInfo> Entries => DatabaseManager.FeatureList.AllFeatureInfoList;

    /// <summary>
    /// The other digits are cut and not rounded, so 4567 gives 4000 and not 5000. Zero has no
    /// leading digit and stays zero.
    /// </summary>
    [Theory]
    [InlineData(4567, 4000)]
    [InlineData(1000, 1000)]
    [InlineData(9, 9)]
    [InlineData(0, 0)]
    public void PricesKeepOnlyTheirFirstDigit(double exact, double price) =>
        Assert.Equal(price, FeatureInfo.RoundToLeadingPower(exact));

    [Fact]
    public void ANewPlayerSavesUpForThePowersWhichThenOpenLevelByLevel()
    {
        var powers = PowerManager.instance;
        PlayerManager.instance.ChangeCurrency(Currencies.Gold, 4);
        // Called directly because the button cannot be clicked yet; the method itself must refuse
        // a price of 5 when there are 4 gold.
        Track.ClickedOnFeatureButton();
        Assert.False(Track.FeatureButton.Interactable || Game.CanReach(powers.BuyButtons[0]));
        Assert.Equal(4, Save.PlayerGold);

        PlayerManager.instance.ChangeCurrency(Currencies.Gold, 1);
        Game.Click(Track.FeatureButton);
        Game.Step();
        Assert.Equal((0.0, "UnlockDiceSystem"), (Save.PlayerGold, Track.CurrentInfo!.functionName));
        Assert.True(Game.CanReach(powers.BuyButtons[0]));
        Assert.Equal(("Unlocks at level 3", true), (powers.Cards[1].HintText.Text, powers.Cards[2].LockImage.Active));

        // Writing the field does not unlock anything by itself, so the check is called by hand.
        // Level 5 is enough for the first three powers.
        Save.AreaLevel_MaxReached = 5;
        powers.CheckPowerUnlocks_LevelRequirement();
        Assert.Equal([true, true, true, false, false, false], Save.PowersIsUnlocked);
    }

    [Fact]
    public void TheWholeTrackOpensEverythingAndEndsAtTheLadder()
    {
        Game.UnlockThrough("ChallengeTheDevelopers");
        // Everything below is read after a restart, so it must have been saved and not just
        // applied.
        Game.Restart();

        Assert.DoesNotContain(false, Save.UnlockedSystems.Values);
        Assert.DoesNotContain(false, Save.IsUnlockedItemType.Values);
        Assert.DoesNotContain(false, Save.IsUnlockedRarity.Values);
        Assert.DoesNotContain(false, Save.IsBiomeUnlocked.Values);
        Assert.Equal((Rarity.Mythic, 20.0, 200.0), (Save.HighestRarityUnlocked, Save.PlayerTurret, Save.PlayerMap));
        Assert.Equal((3, 0.6f), (Save.stats.SilverDiceDropChance.Total.RealValue, Save.stats.GolemChance.Total.RealValue));
        Assert.NotNull(Save.EquippedDice[0]);
        Assert.All([ItemKind.Combo, ItemKind.Stone, ItemKind.Orb, ItemKind.Automator], kind => Assert.NotNull(kind.Inventory[0]));

        Game.Click(Track.FeatureButton);
        Assert.True(LeaderboardManager.instance.LeaderboardPanel.IsShown);
        // The last entry opens the leaderboard and stays current, since there is nothing after it
        // to move on to.
        Assert.Equal(FeaturesManager.LadderEntry, Track.CurrentInfo!.functionName);
    }

    [Fact]
    public void TheLastTwoPowersOnlyOpenTheirPanels()
    {
        Game.UnlockThrough("UnlockMapSystem");

        Game.Click(PowerManager.instance.BuyButtons[PowerManager.turretPowerIndex]);
        Assert.True(TurretUIManager.instance.TurretUpgradePanel.IsShown);
        Game.Click(PowerManager.instance.BuyButtons[PowerManager.mapPowerIndex]);
        Assert.True(MapUIManager.instance.MapUpgradePanel.IsShown);

        // Neither click spent any of the 200 map currency or added a level, unlike a click on an
        // ordinary power.
        Assert.Equal((200.0, 0), (Save.PlayerMap, Save.PowersLevel.Sum()));
    }

    [Fact]
    public void EveryEntryShowsARoundPriceAndAFinishedText()
    {
        // Each entry becomes current by unlocking the one before it. The first entry has none, and
        // index -1 would throw, so the filter has to leave it out.
        foreach (var entry in Entries.Where(entry => entry.MonsterLevel != -1))
        {
            Game.UnlockThrough(Entries[Entries.IndexOf(entry) - 1].functionName);
            // One digit from 1 to 9 may be followed by zeros, a point and a letter suffix, but by
            // no second significant digit.
            Assert.Matches(@"^<sprite name=Gold>[1-9][0.]*[A-Za-z]*$", Track.Card.CostText.Text);
            Assert.DoesNotContain("#VALUE", Track.Card.DescText.Text);
        }
    }

    [Fact]
    public void AfterARebirthOnlyEntriesThatAreNotPermanentAreOfferedAgain()
    {
        Game.UnlockThrough("UnlockStoneSystem");
        var slimes = Entries.Single(entry => entry.functionName == "UnlockM_Slime");

        // Changed before the reset, which is when the track decides which entries have to be
        // bought again.
        Edit.Of(slimes).isPermenantlyUnlocked = false;
        Track.DoReset();

        Assert.Equal("UnlockM_Slime", Track.CurrentInfo!.functionName);
        Game.UnlockThrough("UnlockM_Slime");

        // The chance is 5 and not more, so no gain from before the reset is counted on top.
        Assert.Equal(5, Save.stats.SlimeChance.Total.RealValue);
        // The track skips the entries that are still unlocked and goes on where it was before the
        // reset.
        Assert.Equal("UnlockOrbSystem", Track.CurrentInfo.functionName);
    }

    [Fact]
    public void AnExhaustedTrackSellsNothing()
    {
        // One past the last index, which stands for a track that has been bought to its end.
        Save.CurrentFeatureID = Entries.Count;
        Game.Restart();
        PlayerManager.instance.ChangeCurrency(Currencies.Gold, 100);

        Track.ClickedOnFeatureButton();

        Assert.Equal(("MAX", false, 100.0), (Track.Card.CostText.Text, Track.FeatureButton.Interactable, Save.PlayerGold));
    }
}

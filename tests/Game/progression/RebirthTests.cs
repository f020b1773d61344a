/*
 * Covers the rebirth: cleared areas put biome currency aside, and DoReset pays it out and starts
 * the run over while the tree and the highest level stay. Tests clear an area or write amounts
 * straight into the save, trigger the rebirth, and compare what was paid, kept and reset. Chances
 * are set to 100 percent or more so that nothing is left to luck.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class RebirthTests : ArenaTest
{
    private static ResetManager Rebirth => ResetManager.instance;
    private static CurrenciesDouble PutAside => Save.CurrenciesToGainOnRebirth;

    [Fact]
    public void ARebirthPaysWhatWasPutAsideAndResetsTheRunButNotTheTree()
    {
        Assert.False(Game.CanReach(Rebirth.RebirthMenuButton));
        TreeSetUp.Open(Game);
        Assert.Contains("level 9", Rebirth.RebirthText.Text);
        TreeSetUp.Tree.TreeState.SetNodeLevel(TreeSetUp.Info("Sprout"), 1);
        double treeDamage = Save.stats.TreeDamageMultiplier.Total.RealValue;
        GoToLevel(20);
        ClearArea();
        Game.Run(2);
        double earned = DatabaseManager.BiomeCurrencyPerAreaClear(20, Currencies.Grass, true);
        Assert.EndsWith($"\n<sprite name=Grass>{earned}", Rebirth.RebirthText.Text);

        Game.Click(Rebirth.RebirthMenu.RebirthButton);
        // The reload shows that the payment was saved and that the tree's stat bonus comes back
        // with its node level.
        Game.Restart();

        Assert.Equal((earned, 0, 0), (Save.PlayerGrass, PutAside[Currencies.Grass], Save.PlayerGold));
        // Clearing area 20 opened 21, which stays the highest level although the run is back at 1.
        Assert.Equal((1, 21, 1), (Save.AreaLevel_Current, Save.AreaLevel_MaxReached, Save.RebirthCount));
        Assert.Equal((1, treeDamage), (Save.TreeNodeLevels["Sprout"], Save.stats.TreeDamageMultiplier.Total.RealValue));
        Assert.True(Game.CanReach(Rebirth.RebirthMenuButton));
    }

    [Fact]
    public void ALuckyRebirthPaysDoubledAndResetsNothing()
    {
        SetStat("ChanceRebirthGrantsBiomeCurrenciesWithoutReseting", 100);
        // 200 percent means two sure doublings, so 10 becomes 20 and then 40. The 10 put aside is
        // not used up by a lucky rebirth.
        SetStat("ChanceForDoubleBiomeCurrency", 200);
        (PutAside[Currencies.Desert], Save.PlayerGold, Save.AreaLevel_Current) = (10, 77, 40);

        Rebirth.DoReset();

        Assert.Equal((40, 10), (Save.PlayerDesert, PutAside[Currencies.Desert]));
        Assert.Equal((77, 40, 1), (Save.PlayerGold, Save.AreaLevel_Current, Save.RebirthCount));
    }

    /// <summary>
    /// Both moments fall inside the move to the next area, one early and one late.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(1.0)]
    public void ARebirthEndsALevelTransitionAndTheDiceRollOn(double secondsIn)
    {
        Save.UnlockedSystems[UnlockableSystems.DiceSystem] = true;
        DiceFunctionManager.instance.UnlockedDiceSlot(0);
        GoToLevel(20);
        ClearArea();
        Game.Run(secondsIn);

        Rebirth.DoReset();
        Assert.False(Run.isAnimatingToNextLevel);
        // Gives an unfinished transition time to show itself by raising the level or putting grass
        // aside.
        Game.Run(1.5);

        Assert.Equal((1, 0), (Save.AreaLevel_Current, PutAside[Currencies.Grass]));
        // Nothing is clicked here, so a kill proves that the dice still roll after the rebirth.
        Game.RunUntil(() => Save.CurrentMonstersKilled > 0, withinSeconds: 120);
    }

    [Fact]
    public void TheGrassShareIsSkippedBeforeAnyBiomeCanBeDrawn()
    {
        // No other biome is unlocked, so there is nothing to draw from; the area change must still
        // finish.
        SetStat("GrassBiomeAlsoGrantsXPercentOfARandomBiomeCurrency", 50);
        ClearArea();
        Game.Run(2);

        Assert.Equal((2, false, 0), (Save.AreaLevel_Current, Run.isAnimatingToNextLevel, PutAside.Values.Sum()));
    }

    [Fact]
    public void AGrassAreaAlsoPutsAsideItsShareOfAnotherBiome()
    {
        SetStat("GrassBiomeAlsoGrantsXPercentOfARandomBiomeCurrency", 50);
        Rebirth.UnlockBiome(Currencies.Desert);
        Save.AreaLevel_Current = 60;

        // The biome is drawn at random, so areas are cleared until desert comes up. Stopping at
        // the first payment leaves exactly one share: half the desert amount, rounded up.
        for (int i = 0; i < 100 && PutAside[Currencies.Desert] == 0; i++)
            Rebirth.ClearedALevel();

        double whole = DatabaseManager.BiomeCurrencyPerAreaClear(60, Currencies.Desert, true);
        Assert.Equal(Math.Ceiling(whole / 2), PutAside[Currencies.Desert]);
    }
}

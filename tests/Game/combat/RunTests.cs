/*
 * Drives the run from area to area and through rebirths, and checks level, pay, biome and what
 * becomes of a transition that is cut short. GoToLevel and ClearArea bring the game to the point
 * of change, and the transition then plays out in game time. Tests run about 1.5 seconds to see
 * the next area, or less to step in midway.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class RunTests : ArenaTest
{
    [Fact]
    public void AnAreaNeedsItsKillsAndItsBosses()
    {
        GoToLevel(9);
        Save.UnlockedSystems[UnlockableSystems.RebirthSystem] = true;
        Save.CurrentMonstersKilled = 30;
        // Kills are already past the 25 needed, so the missing second boss alone holds the area.
        Kill(Enemies.GetRandomEnemy_PriorityBoss()!);
        Game.Step(2);
        Assert.False(Run.isAnimatingToNextLevel);
        Assert.Equal("Lv 9 (+<sprite name=Grass>2)", Run.AreaLevelText.Text);
        Assert.Equal(["31 / 25", "1 / 2"], Run.EnemyCountText.ShownLines);

        Kill(Enemies.GetRandomEnemy_PriorityBoss()!);
        // Read after the last kill, so that gold paid by the transition itself would show.
        double gold = Save.PlayerGold;
        Game.Run(1.2);
        Assert.Empty(Alive);
        Game.Run(1.2);

        Assert.Equal((10, 10), (Save.AreaLevel_Current, Save.AreaLevel_MaxReached));
        Assert.Equal((0, gold), (Save.CurrentMonstersKilled, Save.PlayerGold));
        Assert.Equal(2, Alive.Count(enemy => enemy.IsBoss));
        Assert.True(Run.TryDesktopModeGo.IsLive);
        Assert.All(DatabaseManager.DiceList,
            die => Assert.Equal(die.UnlockLevel <= 10, Save.DiceTypesAndIsUnlocked[die.functionName]));
    }

    [Fact]
    public void TheLastLevelRepeatsAndPays()
    {
        GoToLevel(DatabaseManager.MaxLevelInTheGame);
        Save.CurrentAreaGivesTurretCurrency = Save.UnlockedSystems[UnlockableSystems.TurretSystem] = true;
        ClearArea();
        Game.Run(1.5);
        Assert.Equal((1000, DatabaseManager.TurretCurrencyPerAreaClear(1000, 1)), (Save.AreaLevel_Current, Save.PlayerTurret));
    }

    /// <summary>
    /// Clearing 69 leads into 70, where the amount drops to 80 unless the player has moved the
    /// slider.
    /// </summary>
    [Theory]
    [InlineData(false, 80)]
    [InlineData(true, 100)]
    public void Level70ThinsTheEffectsUnlessThePlayerChose(bool hasChosen, float amount)
    {
        Save.HasChangedEffectsSlider = hasChosen;
        GoToLevel(69);
        ClearArea();
        Game.Run(1.5);
        Assert.Equal(amount, Save.EffectsAmount);
    }

    [Fact]
    public void AJustUnlockedBiomeComesAtItsLevelAndIsStillShownAfterALoad()
    {
        Save.IsBiomeUnlocked[Currencies.Desert] = Save.IsBiomeJustUnlocked[Currencies.Desert] = true;
        // Desert waits for its own level: asking with 34 still gives Grass, while clearing 34
        // brings Desert and takes the flag away.
        Assert.Equal(Currencies.Grass, Run.GetNextBiome(34));
        Assert.Equal(default, Run.GetRandomBiomeCurrency(8));

        GoToLevel(34);
        ClearArea();
        Game.Run(1.5);
        Assert.False(Save.IsBiomeJustUnlocked[Currencies.Desert]);
        Assert.Equal([Currencies.Grass, Currencies.Desert],
            Enumerable.Range(0, 99).Select(_ => Run.GetNextBiome(300)).Distinct().Order());

        Game.Restart();
        Assert.Equal("biomes/Desert", Run.Backdrop.Sprite?.Name);
        Assert.Empty(Run.Backdrop.Children);
    }

    /// <summary>
    /// A start of 50 is cut to 39, one below the record of 40, yet a record of 2 leaves it at 50.
    /// With a starting level of 0 the rebirth begins at 1 without gold.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 1, 0)]
    [InlineData(8, 40, 8, 2)]
    [InlineData(50, 40, 39, 64)]
    [InlineData(50, 2, 50, 86)]
    public void ARebirthStartsBelowTheRecordAndPaysForSkippedAreas(int startingLevel, int highest, int level, double evil)
    {
        SetStat("StartingLevel", startingLevel);
        Save.AreaLevel_MaxReached = highest;
        Run.DoReset();
        Assert.Equal((level, evil), (Save.AreaLevel_Current, Save.PlayerEvil));
        Assert.Equal(startingLevel > 1 ? RunManager.GetStartingGold(level) : 0, Save.PlayerGold);
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(1.0)]
    public void ARebirthEndsARunningTransition(double secondsIn)
    {
        GoToLevel(20);
        ClearArea();
        Game.Run(secondsIn);
        Enemies.DoReset();
        Run.DoReset();
        Assert.False(Run.isAnimatingToNextLevel);
        Assert.True(DiceFunctionManager.instance.isRollDice);
        var first = Alive[0];
        // The hit marks this monster: had the old transition gone on, a new wave would have
        // replaced it and its canvas would no longer be live.
        Hit(first, 1);

        Game.Run(3);
        Assert.Equal((1, 16), (Save.AreaLevel_Current, Alive.Count));
        Assert.True(first.EnemyCanvasGO.IsLive, "A second wave replaced the first.");
    }

    [Fact]
    public void EnteringAMapBetweenTwoAreasDoesNothing()
    {
        ClearArea();
        Game.Run(1);
        // The transition is still running here, so a second entry must neither raise the level
        // past 2 nor replace the wave.
        Run.EnterMap();
        Game.Run(0.4);
        var first = Alive[0];
        Hit(first, 1);

        Game.Run(2);
        Assert.Equal(2, Save.AreaLevel_Current);
        Assert.True(first.EnemyCanvasGO.IsLive, "A second transition replaced the wave.");
    }

    [Fact]
    public void PlayTimeGoesOnCountingAfterWeeks()
    {
        // Floats of this size, 2,592,000, are 0.25 apart, so short frames added one by one to such
        // a float would be rounded away. The tolerance is that gap.
        const float Month = 30 * 86400;
        (Save.SecondsPlayed_FullGame, Save.SecondsPlayed_SinceRebirth) = (Month, 0);
        Game.Run(20);
        Assert.Equal(Month + 20, Save.SecondsPlayed_FullGame, 0.25);
        Assert.Equal(20, Save.SecondsPlayed_SinceRebirth, 0.01);
    }
}

namespace Pipstorm.Game;

/// <summary>The climb through the areas: counts the kills, moves on after a clear, and restarts at a rebirth.</summary>
public sealed partial class RunManager : Manager<RunManager>, ITickable
{
    public const int LevelToUnlockTryDesktopMode = 5;

    private PlayClock fullGameClock;
    private PlayClock rebirthClock;

    public required BiomeBackdrop Backdrop { get; init; }

    /// <summary>The prompt that invites the player to try the compact layout.</summary>
    public required Node TryDesktopModeGo { get; init; }

    /// <summary>The button of the dice-platform panel.</summary>
    public required Node DLCButtonGo { get; init; }

    public static int KillsRequired => Math.Max(1, DatabaseManager.NumberOfMonstersRequiredToClearAnArea(Save.AreaLevel_Current)
        - Stats.ReductionOfNumberOfMonstersRequiredToKill.Total.RealValue);

    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;
    private static bool PaysTurretCurrency =>
        Save.CurrentAreaGivesTurretCurrency && Save.UnlockedSystems[UnlockableSystems.TurretSystem];

    /// <summary>The gold that a run begins with when it starts at this level, for the areas it skips.</summary>
    public static double GetStartingGold(int level) => Math.Ceiling(
        Stats.TreeGoldMultiplier.Total.RealValue
        * DatabaseManager.EnemyGold(level, false, 1)
        * DatabaseManager.NumberOfMonstersRequiredToClearAnArea(level)
        * Math.Max(1, level / 10.0)
        * Stats.AllCurrenciesMultiplier.Total.RealValue);

    /// <summary>The evil that the bosses of the skipped areas would have dropped.</summary>
    public static double GetStartingEvilCurrency(int level) => Math.Ceiling(
        (double)Stats.BossCurrencyDrop.Total.RealValue
        * Stats.AllCurrenciesMultiplier.Total.RealValue
        * Math.Max(0, level - DatabaseManager.LevelToStartSpawningEvilMushrooms)
        * Stats.NumberOfBosses.Total.RealValue);

    public void KilledAMonster(bool isBoss)
    {
        if (isAnimatingToNextLevel)
            return;

        Save.CurrentMonstersKilled++;
        if (isBoss)
            Save.CurrentBossesKilled++;
        EnemyCountTextBreather.Pop();
        ManageLevelAndEnemyCountText();

        if (Save.CurrentMonstersKilled >= KillsRequired && Save.CurrentBossesKilled >= Save.NumberOfBossesSpawned)
            transition = StartRoutine(ReachedNextLevel(isMap: false));
    }

    public void CheckTryDesktopMode() => TryDesktopModeGo.Active =
        !FunctionsNeeded.IsPhone && !Save.isShownTryDesktopMode && Save.AreaLevel_Current >= LevelToUnlockTryDesktopMode;

    /// <summary>Unlocks the dice that the highest level has earned.</summary>
    public void CheckDiceUnlocks()
    {
        foreach (var die in DatabaseManager.DiceList)
        {
            if (die.UnlockLevel <= Save.AreaLevel_MaxReached && !Save.DiceTypesAndIsUnlocked[die.functionName, false])
                Save.DiceTypesAndIsUnlocked[die.functionName] = Save.DiceTypesAndIsJustUnlocked[die.functionName] = true;
        }
    }

    public void RollTurretCurrencyForNextArea() => Save.CurrentAreaGivesTurretCurrency =
        Save.AreaLevel_Current >= DatabaseManager.LevelToStartGainingTurretCurrency
        && Save.UnlockedSystems[UnlockableSystems.TurretSystem]
        && Stats.TurretCurrencyAppearChance.Happens();

    /// <summary>Starts a new run in the grass, at the starting level. A transition of the old run ends here.</summary>
    public void DoReset()
    {
        int startingLevel = Stats.StartingLevel.Total.RealValue;
        int level = Math.Max(1, startingLevel);
        if (Save.AreaLevel_MaxReached > 2)
            level = Math.Min(level, Save.AreaLevel_MaxReached - 1);
        Save.AreaLevel_Current = level;

        if (startingLevel > 1)
        {
            Grant(Currencies.Gold, GetStartingGold(level));
            Grant(Currencies.Evil, GetStartingEvilCurrency(level));
        }
        Save.CurrentBiome = Currencies.Grass;
        UpdateBiomeVisuals();
        PrepareArea();
        EnemiesManager.instance.StartRun();

        if (!isAnimatingToNextLevel)
            return;
        transition?.Stop();
        EndTransition();
    }

    public void Tick()
    {
        fullGameClock.Advance(ref Save.SecondsPlayed_FullGame, Time.Delta);
        rebirthClock.Advance(ref Save.SecondsPlayed_SinceRebirth, Time.Delta);
    }

    protected override void OnAwake()
    {
        UpdateBiomeVisuals();
        WriteTexts();
        DLCButtonGo.Active = !FunctionsNeeded.IsPhone;
    }

    private static void Grant(Currencies currency, double amount)
    {
        if (amount > 0)
            PlayerManager.instance.ChangeCurrency(currency, amount);
    }

    private void PrepareArea()
    {
        RollTurretCurrencyForNextArea();
        Save.CurrentMonstersKilled = Save.CurrentBossesKilled = Save.NumberOfBossesSpawned = 0;
        ManageLevelAndEnemyCountText();
    }
}

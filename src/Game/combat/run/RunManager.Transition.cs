/*
 * Moves the run from one area to the next as a timed routine: sweep the field, pay and advance,
 * prepare the new area, then spawn again. EnterMap starts it for a map and KilledAMonster for a
 * cleared area, and both back off while isAnimatingToNextLevel is set, so they do not start a
 * second one over the first. DoReset may stop the routine between two steps and then calls
 * EndTransition itself, so whatever the start switches off must be switched on again there.
 */
namespace Pipstorm.Game;

public sealed partial class RunManager
{
    private const double ClearingTime = 0.75;
    private const double PauseBeforeNextArea = 0.5;
    private const double AutomatorDelay = 2;
    private const int LevelThatThinsEffects = 70;
    private const float ThinnedEffectsAmount = 80;

    /// <summary>
    /// Kept so that DoReset can stop a transition that is still waiting.
    /// </summary>
    private Routine? transition;

    /// <summary>Between two areas kills do not count, no monster comes, and the roll timer stands still.</summary>
    public bool isAnimatingToNextLevel { get; private set; }

    /// <summary>Plays the created map at the current level. Between two areas nothing happens.</summary>
    public void EnterMap()
    {
        if (isAnimatingToNextLevel)
            return;
        MapManager.instance.EnterMap();
        transition = StartRoutine(ReachedNextLevel(isMap: true));
    }

    private IEnumerator<Wait> ReachedNextLevel(bool isMap)
    {
        // Raised before the sweep, because KilledAMonster ignores kills while it is set; a kill
        // reported by the sweep could otherwise count toward the area.
        isAnimatingToNextLevel = true;
        DiceFunctionManager.instance.StopRollingDices();
        EnemiesManager.instance.KillAllEnemies_EndLevel();
        yield return Wait.Seconds(ClearingTime);

        AreaLevelTextBreather.Pop();
        EnemyCountTextBreather.Pop();
        FXManager.instance.PlayGeneralSound(GeneralSounds.card_activation);
        if (!isMap)
            AdvanceLevel();
        // Must run before PrepareArea, which rolls the currency flag anew for the coming area.
        // After a normal clear the amount is worked out from the level already advanced to.
        if (PaysTurretCurrency)
        {
            float multiplier = Stats.AllCurrenciesMultiplier.Total.RealValue * Stats.TurretCurrencyMultiplier.Total.RealValue;
            Grant(Currencies.Turret, DatabaseManager.TurretCurrencyPerAreaClear(Save.AreaLevel_Current, multiplier));
        }
        PrepareArea();
        yield return Wait.Seconds(PauseBeforeNextArea);

        Save.CurrentBiome = GetNextBiome(Save.AreaLevel_Current);
        UpdateBiomeVisuals();
        EnemiesManager.instance.StartRun();
        EndTransition();
        if (isMap)
            yield break;
        CheckTryDesktopMode();
        PowerManager.instance.CheckPowerUnlocks_LevelRequirement();
    }

    private void EndTransition()
    {
        DiceFunctionManager.instance.StartRollingDices();
        isAnimatingToNextLevel = false;
        ManageLevelAndEnemyCountText();
        MapUIManager.instance.UpdateEnterMapButton();
    }

    private void AdvanceLevel()
    {
        MapManager.instance.FinishMap(true);
        ResetManager.instance.ClearedALevel();
        // At the highest level of the game the number stays put, so the check below finds no new
        // record and the same area is played again.
        Save.AreaLevel_Current = Math.Min(Save.AreaLevel_Current + 1, DatabaseManager.MaxLevelInTheGame);
        if (Save.AreaLevel_Current > Save.AreaLevel_MaxReached)
            ReachNewHighest(Save.AreaLevel_Current);
    }

    private void ReachNewHighest(int level)
    {
        // Stored before the calls below, since CheckDiceUnlocks compares each die with this value.
        Save.AreaLevel_MaxReached = level;
        AchievementsManager.instance.ReachedLevel(level);
        if (level == LevelThatThinsEffects)
            SettingsManager.instance.AutoSetEffectsAmountIfUnchanged(ThinnedEffectsAmount);
        PowerManager.instance.UpdateAllPowers();
        LeaderboardManager.instance.UpdateLeaderboard();
        CheckDiceUnlocks();
        Delay(AutomatorDelay, AutomatorFunctionManager.instance.OnNewMaxLevelReached);
    }
}

/*
 * Runs the rebirth from earning to payout. ClearedALevel adds to Save.CurrenciesToGainOnRebirth
 * after each cleared level, and DoReset later pays those amounts through GainRebirthCurrencies. By
 * chance a rebirth pays without resetting anything; otherwise ResetTheRun goes first and the
 * amounts are cleared as they are paid. OnAwake sets up the menu and OnStart the skill tree.
 */
namespace Pipstorm.Game;

/// <summary>Rebirth: puts biome currencies aside during a run, resets the run in a fixed order, and pays them out.</summary>
public sealed partial class ResetManager : Manager<ResetManager>
{
    private const double ResetEffectSeconds = 3;

    private Routine? resetEffectEnd;

    /// <summary>
    /// The order counts: ResetTree_Button takes an index into this list, and the menu's header row
    /// is filled from it.
    /// </summary>
    public static IReadOnlyList<Currencies> Biomes { get; } =
        [Currencies.Grass, Currencies.Desert, Currencies.Winter, Currencies.Dungeon, Currencies.Lava];

    public required TreeCreator Tree { get; init; }

    /// <summary>Plays whenever it is switched on.</summary>
    public required Node ResetEffect { get; init; }

    /// <summary>
    /// Looked up at each use, so a replaced instance is picked up at once.
    /// </summary>
    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;

    /// <summary>
    /// Uses the current level and biome as they stand at the call. The Grass share has its own
    /// conditions and does not depend on the level check above it.
    /// </summary>
    public void ClearedALevel()
    {
        var (level, biome) = (Save.AreaLevel_Current, Save.CurrentBiome);
        if (level >= DatabaseManager.LevelToStartGainingBiomeCurrency)
            Save.CurrenciesToGainOnRebirth[biome] += DatabaseManager.BiomeCurrencyPerAreaClear(level, biome, true);
        if (biome == Currencies.Grass)
            PutAsideGrassShare(level);
        UpdateRebirthText();
    }

    public void ClickedOnRebirthButton() => DoReset();

    /// <summary>
    /// Time, count and achievement are updated on both paths. Refund buttons come back only after a
    /// real reset.
    /// </summary>
    public void DoReset()
    {
        Save.SecondsPlayed_SinceRebirth = 0;
        Save.RebirthCount++;
        AchievementsManager.instance.UnlockAchievement("RebirthOnce_Unlocked");

        if (Stats.ChanceRebirthGrantsBiomeCurrenciesWithoutReseting.Happens())
        {
            GainRebirthCurrencies(isWithoutReset: true);
        }
        else
        {
            ResetTheRun();
            // Paid after the resets, so none of them can touch the payout.
            GainRebirthCurrencies(isWithoutReset: false);
            foreach (var place in Places.Values)
                place.HasResetTreeThisRebirth = false;
        }
        PlayResetEffect();
    }

    /// <param name="isWithoutReset">The amounts stay put aside, to be paid again.</param>
    public void GainRebirthCurrencies(bool isWithoutReset)
    {
        // One roll serves all currencies: 0 successes give a factor of 1, and 2 give 4, so an
        // amount of 5 pays 20.
        double factor = Math.Pow(2, Stats.ChanceForDoubleBiomeCurrency.RollTimes());
        // Loops over a copy, because the body writes to the same collection.
        foreach (var (currency, amount) in Save.CurrenciesToGainOnRebirth.ToList())
        {
            PlayerManager.instance.ChangeCurrency(currency, factor * amount);
            if (!isWithoutReset)
                Save.CurrenciesToGainOnRebirth[currency] = 0;
        }
        UpdateRebirthText();
    }

    protected override void OnAwake() => SetUpMenu();

    // The tree's menu is closed and so does not start by itself.
    protected override void OnStart() => Tree.StartTreeSystem();

    /// <summary>
    /// Adds part of another biome's clear reward when a Grass level is cleared. There is no second
    /// draw: if Grass or a currency outside Biomes comes up, nothing is added.
    /// </summary>
    private static void PutAsideGrassShare(int level)
    {
        float percent = Stats.GrassBiomeAlsoGrantsXPercentOfARandomBiomeCurrency.Total.RealValue;
        if (percent <= 0)
            return;
        // In the first levels no biome is open yet, and the draw names none.
        var biome = RunManager.instance.GetRandomBiomeCurrency(level);
        if (biome == Currencies.Grass || !Biomes.Contains(biome))
            return;
        double whole = DatabaseManager.BiomeCurrencyPerAreaClear(level, biome, true);
        // Rounded up, so a small share still counts: 25 percent of 10 is 2.5 and adds 3.
        Save.CurrenciesToGainOnRebirth[biome] += Math.Ceiling(whole * (percent / 100));
    }

    /// <summary>The order is binding: the new run starts last, from what the others have left.</summary>
    private static void ResetTheRun()
    {
        MapManager.instance.DoReset();
        PowerManager.instance.DoReset();
        PlayerManager.instance.DoReset();
        EnemiesManager.instance.DoReset();
        OrbInventoryManager.instance.DoReset();
        DiceInventoryManager.instance.DoReset();
        ComboInventoryManager.instance.DoReset();
        StoneInventoryManager.instance.DoReset();
        AutomatorInventoryManager.instance.DoReset();
        RelicInventoryManager.instance.DoReset();
        ProjectilesManager.instance.DestroyAllProjectiles(false);
        FeaturesManager.instance.DoReset();
        TurretManager.instance.DoReset();
        RunManager.instance.DoReset();
        // Refreshed after the new run has started, so both texts reflect the state after the
        // reset.
        MapUIManager.instance.UpdateCreateButtonText();
        MapUIManager.instance.UpdateMapDetailsTooltip();
    }

    private void PlayResetEffect()
    {
        // Without this, a second rebirth 2 seconds after the first would have its effect cut off
        // after 1 second by the old timer.
        resetEffectEnd?.Stop();
        // Switched off first, since the effect plays on being switched on and may still be active.
        ResetEffect.Active = false;
        ResetEffect.Active = true;
        resetEffectEnd = Delay(ResetEffectSeconds, () => ResetEffect.Active = false);
        FXManager.instance.PlayGeneralSound(GeneralSounds.ascend_appear);
    }
}

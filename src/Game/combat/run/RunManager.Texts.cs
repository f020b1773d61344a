/*
 * Writes the level plate: the area level with what clearing it pays, and the kill counters. A
 * request only marks the texts for rewriting; WriteTexts later builds both from the save as it is
 * at that moment, so callers change the save and pass no values.
 */
namespace Pipstorm.Game;

public sealed partial class RunManager
{
    private readonly DeferredRedraw redraw;

    /// <summary>
    /// Created in the constructor because a field initializer cannot refer to the instance method
    /// WriteTexts.
    /// </summary>
    public RunManager() => redraw = Add(new DeferredRedraw(WriteTexts));

    public required Label AreaLevelText { get; init; }
    public required Label EnemyCountText { get; init; }
    public required Breather AreaLevelTextBreather { get; init; }
    public required Breather EnemyCountTextBreather { get; init; }

    /// <summary>The colour of the boss counter.</summary>
    public required Color EvillMushroomRequiredColor { get; init; }

    /// <summary>Has the level plate rewritten, once for all the kills of a frame.</summary>
    public void ManageLevelAndEnemyCountText() => redraw.Request();

    private void WriteTexts()
    {
        AreaLevelText.Text = LevelLine();
        EnemyCountText.Text = KillLines();
    }

    private static string LevelLine()
    {
        int level = Save.AreaLevel_Current;
        List<string> rewards = [];
        if (level >= DatabaseManager.LevelToStartGainingBiomeCurrency && Save.UnlockedSystems[UnlockableSystems.RebirthSystem])
            rewards.Add(Reward(Save.CurrentBiome, DatabaseManager.BiomeCurrencyPerAreaClear(level, Save.CurrentBiome, true)));
        if (PaysTurretCurrency)
        {
            double amount = DatabaseManager.TurretCurrencyPerAreaClear(level, Stats.TurretCurrencyMultiplier.Total.RealValue);
            // Rounded down after both multipliers: 2.5 times 1.5 is 3.75 and shows as 3.
            rewards.Add(Reward(Currencies.Turret, Math.Floor(amount * Stats.AllCurrenciesMultiplier.Total.RealValue)));
        }

        string line = $"{LocalizerManager.GetTranslatedValue("Lv_Text")} {level}";
        // Without rewards the brackets are left out too.
        return rewards.Count == 0 ? line : $"{line} ({string.Join(' ', rewards)})";
    }

    private static string Reward(Currencies currency, double amount) => "+" + amount.ToReadableIn(currency);

    private string KillLines()
    {
        string kills = $"{Save.CurrentMonstersKilled} / {KillsRequired}";
        // The boss line appears only once a boss has spawned.
        if (Save.NumberOfBossesSpawned <= 0)
            return kills;
        string color = EvillMushroomRequiredColor.ToHexRgb();
        // The colour tag stays open because the boss counter ends the text; anything appended
        // would take its colour.
        return $"{kills}\n<color=#{color}>{Save.CurrentBossesKilled} / {Save.NumberOfBossesSpawned}";
    }
}

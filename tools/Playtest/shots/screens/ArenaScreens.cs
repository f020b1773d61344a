/*
 * Offers one fight for each biome in BiomeAppearLevel, and two desktop-only screens: a fight in
 * the compact layout and the prompt to try desktop mode. The fights share one routine, which
 * prepares stats, progress and dice before it clicks.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

public sealed class ArenaScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        .. DatabaseManager.BiomeAppearLevel.Keys.Select(biome => new Screen($"arena-{biome}", game => Fight(game, biome))),
        Screen.OnDesktop("arena-compact", game =>
        {
            game.GoCompact();
            Fight(game, Currencies.Winter);
        }),
        Screen.OnDesktop("arena-desktop-prompt", game =>
        {
            game.Reach("UnlockDiceSystem", RunManager.LevelToUnlockTryDesktopMode);
            // Reach marks the prompt as already shown, so the mark is cleared before the check.
            playerData.instance.isShownTryDesktopMode = false;
            RunManager.instance.CheckTryDesktopMode();
            game.Run(2);
        }),
    ];

    /// <summary>A late area with every kind of monster, in the middle of a flurry of clicks.</summary>
    private static void Fight(HeadlessGame game, Currencies biome)
    {
        var save = playerData.instance;
        // Raised before Reach, which resets the enemies and starts the run.
        foreach (string chance in (string[])["SlimeChance", "SkeletonChance", "GolemChance", "ArmoredSpawnChance"])
            RaiseStat(chance, 18);
        game.Reach("UnlockMapSystem", DatabaseManager.ArmoredMonsterApearLevel, biome);
        // Comes after Reach, because the dice take their level from the save, as does the health
        // below.
        ProgressSetUp.EquipDice("Knight", "Archer", "Fire", "Shadow");
        double damage = DatabaseManager.EnemyHealth(save.AreaLevel_Current, false, 0.4);
        RaiseStat("ClickDamage", damage);

        game.Run(2);
        // The 24 clicks span 1.44 seconds, and the picture follows 0.06 seconds after the last.
        for (int click = 0; click < 24; click++)
        {
            ClickerManager.instance.ClickedOnGround(EnemiesManager.instance.SampleRandomPointInTrapezoid(false));
            game.Run(0.06);
        }
    }
}

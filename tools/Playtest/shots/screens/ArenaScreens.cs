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
            playerData.instance.AreaLevel_Current = RunManager.LevelToUnlockTryDesktopMode;
            RunManager.instance.CheckTryDesktopMode();
            RunManager.instance.ManageLevelAndEnemyCountText();
            game.Run(2);
        }),
    ];

    /// <summary>A late area with every kind of monster, in the middle of a flurry of clicks.</summary>
    private static void Fight(HeadlessGame game, Currencies biome)
    {
        var save = playerData.instance;
        save.AreaLevel_Current = save.AreaLevel_MaxReached = DatabaseManager.ArmoredMonsterApearLevel;
        save.CurrentBiome = biome;
        save.UnlockedSystems[UnlockableSystems.RebirthSystem] = true;
        foreach (string chance in (string[])["SlimeChance", "SkeletonChance", "GolemChance", "ArmoredSpawnChance"])
            save.stats.ChangeAStat(chance, StatsProperties.Flat, 18, true);
        save.stats.ChangeAStat("CriticalChance", StatsProperties.Flat, 30, true);
        double damage = DatabaseManager.EnemyHealth(save.AreaLevel_Current, false, 0.4);
        save.stats.ChangeAStat("ClickDamage", StatsProperties.Flat, damage, true);
        Currencies[] laterCurrencies = [Currencies.Evil, Currencies.Turret, Currencies.Map];
        foreach (var currency in laterCurrencies.Take(biome - Currencies.Grass))
            PlayerManager.instance.ChangeCurrency(currency, 12345);

        RunManager.instance.UpdateBiomeVisuals();
        EnemiesManager.instance.StartRun();
        game.Run(2);
        for (int click = 0; click < 24; click++)
        {
            ClickerManager.instance.ClickedOnGround(EnemiesManager.instance.SampleRandomPointInTrapezoid(false));
            game.Run(0.06);
        }
    }
}

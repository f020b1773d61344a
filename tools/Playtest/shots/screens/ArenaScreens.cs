namespace Pipstorm.Playtest;

public sealed class ArenaScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        .. DatabaseManager.BiomeAppearLevel.Keys.Select(biome => new Screen($"arena-{biome}", game => Fight(game, biome))),
        new("arena-showcase", ShowOff),
        Screen.OnDesktop("arena-compact", game =>
        {
            game.GoCompact();
            Fight(game, Currencies.Winter);
        }),
        Screen.OnDesktop("arena-desktop-prompt", game =>
        {
            game.Reach("UnlockDiceSystem", RunManager.LevelToUnlockTryDesktopMode);
            playerData.instance.isShownTryDesktopMode = false;
            RunManager.instance.CheckTryDesktopMode();
            game.Run(2);
        }),
    ];

    /// <summary>The picture in the README.</summary>
    private static void ShowOff(HeadlessGame game)
    {
        foreach (string chance in (string[])["SlimeChance", "SkeletonChance"])
            ItemSetUp.Raise(chance, 14);
        game.Reach("UnlockAutomatorSystem", 64);
        ItemSetUp.Raise("NumberOfUnlockedInventorySlots", 10);
        ItemSetUp.Raise("MultishotChance", 100);
        ProgressSetUp.EquipDice("Knight", "Lightning", "Fire", "Archer", "Beam");
        ItemSetUp.Fill(ItemKind.Dice, 8);
        game.RunUntil(() => DiceCalculationManager.instance.IsDiceFiring[0]);
        BlankCanvas.RunDrawn(game, 1.2);
    }

    /// <summary>A late area with every kind of monster, in the middle of a flurry of clicks.</summary>
    private static void Fight(HeadlessGame game, Currencies biome)
    {
        var save = playerData.instance;
        foreach (string chance in (string[])["SlimeChance", "SkeletonChance", "GolemChance", "ArmoredSpawnChance"])
            save.stats.ChangeAStat(chance, StatsProperties.Flat, 18, true);
        game.Reach("UnlockMapSystem", DatabaseManager.ArmoredMonsterApearLevel, biome);
        ProgressSetUp.EquipDice("Knight", "Archer", "Fire", "Shadow");
        double damage = DatabaseManager.EnemyHealth(save.AreaLevel_Current, false, 0.4);
        save.stats.ChangeAStat("ClickDamage", StatsProperties.Flat, damage, true);

        game.Run(2);
        for (int click = 0; click < 24; click++)
        {
            ClickerManager.instance.ClickedOnGround(EnemiesManager.instance.SampleRandomPointInTrapezoid(false));
            game.Run(0.06);
        }
    }
}

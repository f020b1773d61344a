namespace Pipstorm.Playtest;

public sealed class DiceScreens : IScreens
{
    private static readonly (string Name, DiceFrame Frame, Rarity Rarity)[] Mixed =
    [
        ("Knight", DiceFrame.Normal, Rarity.Normal),
        ("Archer", DiceFrame.Silver, Rarity.Rare),
        ("Fire", DiceFrame.Gold, Rarity.Mythic),
        ("Shadow", DiceFrame.Normal, Rarity.Epic),
        ("Lightning", DiceFrame.Silver, Rarity.Normal),
    ];

    public IEnumerable<Screen> Screens =>
    [
        new("dice-first", game =>
        {
            playerData.instance.UnlockedSystems[UnlockableSystems.DiceSystem] = true;
            DiceFunctionManager.instance.UnlockedDiceSlot(0);
            ClickerManager.instance.ClickHoldPanel.Active = false;
            game.Run(3);
        }),
        new("dice-at-rest", game => LayOut(game, "Stone")),
        new("dice-mid-air", game =>
        {
            LayOut(game, "Stump");
            game.RunUntil(() => Roll.isAnyDiceDoingRollAnimation);
            game.Run(0.62);
        }),
        new("dice-calculation", game =>
        {
            LayOut(game, "Royal");
            game.RunUntil(() => Roll.isDoingCalculation);
            game.Run(0.85);
        }),
        new("dice-firing", Fire),
    ];

    private static DiceCalculationManager Roll => DiceCalculationManager.instance;

    private static void Fire(HeadlessGame game)
    {
        LayOut(game, "Clockwork");
        game.RunUntil(() => Roll.IsDiceFiring[0]);
        game.Run(1.7);
    }

    /// <summary>Five dice of mixed kinds and frames, shortly before their first roll, against monsters that last.</summary>
    private static void LayOut(HeadlessGame game, string platform)
    {
        var save = playerData.instance;
        save.AreaLevel_Current = save.AreaLevel_MaxReached = 40;
        save.UnlockedSystems[UnlockableSystems.DiceSystem] = true;
        save.CurrentDLCPlatform = platform;
        save.stats.ChangeAStat("GlobalFaceMultiplier", StatsProperties.Flat, 0.5, true);
        for (int slot = 0; slot < Mixed.Length; slot++)
        {
            var (name, frame, rarity) = Mixed[slot];
            save.DiceSlotAndIsUnlocked[slot] = true;
            var die = DiceInventoryManager.instance.GetASpecificDice(40, rarity, DatabaseManager.DiceDict[name], frame);
            DiceFunctionManager.instance.EquipDice(die, -1);
        }
        DiceVisualManager.instance.UpdateAllDicePlatforms();
        EnemiesManager.instance.StartRun();
        RunManager.instance.ManageLevelAndEnemyCountText();
        ClickerManager.instance.ClickHoldPanel.Active = false;
        game.Run(2.8);
    }
}

/*
 * Builds a finished save by calling the game's own managers in a fixed order. Features and the
 * level come first, because dice unlocks and the later purchases build on them; then follow the
 * tree, upgrades, equipment, relics and ladder rewards. Powers are bought near the end with gold
 * granted for each, and the enemies are reset last so that the run starts with everything in
 * place.
 */
namespace Pipstorm.Playtest;

/// <summary>The far end of the game, without playing there.</summary>
public static class HorizonSetUp
{
    private const int Level = DatabaseManager.MaxLevelInTheGame;

    /// <summary>The last level with every feature, node, upgrade and reward, mythic equipment and a run's powers.</summary>
    /// <param name="die">The type of all five dice; without it, each is random.</param>
    public static void BuyEverything(this HeadlessGame game, DiceInfo? die = null)
    {
        var save = playerData.instance;
        game.UnlockThrough(FeaturesManager.LadderEntry);
        save.AreaLevel_Current = save.AreaLevel_MaxReached = Level;
        RunManager.instance.CheckDiceUnlocks();
        foreach (var node in DatabaseManager.MainTree.TreeNodes)
            TreeSetUp.Tree.TreeState.SetNodeLevel(node, node.NodeMaxLevel);
        BuyUpgrades();
        EquipMythics(die);
        // The rarest relics go in first, so they are the first to find room.
        foreach (var relic in DatabaseManager.RelicList.OrderByDescending(relic => relic.RelicRarity))
            RelicInventoryManager.instance.AddRelicToInventory(relic, Level);
        foreach (var rival in LadderRival.All)
        {
            rival.GiveReward();
            save.LeaderboardRewardsClaimed[rival.Index] = true;
        }
        BuyPowers(game);
        EnemiesManager.instance.DoReset();
        EnemiesManager.instance.StartRun();
    }

    private static void BuyUpgrades()
    {
        var (save, turrets) = (playerData.instance, TurretUIManager.instance);
        // At about 1.8e308 neighbouring doubles lie some 2e292 apart, so ordinary costs do not
        // lower the balance. The loops below therefore run until no upgrade reports CanBuy, not
        // until the money is gone, and both balances are set to zero afterwards.
        save.PlayerTurret = save.PlayerMap = double.MaxValue;
        foreach (var section in turrets.Sections.Keys)
            turrets.ClickedOnUnlockSection(section);
        while (turrets.Upgrades.FirstOrDefault(upgrade => upgrade.CanBuy) is { } upgrade)
            upgrade.OnClick();
        save.HasEverCreatedMap = true;
        MapUIManager.instance.RefreshAll();
        while (MapUIManager.instance.ImprovementSelfers.FirstOrDefault(improvement => improvement.CanBuy) is { } improvement)
            improvement.OnClick();
        save.PlayerTurret = save.PlayerMap = 0;
    }

    private static void EquipMythics(DiceInfo? die)
    {
        var dice = DiceFunctionManager.instance;
        // Slot 0 is emptied so that it gets a mythic die too. With a type given, the first loop
        // fills the dice row, and the loop over all kinds then finds no empty slot there.
        dice.Unequip(0);
        while (die != null && dice.GetNextEmptySlot() >= 0)
            dice.Equip(DiceInventoryManager.instance.GetASpecificDice(Level, Rarity.Mythic, die, DiceFrame.Gold), -1);
        foreach (var kind in ItemKind.All)
        {
            // A kind without a Row gives null here, and null >= 0 is false, so it is skipped.
            while (kind.Row?.GetNextEmptySlot() >= 0)
                kind.Row.Equip(kind.MakeRandom(Level, Rarity.Mythic)!, -1);
        }
    }

    private static void BuyPowers(HeadlessGame game)
    {
        var player = PlayerManager.instance;
        player.ChangeCurrency(Currencies.Evil, RunManager.GetStartingEvilCurrency(Level));
        game.Holding([Key.LeftAlt], () =>
        {
            // Gold is granted anew before each click, so no power depends on what the one before
            // it left over.
            for (int power = PowerManager.BoonPowerIndex; power >= 0; power--)
            {
                player.ChangeCurrency(Currencies.Gold, RunManager.GetStartingGold(Level));
                PowerManager.instance.ClickedOnPower(power);
            }
        });
    }
}

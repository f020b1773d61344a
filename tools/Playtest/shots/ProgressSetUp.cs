using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

/// <summary>Gives a picture the surroundings of a game that was really played that far.</summary>
public static class ProgressSetUp
{
    /// <summary>A run at this level with the features up to the named one, its powers, and something in the purse.</summary>
    public static void Reach(this HeadlessGame game, string feature, int level, Currencies biome = Currencies.Grass)
    {
        var save = playerData.instance;
        game.UnlockThrough(feature);
        save.AreaLevel_Current = save.AreaLevel_MaxReached = level;
        (save.CurrentBiome, save.isShownTryDesktopMode) = (biome, true);
        RunManager.instance.CheckDiceUnlocks();
        BuyPowers(level);
        if (save.UnlockedSystems[UnlockableSystems.ItemSystem])
            InventoryTabsManager.instance.ClickedOnTab(ItemKind.Dice.Tab);

        RunManager.instance.UpdateBiomeVisuals();
        EnemiesManager.instance.DoReset();
        EnemiesManager.instance.StartRun();
        RunManager.instance.ManageLevelAndEnemyCountText();
    }

    /// <summary>Every system open, at the level for which <see cref="ItemSetUp"/> makes its items.</summary>
    public static void ReachMaps(this HeadlessGame game, Currencies biome = Currencies.Grass)
    {
        game.Reach("UnlockMapSystem", ItemSetUp.Level, biome);
        ItemSetUp.UnlockEverything();
    }

    /// <summary>Fills the rack with rare dice of this level, and puts a few spare ones beside it.</summary>
    public static void EquipDice(params string[] types)
    {
        var (dice, level) = (DiceInventoryManager.instance, playerData.instance.AreaLevel_Current);
        ItemKind.Dice.Row!.Unequip(0);
        RaiseStat("DiceEquipmentUnlockedSlots", types.Length - 1);
        foreach (var (slot, type) in types.Index())
        {
            var (rarity, frame) = (Rarity.Rare + slot % 3, (DiceFrame)(slot % 3));
            var die = dice.GetASpecificDice(level, rarity, DatabaseManager.DiceDict[type], frame);
            DiceFunctionManager.instance.EquipDice(die, -1);
        }
        ItemSetUp.Fill(ItemKind.Dice, 3);
    }

    private static void BuyPowers(int level)
    {
        var powers = PowerManager.instance;
        foreach (int power in (int[])[PowerManager.ClickPowerIndex, PowerManager.DicePowerIndex, PowerManager.SpeedPowerIndex])
        {
            powers.UnlockPower(power);
            for (int i = 0; i < Math.Min(level, 12 + level / 10); i++)
                powers.FreeLevelUpPower(power);
        }
        PlayerManager.instance.ChangeCurrency(Currencies.Gold, 1.37 * powers.NextCost(PowerManager.SpeedPowerIndex));
        if (playerData.instance.UnlockedSystems[UnlockableSystems.BossSystem])
            PlayerManager.instance.ChangeCurrency(Currencies.Evil, level / 3);
    }
}

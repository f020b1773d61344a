namespace Pipstorm.Tests;

/// <summary>A game with the dice unlocked and no die yet, against monsters that outlast any test.</summary>
public abstract class DiceTest : ArenaTest
{
    protected DiceTest()
    {
        Save.UnlockedSystems[UnlockableSystems.DiceSystem] = true;
        for (int slot = 0; slot < 5; slot++)
            Save.DiceSlotAndIsUnlocked[slot] = Save.ComboSlotAndIsUnlocked[slot] = true;
        GoToLevel(200);
    }

    protected static DiceFunctionManager Dice => DiceFunctionManager.instance;
    protected static DiceCalculationManager Roll => DiceCalculationManager.instance;
    protected static DiceVisualManager Board => DiceVisualManager.instance;
    protected static ComboFunctionManager Combos => ComboFunctionManager.instance;

    /// <summary>A die with the faces 1, 1, 2, 2, 3, 3 and stats that act on all of them.</summary>
    protected static DiceSavedData Die(params (string Name, double Value)[] stats)
    {
        var die = new DiceSavedData(
            1, "Knight", Rarity.Normal, DiceFrame.Normal,
            [1, 1, 2, 2, 3, 3], [0, 0, 0, 0, 0, 0], DiceSavedData.PlainChances(), 1, 1, 2);
        die.TakeStats(
            [.. stats.Select(stat => new DiceStatSavedData(stat.Name, DiceStatTargetType.All, 1, stat.Value, 0, 9, die))]);
        return die;
    }

    /// <summary>Equips a die that always lands on one face.</summary>
    protected static DiceSavedData EquipLoaded(int face, params (string Name, double Value)[] stats)
    {
        var die = Die(stats);
        die.FacesChancesToRoll = [.. Enumerable.Range(0, 6).Select(index => index == face ? 100f : 0)];
        Dice.EquipDice(die, -1);
        return die;
    }

    protected static ComboSavedData EquipCombo(ComboType type, int face, int count, params ComboStatSavedData[] stats)
    {
        var combo = new ComboSavedData(1, "OfAKind2", Rarity.Normal, type, face, count);
        combo.TakeStats([.. stats]);
        Combos.EquipCombo(combo, -1);
        return combo;
    }

    protected static ComboStatSavedData ComboStat(string name, double value, ComboStatType type = ComboStatType.Bonus) =>
        new(name, 1, value, value, value, type);
}

namespace Pipstorm.Playtest;

public static class DiceSetUp
{
    /// <summary>Opens a slot for each of these types and puts a plain die of it there.</summary>
    public static void Equip(IEnumerable<DiceInfo> dice)
    {
        var save = playerData.instance;
        save.UnlockedSystems[UnlockableSystems.DiceSystem] = true;
        foreach (var (slot, type) in dice.Index())
        {
            save.DiceSlotAndIsUnlocked[slot] = true;
            var die = DiceInventoryManager.instance.GetASpecificDice(1, Rarity.Normal, type, DiceFrame.Normal);
            DiceFunctionManager.instance.EquipDice(die, -1);
        }
        DiceVisualManager.instance.UpdateAllDicePlatforms();
    }
}

namespace Pipstorm.Game;

public sealed partial class DiceInventoryManager() : EquipmentInventoryManager<DiceInventoryManager, DiceSavedData>(ItemKind.Dice)
{
    /// <summary>Raises the odds of a silver or gold frame for the one die being dropped.</summary>
    private float cachedGoldSilverFrameMultiplier = 1;

    /// <summary>Whether selling from the inventory could leave the player without any die.</summary>
    public static bool IsDownToLastDie => ItemKind.Dice.Inventory.Count <= 1 && ItemKind.Dice.Equipped!.Count == 0;

    public bool AddDiceToInventory(int level, Rarity rarity) => AddNew(() => GetARandomDice(level, rarity));

    public void DropARandomDice(float rarityMultiplier, bool forceMythic, float goldSilverFrameMultiplier)
    {
        // The first die of a new rarity, type or frame is promised to the player, so it waits for room.
        if (GetNextEmptySlotInInventory() < 0)
            return;
        var rarity = RollDropRarity(rarityMultiplier, forceMythic);
        rarity = TakeJustUnlockedRarity() ?? rarity;
        cachedGoldSilverFrameMultiplier = goldSilverFrameMultiplier;
        Drop(GetARandomDice(Save.AreaLevel_Current, rarity), rarity);
    }

    protected override void Refill(int kept)
    {
        for (var slot = kept; slot <= Stats.DiceEquipmentUnlockedSlots.Total.RealValue; slot++)
            DiceFunctionManager.instance.GainAndEquipPlainDice_ForStartingGameAndReset();
    }

    private static Rarity? TakeJustUnlockedRarity()
    {
        for (var rarity = Rarity.Rare; rarity <= Rarity.Mythic; rarity++)
        {
            if (Save.IsJustUnlockedRarity.TakeFlag(rarity))
                return rarity;
        }
        return null;
    }
}

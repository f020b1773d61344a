/*
 * Goes through the spare orbs once per look. An orb that needs no target is spent with a
 * right-click; any other goes to TargetFor, which asks Improves about the equipped items, and from
 * there to UseOn. An orb that would improve nothing is left where it lies.
 */
namespace Pipstorm.Playtest;

/// <summary>Uses each orb at once, on the best equipped item that it would improve.</summary>
public sealed class OrbHabit(Hands hands) : Habit(hands)
{
    public override void LookIn()
    {
        foreach (var slot in EquipmentHabit.Spares(ItemKind.Orb).ToList())
        {
            if (slot.Item is not OrbInfo orb)
                continue;
            if (!orb.isRequiresTargetItem)
                PickUp(slot);
            else if (TargetFor(orb) is { } target)
                UseOn(slot, target);
        }
    }

    /// <summary>
    /// Worth ranks items only within a kind, so an item of an earlier kind goes before a worthier
    /// one of a later kind. Null means that no equipped item would gain.
    /// </summary>
    private static ItemSlotSelfer? TargetFor(OrbInfo orb) => EquipmentHabit.Kinds
        .Where(kind => orb.ItemTypesThatCanBeUsedOn.Contains(kind.Type))
        .SelectMany(kind => EquipmentHabit.InUse(kind).OrderByDescending(slot => Appraisal.Worth(slot.Item)))
        .FirstOrDefault(slot => Improves(orb, (IEquipment)slot.Item!));

    /// <summary>
    /// An orb with a RarityGiven is judged by that alone, whatever its functionName. The
    /// comparisons are strict, so ChangeDiceToSilver is refused for a die that is already silver.
    /// </summary>
    private static bool Improves(OrbInfo orb, IEquipment item) => (orb.functionName, item) switch
    {
        _ when orb.RarityGiven is { } rarity => item.Rarity < rarity,
        ("ChangeDiceToSilver", DiceSavedData die) => die.diceFrame < DiceFrame.Silver,
        ("ChangeDiceToGold", DiceSavedData die) => die.diceFrame < DiceFrame.Gold,
        ("SetDiceDamageToMax", DiceSavedData die) => die.DiceDamageMultiplier < die.maxDiceDamageMultiplier,
        ("SetAllStatsToMax", _) => item.RolledStats.Any(stat => stat.Value < stat.ValueMax),
        _ => false,
    };

    private bool PickUp(ItemSlotSelfer orb) => Hands.OpenTab(ItemKind.Orb) && Hands.RightClick(orb);

    private void UseOn(ItemSlotSelfer orb, ItemSlotSelfer target)
    {
        // An equipped item is changed by way of the inventory.
        SellingHabit.MakeRoom(Hands, target.Kind);
        if (PickUp(orb) && Hands.OpenTab(target.Kind))
            Hands.Press(target);
    }
}

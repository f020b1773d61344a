using static Pipstorm.Playtest.Appraisal;

namespace Pipstorm.Playtest;

/// <summary>Keeps the best dice, stones, combos and automators equipped.</summary>
public sealed class EquipmentHabit(Hands hands) : Habit(hands)
{
    /// <summary>A swap throws the roll away, so it has to be worth a little.</summary>
    private const double LeastGain = 1.03;

    public static IEnumerable<ItemKind> Kinds => ItemKind.All.Where(kind => kind.Equipped != null && Has(kind.System));

    public static IEnumerable<ItemSlotSelfer> Spares(ItemKind kind) => Filled(kind.Manager.InventorySlots);

    public static IEnumerable<ItemSlotSelfer> InUse(ItemKind kind) => Filled(kind.Manager.EquppiedSlots);

    public override void LookIn()
    {
        foreach (var kind in Kinds)
        {
            for (int swaps = 0; swaps < kind.Equipped!.Size && Improve(kind);)
                swaps++;
        }
    }

    /// <summary>Moves the best items into the slots that a rebirth keeps.</summary>
    public void PackForRebirth()
    {
        int kept = Save.stats.EquipmentSlotsNotResetOnRebirth.Total.RealValue;
        foreach (var kind in Kinds)
        {
            for (int slot = 0; slot < kept; slot++)
            {
                var safe = InUse(kind).Where(held => held.SlotIndex < kept).MinBy(held => Worth(held.Item));
                var atRisk = InUse(kind).Where(held => held.SlotIndex >= kept).MaxBy(held => Worth(held.Item));
                if (safe == null || atRisk == null || Worth(atRisk.Item) <= Worth(safe.Item) * LeastGain || !Hands.OpenTab(kind))
                    break;

                Hands.RightClick(atRisk);
                Hands.RightClick(safe);
                Improve(kind);
                Improve(kind);
            }
        }
    }

    private static IEnumerable<ItemSlotSelfer> Filled(IEnumerable<ItemSlotSelfer> slots) =>
        slots.Where(slot => slot is { Item: not null, isLocked: false });

    /// <summary>Equips the best spare, in an empty slot or in place of a worse item.</summary>
    private bool Improve(ItemKind kind)
    {
        if (Spares(kind).MaxBy(slot => Worth(slot.Item)) is not { } best)
            return false;
        if (kind.Row!.GetNextEmptySlot() >= 0)
            return Hands.OpenTab(kind) && Hands.RightClick(best);

        var worst = InUse(kind).MinBy(slot => Worth(slot.Item));
        if (worst == null || Worth(best.Item) <= Worth(worst.Item) * LeastGain || !Hands.OpenTab(kind))
            return false;

        SellingHabit.MakeRoom(Hands, kind);
        return Hands.RightClick(worst) && Hands.RightClick(best);
    }
}

/*
 * Works out what an equipped combo adds to a roll, on top of the slot handling it inherits.
 * GetBonusValueAndMultiplier gets the triggering slots from isComboTriggered, or takes all
 * equipped dice if a chance roll succeeds, and then sums the combo's stats for each of those
 * slots.
 */
namespace Pipstorm.Game;

/// <summary>The combo slots, and what the combos in them add to a roll. Changing them leaves the roll cycle alone.</summary>
public sealed class ComboFunctionManager() : EquipmentManager<ComboFunctionManager, ComboSavedData>(ItemKind.Combo)
{
    public void EquipCombo(ComboSavedData comboData, int inventorySlotIndex) => Equip(comboData, inventorySlotIndex);

    public void UnequipCombo(int comboIndex) => Unequip(comboIndex);

    public void CheckComboEquipmentSlotsUnlocking() => CheckSlotsUnlocking();

    public void UnlockedComboSlot(int slotIndex) => OpenSlot(slotIndex);

    /// <param name="diceValues">Per dice slot the landed base value, or 0.</param>
    public (bool IsMet, List<int> Slots) isComboTriggered(int comboIndex, IReadOnlyList<int> diceValues)
    {
        // An empty combo slot counts as not met.
        var slots = playerData.instance.EquippedCombos[comboIndex]?.CheckRoll(diceValues) ?? [];
        return (slots.Count > 0, slots);
    }

    /// <summary>What the combo adds per dice slot. One that is not met may fire by chance, for every die.</summary>
    public (DiceTally[] Additions, bool HasFired) GetBonusValueAndMultiplier(int comboIndex, IReadOnlyList<int> diceValues)
    {
        // Starts at zero for bonus and multiplier, so the caller can add the result even when
        // nothing fired.
        var additions = new DiceTally[diceValues.Count];
        if (playerData.instance.EquippedCombos[comboIndex] is not { } combo)
            return (additions, false);

        var (isMet, slots) = isComboTriggered(comboIndex, diceValues);
        if (!isMet)
        {
            // The chance is drawn only for an unmet combo, and then reaches dice that have not
            // landed too.
            if (!playerData.instance.stats.ComboChanceForActivationEvenIfNotMet.Happens())
                return (additions, false);
            slots = [.. SlotsWithDice()];
        }

        foreach (var stat in combo.OrderedStats)
        {
            string kind = DatabaseManager.ComboStatDict[stat.StatFunctionName].functionName;
            foreach (int slot in slots)
                additions[slot] += DiceTally.Of(stat.StatType, (float)stat.Value * TimesApplied(kind, slot, slots, diceValues));
        }
        // Rounding waits until the stats are summed, so bonuses of 1.5 and 1.5 give 3, not 2.
        return (Array.ConvertAll(additions, Rounded), true);
    }

    private static IEnumerable<int> SlotsWithDice() => Enumerable.Range(0, DatabaseManager.MaxNumberOfEquippedDice)
        .Where(slot => playerData.instance.EquippedDice[slot] != null);

    /// <summary>
    /// A bonus of 3.7 becomes 3 and a multiplier of 0.26 becomes 0.3.
    /// </summary>
    private static DiceTally Rounded(DiceTally sum) => new(MathF.Floor(sum.Bonus), (float)Math.Round((double)sum.Multiplier, 1));

    /// <summary>
    /// Take three equipped dice showing 3, 3 and 5, with both 3s triggering: the total of all bases
    /// counts 11 times, dice not triggered once and triggering dice twice, while the base
    /// percentage counts 3 times on each 3. An unlisted kind adds nothing.
    /// </summary>
    private int TimesApplied(string kind, int slot, List<int> triggering, IReadOnlyList<int> diceValues) => kind switch
    {
        "C_PlainValue" => 1,
        "C_PercentageOfBaseAsValue" => diceValues[slot],
        "C_TotalAllDiceBaseAsValue" => diceValues.Sum(),
        "C_ValueForEachComboTriggered" => CountMetCombos(diceValues),
        "C_ValueForEachDiceNotTriggered" => SlotsWithDice().Except(triggering).Count(),
        "C_ValueForEachTriggeringDice" => triggering.Count,
        _ => 0,
    };

    /// <summary>
    /// The combo being worked out counts itself if it is met, but not if it fired by chance.
    /// </summary>
    private int CountMetCombos(IReadOnlyList<int> diceValues) =>
        Enumerable.Range(0, DatabaseManager.MaxNumberOfEquippedCombos).Count(combo => isComboTriggered(combo, diceValues).IsMet);
}

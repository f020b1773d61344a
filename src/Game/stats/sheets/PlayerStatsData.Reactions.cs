/*
 * Carries a change of a player's stat on to whatever depends on it. ChangeAStat has the base class
 * apply the change, then picks events and refreshes by the stat's name: first by parts of the
 * name, then by exact name in RefreshDependents. The count of distinct dice follows the equipment
 * and not the stats, so RefreshUniqueDiceCount has to be called separately. A change made directly
 * on a stat object skips all these reactions.
 */
using Newtonsoft.Json;

namespace Pipstorm.Game;

public sealed partial class PlayerStatsData
{
    /// <summary>The number of distinct dice designs equipped.</summary>
    [JsonIgnore] public int CachedUniqueDiceCount;

    /// <summary>Raised at the end of every change.</summary>
    public event Action? OnStatsUpgrade;
    public event Action? OnAttackSpeedUpgrade;
    public event Action? OnHealthChange;

    /// <summary>Whether <see cref="ChangeAStat"/> knows the name.</summary>
    public static bool HasStat(string name) =>
        typeof(PlayerStatsData).GetField(name)?.FieldType.IsSubclassOf(typeof(StatBase)) ?? false;

    /// <summary>The one way a bonus reaches the sheet. Managers that have started react before it returns.</summary>
    public override void ChangeAStat(string StatFunctionName, StatsProperties SProp, double Value, bool IsAdd)
    {
        // The change goes first so that every reaction reads the new totals. For a list's name the
        // base class calls this override again for each element, so a list of three raises
        // OnStatsUpgrade four times.
        base.ChangeAStat(StatFunctionName, SProp, Value, IsAdd);
        // These tests look for part of a name, so renaming a stat field can add or drop a
        // reaction.
        if (StatFunctionName.Contains("AttackSpeed"))
            OnAttackSpeedUpgrade?.Invoke();
        if (StatFunctionName.Contains("Cost") || StatFunctionName.Contains("Reduction"))
            RefreshPrices(StatFunctionName);
        // This also matches stats about bosses, such as BossHealthMultiplier.
        if (StatFunctionName.Contains("Health"))
            OnHealthChange?.Invoke();
        RefreshDependents(StatFunctionName);
        OnStatsUpgrade?.Invoke();
    }

    /// <summary>
    /// Call this again whenever EquippedDice changes, or GetTotalDamage goes on using the old
    /// count.
    /// </summary>
    public void RefreshUniqueDiceCount()
    {
        var designs = new HashSet<string>();
        // Missing dice and empty slots add nothing, and equal names count once: two dice of one
        // design and one of another give 2.
        for (var slot = 0; slot < DatabaseManager.MaxNumberOfEquippedDice; slot++)
            if (playerData.instance.EquippedDice is { } dice && dice.TryGetValue(slot, out var die) && die != null)
                designs.Add(die.DiceName);
        CachedUniqueDiceCount = designs.Count;
    }

    private static void RefreshPrices(string stat)
    {
        // Each cost or reduction stat raises the gold event; only the two named below refresh
        // more.
        PlayerManager.instance?.TriggerEventsFromOutside(Currencies.Gold);
        switch (stat)
        {
            case nameof(PowerCostReduction):
                PowerManager.instance?.UpdateAllPowers();
                PowerManager.instance?.ManageButtons();
                break;
            case nameof(Maps_ImprovementCostReduction):
                MapUIManager.instance?.ManageAllButtons();
                MapUIManager.instance?.RefreshAllImprovementVisibility();
                break;
        }
    }

    private void RefreshDependents(string stat)
    {
        // Names must match exactly here, so a list element, whose name ends in its index, needs a
        // case of its own to be noticed.
        switch (stat)
        {
            // These stats feed the damage and critical calculations, so the powers are updated
            // when one of them changes.
            case nameof(DicePowerMultiplerPerThreshold) or nameof(TreeDamageMultiplier) or nameof(TreePowerDamageMultiplier)
                or nameof(DamageIncreaseForEachUniqueDice) or nameof(DamageMultiplierEveryXMaximumLevelReached)
                or nameof(CriticalChance) or nameof(CriticalMultiplier)
                or nameof(ChanceForDoubleDamage) or nameof(ChanceForTripleDamage):
                PowerManager.instance?.UpdateAllPowers();
                break;
            case nameof(DiceEquipmentUnlockedSlots):
                DiceFunctionManager.instance?.CheckDiceEquipmentSlotsUnlocking();
                break;
            case nameof(ComboEquipmentUnlockedSlots):
                ComboFunctionManager.instance?.CheckComboEquipmentSlotsUnlocking();
                break;
            case nameof(StoneEquipmentUnlockedSlots):
                SlotsFunctionManager.instance?.CheckStoneEquipmentSlotsUnlocking();
                break;
            case nameof(AutomatorEquipmentUnlockedSlots):
                AutomatorFunctionManager.instance?.CheckAutomatorEquipmentSlotsUnlocking();
                break;
            case nameof(NumberOfUnlockedInventorySlots):
                DiceInventoryManager.instance?.UnlockNewRow();
                ComboInventoryManager.instance?.UnlockNewRow();
                StoneInventoryManager.instance?.UnlockNewRow();
                OrbInventoryManager.instance?.UnlockNewRow();
                AutomatorInventoryManager.instance?.UnlockNewRow();
                RelicInventoryManager.instance?.UnlockNewRow();
                break;
            case nameof(Maps_NumberOfUnlockedSacrificeSlots):
                // The count is stored in the player data before the slots refresh, and also when
                // no MapManager exists yet.
                playerData.instance.MapUnlockedSacrificeSlots = Maps_NumberOfUnlockedSacrificeSlots.Total.RealValue;
                MapManager.instance?.RefreshAllSacrificeSlots();
                break;
            case nameof(Maps_NumberOfOptionsUnlocked):
                MapUIManager.instance?.RefreshAll();
                break;
        }
    }
}

namespace Pipstorm.Game;

/// <summary>The roll timer and the dice slots. Changing the equipped dice throws the roll away and restarts the timer.</summary>
public sealed class DiceFunctionManager() : EquipmentManager<DiceFunctionManager, DiceSavedData>(ItemKind.Dice), ITickable
{
    /// <summary>From this starting level on, the free die is as good as a dropped one.</summary>
    private const int LevelOfRandomStartingDice = 100;

    public required BarSelfer DiceSpeedBar { get; init; }

    /// <summary>Seconds gathered towards the next roll.</summary>
    public float DiceTimer { get; private set; }

    /// <summary>The timer is armed; it is not from the start of a roll until the roll's last shot.</summary>
    public bool isRollDice { get; private set; }

    public bool isAtleastOneDiceEquipped { get; private set; }

    private static float Interval => 1 / playerData.instance.stats.DiceRollSpeed.Total.RealValue;

    public void Tick()
    {
        if (!isRollDice || !isAtleastOneDiceEquipped || RunManager.instance.isAnimatingToNextLevel)
            return;
        if (playerData.instance.UnlockedSystems[UnlockableSystems.DiceSystem])
            DiceTimer += Time.Delta;
        ManageDiceSpeedBar();
        if (DiceTimer < Interval)
            return;
        DiceTimer = 0;
        RollAllDices();
    }

    /// <summary>Arms the timer from 0, unless a roll is under way: that one arms it when it is through.</summary>
    public void StartRollingDices()
    {
        if (DiceCalculationManager.instance.IsRollUnderWay)
            return;
        DiceTimer = 0;
        isRollDice = true;
        ManageDiceSpeedBar();
    }

    /// <summary>Stops the timer only; a roll under way goes on.</summary>
    public void StopRollingDices()
    {
        isRollDice = false;
        ManageDiceSpeedBar();
    }

    public void RollAllDices()
    {
        StopRollingDices();
        for (int slot = 0; slot < DatabaseManager.MaxNumberOfEquippedDice; slot++)
        {
            if (playerData.instance.EquippedDice[slot] != null && playerData.instance.DiceSlotAndIsUnlocked[slot])
                DiceVisualManager.instance.DiceSelfers[slot].RollDice();
        }
    }

    public void ManageDiceSpeedBar() => DiceSpeedBar.ManageBar(DiceTimer, Interval);

    public void EquipDice(DiceSavedData diceData, int inventorySlotIndex) => Equip(diceData, inventorySlotIndex);

    public void UnequipDice(int diceIndex) => Unequip(diceIndex);

    public void CheckDiceEquipmentSlotsUnlocking() => CheckSlotsUnlocking();

    public void UnlockedDiceSlot(int slotIndex) => OpenSlot(slotIndex);

    public void GainAndEquipPlainDice_ForStartingGameAndReset()
    {
        int level = Math.Max(1, playerData.instance.stats.StartingLevel.Total.RealValue);
        var die = level >= LevelOfRandomStartingDice
            ? DiceInventoryManager.instance.GetARandomDice(level, Rarity.Normal)
            : PlainDie(level);
        EquipDice(die, -1);
    }

    protected override void OnAwake() => RestartWithEquipment();

    protected override void OnEquipped(int slot, DiceSavedData item)
    {
        DiceCalculationManager.instance.EquippedADice(slot);
        DiceVisualManager.instance.EquippedDice(slot, item);
        RestartWithEquipment();
    }

    protected override void OnUnequipping(int slot) => DiceCalculationManager.instance.UnequippedADice(slot);

    protected override void OnUnequipped(int slot)
    {
        DiceVisualManager.instance.UnequippedDice(slot);
        RestartWithEquipment();
    }

    protected override void OnSlotOpened(int slot)
    {
        if (slot == 0)
            GainAndEquipPlainDice_ForStartingGameAndReset();

        // A roll for which every die lay in a closed slot has left the timer stopped.
        if (!isRollDice)
            StartRollingDices();
    }

    /// <summary>A die of any unlocked type, without stats and with the least damage of its level.</summary>
    private static DiceSavedData PlainDie(int level)
    {
        string name = DiceInfo.AnyUnlocked().functionName;
        var (least, most) = DiceInventoryManager.GetDamageMultiplierRange(level, Rarity.Normal, DiceFrame.Normal);
        return new DiceSavedData(
            level, name, Rarity.Normal, DiceFrame.Normal,
            [.. DatabaseManager.BaseFacesValues], DiceSavedData.PlainBonuses(), DiceSavedData.PlainChances(),
            least, least, most);
    }

    private void RestartWithEquipment()
    {
        isAtleastOneDiceEquipped = ItemKind.Dice.Equipped!.Count > 0;
        playerData.instance.stats.RefreshUniqueDiceCount();
        StartRollingDices();
    }
}

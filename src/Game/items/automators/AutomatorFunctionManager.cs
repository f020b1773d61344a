namespace Pipstorm.Game;

/// <summary>The automator equipment slots, and the conditions under which the automators in them fire.</summary>
public sealed partial class AutomatorFunctionManager()
    : EquipmentManager<AutomatorFunctionManager, AutomatorSavedData>(ItemKind.Automator), ITickable
{
    private double secondsOnCurrentLevel;
    private int lastTrackedLevel = -1;
    private bool longTimeOnLevelTriggered;

    private enum Trigger { Timer, NewMaxLevel, LongTimeOnLevel }

    private enum Outcome { Nothing, Fired, Reborn }

    private static playerData Save => playerData.instance;

    public void UnlockedAutomatorSlot(int slotIndex) => OpenSlot(slotIndex);

    public void CheckAutomatorEquipmentSlotsUnlocking() => CheckSlotsUnlocking();

    public void EquipAutomator(AutomatorSavedData automatorData, int inventorySlotIndex) =>
        Equip(automatorData, inventorySlotIndex);

    public void UnequipAutomator(int automatorIndex) => Unequip(automatorIndex);

    public void OnNewMaxLevelReached() => RunPass(Trigger.NewMaxLevel, 0);

    public void Tick() => Advance(Time.Delta);

    /// <summary>One frame of that length: however long it is, a stat fires at most once.</summary>
    public void Advance(double deltaTime)
    {
        if (Save.UnlockedSystems[UnlockableSystems.AutomatorSystem] && RunPass(Trigger.Timer, deltaTime) != Outcome.Reborn)
            UpdateLongTimeOnLevel(deltaTime);
    }

    private static bool IsDue(AutomatorStatSavedData stat, Trigger trigger, double seconds) => trigger switch
    {
        Trigger.Timer => stat.AdvanceTimer(seconds),
        Trigger.NewMaxLevel => stat.ConditionType == AutomatorConditionType.OnNewMaxLevel,
        _ => stat.ConditionType == AutomatorConditionType.OnLongTimeOnLevel && seconds >= stat.GetConditionIntervalSeconds(),
    };

    private void UpdateLongTimeOnLevel(double deltaTime)
    {
        if (Save.AreaLevel_Current != lastTrackedLevel)
            (lastTrackedLevel, secondsOnCurrentLevel, longTimeOnLevelTriggered) = (Save.AreaLevel_Current, 0, false);
        if (longTimeOnLevelTriggered)
            return;

        secondsOnCurrentLevel += deltaTime;
        longTimeOnLevelTriggered = RunPass(Trigger.LongTimeOnLevel, secondsOnCurrentLevel) != Outcome.Nothing;
    }

    /// <summary>Fires every stat that is due. A rebirth changes all that the pass walks over, and so ends it.</summary>
    private Outcome RunPass(Trigger trigger, double seconds)
    {
        // The long wait stands apart: it works from a closed slot too, and luck never repeats it.
        var isLongWait = trigger == Trigger.LongTimeOnLevel;
        var outcome = Outcome.Nothing;
        for (var slot = 0; slot < DatabaseManager.MaxNumberOfEquippedAutomators; slot++)
        {
            if (Save.EquippedAutomators[slot] is not { } automator || !(isLongWait || Save.AutomatorSlotAndIsUnlocked[slot]))
                continue;

            var hasFired = false;
            foreach (var stat in automator.OrderedStats)
            {
                if (!IsDue(stat, trigger, seconds))
                    continue;
                if (Fire(stat, mayRepeat: !isLongWait))
                    return Outcome.Reborn;
                (hasFired, outcome) = (true, Outcome.Fired);
            }
            if (hasFired)
                AutomatorInventoryManager.instance.ActivateAutomatorItemSlot(slot);
        }
        return outcome;
    }

    /// <summary>True when it caused a rebirth.</summary>
    private bool Fire(AutomatorStatSavedData stat, bool mayRepeat)
    {
        if (ExecuteSingleEffect(stat.StatFunctionName, stat.Value))
            return true;

        return mayRepeat
            && Save.stats.AutomatorChanceForDoubleActivation.Happens()
            && ExecuteSingleEffect(stat.StatFunctionName, stat.Value);
    }
}

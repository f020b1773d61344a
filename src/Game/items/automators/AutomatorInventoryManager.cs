/*
 * Creates automators, adds them to the inventory or drops them, and supplies their icons. A new
 * automator is built with a random icon and then told to roll its stats, which calls back into
 * GetRandomStatByTier once for each stat it wants. That method needs the automator's level and
 * rarity, so both are set before any stat is drawn.
 */
namespace Pipstorm.Game;

public sealed class AutomatorInventoryManager()
    : EquipmentInventoryManager<AutomatorInventoryManager, AutomatorSavedData>(ItemKind.Automator)
{
    private const string FirstEffect = "LevelUpSecondPower";

    /// <summary>Saved automators refer to these by position.</summary>
    private static readonly string[] IconNames = ["Cog", "Robot", "Clock", "Key", "Owl", "Beetle", "Boiler", "Claw"];

    public IReadOnlyList<Sprite> AutomatorIcons { get; } = Array.ConvertAll(IconNames, name => Sprite.Load($"automators/{name}"));

    /// <summary>
    /// The remainder keeps a large id inside the list: with eight icons, id 9 shows icon 1.
    /// </summary>
    public Sprite GetAutomatorSprite(int spriteId) => AutomatorIcons[spriteId % AutomatorIcons.Count];

    public void ActivateAutomatorItemSlot(int slotIndex) => EquppiedSlots[slotIndex].ActivateItemSlot();

    public bool AddAutomatorToInventory(int level, Rarity rarity) => AddNew(() => GetARandomAutomator(level, rarity));

    public void CheckAutomatorDrop(EnemyType enemyType) => DropARandomAutomator(1, forceMythic: false);

    public void DropARandomAutomator(float rarityMultiplier, bool forceMythic)
    {
        var rarity = RollDropRarity(rarityMultiplier, forceMythic);
        Drop(GetARandomAutomator(Save.AreaLevel_Current, rarity), rarity);
    }

    public AutomatorSavedData GetARandomAutomator(int Level, Rarity rarity)
    {
        var automator = new AutomatorSavedData(Level, rarity, Rand.Range(0, AutomatorIcons.Count));
        automator.RollStats(DatabaseManager.AutomatorNumberOfStats[rarity]);
        return automator;
    }

    /// <summary>
    /// Draws one stat in three steps: a tier from the automator's level, a weighted effect among
    /// those allowed at that tier, then one of the conditions the effect lists. Null means that no
    /// effect qualifies. An effect that does not stack is left out once the automator has it.
    /// </summary>
    public AutomatorStatSavedData? GetRandomStatByTier(
        AutomatorSavedData automatorData, List<AutomatorStatSavedData> CurrentAddedStats)
    {
        var tier = PlayerManager.GetARandomTier(automatorData.AutomatorLevel);
        var candidates = DatabaseManager.AutomatorStatList.FindAll(effect =>
            effect.isCanBeRolled(automatorData.AutomatorLevel, automatorData.AutomatorRarity)
            && (effect.isStackable || !CurrentAddedStats.Includes(effect))
            && effect.TierAndValueRanges.OfTier(tier) != null);
        if (candidates.Count == 0)
            return null;

        var design = StatRolls.Pick(candidates, effect => effect.ChanceToAppear);
        var condition = design.ValueMultipliers.Keys.ToList().GetOneRandom();
        // The flag is taken after the empty check, so a draw without candidates leaves it for a
        // later one. It replaces effect and condition but keeps the tier.
        if (Save.IsJustUnlockedSystem.TakeFlag(UnlockableSystems.AutomatorSystem))
            (design, condition) = (DatabaseManager.AutomatorStatDict[FirstEffect], AutomatorConditionType.EverySecond);

        var range = design.TierAndValueRanges.OfTier(tier)!;
        // The condition's factor scales the tier's range, so the same effect can be worth more on
        // a rarer trigger.
        var (value, min, max) = StatRolls.Roll(range, design.ValueMultipliers[condition], design.ValueNumberType);
        return new AutomatorStatSavedData(design.functionName, tier, value, min, max, condition);
    }
}

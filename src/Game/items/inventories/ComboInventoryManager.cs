/*
 * Creates combos and hands them to the inventory or drops them. A combo is built in order: a
 * design that the player's extra slots allow, the face it asks for, then its stats, each drawn
 * through GetRandomStatByTier with those already added. While the combo system counts as just
 * unlocked, a fixed design, rarity and stat replace the random ones.
 */
namespace Pipstorm.Game;

public sealed class ComboInventoryManager() : EquipmentInventoryManager<ComboInventoryManager, ComboSavedData>(ItemKind.Combo)
{
    private const string FirstCombo = "Highest";
    private const string FirstComboStat = "C_PlainValue";

    /// <summary>Each design, and how many extra combo slots the player needs before it drops.</summary>
    private static readonly (string Name, int ExtraSlots)[] Designs =
    [
        ("Highest", 0), ("Lowest", 0), ("InARow2", 0), ("OfAKind2", 0),
        ("InARow3", 3), ("Straight2", 3), ("OfAKind3", 4), ("Straight3", 4),
    ];

    /// <summary>The face value that a new combo asks for. A straight starts low enough to fit.</summary>
    public static int RollRequiredFace(ComboInfo design)
    {
        // The upper bound of Rand.Range is exclusive. With faces 1 to 6, a straight of three
        // starts at 1 to 4, since 4, 5, 6 is the last that fits.
        var (lowest, highest) = (DatabaseManager.BaseFacesValues.Min(), DatabaseManager.BaseFacesValues.Max());
        return design switch
        {
            { ComboType: ComboType.Highest } => highest,
            { ComboType: ComboType.Lowest } => lowest,
            { ComboType: ComboType.Straight, NumberOfDice: 2 or 3 } => Rand.Range(lowest, highest + 2 - design.NumberOfDice),
            _ => Rand.Range(lowest, highest + 1),
        };
    }

    public bool AddComboToInventory(int level, Rarity rarity) => AddNew(() => GetARandomCombo(level, rarity, 0));

    public void DropARandomCombo(float rarityMultiplier, bool forceMythic, int bonusStats)
    {
        var rarity = RollDropRarity(rarityMultiplier, forceMythic);
        Drop(GetARandomCombo(Save.AreaLevel_Current, rarity, bonusStats), rarity);
    }

    /// <summary>
    /// A slot index outside the list is ignored.
    /// </summary>
    public void ActivateComboItemSlot(int slotIndex) => EquppiedSlots.ElementAtOrDefault(slotIndex)?.ActivateItemSlot();

    public ComboSavedData GetARandomCombo(int Level, Rarity rarity, int bonusStats)
    {
        var design = GetARandomComboInfo();
        // Only reads the flag. GetRandomStatByTier takes it while the stats are drawn, so combo
        // and stat are forced on the same item.
        if (Save.IsJustUnlockedSystem[UnlockableSystems.ComboSystem])
            (design, rarity) = (DatabaseManager.ComboDict[FirstCombo], Rarity.Rare);

        var combo = new ComboSavedData(
            Level, design.functionName, rarity, design.ComboType, RollRequiredFace(design), design.NumberOfDice);
        // Counted after the override, so a forced combo gets the number of stats of a Rare one.
        var count = DatabaseManager.ComboNumberOfStats[rarity] + bonusStats;
        combo.TakeStats(StatRolls.DrawInto<ComboStatSavedData>([], count, added => GetRandomStatByTier(combo, added)));
        return combo;
    }

    public ComboInfo GetARandomComboInfo()
    {
        // With fewer than three extra slots the first four designs can come, with three the first
        // six, with four all eight.
        var extraSlots = Stats.ComboEquipmentUnlockedSlots.Total.RealValue;
        return DatabaseManager.ComboDict[Array.FindAll(Designs, design => design.ExtraSlots <= extraSlots).GetOneRandom().Name];
    }

    public ComboStatSavedData? GetRandomStatByTier(ComboSavedData comboData, List<ComboStatSavedData> CurrentAddedStats)
    {
        // Gives 0 or 1, so the two kinds of stat are equally likely. Kind and tier are fixed first
        // because the filter keeps only stats with a range for both.
        var statType = (ComboStatType)Rand.Range(0, 2);
        var tier = PlayerManager.GetARandomTier(comboData.ComboLevel);
        var combo = DatabaseManager.ComboDict[comboData.ComboName];
        var candidates = DatabaseManager.ComboStatList.FindAll(stat =>
            stat.isCanBeRolled(comboData.ComboLevel, comboData.ComboRarity, combo.ComboType)
            && !CurrentAddedStats.Includes(stat)
            && stat.RangeOf(statType, tier) != null);
        if (candidates.Count == 0)
            return null;

        // The weights count only among the candidates left, so a stat grows likelier as others are
        // excluded.
        var design = StatRolls.Pick(candidates, stat => stat.ChanceToAppear);
        if (Save.IsJustUnlockedSystem.TakeFlag(UnlockableSystems.ComboSystem))
            (design, statType) = (DatabaseManager.ComboStatDict[FirstComboStat], ComboStatType.Bonus);

        // The range depends on kind and tier, and the design's factor for this combo then scales
        // it.
        var (value, min, max) = StatRolls.Roll(
            design.RangeOf(statType, tier)!, design.FactorOn(combo), design.ValueNumberType[statType]);
        return new ComboStatSavedData(design.functionName, tier, value, min, max, statType);
    }

    /// <summary>
    /// These combos have Normal rarity and no bonus stats.
    /// </summary>
    protected override void Refill(int kept) => FillRowForLateStart(level => GetARandomCombo(level, Rarity.Normal, 0));
}

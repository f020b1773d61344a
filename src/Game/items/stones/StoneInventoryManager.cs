/*
 * Makes random stones for the inventory and for drops. GetARandomStone is the common path: it
 * picks a design, looks up how many stats the rarity grants, and draws them one by one with
 * GetRandomStatByTier. StoneSavedData.UpgradeRarity calls that same method to add stats later. The
 * player's progress limits the designs, while the stone's own level and rarity limit the stats.
 */
namespace Pipstorm.Game;

public sealed class StoneInventoryManager() : EquipmentInventoryManager<StoneInventoryManager, StoneSavedData>(ItemKind.Stone)
{
    /// <summary>Below this level stones drop only for dice that the player owns.</summary>
    private const int LevelForStonesOfAnyDie = 10;
    private const float ShareOfOwnDieStats = 0.7f;

    /// <summary>
    /// Hands over a factory, so no stone is rolled until AddNew calls it.
    /// </summary>
    public bool AddStoneToInventory(int level, Rarity rarity) => AddNew(() => GetARandomStone(level, rarity));

    public void DropARandomStone(float rarityMultiplier, bool forceMythic)
    {
        var rarity = RollDropRarity(rarityMultiplier, forceMythic);
        Drop(GetARandomStone(Save.AreaLevel_Current, rarity), rarity);
    }

    public StoneSavedData GetARandomStone(int Level, Rarity rarity)
    {
        var stone = new StoneSavedData(Level, PickDesign().functionName, rarity);
        var count = DatabaseManager.StoneNumberOfStats[rarity];
        // The extra stat comes on top of the table's count. UpgradeRarity adds just the difference
        // between two counts, so the stone keeps it.
        if (Stats.DroppedStoneChanceForAnAdditionalStat.Happens())
            count++;
        stone.TakeStats(StatRolls.DrawInto<StoneStatSavedData>([], count, added => GetRandomStatByTier(stone, added)));
        return stone;
    }

    /// <summary>
    /// Null when nothing fits. The tier is drawn once per call, so null speaks for that tier alone,
    /// not for the others.
    /// </summary>
    public StoneStatSavedData? GetRandomStatByTier(StoneSavedData stoneData, List<StoneStatSavedData> CurrentAddedStats)
    {
        var tier = PlayerManager.GetARandomTier(stoneData.StoneLevel);
        var candidates = DatabaseManager.StoneStatList.FindAll(stat =>
            stat.isCanBeRolled(stoneData.StoneLevel, stoneData.StoneRarity, tier) && !CurrentAddedStats.Includes(stat));
        if (candidates.Count == 0)
            return null;

        var die = stoneData.Design.RelatedDice;
        var wantsOwnDie = Rand.Range(0f, 1f) < ShareOfOwnDieStats;
        // The roll works both ways: below 0.7 the pool holds just the stats of the stone's die,
        // otherwise just the rest. An empty pool falls back to all candidates, so Pick has
        // something to choose from.
        var pool = candidates.FindAll(stat => (stat.RelatedDice == die) == wantsOwnDie);
        var design = StatRolls.Pick(pool.Count > 0 ? pool : candidates, stat =>
            DatabaseManager.StoneStatPowerChanceToAppear[stat.Power]
            * (stat.RelatedDice == die ? stat.ChanceMultiplierForRelatedDice : 1));

        var (value, min, max) = StatRolls.Roll(design.TierAndValueRanges.OfTier(tier)!, 1, design.MainStat.ValueNumberType);
        return new StoneStatSavedData(design.functionName, tier, value, min, max);
    }

    protected override void Refill(int kept) => FillRowForLateStart(level => GetARandomStone(level, Rarity.Normal));

    private static StoneInfo PickDesign()
    {
        var dice = DatabaseManager.DiceList.FindAll(die => die.UnlockLevel <= Save.AreaLevel_MaxReached);
        // With all dice unlocked the choice runs over the whole stone list at once, skipping the
        // choice of a die.
        if (dice.Count == DatabaseManager.DiceList.Count)
            return DatabaseManager.StoneList.GetOneRandom();
        // Owned dice replace the unlocked ones here. A player who owns none still gets a stone,
        // from the unlocked dice.
        if (Save.AreaLevel_MaxReached < LevelForStonesOfAnyDie && OwnedDice() is { Count: > 0 } owned)
            dice = owned;
        var picked = dice.GetOneRandom();
        return DatabaseManager.StoneList.FindAll(stone => stone.RelatedDice == picked).GetOneRandom();
    }

    /// <summary>
    /// OfType drops empty slots, and Distinct makes three copies of a die count as one.
    /// </summary>
    private static List<DiceInfo> OwnedDice() =>
    [
        .. Save.EquippedDice.Values.Concat(Save.DiceInventory.Values).OfType<DiceSavedData>()
            .Select(die => DatabaseManager.DiceDict[die.DiceName]).Distinct(),
    ];
}

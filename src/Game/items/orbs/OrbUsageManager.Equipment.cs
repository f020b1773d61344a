/*
 * Holds the effects of orbs that are used on an item, and ApplyTargetedEffect, which chooses one
 * by the orb's rarity gift or its functionName and by the type of the item. The returned bool
 * decides whether the orb may be used up, so false leaves it in its slot. An equipped item is
 * first moved to the inventory by the caller, except for the orb that sets off an automator. The
 * effects change the saved item itself; the caller refreshes the slot.
 */
namespace Pipstorm.Game;

// What orbs do to one item. Each effect tells whether it changed anything.
public sealed partial class OrbUsageManager
{
    private const string ForceActivateAutomator = "ForceActivateAutomator";
    private const double SmallestChange = 0.0001;

    /// <summary>Prefers the kinds that the player has equipped.</summary>
    public bool Orb_ChangeDiceSkill(DiceSavedData die)
    {
        // Except works on sets, so the die's own skill and repeats both drop out: for a die with A
        // and equipped dice A, B, B, C, the skills B and C are equally likely.
        var names = Others(Save.EquippedDice.Values.OfType<DiceSavedData>().Select(equipped => equipped.DiceName));
        if (names.Count == 0)
        {
            // Reached when no other skill is equipped. The highest level ever reached counts here,
            // not the current one.
            var reached = DatabaseManager.DiceList.Where(design => design.UnlockLevel <= Save.AreaLevel_MaxReached);
            names = Others(reached.Select(design => design.functionName));
        }
        if (names.Count == 0)
            return false;

        die.DiceName = names.GetOneRandom();
        return true;

        List<string> Others(IEnumerable<string> all) => [.. all.Except([die.DiceName])];
    }

    /// <summary>
    /// Reports a change even if the die already had its maximum, so the orb can be used up either
    /// way.
    /// </summary>
    public bool Orb_SetDiceDamageToMax(DiceSavedData die)
    {
        die.DiceDamageMultiplier = die.maxDiceDamageMultiplier;
        return true;
    }

    public bool Orb_SetAllStatsToMax(ItemSlotSelfer slot)
    {
        if (slot.Item is not IEquipment item)
            return false;

        // Has to be judged before the loop, which makes every value equal to its maximum. With a
        // maximum of 5, a value of 4.99995 does not count as a change, yet it is still raised to
        // 5.
        var isChanged = item.RolledStats.Any(stat => Math.Abs(stat.Value - stat.ValueMax) > SmallestChange);
        foreach (var stat in item.RolledStats)
            stat.Value = stat.ValueMax;
        // Only dice have faces to derive again; for other equipment myDiceData is null and nothing
        // happens.
        slot.myDiceData?.RederiveFaces();
        return isChanged;
    }

    public bool Orb_ChangeStoneToSingleStat(ItemSlotSelfer slot)
    {
        // PickStackableStat reads the tier of the first stat, so a stone without stats must be
        // turned away before the call.
        if (slot.myStoneData is not { Stats.Count: > 0 } stone || PickStackableStat(stone) is not { } template)
            return false;

        var numberType = DatabaseManager.StoneStatDict[template.StatFunctionName].MainStat.ValueNumberType;
        // The number of stats stays the same: a stone with three stats ends with three entries of
        // the template's stat, each rerolled on its own.
        stone.Stats = stone.Stats.ConvertAll(_ => SavedCopy.Of(template));
        foreach (var stat in stone.Stats)
            StatRolls.Reroll(stat, numberType);
        return true;
    }

    public bool Orb_ForceActivateAutomator(ItemSlotSelfer slot)
    {
        if (slot.myAutomatorData is not { } automator)
            return false;

        // An effect run here may force a rebirth that takes the orb out of the hand, which is why
        // the caller checks the hand again before it uses up the orb.
        foreach (var stat in automator.OrderedStats)
            AutomatorFunctionManager.instance.ExecuteEffect(stat.StatFunctionName, stat.Value, automator);
        return true;
    }

    /// <summary>One of the stone's own if it has any, or else one that it could have rolled.</summary>
    private static StoneStatSavedData? PickStackableStat(StoneSavedData stone)
    {
        var own = stone.Stats.FindAll(stat => DatabaseManager.StoneStatDict[stat.StatFunctionName].isStackable);
        if (own.Count > 0)
            return own.GetOneRandom();

        // A stat from outside the stone takes the tier of the stone's first stat, and that tier
        // also limits which designs qualify.
        var tier = stone.Stats[0].Tier;
        var candidates = DatabaseManager.StoneStatList.FindAll(
            stat => stat.isStackable && stat.isCanBeRolled(stone.StoneLevel, stone.StoneRarity, tier));
        if (candidates.Count == 0)
            return null;

        var design = candidates.GetOneRandom();
        var range = design.TierAndValueRanges.OfTier(tier)!;
        // The value starts at the minimum only as a filler, since the caller rerolls each entry
        // made from this template.
        return new StoneStatSavedData(design.functionName, tier, range.ValueMin, range.ValueMin, range.ValueMax);
    }

    /// <summary>
    /// The first matching arm wins, so an orb with a RarityGiven upgrades equipment whatever its
    /// functionName is. An arm that names a type falls through to false for other items.
    /// </summary>
    private bool ApplyTargetedEffect(ItemSlotSelfer slot, OrbInfo orb) => (orb.functionName, slot.Item) switch
    {
        (_, IEquipment item) when orb.RarityGiven is { } rarity => item.UpgradeRarity(rarity),
        ("ChangeDiceToSilver", DiceSavedData die) => die.UpgradeFrame(DiceFrame.Silver),
        ("ChangeDiceToGold", DiceSavedData die) => die.UpgradeFrame(DiceFrame.Gold),
        ("ChangeDiceSkill", DiceSavedData die) => Orb_ChangeDiceSkill(die),
        ("SetDiceDamageToMax", DiceSavedData die) => Orb_SetDiceDamageToMax(die),
        ("ChangeComboType", ComboSavedData combo) => combo.ChangeComboTypeRandomly(),
        ("SetAllStatsToMax", _) => Orb_SetAllStatsToMax(slot),
        ("ChangeRelicSameEnemyDifferentBiome", _) => Orb_ChangeRelicSameEnemyDifferentBiome(slot),
        ("ChangeRelicSameBiomeDifferentEnemy", _) => Orb_ChangeRelicSameBiomeDifferentEnemy(slot),
        ("ChangeRelicToRandom", _) => Orb_ChangeRelicToRandom(slot),
        ("ChangeStoneToSingleStat", _) => Orb_ChangeStoneToSingleStat(slot),
        (ForceActivateAutomator, _) => Orb_ForceActivateAutomator(slot),
        _ => false,
    };
}

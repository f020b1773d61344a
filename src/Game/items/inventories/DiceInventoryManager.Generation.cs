/*
 * Generates dice: type, frame, face values, damage multiplier and stats. GetARandomDice picks a
 * type and a frame and passes them to GetASpecificDice, which rolls the rest. The frame affects
 * both the faces and the damage range, so it must be known first. Frame rolls use and reset a
 * multiplier kept in this manager, and flags for fresh unlocks can override the random choice.
 */
namespace Pipstorm.Game;

public sealed partial class DiceInventoryManager
{
    private const int FirstLevelThatAddsDamage = 7;
    private const string FirstDropStat = "I_BonusToFaces";

    /// <summary>Which stats a draw may give: those that act once, those that act at each roll, or either.</summary>
    public enum DiceStatType { Implicit, Explicit, Both }

    /// <summary>
    /// Each bound is (per-level amount * level + rarity base) * bonus * frame factor. With 0.1 per
    /// level, level 10, base 1, bonus 1 and frame factor 2, the result is 4.
    /// </summary>
    public static (double Min, double Max) GetDamageMultiplierRange(int level, Rarity rarity, DiceFrame frame)
    {
        // The threshold is a switch, not an offset: level 6 counts as 0, but level 7 counts as 7.
        var levels = level < FirstLevelThatAddsDamage ? 0 : level;
        var range = DatabaseManager.DiceDamageMultiplierRange[rarity];
        double bonus = Stats.DroppedDiceDamageMultiplierBonus.Total.RealValue;
        var frameFactor = DatabaseManager.DiceFrameDamageMultiplier[frame];
        return (bonus * (DatabaseManager.DiceDamageMultiplierPerLevel_Min * levels + range.Min) * frameFactor,
            bonus * (DatabaseManager.DiceDamageMultiplierPerLevel_Max * levels + range.Max) * frameFactor);
    }

    public DiceSavedData GetARandomDice(int Level, Rarity rarity) =>
        GetASpecificDice(Level, rarity, GetARandomDiceInfo(), RollFrame());

    public DiceSavedData GetASpecificDice(int level, Rarity rarity, DiceInfo diceInfo, DiceFrame forcedFrame)
    {
        var (min, max) = GetDamageMultiplierRange(level, rarity, forcedFrame);
        var die = new DiceSavedData(
            level, diceInfo.functionName, rarity, forcedFrame, GetFaceBaseValues(forcedFrame),
            DiceSavedData.PlainBonuses(), DiceSavedData.PlainChances(), StatRolls.Between(min, max), min, max);
        // The stats come last because the draw reads the die's level and rarity, and each stat is
        // made with the die itself.
        die.TakeStats(GetRandomDiceStats(DatabaseManager.DiceNumberOfStats[rarity], die));
        return die;
    }

    /// <summary>A type that has just been unlocked comes first.</summary>
    public DiceInfo GetARandomDiceInfo() =>
        DatabaseManager.DiceList.Find(die => Save.DiceTypesAndIsJustUnlocked.TakeFlag(die.functionName))
        ?? DiceInfo.AnyUnlocked();

    /// <summary>A silver die shows only two different values, a gold die one.</summary>
    public List<int> GetFaceBaseValues(DiceFrame diceFrame)
    {
        // The spread makes a new list, so changing a die's faces does not alter the shared base
        // values.
        if (diceFrame == DiceFrame.Normal)
            return [.. DatabaseManager.BaseFacesValues];
        // Repeated values are removed before the shuffle, otherwise a silver die could draw the
        // same value twice.
        List<int> values = [.. DatabaseManager.BaseFacesValues.Distinct()];
        values.Shuffle();
        // If the shuffle starts with 4 and 2, silver gives three 4s and three 2s, while gold gives
        // six 4s.
        var (first, second) = (values[0], values[diceFrame == DiceFrame.Silver ? 1 : 0]);
        return [first, first, first, second, second, second];
    }

    /// <summary>Of several stats, the first is one that acts once.</summary>
    /// <param name="kept">Stats that the die keeps. One that does not stack would do nothing a second time.</param>
    public List<DiceStatSavedData> GetRandomDiceStats(
        int numberOfStats, DiceSavedData diceData, List<DiceStatSavedData>? kept = null)
    {
        // Three stats mean one implicit and two of either kind. A single stat is drawn from either
        // kind.
        var implicitStats = numberOfStats > 1 ? 1 : 0;
        // Works on a copy, so the caller's kept list does not grow while the draws still see its
        // stats.
        List<DiceStatSavedData> stats = [.. kept ?? []];
        StatRolls.DrawInto(stats, implicitStats, added => GetRandomDiceStat_Single(DiceStatType.Implicit, added, diceData));
        StatRolls.DrawInto(
            stats, numberOfStats - implicitStats, added => GetRandomDiceStat_Single(DiceStatType.Both, added, diceData));
        // Returns only the new stats: with two kept and three drawn, the last three.
        return stats[(kept?.Count ?? 0)..];
    }

    public DiceStatSavedData? GetRandomDiceStat_Single(
        DiceStatType statType, List<DiceStatSavedData> CurrentAddedStats, DiceSavedData diceData)
    {
        var tier = PlayerManager.GetARandomTier(diceData.DiceLevel);
        // For Both, each stat is tested as the kind it is. Otherwise the requested kind applies to
        // every stat.
        bool MustBeImplicit(DiceStatInfo stat) =>
            statType == DiceStatType.Both ? stat.isImplicit : statType == DiceStatType.Implicit;
        var candidates = DatabaseManager.DiceStatList.FindAll(stat =>
            stat.isCanBeRolled(MustBeImplicit(stat), diceData.DiceLevel, diceData.DiceRarity, tier)
            && (stat.isStackable || !CurrentAddedStats.Includes(stat)));
        if (candidates.Count == 0)
            return null;

        var design = StatRolls.Pick(candidates, stat => stat.ChanceToAppear);
        // The target is drawn from the design's own chances, and its factor scales the value
        // rolled below.
        var target = FunctionsNeeded.GetARandomFromDict_Normal(design.TargetChance);
        // The flag is read, not taken, so it goes on forcing this stat until it is cleared
        // elsewhere.
        if (Save.IsJustUnlockedSystem[UnlockableSystems.ItemSystem])
            (design, target) = (DatabaseManager.DiceStatDict[FirstDropStat], DiceStatTargetType.One);

        var (value, min, max) = StatRolls.Roll(
            design.TierAndValueRanges.OfTier(tier)!, design.DiceStatTargetMultiplierOfAllTargets[target], design.ValueNumberType);
        return new DiceStatSavedData(design.functionName, target, tier, value, min, max, diceData);
    }

    private DiceFrame RollFrame()
    {
        Dictionary<DiceFrame, float> weights = [];
        weights[DiceFrame.Normal] = DatabaseManager.DiceFrameDropChance[DiceFrame.Normal];
        // A chance of zero or less keeps the frame out of the draw altogether.
        if (Stats.SilverDiceDropChance.Total.RealValue is > 0 and var silver)
            weights[DiceFrame.Silver] = silver * cachedGoldSilverFrameMultiplier;
        if (Stats.GoldDiceDropChance.Total.RealValue is > 0 and var gold)
            weights[DiceFrame.Gold] = gold * cachedGoldSilverFrameMultiplier;
        // Reset before the forced frames below, so the multiplier is used up by this roll even
        // when a flag decides it.
        cachedGoldSilverFrameMultiplier = 1;

        // With both flags set, this die is silver and the gold flag waits for the next roll.
        if (Save.isJustUnlockedSilverDice)
        {
            Save.isJustUnlockedSilverDice = false;
            return DiceFrame.Silver;
        }
        if (Save.isJustUnlockedGoldDice)
        {
            Save.isJustUnlockedGoldDice = false;
            return DiceFrame.Gold;
        }
        return FunctionsNeeded.GetARandomFromDict_Normal(weights);
    }
}

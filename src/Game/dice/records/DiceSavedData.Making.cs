/*
 * Builds a die, gives it stats and works those stats into the bonuses and weights of its faces.
 * Applying a stat adds to whatever the faces hold already, so applying the stats again must begin
 * with ResetAllValues, as RederiveFaces does. Stats name face values, not face indexes.
 */
namespace Pipstorm.Game;

public sealed partial class DiceSavedData
{
    public const int NumberOfFaces = 6;
    private const float PlainChance = 100;

    /// <summary>A die without stats.</summary>
    public DiceSavedData(
        int DiceLevel, string DiceName, Rarity DiceRarity, DiceFrame DiceFrame,
        List<int> FacesCurrentBaseValues, List<int> FacesBonusValues, List<float> FacesChancesToRoll,
        double DiceDamageMultiplier, double minDiceDamageMultiplier, double maxDiceDamageMultiplier)
    {
        (this.DiceLevel, this.DiceName, this.DiceRarity, diceFrame) = (DiceLevel, DiceName, DiceRarity, DiceFrame);
        FacesBaseValues = FacesCurrentBaseValues;
        // The lists are kept, not copied, and later changed in place, so each die needs lists of
        // its own.
        this.FacesBonusValues = FacesBonusValues;
        this.FacesChancesToRoll = FacesChancesToRoll;
        this.DiceDamageMultiplier = DiceDamageMultiplier;
        this.minDiceDamageMultiplier = minDiceDamageMultiplier;
        this.maxDiceDamageMultiplier = maxDiceDamageMultiplier;
        isNew = true;
        (SellPrice, BiomeSellCurrency, BiomeSellPrice) = SalePrice.Roll(DiceLevel, DiceRarity);
    }

    public static List<int> PlainBonuses() => [.. new int[NumberOfFaces]];

    public static List<float> PlainChances() => [.. Enumerable.Repeat(PlainChance, NumberOfFaces)];

    public void TakeStats(List<DiceStatSavedData> Stats)
    {
        this.Stats = Stats;
        // Adds on top of the faces as they are, so this suits a die whose faces carry no stats
        // yet.
        ApplyOnAcquireStats();
    }

    /// <summary>Only upward. Adds the stats that the new rarity has on top; prices and damage stay.</summary>
    public bool UpgradeRarity(Rarity newRarity)
    {
        if (DiceRarity >= newRarity)
            return false;
        var count = DatabaseManager.DiceNumberOfStats[newRarity] - DatabaseManager.DiceNumberOfStats[DiceRarity];
        Stats.AddRange(DiceInventoryManager.instance.GetRandomDiceStats(count, this, Stats));
        // The faces already carry the older stats; merely applying the whole list again would
        // count those twice.
        RederiveFaces();
        DiceRarity = newRarity;
        return true;
    }

    public void ResetAllValues() => (FacesBonusValues, FacesChancesToRoll) = (PlainBonuses(), PlainChances());

    /// <summary>Adds the stats that act once to the faces as they are.</summary>
    public void ApplyOnAcquireStats() => Stats.ForEach(ApplyOnAcquireStats_SingleStat);

    public void ChangeFaceBonusValue_Permanent(int faceIndex, int value) => FacesBonusValues[faceIndex] += value;

    /// <param name="isAdditive">The chance is a percentage to add, not a weight.</param>
    public void SetOrChangeFaceChanceToRoll_Permanent(int faceIndex, float chance, bool isSet, bool isAdditive)
    {
        var current = FacesChancesToRoll[faceIndex];
        // With a weight of 150 and a chance of 20, the additive way gives 180, the plain way 170,
        // and setting gives 20.
        FacesChancesToRoll[faceIndex] = isSet ? chance : isAdditive ? current * (chance / 100 + 1) : current + chance;

        // A die has to land on something.
        if (FacesChancesToRoll.Sum() < 1)
            FacesChancesToRoll = PlainChances();
    }

    private void ApplyOnAcquireStats_SingleStat(DiceStatSavedData stat)
    {
        // A value shown by several faces gives each of them the full effect; a value the die lacks
        // has none.
        foreach (var face in stat.Target_Values.SelectMany(GetAllFacesIndexesWithBaseValue))
        {
            // Chance stats on the same face compound: two of 50 take a weight of 100 to 150, then
            // 225.
            if (stat.StatFunctionName == "E_ChanceToRollFace")
                SetOrChangeFaceChanceToRoll_Permanent(face, (float)stat.Value, isSet: false, isAdditive: true);
            else
                ChangeFaceBonusValue_Permanent(face, BonusOf(stat, face));
        }
    }

    /// <summary>
    /// Each stat is rounded by itself before it is added, so fractions of several stats do not
    /// combine.
    /// </summary>
    private int BonusOf(DiceStatSavedData stat, int face) =>
        (int)StatRolls.Round(stat.Value * BonusPerPoint(stat, face), ValueNumberTypes.Int);

    /// <summary>
    /// On a die with faces 1 to 6, a total-of-all-faces stat of 0.5 gives 21 * 0.5 = 10.5 before
    /// rounding. Stats not named here store nothing; some of them, such as E_AddTotalOfLowestFace,
    /// act during the roll in GetAllBonusesForFace.
    /// </summary>
    private double BonusPerPoint(DiceStatSavedData stat, int face) => stat.StatFunctionName switch
    {
        "I_BonusToFaces" => 1,
        "I_FaceGainsItsValue" => FacesBaseValues[face],
        "I_TotalBaseOfAllFacesAsBonus" => FacesBaseValues.Sum(),
        "I_FaceGainsItsDamageAsBonus" => DiceDamageMultiplier,
        _ => 0,
    };

    private IEnumerable<int> GetAllFacesIndexesWithBaseValue(int baseValue) =>
        Enumerable.Range(0, NumberOfFaces).Where(face => FacesBaseValues[face] == baseValue);
}

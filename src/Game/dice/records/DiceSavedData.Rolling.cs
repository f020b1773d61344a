namespace Pipstorm.Game;

public sealed partial class DiceSavedData
{
    /// <summary>Draws the face of a new roll by the faces' weights, and records the roll.</summary>
    public int GetRandomFaceToRoll()
    {
        float sum = 0;
        foreach (float weight in FacesChancesToRoll)
            sum += weight;
        int face = FaceAt(Rand.Range(0f, sum));
        AddRollToHistory(face);
        return face;
    }

    public void AddRollToHistory(int faceIndex)
    {
        RollHistory.Add(faceIndex);
        TotalHistory.Add(TotalOf(faceIndex));
        if (RollHistory.Count <= MaxRollHistorySize)
            return;
        RollHistory.RemoveAt(0);
        TotalHistory.RemoveAt(0);
    }

    /// <summary>What a landed face adds to its base value, in the steps in which the board counts it up.</summary>
    /// <param name="faceIndexes">Per slot the landed face, or -1.</param>
    public List<int> GetAllBonusesForFace(
        int faceIndex, IReadOnlyList<DiceSavedData?> allDice, int diceIndex, IReadOnlyList<int> faceIndexes)
    {
        List<int> steps = [];
        int stored = FacesBonusValues[faceIndex];
        if (stored > 0)
            steps.Add(stored);

        if (ValueOnFace(faceIndex, "E_BonusApplyAdditionalTime") is { } chance)
            steps.AddRange(Enumerable.Repeat(stored, FunctionsNeeded.IsHappened_Over100Things((float)chance)));

        if (ValueOnFace(faceIndex, "E_AddTotalOfLowestFace") is { } ofLowest)
            steps.Add(Whole(Enumerable.Range(0, FacesBaseValues.Count).Min(TotalOf) * (float)ofLowest));

        // The last entry of the history is this very roll.
        if (ValueOnFace(faceIndex, "E_GainTotalOfPreviousRoll") is { } ofPrevious && TotalHistory.Count >= 3)
            steps.Add(Whole(TotalHistory[^2] * (float)ofPrevious));

        if (ValueOnFace(faceIndex, "E_FaceGainsAdjacentBase") is { } ofNeighbours && diceIndex >= 0)
        {
            int neighbours = LandedBase(diceIndex - 1) + LandedBase(diceIndex + 1);
            if (neighbours >= 1)
                steps.Add(Whole(ofNeighbours * neighbours));
        }
        return steps;

        int LandedBase(int slot) =>
            allDice.ElementAtOrDefault(slot) is { } die && faceIndexes[slot] >= 0 ? die.FacesBaseValues[faceIndexes[slot]] : 0;

        static int Whole(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);
    }

    /// <summary>Only the first stat of a name counts for a roll.</summary>
    public DiceStatSavedData? GetStat(string statFunctionName) => Stats.Find(stat => stat.StatFunctionName == statFunctionName);

    public bool isThisFaceHasThisStat(int faceIndex, string statFunctionName) =>
        GetStat(statFunctionName)?.Target_Values.Contains(FacesBaseValues[faceIndex]) ?? false;

    private double? ValueOnFace(int faceIndex, string statFunctionName) =>
        isThisFaceHasThisStat(faceIndex, statFunctionName) ? GetStat(statFunctionName)!.Value : null;

    private int TotalOf(int faceIndex) => FacesBaseValues[faceIndex] + FacesBonusValues[faceIndex];

    private int FaceAt(float draw)
    {
        for (int face = 0; face < FacesChancesToRoll.Count; face++)
        {
            draw -= FacesChancesToRoll[face];
            if (draw <= 0)
                return face;
        }
        // Rounding can leave a sliver of the draw over.
        return Math.Max(0, FacesChancesToRoll.FindLastIndex(weight => weight > 0));
    }
}

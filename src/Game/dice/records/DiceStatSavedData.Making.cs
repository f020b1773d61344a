namespace Pipstorm.Game;

public sealed partial class DiceStatSavedData
{
    /// <summary>A new stat, which picks its targets among the faces of the die.</summary>
    public DiceStatSavedData(
        string StatFunctionName, DiceStatTargetType TargetType, int Tier, double Value, double ValueMin, double ValueMax,
        DiceSavedData DiceData)
    {
        (this.StatFunctionName, this.TargetType, this.Tier) = (StatFunctionName, TargetType, Tier);
        (this.Value, this.ValueMin, this.ValueMax) = (Value, ValueMin, ValueMax);
        SetFacesIndexes(DiceData);
    }

    private void SetFacesIndexes(DiceSavedData die)
    {
        if (TargetType == DiceStatTargetType.All)
        {
            Target_Values = [.. DatabaseManager.BaseFacesValues.Distinct()];
            return;
        }

        // The more faces of a plain die show a value, the less likely it is picked.
        var weights = DatabaseManager.BaseFacesValues.Where(die.FacesBaseValues.Contains).CountBy(value => value)
            .ToDictionary(entry => entry.Key, entry => 1f / entry.Value);
        while (Target_Values.Count <= (int)TargetType && weights.Count > 0)
        {
            var picked = FunctionsNeeded.GetARandomFromDict_Normal(weights);
            Target_Values.Add(picked);
            weights.Remove(picked);
        }
    }
}

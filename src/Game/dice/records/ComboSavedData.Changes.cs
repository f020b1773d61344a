/*
 * Changes an existing combo in place: a new design and requirement, new values for the stats it
 * has, or a new set of stats. The first two work on the stat records themselves, which
 * OrderedStats shares, so only the last has to go through TakeStats.
 */
namespace Pipstorm.Game;

public sealed partial class ComboSavedData
{
    /// <summary>Draws a new design and requirement. Under another design the stats get its ranges and new values.</summary>
    public bool ChangeComboTypeRandomly()
    {
        string formerName = ComboName;
        var design = ComboInventoryManager.instance.GetARandomComboInfo();
        (ComboName, comboType, ComboRequirement_NumberOfDice) = (design.functionName, design.ComboType, design.NumberOfDice);
        ComboRequirement_FaceValue = ComboInventoryManager.RollRequiredFace(design);
        // Drawing the same design again still rolls the required face anew, but leaves the stats
        // alone.
        if (ComboName == formerName)
            return true;

        foreach (var stat in Stats)
        {
            var info = DatabaseManager.ComboStatDict[stat.StatFunctionName];
            var range = info.RangeOf(stat.StatType, stat.Tier)!;
            // Scales the tier's own range, not the stat's current one, so repeated changes do not
            // compound.
            double factor = info.FactorOn(design);
            (stat.ValueMin, stat.ValueMax) = (range.ValueMin * factor, range.ValueMax * factor);
        }
        return RerollValuesOfStats();
    }

    public bool RerollValuesOfStats()
    {
        foreach (var stat in Stats)
            StatRolls.Reroll(stat, DatabaseManager.ComboStatDict[stat.StatFunctionName].ValueNumberType[stat.StatType]);
        return true;
    }

    public void RerollStats() => TakeStats(StatRolls.DrawInto<ComboStatSavedData>(
        [],
        DatabaseManager.ComboNumberOfStats[ComboRarity],
        added => ComboInventoryManager.instance.GetRandomStatByTier(this, added)));
}

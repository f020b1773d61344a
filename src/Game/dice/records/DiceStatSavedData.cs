namespace Pipstorm.Game;

/// <summary>One rolled stat of a die, with the face values it targets and the range it was drawn from.</summary>
public sealed partial class DiceStatSavedData : IRolledStat
{
    public string StatFunctionName = "";
    public DiceStatTargetType TargetType;
    public List<int> Target_Values = [];
    public int Tier;
    public double Value;
    public double ValueMin;
    public double ValueMax;

    /// <summary>A blank record, to be filled from a save.</summary>
    public DiceStatSavedData()
    {
    }

    public string GetTargetTypeText() => (TargetType, Target_Values.Count) switch
    {
        (DiceStatTargetType.One, _) or (_, 1) => Ui.Translated("Dice_Target_One", $"{Target_Values[0]}"),
        (DiceStatTargetType.Two, _) or (DiceStatTargetType.All, 2) =>
            Ui.Translated("Dice_Target_Two", $"{Target_Values[0]}", $"{Target_Values[1]}"),
        (DiceStatTargetType.All, _) => Ui.Translated("Dice_Target_All"),
        _ => "",
    };

    string IRolledStat.Name => StatFunctionName;
    int IRolledStat.Tier => Tier;
    double IRolledStat.Value { get => Value; set => Value = value; }
    double IRolledStat.ValueMin => ValueMin;
    double IRolledStat.ValueMax => ValueMax;
}

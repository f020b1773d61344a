namespace Pipstorm.Game;

public sealed partial class ComboSavedData
{
    public void AddRollToHistory(int diceIndex, int faceValue)
    {
        var history = RollHistory[diceIndex];
        history.Add(faceValue);
        if (history.Count > MaxRollHistorySize)
            history.RemoveAt(0);
    }

    /// <summary>The dice slots that meet the requirement, if any. An in-a-row combo records every check.</summary>
    /// <param name="values">Per slot the landed base value, or 0.</param>
    internal List<int> CheckRoll(IReadOnlyList<int> values) => comboType switch
    {
        ComboType.XInARow => CheckStreaks(values),
        ComboType.XOfAKind => WhenEnough(SlotsShowingTheFace(values)),
        ComboType.Straight => WhenEnough(SlotsOfTheRun(values)),
        ComboType.Lowest when values.Where(value => value > 0).DefaultIfEmpty(-1).Min() == ComboRequirement_FaceValue =>
            SlotsShowingTheFace(values),
        ComboType.Highest when values.Max() == ComboRequirement_FaceValue => SlotsShowingTheFace(values),
        _ => [],
    };

    private List<int> WhenEnough(List<int> slots) => slots.Count >= ComboRequirement_NumberOfDice ? slots : [];

    private List<int> SlotsShowingTheFace(IReadOnlyList<int> values) => [.. SlotsShowing(values, ComboRequirement_FaceValue)];

    /// <summary>One slot for each step of the run that some die shows, in the order of the steps.</summary>
    private List<int> SlotsOfTheRun(IReadOnlyList<int> values) =>
    [
        .. Enumerable.Range(ComboRequirement_FaceValue, ComboRequirement_NumberOfDice)
            .SelectMany(value => SlotsShowing(values, value).Take(1)),
    ];

    private static IEnumerable<int> SlotsShowing(IReadOnlyList<int> values, int value) =>
        Enumerable.Range(0, values.Count).Where(slot => values[slot] == value);

    private List<int> CheckStreaks(IReadOnlyList<int> values)
    {
        List<int> slots = [];
        for (int slot = 0; slot < values.Count; slot++)
        {
            AddRollToHistory(slot, values[slot]);
            var history = RollHistory[slot];
            int streak = history.Count - 1 - history.FindLastIndex(value => value != ComboRequirement_FaceValue);
            if (streak >= ComboRequirement_NumberOfDice)
                slots.Add(slot);
        }
        return slots;
    }
}

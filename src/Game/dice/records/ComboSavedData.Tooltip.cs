/*
 * Builds the texts of a combo's tooltip. GetTooltipData fills two parallel lists, texts and value
 * ranges, which match by position: two empty ranges stand against the requirement and the effect
 * heading, and both lists then follow OrderedStats.
 */
namespace Pipstorm.Game;

public sealed partial class ComboSavedData
{
    private static readonly string[] NumberKeys = ["One_Text", "Two_Text", "Three_Text", "Four_Text", "Five_Text"];

    /// <summary>
    /// Numbers outside 1 to 5 have no key and show as digits, so 3 uses Three_Text and 7 gives 7.
    /// </summary>
    public static string LocalizedNameOfNumber(int number) =>
        NumberKeys.ElementAtOrDefault(number - 1) is { } key ? Ui.Translated(key) : $"{number}";

    /// <summary>
    /// A run of 3 dice from face 2 reads [2 - 3 - 4].
    /// </summary>
    public string GetStraightSequence() =>
        $"[{string.Join(" - ", Enumerable.Range(ComboRequirement_FaceValue, ComboRequirement_NumberOfDice))}]";

    public ItemTooltipData GetTooltipData() => new(
        [
            ItemTexts.Heading("ComboTrigger_Text") + RequirementText(),
            ItemTexts.Heading("ComboEffect_Text"),
            .. OrderedStats.Select(StatText),
        ],
        ["", "", .. OrderedStats.Select(RangeText)],
        ComboRarity,
        ((IItem)this).Icon,
        ItemTexts.Title(Ui.Translated($"{ComboName}_Combo_Name"), ComboLevel),
        ItemTexts.EquipmentHints(this));

    private static string StatText(ComboStatSavedData stat) => "  " + DatabaseManager.ComboStatDict[stat.StatFunctionName]
        .GetValueDescText_SingleOrMultipleValues([stat.Value], [$"<sprite name={stat.StatType}>"], stat.StatType);

    private static string RangeText(ComboStatSavedData stat) =>
        ItemTexts.RangeLine(stat, DatabaseManager.ComboStatDict[stat.StatFunctionName].RoundToNearest[stat.StatType]);

    private string RequirementText()
    {
        var (key, face) = ($"ComboTrigger_{comboType}", $"{ComboRequirement_FaceValue}");
        // Lowest and Highest fall to the last case, since their check ignores the number of dice.
        return comboType switch
        {
            ComboType.XInARow or ComboType.XOfAKind =>
                Ui.Translated(key, face, LocalizedNameOfNumber(ComboRequirement_NumberOfDice)),
            ComboType.Straight => Ui.Translated(key, GetStraightSequence()),
            _ => Ui.Translated(key, face),
        };
    }
}

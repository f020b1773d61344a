/*
 * Builds the tooltip of an automator, with one text and one range line for each stat. A stat's
 * text joins its condition, the time its timer has gathered and the effect's description.
 */
namespace Pipstorm.Game;

public sealed partial class AutomatorSavedData
{
    /// <param name="conditionValue">The condition's interval in minutes, for the texts that name it.</param>
    public static string GetConditionText(AutomatorConditionType conditionType, double conditionValue) =>
        Ui.Translated($"AutomatorCondition_{conditionType}", conditionValue.ToReadable());

    /// <summary>
    /// Both lists come from OrderedStats, so each range line matches the text at the same position.
    /// </summary>
    public ItemTooltipData GetTooltipData() => new(
        OrderedStats.ConvertAll(StatText),
        OrderedStats.ConvertAll(stat => ItemTexts.RangeLine(stat, stat.Design.RoundToNearest)),
        AutomatorRarity,
        ((IItem)this).Icon,
        ItemTexts.Title(Ui.Translated("Automator_Name"), AutomatorLevel),
        ItemTexts.EquipmentHints(this));

    private static string StatText(AutomatorStatSavedData stat)
    {
        // The interval is kept in seconds but shown in minutes: 600 becomes 10.
        var condition = GetConditionText(stat.ConditionType, stat.GetConditionIntervalSeconds() / 60);
        return $"<b>{condition}{TimerText(stat)}:</b> {stat.Design.GetValueDescText_SingleOrMultipleValues([stat.Value], [])}";
    }

    private static string TimerText(AutomatorStatSavedData stat)
    {
        // The cast drops fractions, so a timer at 0.9 seconds shows nothing.
        var seconds = (int)stat.TimeSinceLastTrigger;
        return seconds < 1 || stat.ConditionType is AutomatorConditionType.OnNewMaxLevel or AutomatorConditionType.EverySecond
            ? ""
            : $" ({FunctionsNeeded.GetTimeFromSecondsToMinutesAndSeconds(seconds)})";
    }
}

/*
 * Turns counts of seconds into text. Three methods write fixed digit or English forms, while
 * FormatTime takes its unit words from the translation table and its separators from the player's
 * number format, both through WithUnit. Whole units come from integer division, so a remainder is
 * dropped rather than rounded up.
 */
namespace Pipstorm.Game;

public static partial class FunctionsNeeded
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>"02:05"</summary>
    public static string GetTimeFromSecondsToMinutesAndSeconds(int Seconds) => $"{Seconds / Minute:00}:{Seconds % Minute:00}";

    /// <summary>"5 Minutes", "1 Hour"</summary>
    public static string GetTimeFromSecondsToHoursAndMinutes(int Seconds)
    {
        // 3599 gives "59 Minutes" and 5400 gives "1 Hour": the smaller unit is left out.
        var (count, unit) = Seconds < Hour ? (Seconds / Minute, "Minute") : (Seconds / Hour, "Hour");
        return count < 2 ? $"{count} {unit}" : $"{count} {unit}s";
    }

    /// <summary>"1h 2m 3s", without the hours below one hour.</summary>
    public static string SecondsToHoursMinutesSeconds(float seconds)
    {
        // Cutting the fraction first keeps the parts consistent: 3725.9 becomes 3725, hence "1h 2m
        // 5s".
        var whole = (long)seconds;
        var minutesAndSeconds = $"{whole % Hour / Minute}m {whole % Minute}s";
        return whole < Hour ? minutesAndSeconds : $"{whole / Hour}h {minutesAndSeconds}";
    }

    /// <summary>A duration in the units that suit its length, in the player's language.</summary>
    public static string FormatTime(int totalSeconds) => totalSeconds switch
    {
        < Minute => WithUnit(totalSeconds, "Seconds_String"),
        < Hour => WithUnit(totalSeconds / Minute, "Minutes_String"),
        < 100 * Hour =>
            $"{WithUnit(totalSeconds / Hour, "Hours_String")} {WithUnit(totalSeconds % Hour / Minute, "Minutes_String")}",
        _ => WithUnit((double)totalSeconds / Day, "Days_String", "0.0"),
    };

    /// <summary>
    /// The count is a double for the sake of days: 360000 seconds are 4.1667 days, shown with one
    /// decimal.
    /// </summary>
    private static string WithUnit(double count, string unitKey, string pattern = "0") =>
        $"{count.Show(pattern)} {LocalizerManager.GetTranslatedValue(unitKey)}";
}

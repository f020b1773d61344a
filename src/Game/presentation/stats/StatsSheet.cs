/*
 * Composes the whole stats text from the save and its PlayerStatsData. Write gathers the blocks in
 * display order and joins those that are not empty; the block builders in turn rely on StatLine
 * and its conditional variants, which decide whether a stat is worth a line and how it is worded.
 * Nothing is cached, so each call reads the current figures. Each line brings its own newline, and
 * the spacing between blocks depends on that.
 */
using System.Text.RegularExpressions;
using static Pipstorm.Game.LocalizerManager;

namespace Pipstorm.Game;

/// <summary>The text of the stats panel: blocks of lines with an empty line between them.</summary>
public static partial class StatsSheet
{
    /// <summary>A line whose value is this close to its idle value is left out.</summary>
    private const double Tolerance = 0.001;

    private static readonly Currencies[] LaterBiomes =
        [Currencies.Desert, Currencies.Winter, Currencies.Dungeon, Currencies.Lava];

    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;

    /// <summary>
    /// Blocks already end in a newline, so joining them with one more makes the empty line between
    /// them: "a\n" and "b\n" become "a\n\nb". The final trim removes the newline of the last block.
    /// </summary>
    public static string Write()
    {
        string[] blocks = [CombatBlock(), BiomeBlock(), FaceBlock(), .. SkillKeys.Select(DieBlock), HistoryBlock()];
        return string.Join('\n', blocks.Where(block => block != "")).TrimEnd('\n');
    }

    /// <summary>
    /// Days and hours are left out separately when zero, minutes are always written and seconds are
    /// dropped: 90061 seconds give "1D 1H 1M", 7200 give "2H 0M".
    /// </summary>
    public static string FormatTimePlayed(double totalSeconds, string locKey)
    {
        var time = TimeSpan.FromSeconds(totalSeconds);
        string days = time.Days > 0 ? $"{time.Days}D " : "";
        string hours = time.Hours > 0 ? $"{time.Hours}H " : "";
        return $"{GetTranslatedValue(locKey)}: {days}{hours}{time.Minutes}M";
    }

    /// <summary>
    /// Desert gates the whole block: while it is locked, no other biome is listed either.
    /// </summary>
    private static string BiomeBlock() => Save.IsBiomeUnlocked[Currencies.Desert, false]
        ? string.Concat(LaterBiomes.Where(biome => Save.IsBiomeUnlocked[biome, false]).Select(BiomeLine))
        : "";

    private static string BiomeLine(Currencies biome)
    {
        double level = DatabaseManager.BiomeAppearLevel[biome];
        return $"{GetTranslatedValue($"{biome}_BiomeName")}: {GetTranslatedValue("Lv_Text")} {level.ToReadable()}+\n";
    }

    private static string HistoryBlock()
    {
        // The enum's name doubles as the sprite's name in the text tag, so renaming a currency
        // also changes which icon is asked for.
        var totals = Enum.GetValues<Currencies>()
            .Where(currency => Save.TotalCurrenciesGained_FullGame[currency, 0] > 0)
            .Select(currency => $"     <sprite name={currency}> {Save.TotalCurrenciesGained_FullGame[currency].ToReadable()}\n");
        return $"{FormatTimePlayed(Save.SecondsPlayed_FullGame, "TimePlayed_Stat")}\n"
            + $"{FormatTimePlayed(Save.SecondsPlayed_SinceRebirth, "TimeSinceRebirth_Stat")}\n"
            + $"{GetTranslatedValue("MaxLevelReached_Stat")}: {Save.AreaLevel_MaxReached}\n"
            + $"{GetTranslatedValue("Rebirths_Stat")}: {Save.RebirthCount}\n"
            + $"{GetTranslatedValue("TotalCurrenciesGained_Stat")}:\n{string.Concat(totals)}";
    }

    /// <summary>
    /// Hides only an exact zero; the tolerance applies in StatLineIf.
    /// </summary>
    private static string StatLine(string locKey, double value, bool alwaysShow = false, bool trimSign = true)
    {
        if (value == 0 && !alwaysShow)
            return "";
        string text = GetStatText(locKey, value);
        return $"{(trimSign ? TrimLeadingSign(text) : text)}\n";
    }

    /// <summary>
    /// Forces the line once the value differs from idle, because 0 can itself be worth reporting:
    /// with an idle value of 2, a total of 0 must still appear.
    /// </summary>
    private static string StatLineIf(string locKey, double hideIfEqual = 0) =>
        Math.Abs(ValueOf(locKey) - hideIfEqual) < Tolerance ? "" : StatLine(locKey, ValueOf(locKey), alwaysShow: true);

    /// <summary>
    /// The die's name is added only to a line that exists, or a hidden stat would leave a bare
    /// label behind.
    /// </summary>
    private static string SkillStatLineIf(string diceName, string locKey, double hideIfEqual) =>
        StatLineIf(locKey, hideIfEqual) is { Length: > 0 } line ? $"<b>{GetTranslatedValue($"{diceName}_Name")}:</b> {line}" : "";

    /// <summary>
    /// Keys without an entry in the database fall back to a translation with a #VALUE# placeholder.
    /// </summary>
    private static string GetStatText(string locKey, double value) => DatabaseManager.StatsDict.TryGetValue(locKey, out var stat)
        ? stat.GetValueDescText_SingleOrMultipleValues([value], isColoredTag: false)
        : GetTranslatedValue(locKey).Replace("#VALUE#", value.Show("0.##"));

    /// <summary>Drops the sign before the value, which some languages put after their words.</summary>
    private static string TrimLeadingSign(string text) => SignOfNumber().Replace(text, "", count: 1);

    /// <summary>
    /// The lookahead requires a digit, so a hyphen inside a word stays: "+5%" becomes "5%", while
    /// "Multi-hit" is untouched.
    /// </summary>
    [GeneratedRegex(@"[+-](?=\d)")]
    private static partial Regex SignOfNumber();

    /// <summary>A key is a stat's name and then "Additive" for that part of it, or "Flat" for its total.</summary>
    private static double ValueOf(string locKey) => locKey.EndsWith(nameof(StatsProperties.Additive), StringComparison.Ordinal)
        ? Stats.StatsDict[locKey[..^nameof(StatsProperties.Additive).Length]].Figures().Additive
        : Stats.StatsDict[locKey[..^nameof(StatsProperties.Flat).Length]].Figures().Total;
}

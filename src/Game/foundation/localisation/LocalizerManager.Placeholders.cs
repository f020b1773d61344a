/*
 * Fetches a translated text and puts values in place of its tags. The overloads that take a single
 * value or a map of strings first let TextOf choose between the key and its plural row; those with
 * a map of numbers use the key as it stands. All of them end in Fill, which replaces one tag after
 * another.
 */
using System.Text.RegularExpressions;

namespace Pipstorm.Game;

public static partial class LocalizerManager
{
    public const string ValueTag = "#VALUE#";
    public const string Value1Tag = "#VALUE1#";
    public const string Value2Tag = "#VALUE2#";
    public const string PluralSuffix = "_Plural";

    /// <summary>The placeholder of one of so many values: a lone one has no number.</summary>
    public static string TagOf(int index, int count) => count == 1 ? ValueTag : $"#VALUE{index + 1}#";

    public static string GetTranslatedThenReplaceValues(string TheKey, string StringValue) =>
        GetTranslatedThenReplaceValues(TheKey, ValueTag, StringValue);

    public static string GetTranslatedThenReplaceValues(string TheKey, string StringTag, string StringValue) =>
        Fill(TextOf(TheKey, IsPlural(StringValue)), StringTag, StringValue);

    /// <summary>Fills the tags in the map's order. "#VALUE#", or else "#VALUE1#", decides the plural.</summary>
    public static string GetTranslatedThenReplaceValues(string TheKey, Dictionary<string, string> Values)
    {
        // With neither tag in the map there is no number to read, so the singular is used.
        var deciding = Values.GetValueOrDefault(ValueTag) ?? Values.GetValueOrDefault(Value1Tag, "");
        return Fill(TextOf(TheKey, IsPlural(deciding)), Values);
    }

    public static string GetTranslatedThenReplaceValues(string TheKey, DoubleAndRoundToNearest Value)
    {
        // Anything but 1 is plural here, 0 and 0.5 included, whereas IsPlural wants a number
        // beyond 1 or -1.
        var isOne = FunctionsNeeded.ApproximatelyEqualEpsilon(Value.DoubleValue, 1, 0.00001);
        return Fill(TextOf(TheKey, isPlural: !isOne), ValueTag, Value.ToString());
    }

    public static string GetTranslatedThenReplaceValues(string TheKey, Dictionary<string, DoubleAndRoundToNearest> Numbers) =>
        Fill(GetTranslatedValue(TheKey), Numbers);

    /// <summary>
    /// The texts go into the result of the numbers, so a tag inside a filled-in number would be
    /// replaced as well.
    /// </summary>
    public static string GetTranslatedThenReplaceValues(
        string TheKey, Dictionary<string, DoubleAndRoundToNearest> Numbers, Dictionary<string, string> Texts) =>
        Fill(GetTranslatedThenReplaceValues(TheKey, Numbers), Texts);

    public static string GetTranslatedThenReplaceValues(
        string TheKey, Dictionary<string, DoubleAndRoundToNearest> Numbers, string StringTag, string StringValue) =>
        Fill(GetTranslatedThenReplaceValues(TheKey, Numbers), StringTag, StringValue);

    /// <summary>
    /// A number inside a colour tag is preferred to reading the whole string. Without any number
    /// the result is null, which matches neither range and means singular.
    /// </summary>
    private static bool IsPlural(string value) =>
        (FunctionsNeeded.ExtractDoubleFromColorTags(value) ?? ShownNumbers.Read(value)) is > 1 or < -1;

    /// <summary>
    /// A key without a plural row keeps its base text.
    /// </summary>
    private static string TextOf(string key, bool isPlural) =>
        GetTranslatedValue(isPlural && AllTextData.ContainsKey(key + PluralSuffix) ? key + PluralSuffix : key);

    private static string Fill<T>(string text, Dictionary<string, T> values) where T : notnull
    {
        foreach (var (tag, value) in values)
            text = Fill(text, tag, $"{value}");
        return text;
    }

    /// <summary>Turkish writes the percent sign before the digits but after the number's own sign: "+%25".</summary>
    private static string Fill(string text, string tag, string value)
    {
        // This must come before the plain replacement, which would consume the tag and leave
        // "%+25". For "+25" the match has length 1, so the sign goes in at index 1.
        if (text.Contains('%' + tag))
            text = text.Replace('%' + tag, value.Insert(TagsAndSign().Match(value).Length, "%"));
        return text.Replace(tag, value);
    }

    /// <summary>
    /// The star also matches nothing, so a bare "25" gives length 0 and becomes "%25".
    /// </summary>
    [GeneratedRegex("^(<[^>]*>|[+-])*")]
    private static partial Regex TagsAndSign();
}

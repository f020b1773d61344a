/*
 * Merges the rows of the text files into one table by key, then checks it against TextKeys and
 * checks each row on its own. The table has to be complete before the second half of Check runs,
 * because a required key, or the singular of a plural, may stand in any file. FaultsOf compares
 * the languages of one row, using MarkupOf to reduce a text to its placeholders and tags.
 */
using System.Text.RegularExpressions;

namespace Pipstorm.Playtest;

/// <summary>The text table holds exactly the keys that the game uses, and each is there in every language and matches its English.</summary>
public static partial class TextChecks
{
    public static List<Finding> Check(IEnumerable<(string File, string Json)> files, TextKeys keys, Languages[] languages)
    {
        var findings = new List<Finding>();
        var table = new Dictionary<string, (string File, LocalizedInformation Row)>();
        foreach (var (file, json) in files)
        {
            try
            {
                // The first row with a key wins; a later one is reported and gets no further
                // checks.
                foreach (var row in LocalizationDataList.Parse(file, json).LDataForJson)
                    if (!table.TryAdd(row.TheKey, (file, row)))
                        findings.Add(new(file, row.TheKey, $"is already in {table[row.TheKey].File}"));
            }
            catch (ContentException error)
            {
                // The other files are still read, but required keys that only this file holds will
                // be reported as missing as well.
                findings.Add(new(file, "", error.Message));
            }
        }

        findings.AddRange(keys.Required.Where(use => !table.ContainsKey(use.Key))
            .Select(use => new Finding(use.File, "", $"there is no text \"{use.Key}\"")));
        foreach (var (key, (file, row)) in table)
        {
            var singular = key.EndsWith(LocalizerManager.PluralSuffix) ? key[..^LocalizerManager.PluralSuffix.Length] : key;
            // A key without the suffix is its own singular, so the first test can fail only for a
            // plural that has no singular row.
            if (!table.ContainsKey(singular) || !keys.CanBeAskedFor(singular))
                findings.Add(new(file, key, "is not used"));
            findings.AddRange(FaultsOf(row, languages).Select(reason => new Finding(file, key, reason)));
        }
        return findings;
    }

    private static IEnumerable<string> FaultsOf(LocalizedInformation row, Languages[] languages)
    {
        var english = row[Languages.English] ?? "";
        if (Array.FindAll(languages, language => string.IsNullOrWhiteSpace(row[language])) is [_, ..] missing)
            yield return $"has no text in {string.Join(", ", missing)}";
        // Looking at the English is enough, since the comparison below reports a language whose
        // sprite tags differ.
        foreach (var picture in InlineSprite().Matches(english).Select(match => $"inline/{match.Groups[1]}"))
            if (!Sprite.Exists(picture))
                yield return $"there is no picture \"{picture}\"";
        foreach (var language in languages)
            if (row[language] is { Length: > 0 } text && !MarkupOf(text).SequenceEqual(MarkupOf(english)))
                yield return $"the {language} text has other placeholders or tags than the English";
    }

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "#A1# of #B2#" equals "#B2#: #A1#".
    /// Repeats still count, so using #A1# twice in one language only is a fault.
    /// </summary>
    private static IEnumerable<string> MarkupOf(string text) =>
        Markup().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"#[A-Z]+\d*#|<[^<>]+>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"<sprite name=(\w+)>")]
    private static partial Regex InlineSprite();
}

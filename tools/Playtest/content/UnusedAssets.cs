/*
 * Looks for pictures and sounds whose names turn up nowhere. Check collects whole names from the
 * code and the JSON files, and single words that could fill the gap in a composed path. A picture
 * is reported if no rig lists it and IsUsed finds neither its name nor a fitting pattern; a sound
 * if it is in neither set.
 */
using System.Text.RegularExpressions;

namespace Pipstorm.Playtest;

/// <summary>Pictures and sounds that neither the code, the design data, a text nor a rig names.</summary>
public static partial class UnusedAssets
{
    public static IEnumerable<Finding> Check(SourceCode code)
    {
        string[] files = [.. Content.List("data", "*.json"), .. Content.List("text", "*.json")];
        string content = string.Concat(files.Select(Content.ReadText));
        HashSet<string> named = [.. code.Strings, .. Name().Matches(content).Select(match => match.Value)];
        var members = typeof(GameScene).Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames);
        HashSet<string> words = [.. code.Words, .. members];

        foreach (string picture in Pictures().Except(RigPictures()).Where(picture => !IsUsed(picture)))
            yield return new Finding($"art/{picture}.svg", "", "nothing uses this picture");
        foreach (string sound in SoundTemplate.All.Keys.Where(sound => !named.Contains(sound) && !words.Contains(sound)))
            yield return new Finding("sounds", sound, "nothing plays this sound");

        // The code may also put a name together, as in $"ui/Button{color}Pressed", from a word that it knows.
        bool IsUsed(string picture) => named.Contains(picture) || named.Contains(picture.Replace("inline/", "name="))
            || code.PicturePatterns.Any(pattern => words.Contains(pattern.Match(picture).Groups[1].Value));
    }

    /// <summary>
    /// Cuts "art/ui/Panel.svg" down to "ui/Panel", the form in which pictures are named elsewhere.
    /// </summary>
    private static IEnumerable<string> Pictures() =>
        Content.List("art", "*.svg").Select(file => file["art/".Length..^".svg".Length]);

    private static IEnumerable<string> RigPictures() =>
        from file in Content.List("art", "rig.json")
        from sprite in RigData.Load(file["art/".Length..^"/rig.json".Length]).Sprites
        select sprite.Name;

    /// <summary>
    /// The equals sign keeps "name=coin" from a sprite tag in one piece, which IsUsed needs to
    /// recognise the picture "inline/coin".
    /// </summary>
    [GeneratedRegex(@"[\w/=]+")]
    private static partial Regex Name();
}

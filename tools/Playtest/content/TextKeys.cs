/*
 * Answers two questions about text keys for TextChecks. Required lists the keys that the design
 * data and constant arguments in the code call for, and a key missing from the texts is a fault.
 * CanBeAskedFor is looser: it also accepts a key that can be put together from known pieces, so
 * that texts whose keys are composed at run time do not count as unused.
 */
namespace Pipstorm.Playtest;

/// <summary>Which text keys the game must find, and which it could ever ask for.</summary>
public sealed class TextKeys
{
    private readonly HashSet<string> _pieces;

    public TextKeys(IEnumerable<(string File, string Key)> askedForByDesign, IEnumerable<string> designNames, SourceCode code)
    {
        Required = [.. askedForByDesign, .. code.FirstArguments(@"GetTranslated\w+|Translated")];
        var enumNames = typeof(DatabaseManager).Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames);
        // The numbers run from "0" to "99"; a larger one is recognised only if it can be split
        // into pieces or is known from elsewhere.
        _pieces = [.. code.Words, .. designNames, .. enumNames, .. Enumerable.Range(0, 100).Select(number => $"{number}")];
    }

    /// <summary>Each key with the file that needs it.</summary>
    public List<(string File, string Key)> Required { get; }

    /// <summary>
    /// Each suffix has to match the one the game appends. Rarity and biome keys belong to no single
    /// file, so the name of an enum stands in its place.
    /// </summary>
    public static IEnumerable<(string File, string Key)> AskedForByDesign() =>
    [
        .. Keys(DatabaseManager.StatsDict.Values, ""),
        .. Keys(DatabaseManager.DiceStatList, ""),
        .. Keys(DatabaseManager.ComboStatList, ""),
        .. Keys(DatabaseManager.AutomatorStatList, ""),
        .. Keys(DatabaseManager.DiceList, "_Name"),
        .. Keys(DatabaseManager.DiceList, "_Dice_Name"),
        .. Keys(DatabaseManager.StoneList.Select(stone => stone.RelatedDice).OfType<DiceInfo>(), "_Stone_Name"),
        .. Keys(DatabaseManager.ComboList, "_Combo_Name"),
        .. Keys(DatabaseManager.OrbList, "_Orb_Name"),
        .. Keys(DatabaseManager.RelicList, "_Relic_Name"),
        .. Keys(DatabaseManager.MapOptionList, "_MapOption_Desc"),
        .. Keys(DatabaseManager.FeatureList.AllFeatureInfoList, "_FeatureDesc"),
        .. DatabaseManager.RelicList.Select(relic => (relic.SourceFile, $"{relic.DropFromEnemyType}_EnemyName")),
        .. Enum.GetValues<Rarity>().Select(rarity => (nameof(Rarity), $"{rarity}_Rarity_Text")),
        .. DatabaseManager.BiomeAppearLevel.Keys.Select(biome => (nameof(Currencies), $"{biome}_BiomeName")),
    ];

    /// <summary>The code builds a key from at most three pieces: strings of its own, design names, enum names, numbers.</summary>
    public bool CanBeAskedFor(string key) => Required.Exists(use => use.Key == key) || IsMadeOfPieces(key, 3);

    /// <summary>
    /// With the pieces "Fire" and "_Name", "Fire_Name" is no piece itself, but the cut after 4
    /// letters leaves "_Name", which is. Every cut is tried, because one piece may be the beginning
    /// of another and the first that fits may leave a rest that cannot be made.
    /// </summary>
    private bool IsMadeOfPieces(string text, int count) =>
        _pieces.Contains(text)
        || (count > 1 && Enumerable.Range(1, text.Length)
            .Any(cut => _pieces.Contains(text[..cut]) && IsMadeOfPieces(text[cut..], count - 1)));

    private static IEnumerable<(string, string)> Keys(IEnumerable<DesignRecord> records, string suffix) =>
        records.Select(record => (record.SourceFile, record.functionName + suffix));
}

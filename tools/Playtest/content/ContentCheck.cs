/*
 * Loads the design data, runs checks over it, the game's source and the text files, and prints
 * what they report. Run is the entry: it takes the list from FindAll, drops repeats, sorts by file
 * and returns 0 for an empty list, otherwise 1. Fault gives checks a common way to name the record
 * and field at issue.
 */
namespace Pipstorm.Playtest;

/// <summary>The <c>content</c> command: every fault in the design data and the texts, in one run.</summary>
public static class ContentCheck
{
    public const string Usage = "content";

    public static int Run(Options options)
    {
        options.Finish();
        // The sort is stable, so the findings of one file stay in the order in which FindAll lists
        // the checks.
        var findings = FindAll().Distinct().OrderBy(finding => finding.File, StringComparer.Ordinal).ToList();
        findings.ForEach(Console.WriteLine);
        Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} finding(s).");
        return findings.Count == 0 ? 0 : 1;
    }

    /// <summary>A record that failed to load in part still reaches the checks, with its required fields null.</summary>
    public static List<Finding> FindAll()
    {
        // This has to come first: the lines below and the checks read DatabaseManager's static
        // tables, and TextKeys needs the names it returns.
        var design = DatabaseManager.Load();
        var code = SourceCode.Read(Path.Combine(Content.Root, "..", "src", "Game"));
        var nodes = DatabaseManager.MainTree.TreeNodes;
        LevelledUpgradeInfo[] upgrades = [.. DatabaseManager.TurretUpgradeList, .. DatabaseManager.MapImprovementList];
        return
        [
            .. design.Findings,
            .. FormulaChecks.Check(nodes, upgrades),
            .. TreeChecks.Check(nodes),
            .. ItemChecks.Check(),
            .. BoonChecks.Check(),
            .. StatChecks.Check([.. StatSource.All()]),
            .. AssetChecks.Check(code),
            .. UnusedAssets.Check(code),
            .. TextChecks.Check(
                TextFiles(), new TextKeys(TextKeys.AskedForByDesign(), design.Names, code), Enum.GetValues<Languages>()),
        ];
    }

    public static Finding Fault(this DesignRecord record, string field, string reason) =>
        new(record.SourceFile, $"{record}.{field}", reason);

    private static IEnumerable<(string, string)> TextFiles() =>
        Content.List("text", "*.json").Select(file => (file, Content.ReadText(file)));
}

using System.Text.RegularExpressions;

namespace Pipstorm.Playtest;

/// <summary>The names that the game's code spells out, read from its source.</summary>
public sealed partial class SourceCode
{
    private readonly List<(string File, string Text)> _files;

    public SourceCode(IEnumerable<(string File, string Text)> files)
    {
        _files = [.. files.Select(file => (file.File, CommentLine().Replace(file.Text, "")))];
        Words = [.. Find(QuotedWord()).Select(match => match.Groups["word"].Value)];
        Strings = [.. Find(QuotedPath()).Select(match => match.Value)];
        PicturePatterns =
        [
            .. Find(ComposedPath()).Select(match => $@"^{match.Groups["head"]}(\w+){match.Groups["tail"]}$")
                .Append(@"^inline/(\w+)$").Distinct().Select(pattern => new Regex(pattern)),
        ];
    }

    /// <summary>Every one-word string, every word beside a hole of an interpolated string, and every nameof.</summary>
    public HashSet<string> Words { get; }

    /// <summary>Every string that is a word or a path.</summary>
    public HashSet<string> Strings { get; }

    /// <summary>What matches each path that the code puts together; its group is the part filled in.</summary>
    public List<Regex> PicturePatterns { get; }

    public static SourceCode Read(string folder) => new(
        from path in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
        select (Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllText(path)));

    /// <summary>The constant strings that are given as first argument to the calls that the pattern matches.</summary>
    public IEnumerable<(string File, string Argument)> FirstArguments(string callPattern) =>
        from file in _files
        from match in Regex.Matches(file.Text, $"""\b(?:{callPattern})\(\s*"([^"]+)"\s*[,)]""")
        select (file.File, match.Groups[1].Value);

    private IEnumerable<Match> Find(Regex pattern) => _files.SelectMany(file => pattern.Matches(file.Text));

    [GeneratedRegex("""(?<=")[\w/]+(?=")""")]
    private static partial Regex QuotedPath();

    [GeneratedRegex("""(?<=")(?<head>\w+/\w*)(\{[^}]+\}(?<tail>\w*)"|" \+)""")]
    private static partial Regex ComposedPath();

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    [GeneratedRegex("""(?<=["}])(?<word>\w+)(?=["{])|nameof\((\w+\.)*(?<word>\w+)\)""")]
    private static partial Regex QuotedWord();
}

namespace Pipstorm.Engine;

/// <summary>The game's read-only files. Paths are relative to the content folder and use forward slashes.</summary>
public static class Content
{
    /// <summary>
    /// The nearest "content" folder at or above the program: beside a published game, the checkout's otherwise.
    /// </summary>
    public static string Root => field ??= FindRoot();

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, Exists(file) ? error.Message : "the file is missing");
        }
    }

    /// <summary>The files in and below a folder, in the same order on every platform.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }
        throw new ContentException("", $"no such folder at or above {AppContext.BaseDirectory}");
    }
}

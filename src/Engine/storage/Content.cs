using Newtonsoft.Json;

namespace Pipstorm.Engine;

/// <summary>The game's read-only files. Paths are relative to the content folder and use forward slashes.</summary>
public static class Content
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        DateParseHandling = DateParseHandling.None,
    };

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

    /// <summary>Reads the text of a file as JSON; null if it holds nothing.</summary>
    /// <exception cref="ContentException">The text is malformed, or names a member that the type does not have.</exception>
    public static T? ParseJson<T>(string file, string json) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json, Strict);
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message);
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

using Newtonsoft.Json;

namespace Pipstorm.Game;

/// <summary>What differs from one build to the next, read from <c>content/settings.json</c>.</summary>
public sealed class BuildSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>Saves can be read only with the passphrase they were written with: never change it after a release.</summary>
    public string SavePassphrase { get; init; } = "";

    /// <summary>A web address, or null when the build has none and the button is hidden.</summary>
    public string? ChatGroupLink { get; init => field = WebLink(value); }

    /// <inheritdoc cref="ChatGroupLink"/>
    public string? StoreLink { get; init => field = WebLink(value); }

    /// <exception cref="InvalidDataException">The file is faulty; the message names it, the field and the reason.</exception>
    public static BuildSettings Parse(string json)
    {
        try
        {
            var settings = JsonConvert.DeserializeObject<BuildSettings>(json, Strict);
            return settings is { SavePassphrase.Length: > 0 } ? settings : throw new JsonException("SavePassphrase is not set.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{FileName}: {error.Message} {error.InnerException?.Message}", error);
        }
    }

    // Links go to the system's shell, which would as readily run a program as open a page.
    private static string? WebLink(string? link)
    {
        if (string.IsNullOrWhiteSpace(link))
            return null;
        return Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri.AbsoluteUri
            : throw new FormatException("Only http and https links are opened.");
    }
}

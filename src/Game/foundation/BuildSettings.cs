namespace Pipstorm.Game;

/// <summary>What differs from one build to the next, read from <c>content/settings.json</c>.</summary>
public sealed class BuildSettings
{
    private const string FileName = "settings.json";

    public static BuildSettings Current => field ??= Parse(Content.ReadText(FileName));

    /// <summary>Saves can be read only with the passphrase they were written with: never change it after a release.</summary>
    public string SavePassphrase { get; init; } = "";

    /// <summary>A web address, or null when the build has none and the button is hidden.</summary>
    public Uri? ChatGroupLink { get; init; }

    /// <inheritdoc cref="ChatGroupLink"/>
    public Uri? StoreLink { get; init; }

    /// <exception cref="ContentException">The file is faulty.</exception>
    public static BuildSettings Parse(string json)
    {
        if (Content.ParseJson<BuildSettings>(FileName, json) is not { SavePassphrase.Length: > 0 } settings)
            throw new ContentException(FileName, $"{nameof(SavePassphrase)} is not set");
        RequireWebLink(settings.ChatGroupLink, nameof(ChatGroupLink));
        RequireWebLink(settings.StoreLink, nameof(StoreLink));
        return settings;
    }

    // Links go to the system's shell, which would as readily run a program as open a page.
    private static void RequireWebLink(Uri? link, string name)
    {
        if (link is not (null or { IsAbsoluteUri: true, Scheme: "http" or "https" }))
            throw new ContentException(FileName, $"{name} is not an http or https address");
    }
}

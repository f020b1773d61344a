namespace Pipstorm.Engine;

/// <summary>
/// Everything outside the process, as the engine needs it. The desktop program and the headless host each have one.
/// </summary>
public interface IPlatform
{
    IWindow Window { get; }
    IFonts Fonts { get; }
    ISoundOutput Sound { get; }
    IFileSystem Files { get; }

    /// <summary>The per-user folder for files that must last.</summary>
    string DataFolder { get; }

    /// <summary>A folder for files that the system may throw away.</summary>
    string CacheFolder { get; }

    /// <summary>The user's language as two letters, such as "en".</summary>
    string SystemLanguage { get; }

    void OpenLink(Uri address);
}

namespace Pipstorm.Engine;

/// <summary>The outside world of tests and tools. Any piece can be swapped, for a faulty disk or for real fonts.</summary>
public sealed class HeadlessPlatform : IPlatform, IDisposable
{
    private readonly Lazy<DirectoryInfo> scratch = new(() => Directory.CreateTempSubdirectory("pipstorm-"));

    public HeadlessWindow Window { get; } = new();
    public IFonts Fonts { get; set; } = new HeadlessFonts();
    public SilentSoundOutput Sound { get; } = new();
    public IFileSystem Files { get; set; } = new DiskFileSystem();
    public string SystemLanguage { get; set; } = "en";
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>A temporary folder that goes with the platform, unless another is given.</summary>
    public string DataFolder
    {
        get => field ??= scratch.Value.CreateSubdirectory("data").FullName;
        init;
    }

    public string CacheFolder => field ??= scratch.Value.CreateSubdirectory("cache").FullName;

    IWindow IPlatform.Window => Window;
    ISoundOutput IPlatform.Sound => Sound;

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Dispose()
    {
        if (scratch.IsValueCreated && Directory.Exists(scratch.Value.FullName))
            scratch.Value.Delete(recursive: true);
    }
}

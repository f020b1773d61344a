namespace Pipstorm.Desktop;

/// <summary>
/// The game's folder of files it can lose: the runtime's start-up profile, and the phone layout's rescue copy of a save that
/// could not be written. Linux and macOS keep it among the user's other caches, Windows beside the saves.
/// </summary>
public static class UserCache
{
    public const string StartUpProfile = "start-up.profile";

    internal static string Folder => OperatingSystem.IsWindows()
        ? BesideTheSaves
        : Path.Combine(Root(OperatingSystem.IsMacOS(), Home, XdgCacheHome), DesktopPlatform.FolderName);

    /// <summary>Where every system had it once, and Windows still does.</summary>
    private static string BesideTheSaves => Path.Combine(DesktopPlatform.UserFolder, $"{DesktopPlatform.FolderName}-cache");

    private static string? XdgCacheHome => Environment.GetEnvironmentVariable("XDG_CACHE_HOME");

    private static string Home =>
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>The user's caches: macOS's own, and elsewhere by the XDG rule, which ignores a relative path.</summary>
    public static string Root(bool isMacOS, string home, string? xdgCacheHome) =>
        isMacOS ? Path.Combine(home, "Library", "Caches")
        : Path.IsPathRooted(xdgCacheHome) ? xdgCacheHome : Path.Combine(home, ".cache");
}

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

    /// <summary>Removes the folder that earlier versions kept beside the saves, where this one no longer looks.</summary>
    internal static void ForgetTheOldFolder()
    {
        if (Folder != BesideTheSaves)
            Forget(BesideTheSaves);
    }

    /// <summary>
    /// Removes an old cache folder that holds the profile alone. One that holds more, such as a rescue copy of a save, is left
    /// for the player, and so is one that cannot be removed: it costs no more than its room.
    /// </summary>
    public static void Forget(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            File.Delete(Path.Combine(folder, StartUpProfile));
            Directory.Delete(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It stays, as it was.
        }
    }
}

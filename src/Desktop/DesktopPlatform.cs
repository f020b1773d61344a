/*
 * Gives the game its window, fonts, sound, disk folders and language, mostly by handing on what
 * the constructor was given. The folder paths rest on the static UserFolder, which UserCache
 * shares, so saves and cache are placed from the same root.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Pipstorm.Desktop;

/// <summary>The real window, fonts and disk.</summary>
internal sealed class DesktopPlatform(DesktopWindow window, SystemFonts fonts, ISoundOutput sound, bool isPhone) : IPlatform
{
    internal const string FolderName = "Pipstorm";

    public IWindow Window => window;
    public IFonts Fonts => fonts;
    public ISoundOutput Sound => sound;
    public IFileSystem Files { get; } = new DiskFileSystem();
    public string CacheFolder => UserCache.Folder;
    /// <summary>
    /// Read from the UI culture, which Program leaves alone when it makes the formatting culture
    /// invariant.
    /// </summary>
    public string SystemLanguage { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>The imitated phone has its own: its saves have the same name as the desktop's but another format.</summary>
    public string DataFolder { get; } = Path.Combine(UserFolder, FolderName, isPhone ? "phone" : "");

    /// <summary>
    /// DoNotVerify yields the path even while the folder does not exist; the default option would
    /// give an empty string.
    /// </summary>
    internal static string UserFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public void OpenLink(Uri address)
    {
        try
        {
            // Disposing lets go of the handle only, and the browser runs on; Start may return null
            // when no new process was begun.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open {address}: {error.Message}");
        }
    }
}

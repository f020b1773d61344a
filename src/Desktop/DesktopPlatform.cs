using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Pipstorm.Desktop;

/// <summary>The real window, fonts and disk.</summary>
internal sealed class DesktopPlatform(DesktopWindow window, SystemFonts fonts, ISoundOutput sound) : IPlatform
{
    private const string FolderName = "Pipstorm";

    public IWindow Window => window;
    public IFonts Fonts => fonts;
    public ISoundOutput Sound => sound;
    public IFileSystem Files { get; } = new DiskFileSystem();
    public string CacheFolder { get; } = Path.Combine(UserFolder, $"{FolderName}-cache");
    public string DataFolder { get; } = Path.Combine(UserFolder, FolderName);
    public string SystemLanguage { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    private static string UserFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public void OpenLink(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open {address}: {error.Message}");
        }
    }
}

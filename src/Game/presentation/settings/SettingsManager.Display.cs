namespace Pipstorm.Game;

public sealed partial class SettingsManager
{
    /// <summary>A player who never chose has the first choice too, and gets the size that fits the screen best.</summary>
    private const int BestFitChoice = 0;

    /// <summary>So the first resolution is saved as this where it is not the best fit.</summary>
    private const int FirstResolutionOnLargeScreen = 4;

    /// <summary>By <see cref="playerData.ResolutionChoice"/>. The drop-down lists the last one first.</summary>
    private static readonly Vector2[] Resolutions = [new(1920, 1080), new(1600, 900), new(1280, 720), new(2560, 1440)];

    private static int ResolutionChoice =>
        Math.Clamp(Save.ResolutionChoice, 0, FirstResolutionOnLargeScreen) % Resolutions.Length;

    public void ChangeDesktopMode(int WhichMode)
    {
        Save.DisplayMode = WhichMode;
        SettingsUI.MarkMode(WhichMode);
        DesktopManager.instance.ChangeDisplayMode();
        SettingsUI.Scale = new Vector2(SettingsUI_Scales[Layout]);
        if (!isSettingsShown)
            return;
        SettingsUI.LocalPosition = SettingsUI_Positions[Layout];
        ShowHideSettings();
    }

    /// <summary>The window follows only when the size is applied: it would move the slider from under the pointer.</summary>
    public void DesktopSizeSlider_UI(float size)
    {
        Save.WindowScale = size;
        SettingsUI.WindowScale.Show(size);
        SettingsUI.ApplySizeButton.Active = true;
    }

    public void ClickedOnApplyDesktopSize()
    {
        DesktopManager.instance.SetWindowScale();
        SettingsUI.ApplySizeButton.Active = false;
    }

    /// <param name="Reso">The entry of the drop-down.</param>
    public void ChangeResolution(int Reso)
    {
        FXManager.instance.PlayUIClickSound();
        int choice = ChoiceAt(Reso);
        bool needsOwnValue = choice == BestFitChoice && DesktopManager.instance.IsBelowBestFit(Resolutions[choice]);
        Save.ResolutionChoice = needsOwnValue ? FirstResolutionOnLargeScreen : choice;
        ApplyResolution();
    }

    public void ChangeFullScreen()
    {
        Save.isFullScreen_MacLinux = !Save.isFullScreen_MacLinux;
        ApplyResolution();
    }

    public void ResolutionDDManager()
    {
        SettingsUI.ResolutionDropDown.SetWithoutNotify((ResolutionChoice + 1) % Resolutions.Length);
        SettingsUI.FullScreenCheckmark_MacLinux.SetWithoutNotify(Save.isFullScreen_MacLinux);
    }

    private static int ChoiceAt(int entry) => (entry + Resolutions.Length - 1) % Resolutions.Length;

    private void AwakeDisplaySettings()
    {
        SettingsUI.MarkMode(Save.DisplayMode);
        SettingsUI.WindowScale.Show(Save.WindowScale);
        SettingsUI.ResolutionDropDown.Options =
            [.. Resolutions.Select((_, entry) => Resolutions[ChoiceAt(entry)]).Select(size => $"{(int)size.X} × {(int)size.Y}")];
        ApplyResolution();
    }

    private void ApplyResolution()
    {
        ResolutionDDManager();
        DesktopManager.instance.SetResolution(Save.ResolutionChoice == BestFitChoice ? null : Resolutions[ResolutionChoice]);
    }
}

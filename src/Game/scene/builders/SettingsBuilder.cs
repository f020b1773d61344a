/*
 * Creates the settings panel and the language list, then subscribes the SettingsManager's methods
 * to the events of their controls. Controls only raise events; the work is done in the manager
 * that Build returns.
 */
namespace Pipstorm.Game;

/// <summary>Binds the controls of the settings panel to their operations.</summary>
public static class SettingsBuilder
{
    public static SettingsManager Build(GameScene scene)
    {
        // The manager needs this panel to be created, so the callback finds it through its
        // instance at the time of the call.
        var panel = scene.Panels.Add(new SettingsPanel(() => SettingsManager.instance.ForceHideSettings()));
        var settings = new SettingsManager
        {
            SettingsUI = panel,
            LanguagesMenu = scene.Panels.Add(new LanguageList()),
            MainMenuSettingsButtonTransform = scene.Hud.SettingsButton,
        };

        scene.Hud.SettingsButton.OnClick += settings.ShowHideSettings;
        panel.EffectsVolume.Slider.Changed += settings.SoundSlider_Effects;
        panel.InterfaceVolume.Slider.Changed += settings.SoundSlider_UI;
        panel.EffectsAmount.Slider.Changed += settings.EffectsSlider;
        panel.DamageNumbersCheckmark.Changed += settings.ChangeFloatingNumbers;
        // ChangeScientific takes no argument, so the checkmark's new value is dropped here.
        panel.ScientificCheckmark.Changed += _ => settings.ChangeScientific();
        panel.LanguageButton.OnClick += settings.ShowHideLanguagesMenu;
        panel.BulkButton.OnClick += settings.ChangeBulkPurchaseQuantity;
        panel.WindowScale.Slider.Changed += settings.DesktopSizeSlider_UI;
        panel.ApplySizeButton.OnClick += settings.ClickedOnApplyDesktopSize;
        panel.ResolutionDropDown.Picked += settings.ChangeResolution;
        panel.FullScreenCheckmark_MacLinux.Changed += _ => settings.ChangeFullScreen();
        // Unlike the panel's callback, this reads the instance at once, so ManagerOfTheGame must
        // exist before Build runs.
        panel.ChatButton.OnClick += ManagerOfTheGame.instance.ClickedOnDiscord;
        panel.QuitButton.OnClick += settings.QuitGame;
        // Index() pairs each button with its position, which is the mode passed on, so the order
        // of ModeButtons matters.
        foreach (var (mode, button) in panel.ModeButtons.Index())
            button.OnClick += () => settings.ChangeDesktopMode(mode);
        foreach (var (language, button) in settings.LanguagesMenu.Buttons)
            button.OnClick += () => settings.ClickedOnLanguage((int)language);
        return settings;
    }
}

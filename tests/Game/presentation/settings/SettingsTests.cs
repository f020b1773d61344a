/*
 * Drives the settings panel as a player would and checks the save, the controls, the sound mixer
 * and the window that result. Most tests open the panel through Opened, click or press keys, and
 * run the game for a moment so that animations and window changes finish. Restarting the game in
 * the middle of a test shows whether a setting was saved or merely applied. The managers are
 * static, so one game has to be disposed before the next one starts.
 */
namespace Pipstorm.Tests;

public sealed class SettingsTests
{
    private static SettingsManager Settings => SettingsManager.instance;
    private static SettingsPanel Panel => Settings.SettingsUI;
    private static playerData Save => playerData.instance;

    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        using var game = Opened();
        int notationChanges = 0;
        Settings.OnScientificChange += () => notationChanges++;

        // A value of 4 is so near the end that the slider settles on 0, which the mixer gets as
        // -80 dB.
        Slide(game, Panel.EffectsVolume, 4);
        Slide(game, Panel.InterfaceVolume, 50);
        Slide(game, Panel.EffectsAmount, 40);
        // The player has just chosen 40, so the automatic 80 must be ignored.
        Settings.AutoSetEffectsAmountIfUnchanged(80);
        game.Click(Panel.DamageNumbersCheckmark);
        game.Click(Panel.ScientificCheckmark);
        game.Click(Panel.ResolutionDropDown);
        game.Click(Panel.ResolutionDropDown.Rows.Last());
        Assert.Equal(1, notationChanges);
        AssertApplied();

        game.Restart();
        AssertApplied();

        void AssertApplied()
        {
            game.Run(0.5);
            Assert.Equal((0, "0%"), (Panel.EffectsVolume.Slider.Value, Panel.EffectsVolume.ValueText.Text));
            Assert.Equal(-80, game.Platform.Sound.Volume(MixerGroup.EffectsVolume));
            // Half volume is 20 * log10(0.5), about -6.02 dB.
            Assert.Equal(-6.02, game.Platform.Sound.Volume(MixerGroup.UIVolume), 2);
            Assert.Equal((40, false, true), (Save.EffectsAmount, Save.isDamageFloatingShown, Save.isScientific));
            Assert.Equal((false, true), (Panel.DamageNumbersCheckmark.IsOn, Panel.ScientificCheckmark.IsOn));
            // The last row, 1280 by 720, is centred on a screen of 1920 by 1080: (1920 - 1280) / 2
            // = 320 and (1080 - 720) / 2 = 180.
            Assert.Equal(ScreenRect.Sized(320, 180, 1280, 720), game.Platform.Window.Desktop.WindowRect);
        }
    }

    /// <summary>
    /// The row in the list and the saved choice are numbered differently: rows 0, 1 and 2 are saved
    /// as 3, 0 and 1. Row 0 means 2560 by 1440 and is cut to 1920 by 1080 on the smaller screen.
    /// Full screen ignores the size but keeps the choice.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2160, 3, 2560, 1440)]
    [InlineData(0, false, 1080, 3, 1920, 1080)]
    [InlineData(1, false, 1080, 0, 1920, 1080)]
    [InlineData(2, false, 1080, 1, 1600, 900)]
    [InlineData(2, true, 1080, 1, 1920, 1080)]
    public void AResolutionFitsTheScreenAndIsFramedIfSmaller(int entry, bool isFull, int lines, int choice, int width, int height)
    {
        var platform = new HeadlessPlatform { Window = { ScreenSize = new Vector2(lines * 16 / 9, lines) } };
        using var game = new HeadlessGame(platform: platform);
        Settings.ChangeResolution(entry);
        if (isFull)
            Settings.ChangeFullScreen();
        game.Run(0.5);

        Assert.Equal((choice, entry), (Save.ResolutionChoice, Panel.ResolutionDropDown.Value));
        Assert.Equal(new Vector2(width, height), platform.Window.Size);
        Assert.Equal(height < lines, platform.Window.Desktop.IsFramed);
    }

    [Fact]
    public void ALargeScreenIsFilledUntilThePlayerPicksTheResolutionAlreadyShown()
    {
        var platform = new HeadlessPlatform { Window = { ScreenSize = new Vector2(3840, 2160) } };
        using var game = new HeadlessGame(platform: platform);
        Settings.ShowHideSettings();
        game.Run(0.5);
        Assert.Equal((1, new Vector2(3840, 2160)), (Panel.ResolutionDropDown.Value, platform.Window.Size));

        // The list already shows row 1 while the window fills the screen, so picking the same row
        // again must still count as a choice.
        game.Click(Panel.ResolutionDropDown);
        game.Click(Panel.ResolutionDropDown.Rows.ElementAt(1));
        game.Run(0.5);
        Assert.Equal(new Vector2(1920, 1080), platform.Window.Size);

        game.Restart();
        game.Run(0.5);
        Assert.Equal((1, new Vector2(1920, 1080)), (Panel.ResolutionDropDown.Value, platform.Window.Size));
    }

    [Fact]
    public void AnotherLanguageAsksForARestartAndItsListClosesWithThePanel()
    {
        using var game = Opened();
        game.Click(Panel.LanguageButton);
        game.Run(0.3);

        game.Click(Settings.LanguagesMenu.Buttons[Languages.German]);
        Assert.Equal((Languages.German, "Deutsch"), (Save.ChoosenLanguage, Panel.LanguageButton.Caption.Text));
        Assert.True(Panel.RestartNote.Active);
        // English is what the game is running in, so going back to it makes the restart needless
        // and hides the note.
        game.Click(Settings.LanguagesMenu.Buttons[Languages.English]);
        Assert.False(Panel.RestartNote.Active);

        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.False(Settings.LanguagesMenu.Active || Panel.Active);
    }

    [Fact]
    public void AClosingPanelGoesOnClosing()
    {
        using var game = Opened();
        game.Press(Key.Escape);
        // The second press comes while the panel is still closing and must not open it again.
        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.False(Settings.isSettingsShown || Panel.Active);
    }

    [Fact]
    public void BulkPurchasesFollowTheKeysOrOnAPhoneTheChoice()
    {
        using (var desktop = new HeadlessGame())
        {
            // On a desktop the saved quantity is ignored: MobileBulk answers -1 and the held keys
            // decide.
            Save.BulkPurchaseQuantity = 1;
            Assert.Equal((false, false, -1), Bulk());
            desktop.Holding([Key.RightControl], () => Assert.Equal((true, false, -1), Bulk()));
            desktop.Holding([Key.LeftAlt], () => Assert.Equal((false, true, -1), Bulk()));
        }

        using var phone = Opened(isMobile: true);
        // Each click moves on by one choice and wraps around, from 10x over MAX to 1x, with
        // MobileBulk giving 1, 2 and 0.
        foreach (var (text, bulk) in new[] { ("10x", (true, false, 1)), ("MAX", (false, true, 2)), ("1x", (false, false, 0)) })
        {
            phone.Click(Panel.BulkButton);
            Assert.Equal((text, bulk), (Panel.BulkButton.Caption.Text, Bulk()));
        }
        Assert.False(phone.CanReach(Panel.ModeButtons[1]));

        static (bool, bool, int) Bulk() =>
            (SettingsManager.IsBulkCtrl(), SettingsManager.IsBulkAlt(), SettingsManager.MobileBulk());
    }

    private static HeadlessGame Opened(bool isMobile = false)
    {
        var game = new HeadlessGame(isMobile: isMobile);
        game.Click(game.Scene.Hud.SettingsButton);
        game.Run(0.3);
        return game;
    }

    /// <summary>
    /// Sets a slider by clicking its bar at the fraction that belongs to the value: on a bar from 0
    /// to 100, 40 lies at 0.4 of the width. The point goes from world to screen coordinates because
    /// clicks are given on the screen.
    /// </summary>
    private static void Slide(HeadlessGame game, SettingSlider setting, float value)
    {
        var slider = setting.Slider;
        var point = slider.WorldBounds.At(new Vector2((value - slider.Min) / (slider.Max - slider.Min), 0.5f));
        game.Click(game.Scene.CameraUI.WorldToScreen(point));
    }
}

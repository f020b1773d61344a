namespace Pipstorm.Game;

/// <summary>The player's settings. Each lives in the save record and takes effect at once.</summary>
public sealed partial class SettingsManager : Manager<SettingsManager>
{
    private const float QuietestVolume = 5;
    private const int CtrlBulkLevels = 10;

    private static readonly string[] BulkPurchaseQuantityTexts = ["1x", "10x", "MAX"];

    /// <summary>Raised when the notation of large numbers is switched.</summary>
    public event Action? OnScientificChange;

    public required SettingsPanel SettingsUI { get; init; }

    /// <summary>The most levels that one purchase buys in the player's bulk mode; null outside it.</summary>
    public static int? BulkCap => BulkCapFor(IsBulkAlt(), IsBulkCtrl());

    protected override bool ReportsDouble => false;

    private static playerData Save => playerData.instance;

    /// <summary>Whether a purchase is of up to ten levels.</summary>
    public static bool IsBulkCtrl() => IsBulk(1, Key.LeftControl, Key.RightControl);

    /// <summary>Whether a purchase is of as many levels as can be afforded.</summary>
    public static bool IsBulkAlt() => IsBulk(2, Key.LeftAlt, Key.RightAlt);

    public static int? BulkCapFor(bool isAlt, bool isCtrl) => isAlt ? int.MaxValue : isCtrl ? CtrlBulkLevels : null;

    /// <summary>The phone's chosen quantity, which stands in for the keys; -1 on desktop.</summary>
    public static int MobileBulk() => FunctionsNeeded.IsPhone ? Save.BulkPurchaseQuantity : -1;

    public void ChangeBulkPurchaseQuantity()
    {
        Save.BulkPurchaseQuantity = (Save.BulkPurchaseQuantity + 1) % BulkPurchaseQuantityTexts.Length;
        ShowBulkQuantity();
    }

    public void SoundSlider_Effects(float SoundVolume) =>
        Save.SoundVolume_Effects = ChooseVolume(MixerGroup.EffectsVolume, SettingsUI.EffectsVolume, SoundVolume);

    public void SoundSlider_UI(float SoundVolume) =>
        Save.SoundVolume_UI = ChooseVolume(MixerGroup.UIVolume, SettingsUI.InterfaceVolume, SoundVolume);

    /// <summary>Mutes the game or gives it its volumes back; the saved volumes stay as they are.</summary>
    public void EnableDisableSounds(bool isEnable)
    {
        SetGroupVolume(MixerGroup.EffectsVolume, isEnable ? Save.SoundVolume_Effects : 0);
        SetGroupVolume(MixerGroup.UIVolume, isEnable ? Save.SoundVolume_UI : 0);
    }

    public void EffectsSlider(float EffectsAmount)
    {
        (Save.EffectsAmount, Save.HasChangedEffectsSlider) = (EffectsAmount, true);
        SettingsUI.EffectsAmount.Show(EffectsAmount);
    }

    public void AutoSetEffectsAmountIfUnchanged(float value)
    {
        if (!Save.HasChangedEffectsSlider)
            EffectsSlider(value);
    }

    public void ChangeFloatingNumbers(bool isShow)
    {
        Save.isDamageFloatingShown = isShow;
        SettingsUI.DamageNumbersCheckmark.SetWithoutNotify(isShow);
    }

    public void ChangeScientific()
    {
        Save.isScientific = !Save.isScientific;
        SettingsUI.ScientificCheckmark.SetWithoutNotify(Save.isScientific);
        OnScientificChange?.Invoke();
    }

    public void QuitGame() => ManagerOfTheGame.instance.QuitGame();

    public void QuitGameOrAbandonRun() => QuitGame();

    protected override void OnAwake()
    {
        SettingsUI.EffectsVolume.Show(Save.SoundVolume_Effects);
        SettingsUI.InterfaceVolume.Show(Save.SoundVolume_UI);
        SettingsUI.EffectsAmount.Show(Save.EffectsAmount);
        SettingsUI.ScientificCheckmark.SetWithoutNotify(Save.isScientific);
        SettingsUI.VersionText.Text = $"v{SaveLoadManager.CurrentVersion}";
        ChangeFloatingNumbers(Save.isDamageFloatingShown);
        ShowBulkQuantity();
        LanguageStartedWithTheGame = Save.ChoosenLanguage;
        ClickedOnLanguage((int)LanguageStartedWithTheGame);

        // On desktop the volumes come with the display mode.
        if (FunctionsNeeded.IsPhone)
            EnableDisableSounds(true);
        else
            AwakeDisplaySettings();
    }

    private static bool IsBulk(int phoneQuantity, Key left, Key right) =>
        MobileBulk() == phoneQuantity || FunctionsNeeded.SafeGetKey(left) || FunctionsNeeded.SafeGetKey(right);

    private static float ChooseVolume(MixerGroup group, SettingSlider slider, float percent)
    {
        percent = percent <= QuietestVolume ? 0 : percent;
        SetGroupVolume(group, percent);
        slider.Show(percent);
        return percent;
    }

    private static void SetGroupVolume(MixerGroup group, float volumePercent) =>
        Stage.Current.Platform.Sound.SetVolume(group, Decibels.FromGain(Math.Clamp(volumePercent / 100, 0, 1)));

    private void ShowBulkQuantity() =>
        SettingsUI.BulkButton.Caption.Text = BulkPurchaseQuantityTexts.ElementAtOrDefault(Save.BulkPurchaseQuantity) ?? "";
}

/*
 * Switches the language and folds the language menu in and out. A choice goes to the localizer
 * first, and then the restart note, the button's caption and the menu's marks follow it. OnAwake
 * sends the saved language through the same path, which sets up those controls at the start.
 */
namespace Pipstorm.Game;

public sealed partial class SettingsManager
{
    /// <summary>Each language in its own words.</summary>
    public static readonly IReadOnlyDictionary<Languages, string> Languages_DisplayNames = new Dictionary<Languages, string>
    {
        [Languages.English] = "English",
        [Languages.Portuguese] = "Português",
        [Languages.French] = "Français",
        [Languages.German] = "Deutsch",
        [Languages.Russian] = "Русский",
        [Languages.Chinese] = "中文",
        [Languages.Spanish] = "Español",
        [Languages.Japanese] = "日本語",
        [Languages.Italian] = "Italiano",
        [Languages.Korean] = "한국어",
        [Languages.Czech] = "Čeština",
        [Languages.Polish] = "Polski",
        [Languages.Turkish] = "Türkçe",
        [Languages.Ukrainian] = "Українська",
    };

    /// <summary>By display mode.</summary>
    private static readonly Vector2[] LanguagesMenuOriginalPositions = [new(255, 0), new(150, 230), new(0, 0)];

    /// <summary>
    /// Set in OnAwake before the first call of ClickedOnLanguage and not changed afterwards, so
    /// going back to this language hides the restart note again.
    /// </summary>
    private Languages LanguageStartedWithTheGame;

    public required LanguageList LanguagesMenu { get; init; }

    public bool isLanguagesMenuShown { get; private set; }

    /// <summary>Labels already written keep their language, so any choice but the first asks for a restart.</summary>
    public void ClickedOnLanguage(int WhichLang)
    {
        LocalizerManager.ChangeLanguage(WhichLang);
        var language = (Languages)WhichLang;
        // Runs after the language has changed, so that the note is refreshed under the new
        // language.
        SettingsUI.LaunchGameLocalizedObject.UpdateFromOutside();
        SettingsUI.RestartNote.Active = language != LanguageStartedWithTheGame;
        SettingsUI.LanguageButton.Caption.Text = Languages_DisplayNames.GetValueOrDefault(language, "");
        LanguagesMenu.Mark(language);
    }

    public void ShowHideLanguagesMenu()
    {
        // The flag flips before the animation starts, so a second click during the animation
        // reverses it.
        isLanguagesMenuShown = !isLanguagesMenuShown;
        Unfold(isLanguagesMenuShown, LanguagesMenu, SettingsUI.LanguageButton, LanguagesMenuOriginalPositions[Layout], 1);
    }
}

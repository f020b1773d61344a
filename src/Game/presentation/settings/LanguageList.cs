/*
 * Creates one button per value of the language enum and recolours them to mark the choice; it only
 * displays, and leaves the clicks to whoever reads its buttons.
 */
namespace Pipstorm.Game;

/// <summary>A button for each language, in one column that just fits the compact layout.</summary>
public sealed class LanguageList : Widget
{
    private const float Margin = 16;

    public LanguageList()
    {
        var cell = FunctionsNeeded.IsPhone ? new Vector2(220, 64) : new Vector2(196, 37);
        var languages = Enum.GetValues<Languages>();
        // One cell per language plus the margin on both sides: 14 languages on desktop give 196 +
        // 32 = 228 by 14 * 37 + 32 = 550.
        Size = cell * new Vector2(1, languages.Length) + new Vector2(2 * Margin);
        Active = false;
        var column = Add(Ui.Plate("ui/Panel", Size.X, Size.Y)).Add(new Column { Fits = Axes.Both });
        // Each enum value needs an entry in Languages_DisplayNames, or the lookup throws while the
        // list is being built.
        Buttons = languages.ToDictionary(language => language, language =>
        {
            var button = column.Add(Ui.Button(ButtonColor.Purple, cell.X, cell.Y));
            button.Caption = button.Face.Add(Ui.Text(SettingsManager.Languages_DisplayNames[language], 22));
            return button;
        });
    }

    public IReadOnlyDictionary<Languages, LipButton> Buttons { get; }

    public void Mark(Languages chosen)
    {
        foreach (var (language, button) in Buttons)
            button.Recolor(language == chosen ? ButtonColor.Gold : ButtonColor.Purple);
    }
}

/*
 * Builds the whole settings window in its constructor and exposes the controls for SettingsManager
 * to fill and update. Lines are made by AddLine and gathered by AddGroup into plates, of which
 * either the bulk quantity or the desktop group is shown, depending on the device. The hidden
 * group is still built, so its properties are set on both kinds of device. Apart from MarkMode the
 * panel has no behaviour: values, captions and version text arrive from outside.
 */
namespace Pipstorm.Game;

/// <summary>The settings' controls, one line each. A phone has the bulk quantity in place of the window's settings.</summary>
public sealed class SettingsPanel : Widget
{
    /// <summary>
    /// The full width of a line, which the rows below split without remainder; changing it means
    /// checking their sums again.
    /// </summary>
    private const float LineWidth = 672;
    private const float ControlWidth = 420;
    private const float ButtonHeight = 52;
    /// <summary>
    /// The quotes matter: a bare percent sign in a .NET number format multiplies by 100, so 45
    /// would read 4500% instead of 45%.
    /// </summary>
    private const string Percent = "0'%'";

    /// <summary>
    /// The index is the display mode, because MarkMode compares a button's position with the mode.
    /// </summary>
    private static readonly (string Key, string Icon)[] Modes =
        [("FullMode_Text", "ui/WindowFull"), ("DesktopMode_Text", "ui/WindowCompact"), ("MinimalMode_Text", "ui/WindowStrip")];

    private readonly float lineHeight = FunctionsNeeded.IsPhone ? 80 : 60;

    /// <summary>
    /// Size is set first because the window is built from it. The panel starts inactive, which
    /// makes the first ShowHideSettings open it.
    /// </summary>
    public SettingsPanel(Action onClose)
    {
        (Size, Active) = (new Vector2(760, 660), false);
        var window = Add(Ui.Window(Ui.Translated("Settings_Title"), Size.X, Size.Y, onClose));
        var lines = window.Add(new Column { Fits = Axes.Both, Spacing = 8 }.At(Anchors.Top, 0, -62));

        var general = AddGroup(lines, isShown: true);
        EffectsVolume = AddLine(general, "EffectsVolume_Text", new SettingSlider(0, 100, 1, Percent, ControlWidth));
        InterfaceVolume = AddLine(general, "InterfaceVolume_Text", new SettingSlider(0, 100, 1, Percent, ControlWidth));
        EffectsAmount = AddLine(general, "EffectsAmount_Text", new SettingSlider(10, 100, 1, Percent, ControlWidth));
        var checks = general.Add(new Row { Fits = Axes.Both, Spacing = 40 });
        // Two halves of (672 - 40) / 2 = 316 and the spacing of 40 fill the line exactly.
        DamageNumbersCheckmark = AddLine(checks, "DamageNumbers_Text", Ui.CheckBox(), (LineWidth - 40) / 2);
        ScientificCheckmark = AddLine(checks, "Scientific_Text", Ui.CheckBox(), (LineWidth - 40) / 2);
        var language = AddLine(general, "Language_Text", ControlBox());
        // Button and note share the 420 wide box: 200 on the left and 210 on the right leave a gap
        // of 10.
        LanguageButton = language.Add(Ui.TextButton("", ButtonColor.Blue, 200, ButtonHeight).At(Anchors.Left));
        RestartNote = language.Add(Ui.Paragraph("", 210, 58, Theme.SmallText).At(Anchors.Right));
        (RestartNote.Color, RestartNote.Alignment) = (Theme.Gold, Anchors.Left);
        LaunchGameLocalizedObject = RestartNote.Add(new LocalizedTextObject("RestartForLanguage_Text"));

        var bulk = AddLine(AddGroup(lines, FunctionsNeeded.IsPhone), "BulkQuantity_Text", ControlBox());
        BulkButton = bulk.Add(Ui.TextButton("", ButtonColor.Blue, 200, ButtonHeight).At(Anchors.Left));

        var desktop = AddGroup(lines, !FunctionsNeeded.IsPhone);
        // Three buttons of 218 and two gaps of 9 make 654 + 18 = 672, so a fourth mode would need
        // narrower buttons.
        var modes = desktop.Add(new Row { Size = new Vector2(LineWidth, lineHeight + 4), Spacing = 9 });
        ModeButtons = [.. Modes.Select(mode => modes.Add(ModeButton(mode.Key, mode.Icon)))];
        var size = AddLine(desktop, "WindowSize_Text", ControlBox());
        var (least, most) = (DesktopManager.SmallestWindowScale, DesktopManager.LargestWindowScale);
        // The slider's 290 includes the 104 kept for its value, so 186 remain for the track. With
        // the 120 of the button beside it, 410 of the box's 420 are used.
        WindowScale = size.Add(new SettingSlider(least, most, 0.1f, "0.0x", 290).At(Anchors.Left));
        ApplySizeButton = size.Add(Ui.TextButton(Ui.Translated("Apply_Text"), ButtonColor.Green, 120, ButtonHeight));
        ApplySizeButton.At(Anchors.Right);
        // Hidden until the size slider is moved, and hidden again once the size has been applied.
        ApplySizeButton.Active = false;
        var screen = desktop.Add(new Row { Fits = Axes.Both, Spacing = 22 });
        ResolutionDropDown = AddLine(screen, "Resolution_Text", Ui.DropDown(210), 420);
        // What is left beside the resolution: 672 - 420 - 22 = 230.
        FullScreenCheckmark_MacLinux = AddLine(screen, "FullScreen_Text", Ui.CheckBox(), LineWidth - 442);

        VersionText = window.Add(Ui.Text("", Theme.SmallText, 120).At(Anchors.BottomLeft, 36, 32));
        (VersionText.Color, VersionText.Alignment) = (Theme.Muted, Anchors.Left);
        var footer = window.Add(new Row { Fits = Axes.Both, Spacing = 12 }.At(Anchors.BottomRight, -30, 22));
        ChatButton = footer.Add(Ui.IconButton("ui/Chat", ButtonHeight, ButtonColor.Blue));
        // Without a chat link in the build settings the button is hidden but still exists.
        ChatButton.Active = BuildSettings.Current.ChatGroupLink != null;
        QuitButton = footer.Add(Ui.TextButton(Ui.Translated("SaveAndQuit_Text"), ButtonColor.Red, 240, ButtonHeight));
    }

    public SettingSlider EffectsVolume { get; }
    public SettingSlider InterfaceVolume { get; }
    public SettingSlider EffectsAmount { get; }
    public Toggle DamageNumbersCheckmark { get; }
    public Toggle ScientificCheckmark { get; }
    public LipButton LanguageButton { get; }
    public Label RestartNote { get; }
    public LocalizedTextObject LaunchGameLocalizedObject { get; }
    public LipButton BulkButton { get; }

    /// <summary>By display mode.</summary>
    public IReadOnlyList<LipButton> ModeButtons { get; }

    public SettingSlider WindowScale { get; }
    public Button ApplySizeButton { get; }
    public DropDown ResolutionDropDown { get; }
    public Toggle FullScreenCheckmark_MacLinux { get; }
    public Label VersionText { get; }
    public Button ChatButton { get; }
    public Button QuitButton { get; }

    /// <summary>
    /// Gold and the check mark go to the button whose index equals the mode; a value outside the
    /// list marks none.
    /// </summary>
    public void MarkMode(int chosen)
    {
        foreach (var (mode, button) in ModeButtons.Index())
        {
            button.Recolor(mode == chosen ? ButtonColor.Gold : ButtonColor.Purple);
            // Relies on the check mark being added last in ModeButton. A child added to the button
            // after it would be toggled instead.
            button.Children[^1].Active = mode == chosen;
        }
    }

    private static Widget ControlBox() => new() { Size = new Vector2(ControlWidth, ButtonHeight) };

    /// <summary>
    /// Returns the inner column, to which lines are added, while visibility is set on the plate
    /// around it.
    /// </summary>
    private static Column AddGroup(Column lines, bool isShown)
    {
        var group = new Column { Fits = Axes.Both };
        lines.Add(new FittedPlate("ui/PanelInset", group, 16, 5) { Active = isShown });
        return group;
    }

    /// <summary>Its last child is its check mark.</summary>
    private static LipButton ModeButton(string key, string icon)
    {
        var button = Ui.Button(ButtonColor.Purple, 218, ButtonHeight);
        button.Face.Add(Ui.Icon(icon, 34).At(Anchors.Left, 16));
        button.Face.Add(Ui.Text(Ui.Translated(key), Theme.BodyText, 140).At(Anchors.Right, -20));
        button.Add(Ui.Icon("ui/CheckMark", 34).At(Anchors.TopRight, 6, 8));
        return button;
    }

    /// <summary>
    /// The label gets what the control leaves, less a gap of 22: beside a 420 wide slider that is
    /// 672 - 420 - 22 = 230. The control's size must therefore be final before it is passed in.
    /// </summary>
    private T AddLine<T>(Widget group, string key, T control, float width = LineWidth) where T : Widget
    {
        var line = group.Add(new Widget { Size = new Vector2(width, lineHeight) });
        var name = line.Add(Ui.Text(Ui.Translated(key), Theme.BodyText, width - control.Size.X - 22, 58).At(Anchors.Left));
        (name.Alignment, name.Wraps) = (Anchors.Left, true);
        return line.Add(control.At(Anchors.Right));
    }
}

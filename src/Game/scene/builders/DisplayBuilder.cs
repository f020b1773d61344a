/*
 * Builds two managers together with the widgets they drive. BuildDesktop puts two tab buttons on
 * the scene's RightTabs node and wires each to its index. BuildStrip stacks a purse, a row for
 * each rarity and two mode buttons in a column, and adds the manager that holds them to the
 * interface camera. Tiles and mode buttons go through Enlarged, which trades size for scale. The
 * mode buttons look up SettingsManager.instance only when they are clicked.
 */
namespace Pipstorm.Game;

/// <summary>What only the two small display modes have: the tabs of the right-hand panel, and the strip.</summary>
public static class DisplayBuilder
{
    // The strip's window is 120 by 200 at its smallest, so everything on it is made very large.
    private const float StripLineWidth = 560;

    /// <summary>
    /// The same proportions as that smallest window: 648 / 1080 = 120 / 200 = 0.6.
    /// </summary>
    private static readonly Vector2 StripSize = new(648, 1080);

    public static DesktopManager BuildDesktop(GameScene scene)
    {
        var tabs = scene.RightTabs;
        var window = new DesktopOverlayCamera(scene.Camera2D)
        {
            snapPosition = WindowPosition.BottomRight,
            allowDragToMove = true,
            transparentBackground = false,
        };
        // A tab's place in RightButtons is the number that ClickedRightButtons receives, so the
        // order matters. The tabs are 42 + 24 = 66 apart, which leaves a gap of 4 between buttons
        // 62 high.
        var desktop = new DesktopManager(scene)
        {
            DesktopOverlayCamera = window,
            RightButtonsGo = tabs,
            RightButtons = [tabs.Add(Tab("inline/Damage", 42)), tabs.Add(Tab("tabs/Dice", -24))],
        };
        desktop.Add(window);
        // Each pass has its own variables, so a handler keeps the index of its own tab.
        foreach (var (part, tab) in desktop.RightButtons.Index())
            tab.OnClick += () => desktop.ClickedRightButtons(part);
        return desktop;
    }

    public static MinimalModeManager BuildStrip(GameScene scene)
    {
        var strip = new Widget { LocalPosition = MinimalModeManager.StripPosition, Active = false };
        strip.Add(Enlarged(Ui.Plate("ui/Panel", StripSize.X, StripSize.Y), 2));
        var lines = strip.Add(new Column { Fits = Axes.Both, Spacing = 14 });

        var purse = lines.Add(Tile("ui/Pill", StripLineWidth, 216));
        var currencies = purse.Add(Ui.Text("", 92, StripLineWidth - 50, 206));
        (currencies.Wraps, currencies.MinFontSize) = (true, 50);

        var rarities = Enum.GetValues<Rarity>();
        // The rows are made before the manager because its counters are added to them by rarity.
        // They enter the column in the order of the enum's values.
        var rows = rarities.ToDictionary(rarity => rarity, rarity => lines.Add(RarityRow(rarity)));
        var buttons = lines.Add(new Row { Fits = Axes.Both, Spacing = 16 });
        var manager = new MinimalModeManager
        {
            Strip = strip,
            CurrenciesText = currencies,
            RarityBGsTransforms = rows,
            RarityTexts = rarities.ToDictionary(rarity => rarity, rarity => AddCounter(rows[rarity])),
            FullModeButton = AddModeButton(buttons, "ui/WindowFull", DisplayModes.Full),
            DesktopModeButton = AddModeButton(buttons, "ui/WindowCompact", DisplayModes.Desktop),
        };
        manager.Add(strip);
        return scene.CameraUI.Root.Add(manager);
    }

    /// <summary>Its right half lies beyond the view, or reaches under the panel once that has slid in.</summary>
    private static LipButton Tab(string icon, float y)
    {
        var tab = Ui.Button(ButtonColor.Purple, 134, 62, clicks: false).At(Anchors.Left, -31, y);
        tab.Face.Add(Ui.Icon(icon, 44).At(Anchors.Left, 14));
        tab.Face.Add(Ui.Icon("ui/ChevronRight", 32).At(Anchors.Left, 82));
        return tab;
    }

    /// <summary>Keeps a widget's size but draws its borders and content this many times as large.</summary>
    private static T Enlarged<T>(T widget, float factor) where T : Widget
    {
        (widget.Size, widget.Scale) = (widget.Size / factor, new Vector2(factor));
        // With factor 2, a plate of 648 by 1080 becomes 324 by 540 at scale 2. What is added
        // inside the widget is scaled as well.
        return widget;
    }

    private static Widget Tile(string sprite, float width, float height, Color? tint = null)
    {
        // Only the plate is scaled; the tile itself is not, so text added to it keeps the size it
        // was given.
        var tile = new Widget { Size = new Vector2(width, height) };
        tile.Add(Enlarged(Ui.Plate(sprite, width, height), 2)).Color = tint ?? Color.White;
        return tile;
    }

    private static Widget RarityRow(Rarity rarity)
    {
        var row = Tile("ui/RoundedWhite", StripLineWidth, 106, DatabaseManager.RarityColors_IsLight[false][rarity]);
        // The name ends at 22 + 350 = 372 and the counter starts at 560 - 22 - 160 = 378, so 6
        // remain between them.
        var name = row.Add(Ui.Text(Ui.Translated($"{rarity}_Rarity_Text"), 62, 350).At(Anchors.Left, 22));
        name.Alignment = Anchors.Left;
        return row;
    }

    private static Label AddCounter(Widget row)
    {
        var counter = row.Add(Ui.Text("", 72, 160).At(Anchors.Right, -22));
        counter.Alignment = Anchors.Right;
        return counter;
    }

    private static LipButton AddModeButton(Row row, string icon, int mode)
    {
        // Two cells of 560 / 2 - 8 = 272 and the spacing of 16 add up to the line's 560. The cell
        // holds the full room in the row, since the button's own size shrinks to 108.8 by 60.
        var cell = row.Add(new Widget { Size = new Vector2(StripLineWidth / 2 - 8, 150) });
        var button = cell.Add(Enlarged(Ui.Button(ButtonColor.Purple, cell.Size.X, cell.Size.Y), 2.5f));
        button.Face.Add(Ui.Icon(icon, 42));
        button.OnClick += () => SettingsManager.instance.ChangeDesktopMode(mode);
        return button;
    }
}

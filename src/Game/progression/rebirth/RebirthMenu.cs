/*
 * Builds the widgets of the rebirth drawer and hands them out as properties; ResetManager writes
 * the texts, hooks up the clicks and slides the whole widget. Tab and Body are siblings, so the
 * tab stays live while Body is switched off. The constructor lays everything out once, and
 * FitHeight later changes just Body's size and position.
 */
namespace Pipstorm.Game;

/// <summary>The drawer at the left edge: the balances above, the skill tree in the middle and the rebirth below.</summary>
public sealed class RebirthMenu : Widget
{
    private const float Width = 1299;
    private const float RightEdge = 673;

    /// <summary>The drawer's left border stays beyond the screen's edge when it is open.</summary>
    private const float Overhang = 14;
    private const float Margin = 20;
    private const float HeaderHeight = 96;
    private const float FooterHeight = 122;
    private const float HintHeight = 34;

    // In the full layout the drawer leaves the level plate in sight; in the compact one it fills the window.
    private const float FullHeight = 936;
    private const float CompactHeight = 796;

    private readonly Image tabArrow;

    public RebirthMenu(TreeCreator tree)
    {
        Tab = Add(Ui.Button(ButtonColor.Purple, 78, 124, clicks: false));
        Tab.Pivot = Anchors.Right;
        // Of the tab's 78 units, 58 stand out past the drawer's right edge and 20 overlap it, so
        // its icons are anchored to the right.
        Tab.LocalPosition = new Vector2(RightEdge + 58, 0);
        tabArrow = Tab.Face.Add(Ui.Icon("ui/ChevronRight", 34).At(Anchors.Right, -10, -26));
        Tab.Face.Add(Ui.Icon("emblems/Rebirth", 46).At(Anchors.Right, -5, 22));

        Body = Add(Ui.Plate("ui/Panel", Width, FullHeight));
        // Inset by 23 at the sides and shifted right by 3, the content keeps 26 on the left, 14 of
        // them overhang, and 20 on the right.
        var inside = Body.Add(new Widget { LocalPosition = new Vector2(Overhang / 2 - 4, 0) }.Filling(Overhang / 2 + Margin - 4));
        AddTree(inside, tree);

        var header = inside.Add(new Row { Fits = Axes.Both, Spacing = 12 }.At(Anchors.Top, 0, -Margin));
        // Five places of 240 and four gaps of 12 take 1248 of the 1253 units inside, so a sixth
        // would not fit at this size.
        Places = ResetManager.Biomes.ToDictionary(biome => biome, biome => header.Add(new BiomePlace(biome)));

        var footer = inside.Add(new Image("ui/PanelInset") { Size = new Vector2(912, 92) }.At(Anchors.BottomLeft, 0, Margin));
        RebirthText = footer.Add(Ui.Text("", 30, 880, 82));
        RebirthText.Wraps = true;
        RebirthButton = inside.Add(Ui.Button(ButtonColor.Gold, 328, 92, clicks: false).At(Anchors.BottomRight, 0, Margin));
        RebirthButton.Face.Add(Ui.Icon("emblems/Rebirth", 66).At(Anchors.Left, 16));
        RebirthButton.Face.Add(Ui.Text(Ui.Translated("Rebirth_Text"), Theme.TitleText, 220).At(Anchors.Right, -20));
        RebirthButton.ShowsTooltip(() => Ui.Translated("Rebirth_Tooltip"));
        FitHeight(isSmall: false);
    }

    public LipButton Tab { get; }
    public Widget Body { get; }
    public IReadOnlyDictionary<Currencies, BiomePlace> Places { get; }
    public Label RebirthText { get; }
    public LipButton RebirthButton { get; }

    /// <summary>PERF: of a closed menu only the tab is live.</summary>
    public bool IsOpen
    {
        get => Body.Active;
        set => (Body.Active, tabArrow.Sprite) = (value, Sprite.Load(value ? "ui/ChevronLeft" : "ui/ChevronRight"));
    }

    /// <summary>
    /// The full layout centres the body at 936 / 2 - 540 = -72, so it spans -540 to 396. The x
    /// keeps the right edge at 673 in both layouts, where the tab is attached.
    /// </summary>
    public void FitHeight(bool isSmall)
    {
        Body.Size = new Vector2(Width, isSmall ? CompactHeight : FullHeight);
        Body.LocalPosition = new Vector2(RightEdge - Width / 2, isSmall ? 4 : FullHeight / 2 - 540);
    }

    private static void AddTree(Widget inside, TreeCreator tree)
    {
        // An inset of (96 + 122) / 2 = 109 above and below, moved up by 13, leaves 96 for the
        // header and 122 for the footer.
        var frame = inside.Add(new Image("ui/PanelInset").Filling(0, (HeaderHeight + FooterHeight) / 2));
        frame.LocalPosition = new Vector2(0, (FooterHeight - HeaderHeight) / 2);
        // This is 44 lower than the frame but hangs 5 below its top, which leaves 39 at the bottom
        // for the hint.
        var sky = frame.Add(new Widget { Masks = true }.Filling(5, 5 + HintHeight / 2).At(Anchors.Top, 0, -5));
        sky.Add(new Image("tree/Backdrop"));
        sky.Add(new TreeWindow(tree).Filling());
        string hint = Ui.Translated(FunctionsNeeded.IsPhone ? "TreeHint_Mobile_Text" : "TreeHint_Text");
        frame.Add(Ui.Text(hint, Theme.SmallText + 2, 1200).At(Anchors.Bottom, 0, 5)).Color = Theme.Muted;
    }
}

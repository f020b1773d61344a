/*
 * Builds the two map panels and the managers that use them. Build makes the creation panel on the
 * layer under the right-hand panel and the rewards panel on the layer above it, then gives the
 * sacrifice slots to a MapManager and nearly everything else to a MapUIManager. Both frames read
 * MapButton at once, so PowerManager.instance and its buy buttons must exist beforehand. Their
 * callbacks look up MapUIManager.instance only when they run, because that manager is created
 * after the frames.
 */
namespace Pipstorm.Game;

/// <summary>The map creation panel, with the details box at its side, and the rewards panel.</summary>
public static class MapBuilder
{
    private const float Width = 990;
    private const float Height = 590;
    private const float Margin = 24;
    private const float AltarWidth = 572;
    /// <summary>
    /// What is left beside the altar after both margins and a gap of 16: 990 - 572 - 48 - 16 = 354.
    /// </summary>
    private const float SideWidth = Width - AltarWidth - 2 * Margin - 16;
    /// <summary>
    /// A heading is 36 high, so it ends at -58 - 36 = -94, just above the content at -96.
    /// </summary>
    private const float HeadingTop = -58;
    private const float ContentTop = -96;
    private const float ContentHeight = 304;

    /// <summary>The middle of what the right-hand panel leaves of the screen.</summary>
    private const float FreeCenterX = -250;

    /// <summary>The room left at the right and the top for the tabs of the compact layout.</summary>
    private static readonly Vector2 CompactTabs = new(70, 140);

    private static Node MapButton => PowerManager.instance.BuyButtons[PowerManager.mapPowerIndex];

    /// <summary>The manager of the slots wakes before that of the panels they lie in, so both are built together.</summary>
    public static (MapManager Maps, MapUIManager Panels) Build(GameScene scene)
    {
        var creation = scene.UnderRightUI.Add(BuildCreationFrame());
        var body = creation.Body;
        var altar = body.Add(Ui.Plate("ui/Parchment", AltarWidth, ContentHeight).At(Anchors.TopLeft, Margin, ContentTop));
        string hintKey = FunctionsNeeded.IsPhone ? "MapSacrifice_TouchHint" : "MapSacrifice_Hint";
        body.Add(Heading(Ui.Translated(hintKey), AltarWidth).At(Anchors.TopLeft, Margin, HeadingTop));

        var options = new Grid(5, new Vector2(MapOptionSelfer.Side)) { Fits = Axes.Both, Spacing = new Vector2(6) };
        body.Add(options.At(Anchors.TopRight, -Margin, ContentTop));
        // Its top is placed at -96 - 304 + 100 = -300, so its lower edge is at -400, level with
        // that of the altar's sheet. A change of its height keeps them level.
        var create = Ui.TextButton("", ButtonColor.Green, SideWidth, 100);
        create.Caption.FontSize = 30;

        var improvements = body.Add(new Row { Fits = Axes.Both, Spacing = 3 }.At(Anchors.Bottom, 0, 30));
        body.Add(Heading(Ui.Translated("MapImprovements_Header"), Width - 2 * Margin).At(Anchors.Bottom, 0, 136));

        var rewards = scene.Panels.Add(BuildRewardsFrame(out var sheet, out var totals));
        var take = Ui.TextButton("", ButtonColor.Green, 480, 72, clicks: false);
        // Eight slots of 64 with gaps of 3 take 8 * 64 + 7 * 3 = 533 of the altar's 572. The
        // reward slots take 5 * 78 + 4 * 3 = 402 of their sheet's 446.
        var maps = new MapManager { SacrificeSlots = AddSlots(altar, DatabaseManager.NumberOfItems_MapSacrificeSlots, 8, 64) };
        return (maps, new MapUIManager
        {
            MapUpgradePanel = creation,
            MapDetails = creation.Add(new MapDetailsBox(creation) { Active = false }),
            OptionsHeading = body.Add(Heading("", SideWidth).At(Anchors.TopRight, -Margin, HeadingTop)),
            OptionSelfers = [.. DatabaseManager.MapOptionList.Select(info => options.Add(new MapOptionSelfer(info)))],
            BalanceText = body.AddBalance(Anchors.TopRight, -Margin - (SideWidth - Ui.BalanceWidth) / 2, ContentTop - 148),
            CreateMapButton = body.Add(create.At(Anchors.TopRight, -Margin, ContentTop - ContentHeight + create.Size.Y)),
            ImprovementSelfers =
            [
                .. DatabaseManager.MapImprovementList.Select(
                    (info, i) => improvements.Add(new MapImprovementSelfer(info, isFirst: i == 0))),
            ],
            MapRewardsPanel = rewards,
            rewardItemSlots = AddSlots(sheet, DatabaseManager.MaxMapRewardItemSlots, 5, 78),
            RewardsCurrencyAndStatsText = totals,
            TakeRewardsButton = rewards.Body.Add(take.At(Anchors.Bottom, 0, 24)),
        });
    }

    private static SidePanel BuildCreationFrame()
    {
        // The panel and the details box are centred and scaled as one.
        const float beside = MapDetailsBox.Width + 10;
        // Panel and details box together fill the width that the tabs leave free, 1066 - 70 = 996.
        float smallScale = (GameScene.CompactView.Width - CompactTabs.X) / (Width + beside);
        string title = Ui.Translated("MapPanel_Title");
        // The box lies to the right of the panel, so the panel is shown half of the box's share to
        // the left of the wanted centre. In the compact layout that share is scaled first, and
        // half of CompactTabs moves the pair a further 35 left and 70 down.
        return new SidePanel(title, Width, Height, () => MapUIManager.instance.ShowHideMapUpgradePanel())
        {
            Button = MapButton,
            ShowPosition = new Vector2(FreeCenterX - beside / 2, GameScene.PanelCenter.Y),
            ShowPosition_Small =
                GameScene.CompactView.Center - new Vector2(CompactTabs.X + beside * smallScale, CompactTabs.Y) / 2,
            Scale_Small = smallScale,
        };
    }

    /// <summary>
    /// The sheets are 446 and 506 wide; with a margin of 24 at each side, 10 of the panel's 1010
    /// remain between them.
    /// </summary>
    private static SidePanel BuildRewardsFrame(out Widget itemSheet, out Label totals)
    {
        string title = Ui.Translated("MapRewards_Title");
        var panel = new SidePanel(title, 1010, 564, () => MapUIManager.instance.ShowHideMapRewardsPanel())
        {
            Button = MapButton,
        };
        itemSheet = panel.Body.Add(Ui.Plate("ui/Parchment", 446, 390).At(Anchors.TopLeft, Margin, -70));
        var textSheet = panel.Body.Add(Ui.Plate("ui/Parchment", 506, 390).At(Anchors.TopRight, -Margin, -70));
        totals = Ui.Paragraph("", 436, size: 22);
        (totals.Color, totals.Bold) = (Theme.Ink, true);
        textSheet.Add(Ui.Scroll(totals, 462, 350));
        return panel;
    }

    private static Label Heading(string text, float width)
    {
        var heading = Ui.Text(text, 27, width, 36);
        heading.Color = Theme.Gold;
        return heading;
    }

    private static List<ItemSlotSelfer> AddSlots(Widget sheet, int count, int columns, float size)
    {
        // The grid fits itself to its slots, so a higher count adds rows while the width stays
        // that of the given columns.
        var grid = sheet.Add(new Grid(columns, new Vector2(size)) { Fits = Axes.Both, Spacing = new Vector2(3) });
        return [.. Enumerable.Range(0, count).Select(_ => grid.Add(new ItemSlotSelfer(size)))];
    }
}

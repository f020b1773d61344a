namespace Pipstorm.Game;

/// <summary>The tabs, the six pages and Sell All. Until the player has found items, a padlock stands in their place.</summary>
public sealed class InventoryArea : Widget
{
    private const float Width = 476;
    private const float Margin = 10;
    private const float PageHeight = 414;
    private const float TabWidth = 64;
    private const float TabHeight = 62;

    /// <summary>How far a tab reaches down into the border of the page.</summary>
    private const float TabOverlap = 8;

    private readonly Widget contents;

    public InventoryArea()
    {
        Stretch = Axes.Both;
        LockedCover = Add(Ui.Plate("ui/PanelInset", Width - 16, PageHeight + 40).At(Anchors.Bottom, 0, Margin + 8));
        contents = Add(new Widget { Stretch = Axes.Both, SortsChildren = true, Active = false });

        var parchment = contents.Add(Ui.Plate("ui/Parchment", Width, PageHeight).At(Anchors.Bottom, 0, Margin));
        Pages = [.. ItemKind.All.Select(kind => parchment.Add(new InventoryPage(kind)))];
        Tabs = [.. ItemKind.All.Select(AddTab)];

        var sellAll = Ui.IconButton("ui/Sell", 54, ButtonColor.Red, clicks: false);
        SellAllButton = contents.Add(sellAll.At(Anchors.BottomRight, -16, Margin + PageHeight + 1));
    }

    /// <summary>By <see cref="ItemKind.Tab"/>, like the pages.</summary>
    public IReadOnlyList<InventoryTab> Tabs { get; }

    public IReadOnlyList<InventoryPage> Pages { get; }
    public Button SellAllButton { get; }
    public Widget LockedCover { get; }

    public void Reveal() => (contents.Active, LockedCover.Active) = (true, false);

    private InventoryTab AddTab(ItemKind kind)
    {
        var tab = new InventoryTab(kind) { Size = new Vector2(TabWidth, TabHeight) };
        OnHoverUISound.AddTo(tab);
        return contents.Add(tab.At(Anchors.BottomLeft, 34 + kind.Tab * (TabWidth + 1), Margin + PageHeight - TabOverlap));
    }
}

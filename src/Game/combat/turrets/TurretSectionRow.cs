/*
 * Lays out one row with a fixed head on the left, icon above title, and two alternative bodies
 * beside it: the upgrades, or a description with an unlock button. The constructor builds both
 * bodies up front and Show only switches which one is active, so opening or closing a section
 * rebuilds nothing. The price, the clicks and the open state are supplied by TurretUIManager,
 * which keeps the rows by section.
 */
namespace Pipstorm.Game;

/// <summary>One section of the turret panel: its upgrades or, while it is closed, its promise and its price.</summary>
public sealed class TurretSectionRow : Image
{
    public const float Height = 104;

    private const float HeadWidth = 200;
    private const float UnlockWidth = 190;

    private readonly Row upgradesParent;
    private readonly Widget unlockObjects;

    public TurretSectionRow(TurretSections section, string emblem, float width) : base(Sprite.Load("ui/PanelInset"))
    {
        Size = new Vector2(width, Height);
        Add(Ui.Icon(emblem, 60).At(Anchors.TopLeft, (HeadWidth - 60) / 2, -8));
        string title = Ui.Translated($"TurretSection_{section}_Title");
        Add(Ui.Text(title, Theme.BodyText, HeadWidth - 20).At(Anchors.BottomLeft, 10, 4));

        upgradesParent = Add(new Row { Fits = Axes.Both, Spacing = 6 }.At(Anchors.Left, HeadWidth));
        var designs = DatabaseManager.TurretUpgradeList.Where(info => info.Section == section);
        Upgrades = [.. designs.Select(info => upgradesParent.Add(new TurretUpgradeSelfer(info)))];

        unlockObjects = Add(new Widget().Filling());
        // TurretUIManager treats the General section as open at all times, so its closed body
        // stays hidden and needs no translated promise.
        string promise = section == TurretSections.General ? "" : Ui.Translated($"TurretSection_{section}_Desc");
        var description = Ui.Paragraph(promise, width - HeadWidth - UnlockWidth - 40, Height - 16, 23);
        (description.Alignment, description.Color) = (Anchors.Left, Theme.Muted);
        unlockObjects.Add(description.At(Anchors.Left, HeadWidth + 4));

        UnlockButton = unlockObjects.Add(Ui.Button(ButtonColor.Gold, UnlockWidth, 84, clicks: false).At(Anchors.Right, -14));
        var caption = Ui.Text(Ui.Translated("UnlockSection_Text"), Theme.BodyText, UnlockWidth - 24);
        UnlockButton.Face.Add(caption.At(Anchors.Top, 0, -6));
        var strip = UnlockButton.Face.Add(Ui.PriceStrip(UnlockWidth - 24, 28).At(Anchors.Bottom, 0, 11));
        // Starts empty; ManageAllButtons in TurretUIManager writes the price, which depends on how
        // many sections are open.
        UnlockCostText = strip.Add(Ui.Text("", 22, UnlockWidth - 30, 30));
    }

    public IReadOnlyList<TurretUpgradeSelfer> Upgrades { get; }
    public LipButton UnlockButton { get; }
    public Label UnlockCostText { get; }

    public void Show(bool isOpen) => (upgradesParent.Active, unlockObjects.Active) = (isOpen, !isOpen);
}

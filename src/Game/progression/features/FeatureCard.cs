/*
 * Builds and updates the card through which FeaturesManager sells its current entry. Show swaps
 * the icon and texts when the entry changes, while ShowSavings runs after it and again on each
 * change of gold. The card decides nothing itself: the manager passes in whether the price can be
 * paid and listens to Button for the click.
 */
namespace Pipstorm.Game;

/// <summary>The feature on offer: its price strip fills as the gold comes in, and it shines once it can be bought.</summary>
public sealed class FeatureCard : Widget
{
    private const float iconSize = 72;
    private const float FontSize_Normal = 22;
    private const float FontSize_Small = 20;
    private const float TextLeft = 96;

    private readonly Image shine;
    private readonly Image savings;

    public FeatureCard(float width)
    {
        Size = new Vector2(width, 104);
        Button = Add(Ui.Button(ButtonColor.Gold, Size.X, Size.Y, clicks: false));
        var well = Button.Face.Add(new Image("ui/PanelInset") { Size = new Vector2(82) }.At(Anchors.Left, 9, -1));
        shine = well.Add(Ui.Icon("ui/Glow", 100));
        shine.Color = Theme.Gold;
        shine.Add(new Breather(shine) { isPopOnStart = false, scaleFactor = 1.35f, duration = 0.7f });
        IconImage = well.Add(new Image());

        // A card 400 wide leaves 400 - 96 - 10 = 294 for the text column beside the icon.
        float textWidth = width - TextLeft - 10;
        DescText = Button.Face.Add(Ui.Text("", FontSize_Normal, textWidth - 4, 56).At(Anchors.TopLeft, TextLeft + 4, -8));
        (DescText.Wraps, DescText.Alignment) = (true, Anchors.Left);
        var strip = Button.Face.Add(Ui.PriceStrip(textWidth, 30).At(Anchors.BottomLeft, TextLeft, 10));
        savings = strip.Add(new Image("ui/BarFill") { Color = Color.Hex("#a8702e") }.Filling(3, 3));
        CostText = strip.Add(Ui.Text("", FontSize_Normal, textWidth - 16, 32));
    }

    public LipButton Button { get; }
    public Image IconImage { get; }
    public Label DescText { get; }
    public Label CostText { get; }

    public void Show(Sprite? icon, string description, string cost)
    {
        IconImage.Sprite = icon;
        // Done after the new sprite is set, since the limit applies to the picture now shown.
        // Infinity leaves one of the two limits open.
        FunctionsNeeded.ConstrainImageSize(IconImage, float.PositiveInfinity, iconSize);
        (DescText.Text, CostText.Text) = (description, cost);
    }

    /// <param name="share">How much of the price the player has.</param>
    public void ShowSavings(bool canBuy, double share)
    {
        Button.Interactable = shine.Active = canBuy;
        // The fill is dropped once the price can be paid, so share only matters below the full
        // price; it is 0 when nothing is left to buy.
        savings.Fill = canBuy ? 0 : (float)share;
        CostText.Color = canBuy ? Theme.Gold : Theme.Bad;
        IconImage.Alpha = canBuy ? 1 : 0.85f;
    }

    public void DesktopMode(bool isSmall) => DescText.FontSize = CostText.FontSize = isSmall ? FontSize_Small : FontSize_Normal;
}

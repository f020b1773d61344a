/*
 * Builds the tooltip's widgets once and refills them for each item. Describe sets texts, colours
 * and visibility but no sizes, so FitInto has to run after it. In between, ItemTooltipManager
 * decides which buttons are active, as they add to the height. Stat lines are kept and reused from
 * one item to the next.
 */
namespace Pipstorm.Game;

/// <summary>The item tooltip's look: a header in the rarity's colour, the stats, the hints and the phone's buttons.</summary>
public sealed partial class ItemTooltipPanel : Image
{
    private const float ButtonHeight = 76;

    private readonly List<ItemTooltipLine> lines = [];
    private readonly Image header;
    private readonly Image frame;
    private readonly Image iconFrame;
    private readonly Image rarityBadge;
    private readonly Image footer;
    /// <summary>
    /// The order matters: the named properties pick buttons by index, and the footer lays the
    /// active ones out from left to right.
    /// </summary>
    private readonly LipButton[] buttons;

    public ItemTooltipPanel() : base("ui/Tooltip")
    {
        Active = false;
        header = Add(new Image("ui/ItemTooltipHeader") { Stretch = Axes.X, Align = Anchors.Top });
        iconFrame = header.Add(new Image().At(Anchors.Left, Padding - 4, -1));
        IconImage = iconFrame.Add(new Image());
        NameText = header.Add(Ui.Text("", Theme.HeadingText, 1).At(Anchors.Right, -Padding, -1));
        NameText.Alignment = Anchors.Left;
        footer = Add(new Image("ui/RoundedWhite") { Color = Color.Black.Faded(0.3f) }.At(Anchors.Bottom, 0, 4));
        DescText = footer.Add(Ui.Paragraph("", 0).At(Anchors.Top, 0, -FooterPadding));
        (DescText.Color, DescText.Alignment) = (Theme.Muted, Anchors.Top);
        frame = Add(Filling("ui/ItemTooltipFrame"));
        RarityText = new Label { Bold = true, Fits = Axes.Both };
        // The badge is pinned by the middle of its right side near the header's lower edge, so it
        // straddles that edge.
        rarityBadge = header.Add(new FittedPlate("ui/RoundedWhite", RarityText, 14, 1) { Color = Theme.Cream });
        (rarityBadge.Anchor, rarityBadge.Pivot) = (Anchors.BottomRight, Anchors.Right);
        rarityBadge.LocalPosition = new Vector2(-Padding, 4);
        buttons = [AddButton(ButtonColor.Green), AddButton(ButtonColor.Red), AddButton(ButtonColor.Purple)];
    }

    /// <summary>
    /// A new style shows at the next FitInto, which passes it on to the lines.
    /// </summary>
    public ItemTooltipStyle Style { get; set; } = ItemTooltipStyle.Normal;
    public Label NameText { get; }
    public Label RarityText { get; }
    public Label DescText { get; }
    public Image IconImage { get; }
    public LipButton ActionButton => buttons[0];
    public LipButton SellButton => buttons[1];
    public LipButton CancelButton => buttons[2];
    /// <summary>
    /// Builds a new list at each read, so take it once when going through it repeatedly.
    /// </summary>
    public IReadOnlyList<ItemTooltipLine> ShownLines => lines.FindAll(line => line.Active);

    public void Describe(ItemTooltipData data)
    {
        rarityBadge.Active = data.ShowsRarity;
        header.Color = frame.Color = DatabaseManager.RarityColors_IsLight[true][data.Rarity];
        iconFrame.Sprite = Sprite.Load($"ui/Slot{data.Rarity}");
        IconImage.Sprite = data.Icon;
        IconImage.Active = data.Icon != null;
        NameText.Text = data.Name;
        // A name with a line break of its own keeps to that break; any other may wrap where the
        // width demands.
        NameText.Wraps = !data.Name.Contains('\n');
        RarityText.Text = data.Rarity.ToColoredName(isLight: false);
        DescText.Text = data.Desc;
        // Adds just the lines that are lacking. After an item with five stats, one with seven adds
        // two, and one with three hides the last two.
        while (lines.Count < data.Stats.Count)
            lines.Add(Add(new ItemTooltipLine()));
        foreach (var (i, line) in lines.Index())
        {
            line.Active = i < data.Stats.Count;
            // Ranges is read at the same index as Stats, so it needs an entry for each stat, even
            // if an empty one.
            if (line.Active)
                line.Fill(ForDarkGround(data.Stats[i]), data.Ranges[i], isStriped: i % 2 == 1);
        }
    }

    /// <summary>Texts name rarities in their dark colours, which would sink into this panel.</summary>
    private static string ForDarkGround(string text)
    {
        // Works on the colour codes inside the text, so a colour is found only if written just as
        // ToHexRgb writes it. The replacements run in turn, each on the result of the one before.
        foreach (var (rarity, dark) in DatabaseManager.RarityColors_IsLight[false])
            text = text.Replace(dark.ToHexRgb(), DatabaseManager.RarityColors_IsLight[true][rarity].ToHexRgb());
        return text;
    }

    private LipButton AddButton(ButtonColor color)
    {
        // The width is provisional: ArrangeFooter sets it from the number of active buttons.
        var button = Add(Ui.TextButton("", color, ButtonHeight, ButtonHeight));
        button.Caption.Filling(12, 8);
        // Stays hidden until ItemTooltipManager offers it with a caption.
        button.Active = false;
        return button;
    }
}

namespace Pipstorm.Game;

/// <summary>One power: a button with its icon, name, effect and price, or an empty socket while it is locked.</summary>
public sealed class PowerCard : Widget
{
    public static readonly Vector2 CardSize = new(231, 108);

    private const float TextLeft = 60;
    private const float DimmedIcon = 0.75f;

    private readonly Image icon;
    private readonly Image socket;
    private readonly Image badge;

    /// <param name="hasPrice">False for a power that never has anything to say in the price's place.</param>
    public PowerCard(ButtonColor color, bool hasPrice = true)
    {
        Size = CardSize;
        socket = Add(new Image("ui/PanelInset").Filling(1, 1));
        LockImage = socket.Add(Ui.Icon("ui/Lock", 48));
        LockImage.Alpha = 0.3f;
        HintText = socket.Add(Ui.Text("", Theme.SmallText, Size.X - 30, Size.Y - 20));
        (HintText.Wraps, HintText.Color) = (true, Theme.Muted);

        Button = Add(Ui.Button(color, Size.X, Size.Y));
        var content = Button.Face.Add(new Widget { LocalPosition = new Vector2(0, hasPrice ? 0 : -15) }.Filling());
        float textWidth = Size.X - TextLeft - 11;
        icon = content.Add(Ui.Icon((Sprite?)null, 52).At(Anchors.TopLeft, 8, -13));
        NameText = content.Add(Ui.Text("", 22, textWidth, 28).At(Anchors.TopLeft, TextLeft, -8));
        DescText = content.Add(Ui.Text("", 22, textWidth, 36).At(Anchors.TopLeft, TextLeft, -35));
        DescText.Wraps = true;
        var priceStrip = content.Add(Ui.PriceStrip(Size.X - 18, 28).At(Anchors.Bottom, 0, 9));
        priceStrip.Active = hasPrice;
        CostText = priceStrip.Add(Ui.Text("", 22, Size.X - 30, 30));

        badge = Button.Face.Add(new Image("ui/ButtonRed").At(Anchors.TopRight, -12, 18));
        badge.Size = new Vector2(textWidth - 8, 30);
        BadgeText = badge.Add(Ui.Text("", 20, badge.Size.X - 14, 28).At(Anchors.Center, 0, 1));
    }

    public LipButton Button { get; }
    public Label NameText { get; }
    public Label DescText { get; }
    public Label CostText { get; }
    public Image LockImage { get; }

    /// <summary>A sticker over the top edge, for news about the next level.</summary>
    public Label BadgeText { get; }

    /// <summary>Says what unlocks a locked power.</summary>
    public Label HintText { get; }

    /// <summary>The largest size of the texts.</summary>
    public float FontSize
    {
        get => NameText.FontSize;
        set => NameText.FontSize = DescText.FontSize = CostText.FontSize = value;
    }

    public bool IsAffordable
    {
        set
        {
            Button.Interactable = value;
            CostText.Color = value ? Theme.Gold : Theme.Bad;
            icon.Alpha = value ? 1 : DimmedIcon;
        }
    }

    /// <summary>A second line of the description goes on the sticker.</summary>
    public void Show(string iconName, string name, string description, string cost)
    {
        (Button.Active, socket.Active) = (true, false);
        icon.Sprite = Sprite.Load(iconName);
        string[] lines = description.Split('\n', 2);
        badge.Active = lines.Length > 1;
        BadgeText.Text = badge.Active ? lines[1] : "";
        (NameText.Text, DescText.Text, CostText.Text) = (name, lines[0], cost);
    }

    /// <summary>Without a hint the socket shows a padlock.</summary>
    public void ShowLocked(string hint)
    {
        (Button.Active, socket.Active) = (false, true);
        HintText.Text = hint;
        LockImage.Active = hint == "";
    }
}

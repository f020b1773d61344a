namespace Pipstorm.Game;

/// <summary>One power in the panel: a button with its icon, name, effect and price, or an empty socket while it is locked.</summary>
public sealed class PowerCard : Widget
{
    public static readonly Vector2 CardSize = new(231, 108);

    private const float TextLeft = 60;
    private const float DimmedIcon = 0.55f;

    private readonly Image icon;
    private readonly Image priceStrip;
    private readonly Image socket;

    public PowerCard(ButtonColor color)
    {
        Size = CardSize;
        socket = Add(new Image("ui/PanelInset").Filling(1, 1));
        LockImage = socket.Add(Ui.Icon("ui/Lock", 48));
        LockImage.Alpha = 0.3f;
        HintText = socket.Add(Ui.Text("", Theme.SmallText, Size.X - 30, Size.Y - 20));
        (HintText.Wraps, HintText.Color) = (true, Theme.Muted);

        Button = Add(Ui.Button(color, Size.X, Size.Y));
        var face = Button.Face;
        float textWidth = Size.X - TextLeft - 8;
        icon = face.Add(Ui.Icon((Sprite?)null, 52).At(Anchors.TopLeft, 8, -13));
        NameText = face.Add(Ui.Text("", 22, textWidth, 28).At(Anchors.TopLeft, TextLeft, -8));
        DescText = face.Add(Ui.Text("", 22, textWidth, 38).At(Anchors.TopLeft, TextLeft, -32));
        DescText.Wraps = true;
        priceStrip = face.Add(Ui.PriceStrip(Size.X - 18, 28).At(Anchors.Bottom, 0, 9));
        CostText = priceStrip.Add(Ui.Text("", 22, Size.X - 30, 30));
    }

    public LipButton Button { get; }
    public Label NameText { get; }
    public Label DescText { get; }
    public Label CostText { get; }
    public Image LockImage { get; }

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

    public void Show(string iconName, string name, string description, string cost)
    {
        (Button.Active, socket.Active) = (true, false);
        icon.Sprite = Sprite.Load(iconName);
        (NameText.Text, DescText.Text, CostText.Text) = (name, description, cost);
    }

    /// <summary>Without a hint the socket shows a padlock.</summary>
    public void ShowLocked(string hint)
    {
        (Button.Active, socket.Active) = (false, true);
        HintText.Text = hint;
        LockImage.Active = hint == "";
    }
}

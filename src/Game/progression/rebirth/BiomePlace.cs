namespace Pipstorm.Game;

/// <summary>A biome's corner of the rebirth menu: its balance and its refund button, or a padlock.</summary>
public sealed class BiomePlace : Image
{
    private const int PressesToRefund = 3;
    private const double LongestPause = 1;

    private int ResetTreeClickCount;
    private double ResetTreeLastClickTime;

    public BiomePlace(Currencies biome) : base(Sprite.Load("ui/PanelInset"))
    {
        Name = $"{biome}Place";
        Size = new Vector2(240, 66);
        CurrenciesText = Add(Ui.Text("", 30, 166).At(Anchors.Left, 12));
        CurrenciesText.Alignment = Anchors.Left;
        LockIcon = Add(new Row { Fits = Axes.Both, Spacing = 6, Alpha = 0.5f });
        LockIcon.Add(Ui.Icon($"inline/{biome}", 38));
        LockIcon.Add(Ui.Icon("ui/Lock", 38));
        ResetTreeButton = Add(Ui.IconButton("ui/Refund", 52, ButtonColor.Red).At(Anchors.Right, -7));
        ResetTreeButton.ShowsTooltip(() => Ui.Translated("RefundTree_Text"));
    }

    public Label CurrenciesText { get; }
    public Widget LockIcon { get; }
    public LipButton ResetTreeButton { get; }

    public bool IsUnlocked
    {
        get => ResetTreeButton.Active;
        set => (ResetTreeButton.Active, LockIcon.Active) = (value, !value);
    }

    /// <summary>The refund is spent until the next rebirth. It is not saved, so a restart also brings it back.</summary>
    public bool HasResetTreeThisRebirth
    {
        get => !ResetTreeButton.Interactable;
        set => ResetTreeButton.Interactable = !value;
    }

    /// <summary>Whether this press completes a quick series.</summary>
    public bool CountPress()
    {
        if (Time.Now - ResetTreeLastClickTime > LongestPause)
            ResetTreeClickCount = 0;
        ResetTreeLastClickTime = Time.Now;
        ResetTreeClickCount = (ResetTreeClickCount + 1) % PressesToRefund;
        return ResetTreeClickCount == 0;
    }
}

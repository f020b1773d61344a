/*
 * Sells an upgrade one level at a time. The level lives in the save, reached through the abstract
 * Levels, and price, limit and tooltip are worked out from it on demand. A click runs through
 * OnClick, which checks, pays and then calls SetLevel to change the stats, store the level and
 * redraw. ManageButton shows whether the upgrade can be bought, UpdateVisual its lock, level and
 * price.
 */
namespace Pipstorm.Game;

/// <summary>The button of an upgrade that is bought level by level: its icon, its level and the next one's price.</summary>
public abstract class UpgradeSelfer<TInfo> : Widget where TInfo : LevelledUpgradeInfo
{
    private const float DimmedIcon = 0.75f;

    private readonly Currencies currency;
    private readonly Image iconImage;
    private readonly Image lockImage;
    private readonly Image priceStrip;
    private readonly Label levelText;

    /// <summary>
    /// Leaves level, price and lock undrawn; they appear with the first UpdateVisual and
    /// ManageButton, which read the derived class's Levels.
    /// </summary>
    protected UpgradeSelfer(TInfo info, Currencies currency, Vector2 size)
    {
        (Info, this.currency, Size) = (info, currency, size);
        myButton = Add(Ui.Button(ButtonColor.Green, size.X, size.Y));
        myButton.OnClick += OnClick;
        myButton.ShowsTooltip(Describe);

        var face = myButton.Face;
        iconImage = face.Add(Ui.Icon(info.Icon, 56).At(Anchors.Top, 0, -5));
        lockImage = face.Add(Ui.Icon("ui/Lock", 32).At(Anchors.Bottom, 0, 8));
        priceStrip = face.Add(Ui.PriceStrip(size.X - 12, 26).At(Anchors.Bottom, 0, 8));
        costText = priceStrip.Add(Ui.Text("", 23, size.X - 14, 30));
        levelText = face.Add(Ui.Text("", 23, 32).At(Anchors.TopRight, -2, -2));
    }

    public TInfo Info { get; }
    public LipButton myButton { get; }
    public Label costText { get; }
    public bool isUnlocked { get; protected set; } = true;
    public bool IsMaxed => GetLevel() >= Info.MaxLevel;

    /// <summary>The price of the next level.</summary>
    public virtual double Cost => Info.GetCost(GetLevel() + 1);

    /// <summary>
    /// The maximum is checked before the price, so Cost is not asked here for a level beyond the
    /// last.
    /// </summary>
    public bool CanBuy => isUnlocked && !IsMaxed && PlayerManager.instance.IsCanSpendCurrency(currency, Cost, IsSpendAlso: false);

    /// <summary>Where the save keeps the levels, by design name.</summary>
    protected abstract StringInt Levels { get; }

    public int GetLevel() => Levels[Info.functionName, 0];

    public void OnClick()
    {
        if (!CanBuy)
            return;

        // Worked out before anything is paid, so that a faulty formula costs the player nothing.
        int level = GetLevel();
        var changes = Info.StatChanges(level, level + 1);
        // Must come before SetLevel, since Cost follows the stored level: going from 3 to 4 costs
        // GetCost(4), but afterwards Cost would be GetCost(5).
        PlayerManager.instance.IsCanSpendCurrency(currency, Cost, IsSpendAlso: true);
        SetLevel(level + 1, changes);

        if (myButton.IsHovered)
            myButton.ShowTooltip(Describe());
        OnBought();
    }

    public void UpdateVisual()
    {
        (lockImage.Active, priceStrip.Active) = (!isUnlocked, isUnlocked);
        levelText.Text = GetLevel() > 0 ? $"{GetLevel()}" : "";
        costText.Text = !isUnlocked ? "" : IsMaxed ? Ui.Translated("Max_Text") : Cost.ToReadableIn(currency);
        // A maxed upgrade cannot be bought and is therefore disabled, so its gold look has to come
        // from the disabled sprite.
        myButton.DisabledSprite = Sprite.Load(IsMaxed ? "ui/ButtonGoldPressed" : "ui/ButtonGrey");
    }

    /// <summary>
    /// This class does not listen to the balance, so call this when the balance changes. The icon
    /// is dimmed when the upgrade is locked or too dear, but not when it is maxed.
    /// </summary>
    public void ManageButton()
    {
        myButton.Offer(costText, CanBuy);
        iconImage.Alpha = myButton.Interactable || IsMaxed ? 1 : DimmedIcon;
    }

    /// <summary>The text of the tooltip.</summary>
    public virtual string Describe() => Info.GetStatDescription(GetLevel());

    protected virtual void OnBought() { }

    /// <summary>
    /// The changes are added to the stats, so they must be the differences from the present level
    /// to the new one, applied once. The level is stored before the redraws, which read it back.
    /// </summary>
    protected void SetLevel(int level, List<(StatInfo Stat, double Change)> changes)
    {
        foreach (var (stat, change) in changes)
            playerData.instance.stats.ChangeAStat(stat.VariableName, stat.StatsProp, change, IsAdd: true);
        Levels[Info.functionName] = level;
        ManageButton();
        UpdateVisual();
    }
}

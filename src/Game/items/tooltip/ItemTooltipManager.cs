namespace Pipstorm.Game;

/// <summary>Shows the one panel that explains an item, beside that item and always within view.</summary>
public sealed partial class ItemTooltipManager : Manager<ItemTooltipManager>, ITickable
{
    private const float TooltipXOffsetFromItem = 15;
    private const float EdgePadding = 12;
    private const float CompactExtraOffset = 60;
    private const float CompactLeftEdge = -755;
    private const float PhoneScale = 1.25f;

    private readonly ItemTooltipAnimator tooltipAnimator;
    private IItem? shownItem;
    private Vector2 itemCenter;
    private float itemHalfWidth;

    public ItemTooltipManager()
    {
        Panel = Add(new ItemTooltipPanel());
        tooltipAnimator = new ItemTooltipAnimator(Panel);
    }

    public ItemTooltipPanel Panel { get; }

    /// <summary>None while it is hidden, or when it describes something that lies in no slot.</summary>
    public ItemSlotSelfer? currentSlot { get; private set; }

    /// <summary>False from the moment it starts to shrink away.</summary>
    public bool IsShown { get; private set; }

    /// <param name="XOffset">Half the width of the item's widget.</param>
    public void ShowTooltip(
        Vector2 itemPosition, float XOffset, ItemTooltipData tooltipData, bool isAnimate, ItemSlotSelfer? sourceSlot = null)
    {
        var wasShown = IsShown;
        (currentSlot, shownItem, IsShown) = (sourceSlot, sourceSlot?.Item, true);
        (itemCenter, itemHalfWidth) = (itemPosition, XOffset);
        Panel.Active = true;
        Panel.Describe(tooltipData);
        RefreshMobileActionButtons();
        if (isAnimate)
            tooltipAnimator.ShowTooltip();
        else if (!wasShown)
            tooltipAnimator.StartFloatingAnimation();
    }

    public void HideTooltip()
    {
        (currentSlot, shownItem, IsShown) = (null, null, false);
        RefreshMobileActionButtons();
        tooltipAnimator.HideTooltip();
    }

    public void PlayBounceAnimation() => tooltipAnimator.PlayBounceAnimation();

    public void DesktopMode(bool isSmall) => Panel.Style = isSmall ? ItemTooltipStyle.Compact : ItemTooltipStyle.Normal;

    public bool Covers(Vector2 screenPoint) =>
        Panel.Active && Panel.WorldBounds.Contains(Panel.Camera!.ScreenToWorld(screenPoint));

    public void Tick()
    {
        if (currentSlot == null)
            return;

        // Automators and rebirths change slots unasked, and the buttons must never act on an item that is not the one shown.
        if (!currentSlot.IsLive || IsTappedOutside())
            HideTooltip();
        else if (currentSlot.Item != shownItem)
            currentSlot.ShowTooltip(isAnimated: false);
    }

    private void Place()
    {
        var view = Panel.Camera!.View.Inflated(-EdgePadding);
        var scale = Panel.FitInto(view.Size, FunctionsNeeded.IsPhone ? PhoneScale : 1);
        var half = Panel.Size * scale / 2;
        var reach = itemHalfWidth + TooltipXOffsetFromItem + half.X;
        var center = Panel.Style == ItemTooltipStyle.Compact
            ? new Vector2(Math.Max(itemCenter.X - reach - CompactExtraOffset, CompactLeftEdge + half.X), view.Top)
            : new Vector2(
                itemCenter.X + (itemCenter.X - reach - half.X < view.X ? reach : -reach),
                itemCenter.Y + Panel.Style.HeaderHeight * scale / 2 - half.Y);
        tooltipAnimator.originalScale = new Vector2(scale);
        tooltipAnimator.MoveTo(Vector2.Min(Vector2.Max(center, view.Min + half), view.Max - half));
    }
}

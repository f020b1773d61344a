namespace Pipstorm.Game;

// A phone has no right click and no keys: three buttons on the panel stand in for them.
public sealed partial class ItemTooltipManager
{
    /// <summary>Also places the panel anew, as its height depends on the buttons.</summary>
    public void RefreshMobileActionButtons()
    {
        var slot = FunctionsNeeded.IsPhone ? currentSlot : null;

        // Under a mouse the panel lets the pointer through, so that it never stands in the way of the next slot.
        Panel.TakesPointer = slot != null;
        Offer(Panel.ActionButton, slot?.GetMobileActionLabelKey());
        Offer(Panel.SellButton, slot != null && slot.ShouldShowMobileSellButton() ? "Sell_Text" : null);
        Offer(Panel.CancelButton, slot != null && OrbUsageManager.instance.IsUsingOrb ? "Cancel_Orb_Text" : null);
        if (IsShown)
            Place();
    }

    public void OnActionButtonClicked() => currentSlot?.MobileActionButtonClick();

    public void OnSellButtonClicked() => currentSlot?.MobileSellButtonClick();

    public void OnCancelButtonClicked()
    {
        OrbUsageManager.instance.StopUsingOrb();
        RefreshMobileActionButtons();
    }

    protected override void OnAwake()
    {
        Panel.ActionButton.OnClick += OnActionButtonClicked;
        Panel.SellButton.OnClick += OnSellButtonClicked;
        Panel.CancelButton.OnClick += OnCancelButtonClicked;
    }

    private static void Offer(LipButton button, string? textKey)
    {
        button.Active = textKey != null;
        if (textKey != null)
            button.Caption.Text = Ui.Translated(textKey);
    }

    private bool IsTappedOutside()
    {
        if (!FunctionsNeeded.IsPhone || FunctionsNeeded.WidgetsJustPressed() is not { } pressed)
            return false;

        foreach (var widget in pressed)
        {
            if (widget.IsWithin(Panel) || widget is ItemSlotSelfer)
                return false;
        }
        return true;
    }
}

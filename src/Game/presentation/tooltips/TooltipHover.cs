namespace Pipstorm.Game;

/// <summary>Puts a widget's explanation into the shared tooltip.</summary>
public static class TooltipHover
{
    private const float ExtraHeight = 35;

    private static TooltipController Tooltip => ManagerOfTheGame.instance.Scene.Tooltip;

    /// <summary>Explains the widget while the pointer rests on it. The text is asked for each time; null shows nothing.</summary>
    public static void ShowsTooltip(this Widget widget, Func<string?> text)
    {
        widget.PointerEntered += _ => widget.ShowTooltip(text());
        widget.PointerExited += _ => Tooltip.HideTooltip();
    }

    /// <summary>Shows a text above the widget now, as after a purchase that changed it.</summary>
    public static void ShowTooltip(this Widget widget, string? text)
    {
        if (text != null)
            Tooltip.ShowTooltip(text, widget.WorldBounds.Center, ExtraHeight, Anchors.Bottom);
    }
}

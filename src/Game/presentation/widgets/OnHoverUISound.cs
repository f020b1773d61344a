namespace Pipstorm.Game;

/// <summary>Ticks when the pointer enters a widget, unless that is a button that cannot be used.</summary>
public static class OnHoverUISound
{
    public static void AddTo(Widget widget) => widget.PointerEntered += _ =>
    {
        if (widget is Button { Interactable: false })
            return;
        FXManager.instance.PlayGeneralSound(GeneralSounds.generic_ui_hover);
    };
}

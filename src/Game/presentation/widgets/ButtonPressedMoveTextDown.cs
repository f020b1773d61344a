namespace Pipstorm.Game;

/// <summary>Lowers a button's label while the button is held.</summary>
public static class ButtonPressedMoveTextDown
{
    public static void AddTo(Button button, Node textToMove, float YMoveAmount = -7)
    {
        var rest = textToMove.LocalPosition;
        button.PointerDown += _ =>
        {
            if (button is { Interactable: true, IsPressed: true })
                textToMove.LocalPosition = rest + new Vector2(0, YMoveAmount);
        };
        // Also when the button was disabled meanwhile, or its label would stay down for good.
        button.PointerUp += _ => textToMove.LocalPosition = rest;
    }
}

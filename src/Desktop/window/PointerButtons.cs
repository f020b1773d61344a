namespace Pipstorm.Desktop;

/// <summary>
/// Copies the mouse buttons into the stage's input, from the system's own presses and releases where it gives them, else
/// by polling. Where there is no mouse, the left button is the finger.
/// </summary>
/// <param name="events">Null where the buttons can only be polled.</param>
/// <param name="isDownInWindowLibrary">How the window library last had a button.</param>
/// <param name="toPicture">From the window's pixels to the picture's.</param>
public sealed class PointerButtons(
    InputState input, IButtonEvents? events, Func<MouseButton, bool> isDownInWindowLibrary, Func<Vector2, Vector2> toPicture)
{
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private readonly List<ButtonEvent> arrived = [];

    /// <param name="point">Where the pointer is now, in the picture's pixels.</param>
    public void Follow(Vector2 point)
    {
        if (events == null)
        {
            foreach (var button in Buttons)
                Set(button, isDownInWindowLibrary(button), point);
            return;
        }
        events.MoveInto(arrived);
        TakeArrived();
        if (!AnyHoldLetGoByWindowLibrary())
            return;

        var down = events.AskWhichAreDown(arrived);
        TakeArrived();
        foreach (var button in Buttons)
        {
            if (IsLetGoByWindowLibrary(button) && down?.Contains(button) != true)
                Lose(button, point);
        }
    }

    /// <summary>
    /// While a button is held its release comes to the window wherever it happens, until the window stops being shown:
    /// minimised, or its desktop switched away. That release goes elsewhere, and the window library letting go of the
    /// button is the sign of it. But no proof: it may not yet have dispatched a press that the game already has, and it
    /// lets go of every button when its window loses focus, also while the hold goes on and its release is still to come.
    /// </summary>
    private bool IsLetGoByWindowLibrary(MouseButton button) => IsHeld(button) && !isDownInWindowLibrary(button);

    private bool AnyHoldLetGoByWindowLibrary()
    {
        foreach (var button in Buttons)
        {
            if (IsLetGoByWindowLibrary(button))
                return true;
        }
        return false;
    }

    private void TakeArrived()
    {
        foreach (var (button, isDown, at) in arrived)
            Set(button, isDown, toPicture(at));
        arrived.Clear();
    }

    private bool IsHeld(MouseButton button) =>
        input.HasMouse ? input[button].IsHeld : button == MouseButton.Left && input.Touch.IsHeld;

    private void Set(MouseButton button, bool isDown, Vector2 point)
    {
        if (input.HasMouse)
            input.SetButton(button, isDown, point);
        else if (button == MouseButton.Left)
            input.SetTouch(isDown, point);
    }

    private void Lose(MouseButton button, Vector2 point)
    {
        if (input.HasMouse)
            input.LoseButton(button, point);
        else if (button == MouseButton.Left)
            input.LoseTouch(point);
    }
}

namespace Pipstorm.Desktop;

/// <summary>
/// Copies the mouse and the keyboard into the stage's input. Where there is no mouse, the pointer is the finger.
/// </summary>
internal sealed class InputPoller(DesktopWindow window, InputState input)
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private readonly PointerButtons buttons = new(input, window.ButtonEvents, IsDownInRaylib, window.ToPicture);

    /// <summary>
    /// Called several times a frame. Where the system's own button events cannot be had, a click that fits between two
    /// polls is lost; the stage's buttons keep their edges until its frame ends.
    /// </summary>
    public void Poll()
    {
        Raylib.PollInputEvents();

        // Raylib forgets a request to close at its next poll.
        if (Raylib.WindowShouldClose())
            window.RequestQuit();
        PollKeys();

        var point = window.ToPicture(Raylib.GetMousePosition());
        buttons.Follow(point);

        if (!input.HasMouse)
        {
            input.TouchPosition = point;
            return;
        }
        bool isHeld = input[MouseButton.Left].IsHeld || input[MouseButton.Right].IsHeld;
        input.MousePosition = Raylib.IsCursorOnScreen() || isHeld ? point : new Vector2(-1);
        input.Wheel += Raylib.GetMouseWheelMoveV().Y;
    }

    private static bool IsDownInRaylib(MouseButton button) => Raylib.IsMouseButtonDown(button switch
    {
        MouseButton.Left => Raylib_cs.MouseButton.Left,
        MouseButton.Right => Raylib_cs.MouseButton.Right,
        _ => Raylib_cs.MouseButton.Middle,
    });

    private void PollKeys()
    {
        // The queue also holds the keys that are already up again.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (key, native) in Keys)
            {
                if ((int)native == pressed)
                    input.SetKey(key, true);
            }
        }
        foreach (var (key, native) in Keys)
            input.SetKey(key, Raylib.IsKeyDown(native));
    }
}

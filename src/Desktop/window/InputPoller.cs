namespace Pipstorm.Desktop;

/// <summary>
/// Copies the mouse and the keyboard into the stage's input. Where there is no mouse, the left button is the finger.
/// </summary>
internal sealed class InputPoller(DesktopWindow window, InputState input)
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    /// <summary>
    /// Raylib shows only how a button stands at each poll, so a click that fits between two is lost: call this several
    /// times a frame. The stage's buttons keep their edges until its frame ends.
    /// </summary>
    public void Poll()
    {
        Raylib.PollInputEvents();

        // Raylib forgets a request to close at its next poll.
        if (Raylib.WindowShouldClose())
            window.RequestQuit();
        PollKeys();

        bool left = Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        bool right = Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right);
        var point = window.ToPicture(Raylib.GetMousePosition());
        if (!input.HasMouse)
        {
            input.TouchPosition = point;
            input.Touch.Set(left);
            return;
        }
        input.MousePosition = Raylib.IsCursorOnScreen() || left || right ? point : new Vector2(-1);
        input.Wheel += Raylib.GetMouseWheelMoveV().Y;
        input[MouseButton.Left].Set(left);
        input[MouseButton.Right].Set(right);
        input[MouseButton.Middle].Set(Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));
    }

    private void PollKeys()
    {
        // The queue also holds the keys that are already up again.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (key, native) in Keys)
            {
                if ((int)native == pressed)
                    input[key].Set(true);
            }
        }
        foreach (var (key, native) in Keys)
            input[key].Set(Raylib.IsKeyDown(native));
    }
}

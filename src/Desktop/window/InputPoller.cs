namespace Pipstorm.Desktop;

/// <summary>
/// Copies the mouse and the keyboard into the stage's input. Where there is no mouse, the left button is the finger.
/// </summary>
internal sealed class InputPoller(DesktopWindow window, InputState input)
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private static readonly (MouseButton Button, Raylib_cs.MouseButton Native)[] Buttons =
    [
        (MouseButton.Left, Raylib_cs.MouseButton.Left),
        (MouseButton.Right, Raylib_cs.MouseButton.Right),
        (MouseButton.Middle, Raylib_cs.MouseButton.Middle),
    ];

    private readonly List<ButtonEvent> buttonEvents = [];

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
        if (window.ButtonEvents is { } events)
            TakeButtonEvents(events, point);
        else
            PollButtons(point);

        if (!input.HasMouse)
        {
            input.TouchPosition = point;
            return;
        }
        bool isHeld = input[MouseButton.Left].IsHeld || input[MouseButton.Right].IsHeld;
        input.MousePosition = Raylib.IsCursorOnScreen() || isHeld ? point : new Vector2(-1);
        input.Wheel += Raylib.GetMouseWheelMoveV().Y;
    }

    /// <summary>
    /// The window's own presses and releases. While a button is held its release comes to the window wherever it happens,
    /// until the window stops being shown: minimised, its desktop switched away. That release goes elsewhere, but the
    /// window library lets go of every button when its window loses focus, and the game's buttons follow it.
    /// </summary>
    /// <remarks>
    /// Both are up to date here: the events came off the connection in the poll, which also handed each to the window
    /// library, and nothing in between reads the connection.
    /// </remarks>
    private void TakeButtonEvents(IButtonEvents events, Vector2 point)
    {
        events.MoveInto(buttonEvents);
        foreach (var (button, isDown, at) in buttonEvents)
            SetButton(button, isDown, window.ToPicture(at));
        buttonEvents.Clear();

        foreach (var (button, native) in Buttons)
        {
            if (Raylib.IsMouseButtonDown(native))
                continue;
            if (input.HasMouse)
                input.LoseButton(button, point);
            else if (button == MouseButton.Left)
                input.LoseTouch(point);
        }
    }

    private void PollButtons(Vector2 point)
    {
        foreach (var (button, native) in Buttons)
            SetButton(button, Raylib.IsMouseButtonDown(native), point);
    }

    private void SetButton(MouseButton button, bool isDown, Vector2 point)
    {
        if (input.HasMouse)
            input.SetButton(button, isDown, point);
        else if (button == MouseButton.Left)
            input.SetTouch(isDown, point);
    }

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

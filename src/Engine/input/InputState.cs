namespace Pipstorm.Engine;

/// <summary>The input devices as the host last reported them. Positions are pixels from the window's lower left.</summary>
public sealed class InputState
{
    private readonly ButtonState[] buttons = StatesFor<MouseButton>();
    private readonly ButtonState[] keys = StatesFor<Key>();

    public bool HasMouse { get; set; } = true;
    public bool HasTouchscreen { get; set; }

    /// <summary>Outside the window until the mouse is first seen.</summary>
    public Vector2 MousePosition { get; set; } = new(-1);

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; set; }

    public ButtonState Touch { get; } = new();
    public Vector2 TouchPosition { get; set; }

    public ButtonState this[MouseButton button] => buttons[(int)button];

    public ButtonState this[Key key] => keys[(int)key];

    internal void EndFrame()
    {
        Wheel = 0;
        Touch.EndFrame();
        foreach (var button in buttons)
            button.EndFrame();
        foreach (var key in keys)
            key.EndFrame();
    }

    private static ButtonState[] StatesFor<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Select(_ => new ButtonState())];
}

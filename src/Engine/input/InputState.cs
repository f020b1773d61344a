namespace Pipstorm.Engine;

/// <summary>The input devices as the host last reported them. Positions are pixels from the window's lower left.</summary>
public sealed class InputState
{
    private readonly ButtonState[] buttons = StatesFor<MouseButton>();
    private readonly ButtonState[] keys = StatesFor<Key>();
    private readonly List<PointerEdge> edges = [];

    public bool HasMouse { get; set; } = true;
    public bool HasTouchscreen { get; set; }

    /// <summary>Outside the window until the mouse is first seen.</summary>
    public Vector2 MousePosition { get; set; } = new(-1);

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; set; }

    public ButtonState Touch { get; } = new();
    public Vector2 TouchPosition { get; set; }

    /// <summary>
    /// Every press and release of the mouse buttons and the finger in this frame, in the order they came, so that two
    /// quick clicks within one frame are still two.
    /// </summary>
    public IReadOnlyList<PointerEdge> Edges => edges;

    public ButtonState this[MouseButton button] => buttons[(int)button];

    public ButtonState this[Key key] => keys[(int)key];

    public void SetKey(Key key, bool isHeld) => this[key].Set(isHeld);

    /// <summary>
    /// A mouse button went down or came up with the pointer at a point. A release of a press that was never reported,
    /// such as one that began outside the window, changes nothing.
    /// </summary>
    public void SetButton(MouseButton button, bool isHeld, Vector2 point)
    {
        if (this[button].Set(isHeld))
            edges.Add(new PointerEdge(button, isHeld, point));
    }

    public void SetTouch(bool isHeld, Vector2 point)
    {
        if (Touch.Set(isHeld))
            edges.Add(new PointerEdge(MouseButton.Left, isHeld, point, IsTouch: true));
    }

    /// <summary>
    /// The host knows that a held button or finger came up, but not where or how: its release went elsewhere. It ends the
    /// press with the pointer at its last known point, and clicks nothing.
    /// </summary>
    public void LoseButton(MouseButton button, Vector2 point)
    {
        if (this[button].Set(false))
            edges.Add(new PointerEdge(button, false, point, IsLost: true));
    }

    /// <inheritdoc cref="LoseButton"/>
    public void LoseTouch(Vector2 point)
    {
        if (Touch.Set(false))
            edges.Add(new PointerEdge(MouseButton.Left, false, point, IsTouch: true, IsLost: true));
    }

    internal void EndFrame()
    {
        Wheel = 0;
        edges.Clear();
        Touch.EndFrame();
        foreach (var button in buttons)
            button.EndFrame();
        foreach (var key in keys)
            key.EndFrame();
    }

    private static ButtonState[] StatesFor<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Select(_ => new ButtonState())];
}

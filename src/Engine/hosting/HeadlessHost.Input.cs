namespace Pipstorm.Engine;

// Input goes through the real hit-testing. On a stage without a mouse the left button is the finger.
public partial class HeadlessHost
{
    private InputState Input => Stage.Input;

    /// <summary>The middle of a widget on the screen.</summary>
    public static Vector2 ScreenPointOf(Widget widget) =>
        widget.Camera?.WorldToScreen(widget.WorldBounds.Center) ?? throw new ArgumentException($"No camera shows {widget}.");

    /// <summary>Whether a player could point at the widget now: it is shown, on screen and not covered.</summary>
    public bool CanReach(Widget widget) =>
        widget.IsLive && Stage.Pointer.WidgetsAt(ScreenPointOf(widget)) is [var top, ..] && top.IsWithin(widget);

    public void MoveTo(Vector2 screenPoint)
    {
        Input.MousePosition = Input.TouchPosition = screenPoint;
        Step();
    }

    /// <summary>Takes the pointer out of the window.</summary>
    public void MoveAway() => MoveTo(new Vector2(-1));

    /// <exception cref="InvalidOperationException">A player could not point at the widget.</exception>
    public void Hover(Widget widget)
    {
        if (!CanReach(widget))
            throw new InvalidOperationException($"{widget} is hidden, off screen or covered.");
        MoveTo(ScreenPointOf(widget));
    }

    public void SetButton(bool isHeld, MouseButton button = MouseButton.Left)
    {
        if (Input.HasMouse || button != MouseButton.Left)
            Input.SetButton(button, isHeld, Input.MousePosition);
        else
            Input.SetTouch(isHeld, Input.TouchPosition);
        Step();
    }

    public void Click(Widget widget, MouseButton button = MouseButton.Left)
    {
        Hover(widget);
        Click(button);
    }

    public void Click(Vector2 screenPoint, MouseButton button = MouseButton.Left)
    {
        MoveTo(screenPoint);
        Click(button);
    }

    /// <summary>
    /// A click at one point that the frame reads only once the pointer has gone on to another, as a quick click and a
    /// flick of the mouse may come.
    /// </summary>
    public void ClickAndFlick(Vector2 clickedAt, Vector2 flickedTo, MouseButton button = MouseButton.Left)
    {
        Input.SetButton(button, true, clickedAt);
        Input.SetButton(button, false, clickedAt);
        Input.MousePosition = flickedTo;
        Step();
    }

    public void Drag(Vector2 fromScreenPoint, Vector2 toScreenPoint, MouseButton button = MouseButton.Left)
    {
        MoveTo(fromScreenPoint);
        SetButton(true, button);
        MoveTo((fromScreenPoint + toScreenPoint) / 2);
        MoveTo(toScreenPoint);
        SetButton(false, button);
    }

    public void Scroll(float notches)
    {
        Input.Wheel = notches;
        Step();
    }

    public void SetKey(Key key, bool isHeld)
    {
        Input.SetKey(key, isHeld);
        Step();
    }

    public void Press(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    /// <summary>Does something while the keys are held.</summary>
    public void Holding(ReadOnlySpan<Key> keys, Action action)
    {
        foreach (var key in keys)
            SetKey(key, true);
        action();
        foreach (var key in keys)
            SetKey(key, false);
    }

    private void Click(MouseButton button)
    {
        SetButton(true, button);
        SetButton(false, button);
    }
}

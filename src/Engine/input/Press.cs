/*
 * Turns one button's edges and pointer positions, passed in by PointerRouter, into press, click
 * and drag signals. The receivers are chosen when the button goes down and stay the same until it
 * comes up, wherever the pointer goes. Change takes the edges, and Follow raises drags between
 * them. A press that became a drag does not click.
 */
namespace Pipstorm.Engine;

/// <summary>Follows one button from down to up, and decides whether that was a click or a drag.</summary>
internal sealed class Press(MouseButton button)
{
    private const float DragThresholdPixels = 10;
    private const double QuickClickSeconds = 0.3;

    private Widget? pressed;
    private Widget? clickable;
    private Widget? draggable;
    private bool isDown;
    private bool isDragging;
    private Vector2 lastPoint;
    private double downTime;
    private int clickCount;

    /// <summary>The button went down or came up, with the pointer over the topmost widget there.</summary>
    public void Change(bool goesDown, Widget? top, Vector2 point)
    {
        if (goesDown)
            Down(top, point);
        else if (isDown)
            Up(top, point);
    }

    /// <summary>The pointer is where it is now, with the button still as it was.</summary>
    public void Follow(Vector2 point)
    {
        if (isDown && draggable is { IsLive: true } && point != lastPoint)
            Drag(draggable, point);
    }

    private void Down(Widget? top, Vector2 point)
    {
        var target = top?.HandlerOf(PointerSignal.Click);
        // Must run before clickable and downTime are overwritten. Time counts from press to press:
        // a second press on the same target after 0.2 s gives 2, one after 0.4 s gives 1.
        clickCount = target == clickable && Time.Now - downTime < QuickClickSeconds ? clickCount + 1 : 1;
        clickable = target;
        pressed = top?.HandlerOf(PointerSignal.Down) ?? top?.HandlerOf(PointerSignal.Up);
        draggable = top?.HandlerOf(PointerSignal.Drag);
        (isDown, lastPoint, downTime) = (true, point, Time.Now);
        Send(pressed, PointerSignal.Down, point);
    }

    private void Drag(Widget dragged, Vector2 point)
    {
        if (!isDragging)
        {
            // lastPoint stays at the press until the drag starts, so slow small moves add up.
            // Pressed at x 100, the pointer starts no drag at 106 but does at 112, and the first
            // Drag then covers all 12 pixels.
            if (Vector2.Distance(point, lastPoint) < DragThresholdPixels)
                return;
            isDragging = true;
            Send(dragged, PointerSignal.DragStart, lastPoint);
        }
        Send(dragged, PointerSignal.Drag, point);
        lastPoint = point;
    }

    private void Up(Widget? top, Vector2 point)
    {
        Send(pressed, PointerSignal.Up, point);
        // A click needs the same handler under the release as under the press. A lost release
        // comes with a null top, so it matches none.
        if (isDragging)
            Send(draggable, PointerSignal.DragEnd, point);
        else if (clickable is { IsLive: true } && top?.HandlerOf(PointerSignal.Click) == clickable)
            Send(clickable, PointerSignal.Click, point);
        isDown = isDragging = false;
    }

    private void Send(Widget? widget, PointerSignal signal, Vector2 point)
    {
        if (widget == null)
            return;
        var position = widget.FromScreen(point);
        widget.Raise(signal, new PointerEvent(position, button, position - widget.FromScreen(lastPoint), clickCount));
    }
}

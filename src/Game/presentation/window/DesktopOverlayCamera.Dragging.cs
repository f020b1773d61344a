namespace Pipstorm.Game;

public sealed partial class DesktopOverlayCamera : ITickable
{
    public bool allowDragToMove;
    public bool snapToEdges = true;

    /// <summary>Pixels.</summary>
    public int snapDistance = 15;

    public bool constrainToScreen = true;

    private (ScreenPoint Cursor, ScreenRect Window, IReadOnlyList<MonitorArea> Monitors)? dragStart;

    public bool isDragging => dragStart != null;

    /// <summary>
    /// Whether the game's own window received the right button's press. The system's button alone would also go down for
    /// a drag begun in another program that crosses the window.
    /// </summary>
    private static bool WindowHoldsRightPress => Stage.Current.Input[MouseButton.Right].IsHeld;

    public void Tick() => HandleDragToMove();

    /// <summary>
    /// A right press on the window carries it along for as long as the system has the button down, wherever the pointer
    /// goes and whichever window takes the focus meanwhile: the window library lets go of its buttons at a change of focus.
    /// The system is asked only while a drag may start or go on, once a frame.
    /// </summary>
    public void HandleDragToMove()
    {
        if (!allowDragToMove || lockPosition || IsFullMode || desktop == null
            || dragStart == null && !WindowHoldsRightPress || desktop.Pointer is not (var cursor, IsRightButtonHeld: true))
        {
            dragStart = null;
            return;
        }

        if (dragStart is not var (grip, window, monitors))
        {
            if (desktop.WindowRect.DistanceTo(cursor) == 0)
                dragStart = (cursor, desktop.WindowRect, desktop.Monitors);
            return;
        }

        var (bounds, workArea) = Nearest(monitors, cursor);
        desktop.Move(new ScreenPoint(
            Settle(window.Left + cursor.X - grip.X, bounds.Left, bounds.Right - window.Width),
            Settle(window.Top + cursor.Y - grip.Y, bounds.Top, workArea.Bottom - window.Height)));
    }

    /// <summary>One axis of a dragged window, given the two positions at which it touches an edge.</summary>
    private int Settle(int position, int first, int last)
    {
        if (snapToEdges && Math.Abs(position - first) < snapDistance)
            position = first;
        else if (snapToEdges && Math.Abs(position - last) < snapDistance)
            position = last;
        return constrainToScreen ? Math.Min(Math.Max(position, first), last) : position;
    }
}

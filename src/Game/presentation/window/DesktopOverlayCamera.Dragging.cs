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

    public void Tick() => HandleDragToMove();

    /// <summary>The right button, held on the window, carries it along.</summary>
    public void HandleDragToMove()
    {
        if (!allowDragToMove || lockPosition || IsFullMode || desktop is not { IsRightButtonHeld: true })
        {
            dragStart = null;
            return;
        }

        var cursor = desktop.Cursor;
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

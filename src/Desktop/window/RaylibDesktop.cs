namespace Pipstorm.Desktop;

/// <summary>
/// The desktop as far as Raylib knows it: without work areas, a colour key, the pointer outside the window, or a button
/// held through a change of focus.
/// </summary>
internal class RaylibDesktop(DesktopWindow window) : IDesktop
{
    private Vector2 lastMousePosition;
    private Vector2 cursor;

    public IReadOnlyList<MonitorArea> Monitors => [.. Screens.All.Select(bounds => new MonitorArea(bounds, WorkAreaOf(bounds)))];

    public ScreenRect WindowRect => Screens.Area(Raylib.GetWindowPosition(), (int)window.OuterSize.X, (int)window.OuterSize.Y);

    public virtual DesktopPointer Pointer => new(Cursor, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right));

    /// <summary>Where the pointer was when the window last saw it.</summary>
    protected ScreenPoint Cursor
    {
        get
        {
            // The position within the window is out of date once the window has moved, until the mouse moves again.
            if (Raylib.GetMousePosition() != lastMousePosition)
                cursor = Raylib.GetWindowPosition() + (lastMousePosition = Raylib.GetMousePosition());
            return new ScreenPoint((int)cursor.X, (int)cursor.Y);
        }
    }

    public virtual void SetFramed(bool isFramed)
    {
        if (Raylib.IsWindowMaximized())
            Raylib.RestoreWindow();
        DesktopWindow.SetFlag(ConfigFlags.UndecoratedWindow, !isFramed);
    }

    public void SetTopmost(bool isTopmost) => DesktopWindow.SetFlag(ConfigFlags.TopmostWindow, isTopmost);

    public virtual void Place(ScreenRect area)
    {
        window.Resize(new Vector2(area.Width, area.Height));
        Raylib.SetWindowPosition(area.Left, area.Top);
        window.Show();
    }

    public void Move(ScreenPoint topLeft) => Raylib.SetWindowPosition(topLeft.X, topLeft.Y);

    public void SetTransparency(WindowTransparency? transparency) => Raylib.SetWindowOpacity((transparency?.Alpha ?? 255) / 255f);

    protected virtual ScreenRect WorkAreaOf(ScreenRect monitor) => monitor;
}

using static Pipstorm.Desktop.Xlib;

namespace Pipstorm.Desktop;

/// <summary>
/// Asks the X server for what Raylib does not tell, the work area and the pointer as it truly is, and the window manager
/// for the state that lets a window cover its monitor.
/// </summary>
internal sealed class X11Desktop : RaylibDesktop
{
    /// <summary>Stays open as long as the process runs.</summary>
    private readonly nint display = X11Failure.Watch(XOpenDisplay(0));

    private readonly X11FullScreen? fullScreen;
    private bool isFramed = true;

    public X11Desktop(DesktopWindow window)
        : base(window) => fullScreen = display == 0 ? null : new X11FullScreen(display);

    /// <summary>The server's own pointer, in one round trip. Its mask has the pointer's button map applied.</summary>
    public override DesktopPointer Pointer =>
        display != 0 && XQueryPointer(display, Root, out _, out _, out int x, out int y, out _, out _, out uint buttons)
            ? new DesktopPointer(new ScreenPoint(x, y), (buttons & Button3Mask) != 0)
            : base.Pointer;

    private nint Root => XDefaultRootWindow(display);

    public override void SetFramed(bool isFramed) => base.SetFramed(this.isFramed = isFramed);

    /// <summary>
    /// An unframed window placed on a monitor's bounds is meant to cover it, as it does on Windows. Window managers that
    /// keep windows off their task bars would move or shrink it, so it gets the full-screen state where the window manager
    /// offers that, and the work area where it does not.
    /// </summary>
    public override void Place(ScreenRect area)
    {
        var covered = isFramed ? null : MonitorOf(area);
        if (covered != null && fullScreen is { IsOffered: true })
        {
            // Leaving the top layer after the state would take the window out of the state's layer too, in some.
            SetTopmost(false);
            base.Place(area);
            if (fullScreen.Enter())
                return;
        }
        fullScreen?.Leave();
        base.Place(covered?.WorkArea ?? area);
    }

    protected override ScreenRect WorkAreaOf(ScreenRect monitor)
    {
        if (display == 0)
            return monitor;

        // There is one work area for all monitors together.
        var values = Items(display, Root, "_NET_WORKAREA", Cardinal);
        var area = values.Length >= 4 ? ScreenRect.Sized((int)values[0], (int)values[1], (int)values[2], (int)values[3]) : monitor;
        return monitor.Intersect(area) is { Width: > 0, Height: > 0 } shared ? shared : monitor;
    }

    /// <summary>The monitor whose bounds these are, if any.</summary>
    private MonitorArea? MonitorOf(ScreenRect bounds)
    {
        foreach (var monitor in Monitors)
        {
            if (monitor.Bounds == bounds)
                return monitor;
        }
        return null;
    }
}

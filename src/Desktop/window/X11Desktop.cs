using static Pipstorm.Desktop.Xlib;

namespace Pipstorm.Desktop;

/// <summary>Asks the X server for the two things that Raylib does not tell: the work area and the pointer's true place.</summary>
internal sealed unsafe class X11Desktop(DesktopWindow window) : RaylibDesktop(window)
{
    /// <summary>Stays open as long as the process runs.</summary>
    private readonly nint display = X11Failure.Watch(XOpenDisplay(0));

    public override ScreenPoint Cursor =>
        display != 0 && XQueryPointer(display, Root, out _, out _, out int x, out int y, out _, out _, out _)
            ? new ScreenPoint(x, y)
            : base.Cursor;

    private nint Root => XDefaultRootWindow(display);

    protected override ScreenRect WorkAreaOf(ScreenRect monitor)
    {
        if (display == 0)
            return monitor;

        var property = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: false);
        int status = XGetWindowProperty(
            display, Root, property, 0, 4, false, Cardinal, out _, out _, out nint count, out _, out nint* values);
        if (status != 0 || values == null)
            return monitor;

        // There is one work area for all monitors together.
        var area = count == 4 ? ScreenRect.Sized((int)values[0], (int)values[1], (int)values[2], (int)values[3]) : monitor;
        _ = XFree(values);
        return monitor.Intersect(area) is { Width: > 0, Height: > 0 } shared ? shared : monitor;
    }
}

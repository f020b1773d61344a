using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>Asks the X server for the two things that Raylib does not tell: the work area and the pointer's true place.</summary>
internal sealed unsafe class X11Desktop(DesktopWindow window) : RaylibDesktop(window)
{
    private const string Library = "libX11.so.6";
    private const nint Cardinal = 6;

    /// <summary>Stays open as long as the process runs.</summary>
    private readonly nint display = XOpenDisplay(0);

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

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern bool XQueryPointer(
        nint display, nint window, out nint root, out nint child,
        out int rootX, out int rootY, out int x, out int y, out uint buttons);

    [DllImport(Library)]
    private static extern int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, bool delete, nint wantedType,
        out nint type, out int format, out nint count, out nint bytesLeft, out nint* values);

    [DllImport(Library)]
    private static extern int XFree(void* data);
}

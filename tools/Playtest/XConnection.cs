using System.Runtime.InteropServices;
using Pipstorm.Desktop;

namespace Pipstorm.Playtest;

/// <summary>
/// A connection of the tools' own to an X server: to read and set what the game and the window manager go by, make windows,
/// and have the server make button events.
/// </summary>
public sealed unsafe class XConnection : IDisposable
{
    private const int Replace = 0;

    public XConnection(string displayName)
    {
        Display = XOpenDisplay(displayName);
        if (Display == 0)
            throw new InvalidOperationException($"Cannot open the display {displayName}.");
    }

    public nint Display { get; }

    public nint Root => Xlib.XDefaultRootWindow(Display);

    public nint Atom(string name) => Xlib.XInternAtom(Display, name, onlyIfExists: false);

    /// <summary>A property's 32-bit items, as the game reads them; empty if it is not set.</summary>
    public nint[] Items(nint window, string property, nint type) => Xlib.Items(Display, window, property, type);

    public void Set(nint window, string property, nint type, params nint[] items)
    {
        fixed (nint* data = items)
            _ = XChangeProperty(Display, window, Atom(property), type, 32, Replace, data, items.Length);
        Sync();
    }

    /// <summary>A window that is shown at once where no window manager runs to take it in.</summary>
    public nint ShowWindow(int x, int y, uint width, uint height, long eventMask = 0)
    {
        nint window = XCreateSimpleWindow(Display, Root, x, y, width, height, 0, 0, 0);
        _ = XSelectInput(Display, window, eventMask);
        _ = XMapWindow(Display, window);
        Sync();
        return window;
    }

    public void Destroy(nint window)
    {
        _ = XDestroyWindow(Display, window);
        Sync();
    }

    public void MovePointer(int x, int y)
    {
        _ = XWarpPointer(Display, 0, Root, 0, 0, 0, 0, x, y);
        Sync();
    }

    /// <summary>
    /// Has the server make a press or a release, as the next request on this connection. Unlike the calls beside it, it
    /// leaves the request in Xlib's buffer: the server makes the event only once a later call sends it, as a question or
    /// <see cref="Sync"/> does.
    /// </summary>
    public void Make(uint button, bool isPress) => _ = XTestFakeButtonEvent(Display, button, isPress, delay: 0);

    /// <summary>Returns once the server has processed every request so far, and Xlib has read what came before its answer.</summary>
    public void Sync() => _ = XSync(Display, discard: false);

    public void Dispose() => _ = XCloseDisplay(Display);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint* data, int count);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, nint window, long eventMask);

    [DllImport("libX11.so.6")]
    private static extern int XMapWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XWarpPointer(
        nint display, nint from, nint to, int fromX, int fromY, uint fromWidth, uint fromHeight, int toX, int toY);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, bool discard);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(nint display, uint button, bool isPress, nuint delay);
}

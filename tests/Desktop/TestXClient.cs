using System.Runtime.InteropServices;

namespace Pipstorm.Tests;

/// <summary>A connection of the tests' own to an X server, which makes windows, properties and XTest's button events.</summary>
internal sealed class TestXClient : IDisposable
{
    private const int Replace = 0;
    private const nint WindowType = 33;

    public TestXClient(string displayName) =>
        Display = XOpenDisplay(displayName) is var display and not 0 ? display
            : throw new InvalidOperationException($"Cannot open the display {displayName}.");

    public nint Display { get; }

    public nint Root => XDefaultRootWindow(Display);

    /// <summary>A window that is shown at once, as no window manager runs to take it in.</summary>
    public nint ShowWindow(int x, int y, uint width, uint height, long eventMask = 0)
    {
        nint window = XCreateSimpleWindow(Display, Root, x, y, width, height, 0, 0, 0);
        _ = XSelectInput(Display, window, eventMask);
        _ = XMapWindow(Display, window);
        Sync();
        return window;
    }

    /// <summary>A window property that names windows.</summary>
    public void Name(nint window, string property, params nint[] named)
    {
        nint atom = XInternAtom(Display, property, onlyIfExists: false);
        _ = XChangeProperty(Display, window, atom, WindowType, 32, Replace, named, named.Length);
        Sync();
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

    /// <summary>Has the server make a press or release, as the next request on this connection.</summary>
    public void Make(uint button, bool isPress) => _ = XTestFakeButtonEvent(Display, button, isPress, delay: 0);

    /// <summary>Returns once the server has processed every request so far, and Xlib has read what came before the answer.</summary>
    public void Sync() => _ = XSync(Display, discard: false);

    public void Dispose() => _ = XCloseDisplay(Display);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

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
    private static extern int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint[] data, int count);

    [DllImport("libX11.so.6")]
    private static extern int XWarpPointer(
        nint display, nint from, nint to, int fromX, int fromY, uint fromWidth, uint fromHeight, int toX, int toY);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, bool discard);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(nint display, uint button, bool isPress, nuint delay);
}

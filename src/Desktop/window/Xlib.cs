using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>The calls of the X client library that the game's own connections share.</summary>
internal static unsafe class Xlib
{
    public const string Library = "libX11.so.6";
    public const nint Cardinal = 6;

    [DllImport(Library)]
    public static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    public static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    public static extern bool XQueryPointer(
        nint display, nint window, out nint root, out nint child,
        out int rootX, out int rootY, out int x, out int y, out uint buttons);

    [DllImport(Library)]
    public static extern int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, bool delete, nint wantedType,
        out nint type, out int format, out nint count, out nint bytesLeft, out nint* values);

    [DllImport(Library)]
    public static extern int XFree(void* data);
}

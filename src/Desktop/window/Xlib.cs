using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>The calls of the X client library that the game makes, on GLFW's connection and on one of its own.</summary>
internal static unsafe class Xlib
{
    public const string Library = "libX11.so.6";
    public const nint Atom = 4, Cardinal = 6, Window = 33;

    /// <summary>The left, middle and right buttons in a pointer's or an event's state.</summary>
    public const uint Button1Mask = 1 << 8, Button2Mask = 1 << 9, Button3Mask = 1 << 10;

    private const int MaxItems = 4096;

    /// <summary>GLFW's own connection, which its OpenGL context was made on; 0 where there is none to be had.</summary>
    public static nint GlfwDisplay()
    {
        try
        {
            return glXGetCurrentDisplay();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>A property that holds a list of 32-bit items, which Xlib hands over as longs; empty if it is not set.</summary>
    public static nint[] Items(nint display, nint window, string property, nint type)
    {
        int status = XGetWindowProperty(
            display, window, XInternAtom(display, property, onlyIfExists: false), 0, MaxItems, false, type, out _,
            out int format, out nint count, out _, out nint* values);
        if (status != 0 || values == null)
            return [];
        nint[] items = format == 32 ? new ReadOnlySpan<nint>(values, (int)count).ToArray() : [];
        _ = XFree(values);
        return items;
    }

    [DllImport(Library)]
    public static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    public static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    public static extern bool XQueryPointer(
        nint display, nint window, out nint root, out nint child,
        out int rootX, out int rootY, out int x, out int y, out uint buttons);

    /// <summary>The serial that the next request on this connection will have.</summary>
    [DllImport(Library)]
    public static extern nuint XNextRequest(nint display);

    [DllImport(Library)]
    public static extern int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, bool delete, nint wantedType,
        out nint type, out int format, out nint count, out nint bytesLeft, out nint* values);

    [DllImport(Library)]
    public static extern int XFree(void* data);

    /// <summary>Sets the function that turns an event of this type, as it comes off the wire, into an XEvent.</summary>
    /// <returns>The one it replaces.</returns>
    [DllImport(Library)]
    public static extern delegate* unmanaged[Cdecl]<nint, XButtonEvent*, byte*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged[Cdecl]<nint, XButtonEvent*, byte*, int> converter);

    /// <summary>The XCB connection that Xlib speaks through, for calls that Xlib has no form of.</summary>
    [DllImport("libX11-xcb.so.1")]
    public static extern nint XGetXCBConnection(nint display);

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Sequential)]
    public struct XButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint Root;
        public nint Subwindow;
        public nuint Time;
        public int X, Y;
        public int RootX, RootY;
        public uint State;
        public uint Button;
        public int SameScreen;
    }
}

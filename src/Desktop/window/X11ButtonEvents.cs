using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Pipstorm.Desktop.Xlib;

namespace Pipstorm.Desktop;

/// <summary>
/// The X server's raw button events, read on a connection of our own. GLFW holds the window's ButtonPress, which only one
/// client may select, so this listens to the devices at the root instead and counts a press only where the pointer is over
/// the game's window, and not over a window that covers it.
/// </summary>
internal sealed unsafe class X11ButtonEvents : IButtonEvents
{
    private const string XInput = "libXi.so.6";
    private const int MappingNotify = 34, GenericEvent = 35;
    private const int RawButtonPress = 15, RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int SizeOfXEvent = 24 * 8;

    private readonly nint display;
    private readonly nint window;
    private readonly int extension;
    private byte[] buttonMap;

    private X11ButtonEvents(nint display, nint window, int extension)
    {
        (this.display, this.window, this.extension) = (display, window, extension);
        buttonMap = ReadButtonMap();
    }

    private nint Root => XDefaultRootWindow(display);

    /// <summary>Null where there is no X server, no X Input 2.1, or no window of this process on it.</summary>
    public static X11ButtonEvents? Open()
    {
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        if (display == 0)
            return null;
        try
        {
            // Since 2.1 the raw events reach the root whatever grabs the pointer, as the game's own window does while a
            // button is held on it.
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int extension, out _, out _)
                && XIQueryVersion(display, ref major, ref minor) == 0 && (major > 2 || minor >= 1)
                && IgnoringErrors(() => WindowOfThisProcess(display)) is var window and not 0
                && ListenToButtons(display))
            {
                return new X11ButtonEvents(display, window, extension);
            }
        }
        catch (DllNotFoundException)
        {
        }
        _ = XCloseDisplay(display);
        return null;
    }

    public void MoveInto(List<ButtonEvent> events)
    {
        byte* xEvent = stackalloc byte[SizeOfXEvent];
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, xEvent);
            var cookie = (EventCookie*)xEvent;
            if (cookie->Header.Type == MappingNotify)
                buttonMap = ReadButtonMap();
            if (cookie->Header.Type != GenericEvent || cookie->Header.Extension != extension || !XGetEventData(display, cookie))
                continue;
            if (cookie->Header.EventType is RawButtonPress or RawButtonRelease)
                Take((RawEvent*)cookie->Data, events);
            XFreeEventData(display, cookie);
        }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    private void Take(RawEvent* raw, List<ButtonEvent> events)
    {
        // 4 to 7 are the wheel, which Raylib reads well enough.
        MouseButton? button = Mapped(raw->Detail) switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
        if (button is not { } pressed)
            return;
        // The events carry no position; the pointer is asked for at once, a moment after the press. A release counts
        // wherever it happens, even on another screen.
        bool isDown = raw->Header.EventType == RawButtonPress;
        var point = isDown ? IgnoringErrors(PointerOverWindow) : PointerInWindow() ?? new Vector2(-1);
        if (point is { } place)
            events.Add(new ButtonEvent(pressed, isDown, place));
    }

    /// <summary>
    /// Raw events name the device's own buttons. The pointer's mapping, which swaps them for the left-handed, comes after.
    /// </summary>
    private int Mapped(int physical) => physical >= 1 && physical <= buttonMap.Length ? buttonMap[physical - 1] : physical;

    /// <summary>Read again whenever the server tells every client that a mapping has changed.</summary>
    private byte[] ReadButtonMap()
    {
        var map = new byte[256];
        fixed (byte* entries = map)
            return map[..XGetPointerMapping(display, entries, map.Length)];
    }

    /// <summary>The pointer in the window's pixels, wherever it is on the window's screen.</summary>
    private Vector2? PointerInWindow() =>
        XQueryPointer(display, window, out _, out _, out _, out _, out int x, out int y, out _) ? new Vector2(x, y) : null;

    /// <summary>The pointer in the window's pixels if the window is the innermost one under it.</summary>
    private Vector2? PointerOverWindow()
    {
        var under = Root;
        while (XQueryPointer(display, under, out _, out nint child, out _, out _, out _, out _, out _) && child != 0)
            under = child;
        return under == window ? PointerInWindow() : null;
    }

    /// <summary>GLFW marks its window with the process's id. At start it is one of the root's children, or inside a frame.</summary>
    private static nint WindowOfThisProcess(nint display)
    {
        var pid = XInternAtom(display, "_NET_WM_PID", onlyIfExists: true);
        if (pid == 0)
            return 0;
        foreach (var topLevel in ChildrenOf(display, XDefaultRootWindow(display)))
        {
            foreach (var candidate in (ReadOnlySpan<nint>)[topLevel, .. ChildrenOf(display, topLevel)])
            {
                if (ProcessOf(display, candidate, pid) == Environment.ProcessId)
                    return candidate;
            }
        }
        return 0;
    }

    private static nint[] ChildrenOf(nint display, nint parent)
    {
        if (!XQueryTree(display, parent, out _, out _, out nint* children, out uint count) || children == null)
            return [];
        var found = new ReadOnlySpan<nint>(children, (int)count).ToArray();
        _ = XFree(children);
        return found;
    }

    private static long ProcessOf(nint display, nint window, nint pid)
    {
        int status = XGetWindowProperty(
            display, window, pid, 0, 1, false, Cardinal, out _, out _, out nint count, out _, out nint* values);
        long process = status == 0 && count == 1 && values != null ? values[0] : -1;
        if (values != null)
            _ = XFree(values);
        return process;
    }

    private static bool ListenToButtons(nint display)
    {
        byte* bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        foreach (int type in (ReadOnlySpan<int>)[RawButtonPress, RawButtonRelease])
            bits[type >> 3] |= (byte)(1 << (type & 7));
        var mask = new EventMask { Device = AllMasterDevices, Length = 4, Bits = bits };
        return XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) == 0;
    }

    /// <summary>
    /// Any window but the game's own may vanish between two requests, and Xlib's own handler ends the process at the first
    /// error. Errors come back within the call that caused them, so a handler set for the call alone sees only its own.
    /// </summary>
    private static T IgnoringErrors<T>(Func<T> query)
    {
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            return query();
        }
        finally
        {
            _ = XSetErrorHandler(previous);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    /// <summary>How every generic event begins, the cookie and the data it points to alike.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct GenericHeader
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public GenericHeader Header;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public GenericHeader Header;
        public nuint Time;
        public int Device;
        public int Source;
        public int Detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int Device;
        public int Length;
        public byte* Bits;
    }

    [DllImport(Library)]
    private static extern bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(Library)]
    private static extern bool XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [DllImport(Library)]
    private static extern int XGetPointerMapping(nint display, byte* map, int count);

    [DllImport(Library)]
    private static extern int XPending(nint display);

    [DllImport(Library)]
    private static extern int XNextEvent(nint display, byte* xEvent);

    [DllImport(Library)]
    private static extern bool XGetEventData(nint display, EventCookie* cookie);

    [DllImport(Library)]
    private static extern void XFreeEventData(nint display, EventCookie* cookie);

    [DllImport(Library)]
    private static extern delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [DllImport(XInput)]
    private static extern int XIQueryVersion(nint display, ref int major, ref int minor);

    [DllImport(XInput)]
    private static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}

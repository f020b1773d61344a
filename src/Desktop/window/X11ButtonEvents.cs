using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Pipstorm.Desktop.Xlib;

namespace Pipstorm.Desktop;

/// <summary>
/// The X server's raw button events, read on a connection of our own. GLFW holds the window's ButtonPress, which only one
/// client may select, so this listens to the devices at the root instead and counts a press only where the pointer is over
/// the game's window, and not over a window that covers it.
/// </summary>
/// <remarks>
/// Raw events carry no position, so the pointer is asked for the moment each one arrives, on a thread that sleeps on the
/// connection. Asked by the frame instead, a click followed at once by a flick of the mouse counted where the flick ended.
/// </remarks>
internal sealed unsafe class X11ButtonEvents : IButtonEvents
{
    private const string XInput = "libXi.so.6";
    private const int MappingNotify = 34, GenericEvent = 35;
    private const int RawButtonPress = 15, RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int SizeOfXEvent = 24 * 8;

    // The errors of other clients' connections, GLFW's among them, still go to the handler that was there before.
    private static nint ownDisplay;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> otherHandler;

    private readonly nint display;
    private readonly nint window;
    private readonly int extension;
    private readonly Wakeup wakeup;
    private readonly Thread reader;
    private readonly ConcurrentQueue<ButtonEvent> arrived = new();
    private byte[] buttonMap;

    private X11ButtonEvents(nint display, nint window, int extension, Wakeup wakeup)
    {
        (this.display, this.window, this.extension, this.wakeup) = (display, window, extension, wakeup);
        buttonMap = ReadButtonMap();
        reader = new Thread(Read) { Name = "X11 buttons", IsBackground = true };
        reader.Start();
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
        IgnoreErrorsOf(display);
        try
        {
            // Since 2.1 the raw events reach the root whatever grabs the pointer, as the game's own window does while a
            // button is held on it.
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int extension, out _, out _)
                && XIQueryVersion(display, ref major, ref minor) == 0 && (major > 2 || minor >= 1)
                && WindowOfThisProcess(display) is var window and not 0
                && ListenToButtons(display)
                && Wakeup.Open() is { } wakeup)
            {
                return new X11ButtonEvents(display, window, extension, wakeup);
            }
        }
        catch (DllNotFoundException)
        {
        }
        Close(display);
        return null;
    }

    public void MoveInto(List<ButtonEvent> events)
    {
        while (arrived.TryDequeue(out var buttonEvent))
            events.Add(buttonEvent);
    }

    public void Dispose()
    {
        wakeup.Ring();
        // A reader stuck on a server that no longer answers keeps its connection, and ends with the process.
        if (!reader.Join(TimeSpan.FromSeconds(1)))
            return;
        Close(display);
        wakeup.Dispose();
    }

    private static void Close(nint display)
    {
        _ = XCloseDisplay(display);
        ownDisplay = 0;
    }

    /// <summary>Sleeps on the connection, and takes each event as it comes, until the wakeup rings.</summary>
    private void Read()
    {
        // The runtime prepares each native call at its first use, which took long enough for the first click's pointer
        // to have moved on.
        _ = PointerOverWindow();
        byte* xEvent = stackalloc byte[SizeOfXEvent];
        do
        {
            // Replies to the pointer's queries can bring more events along, which the count includes.
            while (XPending(display) > 0)
            {
                _ = XNextEvent(display, xEvent);
                Take((EventCookie*)xEvent);
            }
        }
        while (wakeup.WaitFor(XConnectionNumber(display)));
    }

    private void Take(EventCookie* cookie)
    {
        if (cookie->Header.Type == MappingNotify)
            buttonMap = ReadButtonMap();
        if (cookie->Header.Type != GenericEvent || cookie->Header.Extension != extension || !XGetEventData(display, cookie))
            return;
        if (cookie->Header.EventType is RawButtonPress or RawButtonRelease)
            Take((RawEvent*)cookie->Data);
        XFreeEventData(display, cookie);
    }

    private void Take(RawEvent* raw)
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
        // A release counts wherever it happens, even on another screen.
        bool isDown = raw->Header.EventType == RawButtonPress;
        var point = isDown ? PointerOverWindow() : PointerInWindow() ?? new Vector2(-1);
        if (point is { } place)
            arrived.Enqueue(new ButtonEvent(pressed, isDown, place));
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

    /// <summary>
    /// The pointer in the window's pixels if the window is the innermost one under it. From the root down, each window
    /// names its child under the pointer, and the innermost has none.
    /// </summary>
    private Vector2? PointerOverWindow()
    {
        for (var under = Root; XQueryPointer(display, under, out _, out nint child, out _, out _, out int x, out int y, out _);
             under = child)
        {
            if (child == 0)
                return under == window ? new Vector2(x, y) : null;
        }
        return null;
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
    /// error. The handler is the process's, so it is set once, from the main thread as GLFW's own is: set and put back from
    /// the reader, it could cross GLFW's.
    /// </summary>
    private static void IgnoreErrorsOf(nint display)
    {
        ownDisplay = display;
        if (otherHandler == null)
            otherHandler = XSetErrorHandler(&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error) => display == ownDisplay ? 0 : otherHandler(display, error);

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
    private static extern int XConnectionNumber(nint display);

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

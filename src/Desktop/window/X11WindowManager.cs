using System.Runtime.InteropServices;
using static Pipstorm.Desktop.Xlib;

namespace Pipstorm.Desktop;

/// <summary>
/// Whether a window manager runs, as the EWMH tells: the root names a window of the window manager's, which names itself.
/// What a window manager puts on the root outlives it, after a crash or beside one that sets none of it, and the window
/// named there is then gone.
/// </summary>
internal static unsafe class X11WindowManager
{
    private const string Sign = "_NET_SUPPORTING_WM_CHECK";

    public static bool IsRunning(nint display)
    {
        nint[] named = Items(display, XDefaultRootWindow(display), Sign, Xlib.Window);
        return named.Length == 1 && WindowNamedBy(display, named[0]) == named[0];
    }

    /// <summary>
    /// The window that the sign on this window names; 0 if it names none, or if the window is gone. Asked through XCB, which
    /// hands the error for a window that is gone to its caller, where Xlib would take it for a failure of the game's.
    /// </summary>
    private static nint WindowNamedBy(nint display, nint window)
    {
        nint connection = XGetXCBConnection(display);
        uint question = xcb_get_property(
            connection, 0, (uint)window, (uint)XInternAtom(display, Sign, onlyIfExists: false), (uint)Xlib.Window, 0, 1);
        var reply = xcb_get_property_reply(connection, question, out void* error);
        free(error);
        if (reply == null)
            return 0;
        nint named = reply->format == 32 && reply->value_len == 1 ? (nint)(*(uint*)(reply + 1)) : 0;
        free(reply);
        return named;
    }

    [DllImport("libxcb.so.1")]
    private static extern uint xcb_get_property(
        nint connection, byte delete, uint window, uint property, uint type, uint offset, uint length);

    [DllImport("libxcb.so.1")]
    private static extern xcb_get_property_reply_t* xcb_get_property_reply(nint connection, uint cookie, out void* error);

    [DllImport("libc")]
    private static extern void free(void* memory);

    /// <summary>The value follows it.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 32)]
    private struct xcb_get_property_reply_t
    {
        public byte response_type;
        public byte format;
        public ushort sequence;
        public uint length;
        public uint type;
        public uint bytes_after;
        public uint value_len;
    }
}

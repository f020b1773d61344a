using System.Diagnostics;
using System.Runtime.InteropServices;
using static Pipstorm.Desktop.Xlib;

namespace Pipstorm.Desktop;

/// <summary>
/// Asks the window manager, as the EWMH has it, to let the game's window cover its monitor, above any task bar or dock, and
/// to let it go again. Each waits for the window manager, for a moment at most.
/// </summary>
/// <remarks>
/// Raylib does not give the game's X window, so it is looked up in the window manager's list of the windows it manages, as
/// the one whose id came from GLFW's connection; being on that list also says that the window manager has taken it in,
/// which a request about it must wait for. Every request here is one that the server cannot refuse while the window exists.
/// </remarks>
internal sealed unsafe class X11FullScreen(nint display)
{
    private const string State = "_NET_WM_STATE";
    private const string FullScreen = "_NET_WM_STATE_FULLSCREEN";
    private const string OnTop = "_NET_WM_STATE_ABOVE";
    private const int ClientMessage = 33;
    private const int Remove = 0, Add = 1, FromAnApplication = 1;
    private const nint SubstructureNotifyMask = 1 << 19, SubstructureRedirectMask = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>The window that was given the state, while it may still have it.</summary>
    private nint coveringWindow;

    /// <summary>How long to wait for the window manager to list the window; once it has not, it is only looked for.</summary>
    private TimeSpan listingPatience = Patience;

    private nint Root => XDefaultRootWindow(display);

    /// <summary>Whether a window manager runs that says it knows the state.</summary>
    public bool IsOffered =>
        X11WindowManager.IsRunning(display) && Items(display, Root, "_NET_SUPPORTED", Xlib.Atom).Contains(Atom(FullScreen));

    /// <summary>
    /// For a window that has been shown, and asked to leave the top layer: some window managers take a window that leaves it
    /// out of the full-screen state's layer as well, under their task bars, so it must have left first.
    /// </summary>
    /// <returns>Whether the window manager manages the window, and so was asked; it may still refuse.</returns>
    public bool Enter()
    {
        nint window = 0;
        if (GlfwIds() is not var (first, mask))
            return false;
        if (!Await(() => (window = ManagedWindow(first, mask)) != 0, listingPatience))
        {
            // A window manager that has not taken the window in by now may never list it.
            listingPatience = TimeSpan.Zero;
            return false;
        }

        // A window manager may itself show a full-screen window as on top.
        if (!Has(window, FullScreen))
            _ = Await(() => !Has(window, OnTop), Patience);
        Ask(window, Add);
        coveringWindow = window;
        return true;
    }

    /// <summary>
    /// Returns once the window manager has taken the state away, or has had its moment to. As it does, it puts the window
    /// back where it was before, and would undo any place given sooner. One that has gone since will never do it.
    /// </summary>
    public void Leave()
    {
        if (coveringWindow == 0)
            return;
        nint window = coveringWindow;
        coveringWindow = 0;
        if (!X11WindowManager.IsRunning(display))
            return;
        Ask(window, Remove);
        _ = Await(() => !Has(window, FullScreen), Patience);
    }

    /// <summary>Looks at least once.</summary>
    private static bool Await(Func<bool> condition, TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) >= patience)
                return false;
            Thread.Sleep(5);
        }
        return true;
    }

    /// <summary>0 while the window manager lists none of the windows whose ids lie in this range.</summary>
    private nint ManagedWindow(nint first, nint mask) =>
        Array.Find(Items(display, Root, "_NET_CLIENT_LIST", Xlib.Window), window => (window & ~mask) == first);

    /// <summary>The range of ids that the server gave GLFW's connection, as its set-up says; null if it cannot be had.</summary>
    private static (nint First, nint Mask)? GlfwIds()
    {
        try
        {
            nint glfw = GlfwDisplay();
            var setup = glfw == 0 ? null : xcb_get_setup(XGetXCBConnection(glfw));
            return setup == null ? null : ((nint)setup->resource_id_base, (nint)setup->resource_id_mask);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private nint Atom(string name) => XInternAtom(display, name, onlyIfExists: false);

    private bool Has(nint window, string state) => Items(display, window, State, Xlib.Atom).Contains(Atom(state));

    private void Ask(nint window, int action)
    {
        var message = new XClientMessageEvent
        {
            Type = ClientMessage,
            Display = display,
            Window = window,
            MessageType = Atom(State),
            Format = 32,
        };
        message.Data[0] = action;
        message.Data[1] = Atom(FullScreen);
        message.Data[3] = FromAnApplication;
        _ = XSendEvent(display, Root, false, SubstructureNotifyMask | SubstructureRedirectMask, &message);
        _ = XFlush(display);
    }

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint eventMask, XClientMessageEvent* sent);

    [DllImport(Library)]
    private static extern int XFlush(nint display);

    [DllImport("libxcb.so.1")]
    private static extern xcb_setup_t* xcb_get_setup(nint connection);

    /// <summary>As large as an XEvent, of which Xlib may read that much.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public fixed long Data[5];
    }

    /// <summary>Its head only.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct xcb_setup_t
    {
        public byte status;
        public byte pad0;
        public ushort protocol_major_version;
        public ushort protocol_minor_version;
        public ushort length;
        public uint release_number;
        public uint resource_id_base;
        public uint resource_id_mask;
    }
}

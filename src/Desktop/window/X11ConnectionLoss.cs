using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Pipstorm.Desktop.Xlib;

namespace Pipstorm.Desktop;

/// <summary>
/// What happens when the X server goes away under the game, as it does when a desktop session ends. Xlib's own handler
/// ends the process from inside whichever call found out, and everything played since the last save is lost.
/// </summary>
/// <remarks>
/// Xlib calls the handler on the thread whose call failed, which is the main thread for every connection of the game's.
/// Where Xlib allows it, a connection is kept open past its loss instead of ending the process, so that a frame that was
/// under way when the loss was found can finish before the game is saved.
/// </remarks>
internal static unsafe class X11ConnectionLoss
{
    private static readonly List<nint> Survivors = [];
    private static bool isWatching;

    /// <summary>
    /// Called from inside the Xlib call that found the loss. True when that call may return, as a connection that
    /// <see cref="Watch"/> was given can; otherwise Xlib ends the process the moment the handler returns.
    /// </summary>
    public static Action<bool>? Handler { get; set; }

    public static bool HasHappened { get; private set; }

    /// <summary>
    /// Takes over Xlib's handler for the whole process the first time, and lets this connection's calls go on after its
    /// loss, as failures, where this Xlib knows how (1.7 and later).
    /// </summary>
    /// <returns>The connection.</returns>
    public static nint Watch(nint display)
    {
        if (display == 0)
            return display;
        if (!isWatching)
        {
            _ = XSetIOErrorHandler(&OnLoss);
            isWatching = true;
        }
        try
        {
            XSetIOErrorExitHandler(display, &GoOn, 0);
            Survivors.Add(display);
        }
        catch (EntryPointNotFoundException)
        {
        }
        return display;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLoss(nint display)
    {
        HasHappened = true;
        Handler?.Invoke(Survivors.Contains(display));
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void GoOn(nint display, nint data)
    {
    }

    [DllImport(Library)]
    private static extern delegate* unmanaged[Cdecl]<nint, int> XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [DllImport(Library)]
    private static extern void XSetIOErrorExitHandler(nint display, delegate* unmanaged[Cdecl]<nint, nint, void> handler, nint data);
}

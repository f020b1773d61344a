using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Pipstorm.Desktop.Xlib;

namespace Pipstorm.Desktop;

/// <summary>
/// What happens when the X server fails the game: it goes away, as it does when a desktop session ends, or it refuses a
/// request, as it does once another program has destroyed the game's window. Xlib's own handlers end the process from
/// inside whichever call found out, and everything played since the last save is lost. Only an operation that the server
/// does not implement is survived, there as here.
/// </summary>
/// <remarks>
/// Xlib calls the handlers on the thread whose call failed, which is the main thread for every connection of the game's.
/// Where Xlib allows it, a connection is kept open past its loss instead of ending the process, so that a frame that was
/// under way when the loss was found can finish before the game is saved. A refused request always lets its call return.
/// Errors that GLFW expects of its own calls never come here: it takes the handler over around them, and gives it back.
/// </remarks>
internal static unsafe class X11Failure
{
    private const int TextLength = 256;
    private const byte BadImplementation = 17;

    private static readonly DisplayFailure Loss =
        new("The connection to the X server was lost. The game is saved and ends.", IsFault: false);

    private static readonly List<nint> Survivors = [];
    private static bool isWatching, isLost, wasRefused, wasSurvived, isSurvivalTold;
    private static XErrorEvent refusal, survived;

    /// <summary>
    /// Called from inside the Xlib call that found the loss, with whether that call may return, as one on a connection
    /// that <see cref="Watch"/> was given can; otherwise Xlib ends the process the moment the handler returns.
    /// </summary>
    public static Action<DisplayFailure, bool>? LossHandler { get; set; }

    /// <summary>
    /// The first failure, once one has happened; a loss of the server before anything it had refused. Says once, the first
    /// time it is asked after it, what the server refused that the game goes on from.
    /// </summary>
    public static DisplayFailure? Check()
    {
        if (wasSurvived && !isSurvivalTold)
        {
            isSurvivalTold = true;
            Log.Warning($"The X server refused a request of the game's: {Describe(survived)}. The game goes on.");
        }
        return isLost ? Loss
            : wasRefused ? new DisplayFailure(
                $"The X server refused a request of the game's: {Describe(refusal)}. The game is saved and ends.", IsFault: true)
            : null;
    }

    /// <summary>
    /// Takes over Xlib's handlers for the whole process the first time, and lets this connection's calls go on after its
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
            _ = XSetErrorHandler(&OnRefusal);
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
        isLost = true;
        LossHandler?.Invoke(Loss, Survivors.Contains(display));
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void GoOn(nint display, nint data)
    {
    }

    /// <summary>
    /// Only notes the first refusal of each kind: a handler may make no X call, so the game ends, or says what it went on
    /// from, once the failed call returns.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRefusal(nint display, XErrorEvent* error)
    {
        if (error->ErrorCode == BadImplementation)
        {
            if (!wasSurvived)
                (survived, wasSurvived) = (*error, true);
        }
        else if (!wasRefused)
        {
            (refusal, wasRefused) = (*error, true);
        }
        return 0;
    }

    /// <summary>Names the error and the request that caused it as Xlib does, from tables of its own.</summary>
    private static string Describe(XErrorEvent error)
    {
        byte* text = stackalloc byte[TextLength];
        _ = XGetErrorText(error.Display, error.ErrorCode, text, TextLength);
        string problem = Marshal.PtrToStringUTF8((nint)text) ?? $"error {error.ErrorCode}";

        // Only the core requests have names there; an extension's are numbered within it.
        _ = XGetErrorDatabaseText(error.Display, "XRequest", $"{error.RequestCode}", "", text, TextLength);
        string request = Marshal.PtrToStringUTF8((nint)text) is { Length: > 0 } name ? name
            : $"request {error.RequestCode}.{error.MinorCode}";
        return $"{problem}, in {request} on 0x{error.ResourceId:x}";
    }

    [DllImport(Library)]
    private static extern delegate* unmanaged[Cdecl]<nint, int> XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [DllImport(Library)]
    private static extern void XSetIOErrorExitHandler(nint display, delegate* unmanaged[Cdecl]<nint, nint, void> handler, nint data);

    [DllImport(Library)]
    private static extern delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [DllImport(Library)]
    private static extern int XGetErrorText(nint display, int code, byte* text, int length);

    [DllImport(Library)]
    private static extern int XGetErrorDatabaseText(
        nint display, string name, string message, string defaultText, byte* text, int length);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}

/*
 * Takes one atom off the root window's _NET_SUPPORTED list through Xlib. Withdraw opens its own
 * connection, reads the list, filters a copy and writes that back over the old one.
 */
using System.Runtime.InteropServices;

namespace Pipstorm.Playtest;

/// <summary>The list on the root window of what the window manager says it supports, which clients go by.</summary>
internal static unsafe class SupportedAtoms
{
    private const nint AtomType = 4;
    private const int ReplaceMode = 0;
    private const int MaxItems = 4096;

    /// <summary>Takes one off the list, as if the window manager had never offered it.</summary>
    public static void Withdraw(string displayName, string atomName)
    {
        nint display = XOpenDisplay(displayName);
        if (display == 0)
            throw new InvalidOperationException($"Cannot open the display {displayName}.");
        try
        {
            nint root = XDefaultRootWindow(display);
            nint list = XInternAtom(display, "_NET_SUPPORTED", onlyIfExists: false);
            // An atom that does not exist yet is created, matches nothing, and the list is written
            // back as it was.
            nint withdrawn = XInternAtom(display, atomName, onlyIfExists: false);
            // A result other than zero is a failure, and null values mean that there was no list
            // to read.
            if (XGetWindowProperty(display, root, list, 0, MaxItems, false, AtomType, out _, out _, out nint count, out _,
                out nint* values) != 0 || values == null)
                throw new InvalidOperationException("The window manager lists nothing that it supports.");
            // Xlib hands over items of format 32 as C longs, hence nint and not int. The copy is
            // complete before the next line frees Xlib's memory.
            nint[] kept = [.. new ReadOnlySpan<nint>(values, (int)count).ToArray().Where(atom => atom != withdrawn)];
            _ = XFree(values);
            // For an empty array the pointer is null and the length zero, which leaves an empty
            // list.
            fixed (nint* data = kept)
                _ = XChangeProperty(display, root, list, AtomType, 32, ReplaceMode, data, kept.Length);
        }
        finally
        {
            // XChangeProperty only queues its request; closing the display sends it.
            _ = XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    /// <summary>
    /// A bool is passed as a four-byte integer by default, which fits Xlib's Bool.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, bool delete, nint wantedType,
        out nint type, out int format, out nint count, out nint bytesLeft, out nint* values);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint* data, int count);

    [DllImport("libX11.so.6")]
    private static extern int XFree(void* data);
}

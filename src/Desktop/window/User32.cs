/*
 * Declares the user32 calls, flags and structures through which WindowsDesktop places, styles and
 * queries the window, and WindowsButtonEvents intercepts its messages. Nearly all of it is bare
 * imports, so callers check the results themselves. The one piece of logic, SetWindowProcedure,
 * picks the export that fits the process's bitness; the procedure it returns must be kept, to pass
 * messages on through CallWindowProc and to be put back at the end.
 */
using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>The little of the Windows window manager that the game uses, under its own names.</summary>
internal static class User32
{
    public const int GWL_STYLE = -16, GWL_EXSTYLE = -20;
    public const uint WS_POPUP = 0x8000_0000, WS_VISIBLE = 0x1000_0000, WS_OVERLAPPEDWINDOW = 0x00CF_0000;
    public const uint WS_EX_LAYERED = 0x8_0000;
    public const uint LWA_COLORKEY = 1, LWA_ALPHA = 2;
    public const nint HWND_TOPMOST = -1, HWND_NOTOPMOST = -2;
    public const uint SWP_NOSIZE = 1, SWP_NOMOVE = 2, SWP_NOZORDER = 4, SWP_NOACTIVATE = 16;
    /// <summary>
    /// A style changed by SetWindowLong reaches the frame only after a SetWindowPos with
    /// SWP_FRAMECHANGED, which is why Place passes it.
    /// </summary>
    public const uint SWP_FRAMECHANGED = 32, SWP_SHOWWINDOW = 64;
    public const int SM_CXSCREEN = 0, SM_CYSCREEN = 1, SM_SWAPBUTTON = 23;
    public const uint SPI_GETWORKAREA = 48;
    public const int VK_LBUTTON = 1, VK_RBUTTON = 2;
    public const int GWLP_WNDPROC = -4;

    private const string Library = "user32.dll";

    /// <summary>
    /// Returning false would end the enumeration before the remaining monitors.
    /// </summary>
    public delegate bool MonitorCallback(nint monitor, nint context, nint area, nint data);

    [DllImport(Library)]
    public static extern uint GetWindowLong(nint window, int index);

    [DllImport(Library)]
    public static extern uint SetWindowLong(nint window, int index, uint value);

    /// <summary>
    /// SetLastError is needed here because WindowsDesktop logs the error code after a failure.
    /// </summary>
    [DllImport(Library, SetLastError = true)]
    public static extern bool SetWindowPos(nint window, nint after, int x, int y, int width, int height, uint flags);

    /// <summary>
    /// Grows a client area in place to the outer rectangle that the style's frame needs, so the
    /// style must be set before.
    /// </summary>
    [DllImport(Library)]
    public static extern bool AdjustWindowRect(ref ScreenRect area, uint style, bool hasMenu);

    [DllImport(Library)]
    public static extern bool SetLayeredWindowAttributes(nint window, uint colorKey, byte alpha, uint flags);

    [DllImport(Library)]
    public static extern bool SystemParametersInfo(uint action, uint parameter, out ScreenRect area, uint flags);

    [DllImport(Library)]
    public static extern int GetSystemMetrics(int index);

    [DllImport(Library)]
    public static extern bool GetWindowRect(nint window, out ScreenRect area);

    [DllImport(Library)]
    public static extern bool GetCursorPos(out ScreenPoint point);

    [DllImport(Library)]
    public static extern bool GetMonitorInfo(nint monitor, ref MONITORINFO info);

    [DllImport(Library)]
    public static extern bool EnumDisplayMonitors(nint context, nint clip, MonitorCallback callback, nint data);

    /// <summary>
    /// The top bit means the key is down, which makes the short negative: 0x8000 reads as -32768.
    /// </summary>
    [DllImport(Library)]
    public static extern short GetAsyncKeyState(int key);

    /// <returns>The procedure it replaces; 0 where that failed.</returns>
    public static nint SetWindowProcedure(nint window, nint procedure) => Environment.Is64BitProcess
        ? SetWindowLongPtrW(window, GWLP_WNDPROC, procedure)
        : SetWindowLongW(window, GWLP_WNDPROC, (int)procedure);

    [DllImport(Library, EntryPoint = "CallWindowProcW")]
    public static extern nint CallWindowProc(nint procedure, nint window, uint message, nint wParam, nint lParam);

    // 32-bit Windows has no SetWindowLongPtrW.
    [DllImport(Library)]
    private static extern nint SetWindowLongPtrW(nint window, int index, nint value);

    [DllImport(Library)]
    private static extern int SetWindowLongW(nint window, int index, int value);

    [StructLayout(LayoutKind.Sequential)]
    public struct MONITORINFO()
    {
        /// <summary>
        /// Windows rejects the structure unless this holds its size: 4 + 16 + 16 + 4 = 40 bytes.
        /// Only new MONITORINFO() sets it; default leaves 0.
        /// </summary>
        public int cbSize = 40;
        public ScreenRect rcMonitor;
        public ScreenRect rcWork;
        public uint dwFlags;
    }
}

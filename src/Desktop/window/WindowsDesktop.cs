using System.Runtime.InteropServices;
using static Pipstorm.Desktop.User32;

namespace Pipstorm.Desktop;

/// <summary>Drives the window through Windows itself, which knows task bars and colour keys.</summary>
internal sealed unsafe class WindowsDesktop(DesktopWindow window) : IDesktop
{
    // Not the active window: the game has none while the player works in another program.
    private readonly nint handle = (nint)Raylib.GetWindowHandle();

    public IReadOnlyList<MonitorArea> Monitors
    {
        get
        {
            List<MonitorArea> found = [];
            EnumDisplayMonitors(0, 0, Collect, 0);
            return found.Count > 0 ? found : [PrimaryMonitor()];

            bool Collect(nint monitor, nint context, nint area, nint data)
            {
                var info = new MONITORINFO();
                if (GetMonitorInfo(monitor, ref info))
                    found.Add(new MonitorArea(info.rcMonitor, info.rcWork));
                return true;
            }
        }
    }

    public ScreenRect WindowRect => GetWindowRect(handle, out var area) ? area : default;
    public DesktopPointer Pointer => new(GetCursorPos(out var point) ? point : default, GetAsyncKeyState(RightButtonKey) < 0);

    /// <summary>
    /// The key of the physical button that acts as the right one. The window's messages name the buttons as the user mapped
    /// them, but the keys' state is the device's own, so a left-handed user's right button is the left key.
    /// </summary>
    private static int RightButtonKey => GetSystemMetrics(SM_SWAPBUTTON) != 0 ? VK_LBUTTON : VK_RBUTTON;

    public void SetFramed(bool isFramed)
    {
        if (Raylib.IsWindowMaximized())
            Raylib.RestoreWindow();
        _ = SetWindowLong(handle, GWL_STYLE, (isFramed ? WS_OVERLAPPEDWINDOW : WS_POPUP) | WS_VISIBLE);
    }

    public void SetTopmost(bool isTopmost) =>
        Position(isTopmost ? HWND_TOPMOST : HWND_NOTOPMOST, default, SWP_NOSIZE | SWP_NOMOVE);

    public void Place(ScreenRect area)
    {
        AdjustWindowRect(ref area, GetWindowLong(handle, GWL_STYLE), hasMenu: false);
        Position(0, area, SWP_NOZORDER | SWP_FRAMECHANGED);
        window.Show();
    }

    public void Move(ScreenPoint topLeft) =>
        Position(0, ScreenRect.Sized(topLeft.X, topLeft.Y, 0, 0), SWP_NOZORDER | SWP_NOSIZE | SWP_NOACTIVATE);

    public void SetTransparency(WindowTransparency? transparency)
    {
        uint style = GetWindowLong(handle, GWL_EXSTYLE);
        _ = SetWindowLong(handle, GWL_EXSTYLE, transparency == null ? style & ~WS_EX_LAYERED : style | WS_EX_LAYERED);
        if (transparency is not var (key, alpha))
            return;
        uint flags = (key == null ? 0 : LWA_COLORKEY) | (alpha == null ? 0 : LWA_ALPHA);
        if (!SetLayeredWindowAttributes(handle, key ?? 0, alpha ?? 255, flags))
            Log.Error("Failed to apply transparency!");
    }

    private static MonitorArea PrimaryMonitor()
    {
        var bounds = new ScreenRect(0, 0, GetSystemMetrics(SM_CXSCREEN), GetSystemMetrics(SM_CYSCREEN));
        return new MonitorArea(bounds, SystemParametersInfo(SPI_GETWORKAREA, 0, out var workArea, 0) ? workArea : bounds);
    }

    private void Position(nint after, ScreenRect area, uint flags)
    {
        if (!SetWindowPos(handle, after, area.Left, area.Top, area.Width, area.Height, flags | SWP_SHOWWINDOW))
            Log.Error($"SetWindowPos failed! Error: {Marshal.GetLastPInvokeError()}");
    }
}

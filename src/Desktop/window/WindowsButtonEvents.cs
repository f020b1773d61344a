using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Pipstorm.Desktop.User32;

namespace Pipstorm.Desktop;

/// <summary>
/// The window's button messages, caught on their way to GLFW's own window procedure, which still gets every one of them.
/// There is one window, and a window procedure cannot carry an object, so the queue is the class's own.
/// </summary>
internal sealed unsafe class WindowsButtonEvents : IButtonEvents
{
    private const uint WM_LBUTTONDOWN = 0x201, WM_LBUTTONUP = 0x202, WM_LBUTTONDBLCLK = 0x203;
    private const uint WM_RBUTTONDOWN = 0x204, WM_RBUTTONUP = 0x205, WM_RBUTTONDBLCLK = 0x206;
    private const uint WM_MBUTTONDOWN = 0x207, WM_MBUTTONUP = 0x208, WM_MBUTTONDBLCLK = 0x209;

    private static readonly List<ButtonEvent> Queue = [];
    private static nint glfwProcedure;

    private readonly nint handle;

    private WindowsButtonEvents(nint handle) => this.handle = handle;

    public static WindowsButtonEvents? Open()
    {
        var handle = (nint)Raylib.GetWindowHandle();
        if (handle == 0 || glfwProcedure != 0)
            return null;
        glfwProcedure = SetWindowProcedure(handle, (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&Procedure);
        return glfwProcedure != 0 ? new WindowsButtonEvents(handle) : null;
    }

    public void MoveInto(List<ButtonEvent> events)
    {
        events.AddRange(Queue);
        Queue.Clear();
    }

    public void Dispose()
    {
        _ = SetWindowProcedure(handle, glfwProcedure);
        glfwProcedure = 0;
        Queue.Clear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Procedure(nint window, uint message, nint wParam, nint lParam)
    {
        (MouseButton Button, bool IsDown)? change = message switch
        {
            WM_LBUTTONDOWN or WM_LBUTTONDBLCLK => (MouseButton.Left, true),
            WM_LBUTTONUP => (MouseButton.Left, false),
            WM_RBUTTONDOWN or WM_RBUTTONDBLCLK => (MouseButton.Right, true),
            WM_RBUTTONUP => (MouseButton.Right, false),
            WM_MBUTTONDOWN or WM_MBUTTONDBLCLK => (MouseButton.Middle, true),
            WM_MBUTTONUP => (MouseButton.Middle, false),
            _ => null,
        };
        // The pointer comes in the client area's pixels, as two signed halves.
        if (change is var (button, isDown))
            Queue.Add(new ButtonEvent(button, isDown, new Vector2((short)lParam, (short)(lParam >> 16))));
        return CallWindowProc(glfwProcedure, window, message, wParam, lParam);
    }
}

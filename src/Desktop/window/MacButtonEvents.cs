using System.Runtime.InteropServices;
using static Pipstorm.Desktop.ObjectiveC;

namespace Pipstorm.Desktop;

/// <summary>
/// The window's mouse events, caught in its sendEvent:, which AppKit calls for every event of the window before GLFW's
/// view sees it. The method is replaced on GLFW's own window class alone, and passes each event on unchanged.
/// </summary>
internal sealed unsafe class MacButtonEvents : IButtonEvents
{
    private const nuint LeftMouseDown = 1, LeftMouseUp = 2, RightMouseDown = 3, RightMouseUp = 4;
    private const nuint OtherMouseDown = 25, OtherMouseUp = 26;
    private const nint MiddleButtonNumber = 2;

    private static readonly List<ButtonEvent> Queue = [];
    private static delegate* unmanaged<nint, nint, nint, void> appKitSendEvent;
    private static nint typeSelector, locationSelector, buttonNumberSelector;

    private readonly nint method;

    private MacButtonEvents(nint method) => this.method = method;

    public static MacButtonEvents? Open()
    {
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || appKitSendEvent != null)
            return null;
        typeSelector = sel_registerName("type");
        locationSelector = sel_registerName("locationInWindow");
        buttonNumberSelector = sel_registerName("buttonNumber");

        var windowClass = object_getClass(window);
        var sendEvent = sel_registerName("sendEvent:");
        var replacement = (nint)(delegate* unmanaged<nint, nint, nint, void>)&SendEvent;
        // The inherited method stays as it is for every other window: the class gets one of its own.
        var inherited = class_getMethodImplementation(windowClass, sendEvent);
        if (!class_addMethod(windowClass, sendEvent, replacement, "v@:@"))
            inherited = method_setImplementation(class_getInstanceMethod(windowClass, sendEvent), replacement);
        appKitSendEvent = (delegate* unmanaged<nint, nint, nint, void>)inherited;
        return new MacButtonEvents(class_getInstanceMethod(windowClass, sendEvent));
    }

    public void MoveInto(List<ButtonEvent> events)
    {
        events.AddRange(Queue);
        Queue.Clear();
    }

    /// <summary>Leaves the window's class with a method that does only what AppKit's own did.</summary>
    public void Dispose()
    {
        _ = method_setImplementation(method, (nint)appKitSendEvent);
        Queue.Clear();
    }

    [UnmanagedCallersOnly]
    private static void SendEvent(nint window, nint selector, nint nsEvent)
    {
        nuint type = SendForNumber(nsEvent, typeSelector);
        (MouseButton Button, bool IsDown)? change = type switch
        {
            LeftMouseDown => (MouseButton.Left, true),
            LeftMouseUp => (MouseButton.Left, false),
            RightMouseDown => (MouseButton.Right, true),
            RightMouseUp => (MouseButton.Right, false),
            OtherMouseDown or OtherMouseUp when ButtonNumber(nsEvent) == MiddleButtonNumber =>
                (MouseButton.Middle, type == OtherMouseDown),
            _ => null,
        };
        if (change is var (button, isDown))
        {
            // AppKit counts up from the window's lower left, in points as GLFW's positions are.
            var location = ((delegate* unmanaged<nint, nint, Point>)MessageSend)(nsEvent, locationSelector);
            var point = new Vector2((float)location.X, Raylib.GetScreenHeight() - (float)location.Y);
            // The title bar belongs to the window too; a press there is not the game's.
            bool isInContent = point is { X: >= 0, Y: >= 0 } && point.X < Raylib.GetScreenWidth()
                && point.Y < Raylib.GetScreenHeight();
            if (isInContent || !isDown)
                Queue.Add(new ButtonEvent(button, isDown, point));
        }
        appKitSendEvent(window, selector, nsEvent);
    }

    private static nint ButtonNumber(nint nsEvent) => (nint)SendForNumber(nsEvent, buttonNumberSelector);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Point(double X, double Y);
}

namespace Pipstorm.Game;

// The same queries serve a mouse and a touchscreen. Buttons: 0 is the left one or the touch, 1 the right, 2 the middle.
public static partial class FunctionsNeeded
{
    private static InputState Devices => Stage.Current.Input;

    /// <summary>In pixels. A finger on the screen wins over the mouse.</summary>
    public static Vector2 SafeMousePosition()
    {
        if (Devices.HasTouchscreen && (Devices.Touch.IsHeld || !Devices.HasMouse))
            return Devices.TouchPosition;
        return Devices.HasMouse ? Devices.MousePosition : Vector2.Zero;
    }

    public static Vector2 MouseWorldPosition(Camera2D camera) => camera.ScreenToWorld(SafeMousePosition());

    public static bool SafeGetMouseButtonDown(int button) => AskPointer(button, static state => state.WasPressed);

    public static bool SafeGetMouseButtonUp(int button) => AskPointer(button, static state => state.WasReleased);

    public static bool SafeGetMouseButton(int button) => AskPointer(button, static state => state.IsHeld);

    /// <summary>All that lies under the pointer, topmost first, if a button went down in this frame; otherwise null.</summary>
    public static List<Widget>? WidgetsJustPressed() =>
        SafeGetMouseButtonDown(0) || SafeGetMouseButtonDown(1) || SafeGetMouseButtonDown(2)
            ? Stage.Current.Pointer.WidgetsAt(SafeMousePosition())
            : null;

    public static bool SafeGetKeyDown(Key key) => !IsPhone && Devices[key].WasPressed;

    public static bool SafeGetKeyUp(Key key) => !IsPhone && Devices[key].WasReleased;

    public static bool SafeGetKey(Key key) => !IsPhone && Devices[key].IsHeld;

    private static bool AskPointer(int button, Func<ButtonState, bool> question) =>
        (button is >= 0 and <= 2 && Devices.HasMouse && question(Devices[(MouseButton)button]))
        || (button == 0 && Devices.HasTouchscreen && question(Devices.Touch));
}

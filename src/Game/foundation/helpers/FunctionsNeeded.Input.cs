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

    /// <summary>All that lay under the last press of this frame, topmost first, if a button went down; otherwise null.</summary>
    public static List<Widget>? WidgetsJustPressed() =>
        SafeGetMouseButtonDown(0) || SafeGetMouseButtonDown(1) || SafeGetMouseButtonDown(2)
            ? Stage.Current.Pointer.WidgetsAt(PressPoint())
            : null;

    /// <summary>
    /// Where the last press of this frame happened, of one button or of any, in pixels. The pointer may have moved on
    /// before the frame reads it; with no press, this is the pointer.
    /// </summary>
    public static Vector2 PressPoint(int? button = null)
    {
        for (int i = Devices.Edges.Count - 1; i >= 0; i--)
        {
            var edge = Devices.Edges[i];
            if (edge.IsDown && (button is null || (int)edge.Button == button) && (edge.IsTouch || Devices.HasMouse))
                return edge.Point;
        }
        return SafeMousePosition();
    }

    public static bool SafeGetKeyDown(Key key) => !IsPhone && Devices[key].WasPressed;

    public static bool SafeGetKeyUp(Key key) => !IsPhone && Devices[key].WasReleased;

    public static bool SafeGetKey(Key key) => !IsPhone && Devices[key].IsHeld;

    private static bool AskPointer(int button, Func<ButtonState, bool> question) =>
        (button is >= 0 and <= 2 && Devices.HasMouse && question(Devices[(MouseButton)button]))
        || (button == 0 && Devices.HasTouchscreen && question(Devices.Touch));
}

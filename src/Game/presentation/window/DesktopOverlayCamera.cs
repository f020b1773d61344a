namespace Pipstorm.Game;

/// <summary>Makes the game a borderless window which, in the small modes, stays on top and can be dragged.</summary>
public sealed partial class DesktopOverlayCamera(Camera2D cam) : Node
{
    public bool alwaysOnTop = true;
    public bool lockPosition;
    public bool transparentBackground = true;
    public bool clickThrough;

    /// <summary>Percent.</summary>
    public int windowOpacity = 100;

    public Color transparentColorKey = Color.Black;

    /// <summary>Keeps the window opaque whatever else is set.</summary>
    public bool showDebugBackground;

    /// <summary>Null until the first set-up; the setters do nothing before.</summary>
    private IDesktop? desktop;

    private Routine? setUp;

    public static bool IsInitialized { get; private set; }

    private static bool IsFullMode => playerData.instance.DisplayMode == DisplayModes.Full;
    private static Rect MainView => ManagerOfTheGame.instance?.Scene.Camera2D.View ?? default;

    public static float GetWorkAreaBottomY() => MainView.Y;

    public static float GetWorkAreaTopY() => MainView.Top;

    public static float GetScreenLeftX() => MainView.X;

    public static float GetScreenRightX() => MainView.Right;

    /// <summary>The picture takes the new shape at once; the window follows within a few frames.</summary>
    public void SetWindowSize(int width, int height)
    {
        (windowWidth, windowHeight) = (width, height);
        Stage.Current.Platform.Window.Proportions = new Vector2(width, height);
        setUp?.Stop();
        setUp = StartRoutine(SetupWindow());
    }

    /// <summary>The pauses let the system finish with one change of the window before it is given the next.</summary>
    public IEnumerator<Wait> SetupWindow()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        desktop = Stage.Current.Platform.Window.Desktop;
        if (desktop == null)
        {
            Log.Error("Failed to get window handle!");
            yield break;
        }

        // The full mode cannot be dragged, so a window that leaves room around it needs a title bar to be moved by.
        var monitor = Nearest(desktop.Monitors, desktop.WindowRect.Center);
        var area = Placement(monitor, desktop.Monitors);
        desktop.SetFramed(IsFullMode && area.Width < monitor.Bounds.Width && area.Height < monitor.Bounds.Height);
        yield return Wait.NextFrame;

        dragStart = null;
        desktop.Place(area);
        desktop.SetTopmost(alwaysOnTop && !IsFullMode);
        yield return Wait.NextFrame;

        ApplyTransparency();
        IsInitialized = true;
    }

    public void SetAlwaysOnTop(bool enabled) => desktop?.SetTopmost(alwaysOnTop = enabled);

    public void SetTransparency(bool enabled)
    {
        if (desktop == null)
            return;
        transparentBackground = enabled;
        ApplyTransparency();
        if (enabled && !showDebugBackground)
            cam.Background = transparentColorKey;
    }

    public void SetClickThrough(bool enabled)
    {
        if (desktop == null)
            return;
        clickThrough = enabled;
        ApplyTransparency();
    }

    public void SetOpacity(int opacity)
    {
        if (desktop == null)
            return;
        windowOpacity = Math.Clamp(opacity, 0, 100);
        ApplyTransparency();
    }

    public void MoveWindow(int x, int y)
    {
        if (!lockPosition)
            desktop?.Move(new ScreenPoint(x, y));
    }

    protected override void OnStart() => IsInitialized = true;

    protected override void OnDestroy() => IsInitialized = false;

    private static uint Channel(float value) => (uint)(Math.Clamp(value, 0, 1) * 255);

    private void ApplyTransparency()
    {
        uint key = Channel(transparentColorKey.R) | Channel(transparentColorKey.G) << 8 | Channel(transparentColorKey.B) << 16;
        byte alpha = (byte)(windowOpacity * 255 / 100);
        var transparency = clickThrough ? new WindowTransparency(key, windowOpacity < 100 ? alpha : null) : new(null, alpha);
        desktop!.SetTransparency(transparentBackground && !showDebugBackground ? transparency : null);
    }
}

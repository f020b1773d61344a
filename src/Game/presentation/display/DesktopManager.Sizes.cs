/*
 * Keeps one window size in pixels per display mode and hands the current mode's size to the
 * overlay camera. MeasureScreen fills the full-mode entry from the screen, and SetWindowScale
 * refills the two small entries from the saved scale. The full-mode entry is also the bound for
 * the player's own choice in SetResolution, so the screen has to be measured before a choice is
 * judged. HandOverWindowSize makes the final pick.
 */
namespace Pipstorm.Game;

public sealed partial class DesktopManager
{
    public const float SmallestWindowScale = 1;
    public const float LargestWindowScale = 3;

    private const float WideAspect = 1.7777778f;

    private static readonly Vector2 BaseResolution_Desktop = new(480, 270);
    private static readonly Vector2 BaseResolution_Minimal = new(120, 200);

    private float currentWindowScale = 1;
    private Vector2? chosenResolution;

    /// <summary>The size of the window in pixels, by display mode.</summary>
    public Vector2[] DesktopResolutions { get; } = [new(1920, 1080), BaseResolution_Desktop, BaseResolution_Minimal];

    public required DesktopOverlayCamera DesktopOverlayCamera { get; init; }

    /// <summary>A development aid: pretends that the screen has the debug size.</summary>
    public bool debugSimulateNon16x9 { get; init; }

    public int debugScreenWidth { get; init; } = 3440;
    public int debugScreenHeight { get; init; } = 1440;

    /// <summary>
    /// Worked out at each reading, because both sizes can change. With 1920x1080 and 480x270 the
    /// aspects are equal and the result is 89.
    /// </summary>
    private float FocalLength_Small =>
        FocalLength_Normal * AspectOf(DesktopResolutions[DisplayModes.Full]) / AspectOf(DesktopResolutions[DisplayModes.Desktop]);

    /// <summary>The largest 16:9 size within a screen's.</summary>
    public static Vector2 BestFit(Vector2 screen)
    {
        if (screen.X * 9 == screen.Y * 16)
            return screen;
        // A wider screen loses width and a taller one height: 3440x1440 gives 2560x1440, and
        // 1920x1200 gives 1920x1080.
        return Even(AspectOf(screen) > WideAspect
            ? screen with { X = screen.Y * WideAspect }
            : screen with { Y = screen.X / WideAspect });
    }

    public float GetWindowScale() => currentWindowScale;

    /// <summary>Applies <see cref="playerData.WindowScale"/> to the two small modes.</summary>
    public void SetWindowScale()
    {
        currentWindowScale = Math.Clamp(Save.WindowScale, SmallestWindowScale, LargestWindowScale);
        // Both entries are refilled in full mode too, though the window is then left alone. A
        // scale of 1.5 gives 720x404 here and 180x300 below.
        DesktopResolutions[DisplayModes.Desktop] = Even(BaseResolution_Desktop * currentWindowScale);
        DesktopResolutions[DisplayModes.Minimal] = Even(BaseResolution_Minimal * currentWindowScale);
        if (Save.DisplayMode != DisplayModes.Full)
            HandOverWindowSize();
    }

    public bool IsBelowBestFit(Vector2 size) => size.Y < DesktopResolutions[DisplayModes.Full].Y;

    /// <summary>The player's size for the full mode. Without one, or with one too large, it has the best-fitting size.</summary>
    public void SetResolution(Vector2? size)
    {
        // Outside the full mode the choice is only remembered, until that mode is entered.
        chosenResolution = size is { } chosen && IsBelowBestFit(chosen) ? chosen : null;
        if (Save.DisplayMode == DisplayModes.Full)
            HandOverWindowSize();
    }

    private static float AspectOf(Vector2 size) => size.X / size.Y;

    /// <summary>
    /// Rounding comes first, so that 1079.9999 becomes 1080 and not 1078. An odd number then drops
    /// by one: 405 is halved to 202.5, cut to 202 and doubled to 404.
    /// </summary>
    private static Vector2 Even(Vector2 size) => Vector2.Truncate(Vector2.Round(size) / 2) * 2;

    private void MeasureScreen()
    {
        var screen = Stage.Current.Platform.Window.ScreenSize;
        if (debugSimulateNon16x9)
        {
            screen = new Vector2(debugScreenWidth, debugScreenHeight);
            Log.Info($"[DesktopManager] DEBUG: Simulating {debugScreenWidth}x{debugScreenHeight} display");
        }
        DesktopResolutions[DisplayModes.Full] = BestFit(screen);
    }

    private void HandOverWindowSize()
    {
        bool isFull = Save.DisplayMode == DisplayModes.Full;
        var size = (isFull ? chosenResolution : null) ?? DesktopResolutions[Save.DisplayMode];
        DesktopOverlayCamera.useCustomResolution = !(isFull && Save.isFullScreen_MacLinux);
        DesktopOverlayCamera.SetWindowSize((int)size.X, (int)size.Y);
    }
}

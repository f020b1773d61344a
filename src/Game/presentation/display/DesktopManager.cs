/*
 * Switches the cameras, the interface and the window between the display modes. OnAwake brings the
 * saved mode into range, measures the screen and records where the scene put the 3D camera and the
 * right-hand panel, so it must run before ChangeDisplayMode moves them. ChangeDisplayMode sets
 * isSmall first, because the camera, layout and conversion code choose by it. The minimal mode
 * only turns the interface camera to the strip and hides the rest, while the other two aim all
 * three cameras and lay the interface out. The window size comes last.
 */
namespace Pipstorm.Game;

/// <summary>Lays the cameras and the interface out for the player's display mode. A phone keeps the full layout.</summary>
public sealed partial class DesktopManager(GameScene scene) : Manager<DesktopManager>
{
    private const int StripFrameRate = 10;

    private const float ProjectionSize2D_Normal = 540;
    private const float ProjectionSizeUI_Normal = 540;
    private const float LensOf3D_Normal = 0.138f;
    private const float FocalLength_Normal = 89;
    private const float SensorSizeX_Normal = 36;

    private const float ProjectionSize2D_Small = 380;
    private const float ProjectionSizeUI_Small = 300;
    private const float LensOf3D_Small = 0;
    private const float SensorSizeX_Small = 23;

    private static readonly Vector2 PosOf2D_Normal = Vector2.Zero;
    private static readonly Vector2 PosOfUI_Normal = Vector2.Zero;
    /// <summary>
    /// This point and PosOfUI_Small are the same spot on the screen, which ConvertPosFrom2DToUI
    /// relies on. A point 38 units to the right of this one lands 38 * 300 / 380 = 30 units to the
    /// right of the other.
    /// </summary>
    private static readonly Vector2 PosOf2D_Small = new(GameScene.ArenaCenterX, 10);
    private static readonly Vector2 PosOfUI_Small = GameScene.CompactView.Center;
    private static readonly Vector3 PosOf3D_Small = new(0, 39.2f, -21.35f);

    private Vector3 PosOf3D_Normal;

    /// <summary>Whether the compact layout is in use. It may be asked before the manager has started.</summary>
    public static bool IsCompact => instance is { isSmall: true };

    public bool isSmall { get; private set; }

    /// <summary>How many units of the interface one unit of the arena covers.</summary>
    public float ArenaScaleInUI => isSmall ? ProjectionSizeUI_Small / ProjectionSize2D_Small : 1;

    private static playerData Save => playerData.instance;

    /// <summary>Applies <see cref="playerData.DisplayMode"/>.</summary>
    public void ChangeDisplayMode()
    {
        // A phone leaves here with isSmall still false, so arena positions convert to themselves.
        if (FunctionsNeeded.IsPhone)
            return;

        int mode = Save.DisplayMode;
        // The minimal mode counts as not small, although its window is small too.
        isSmall = mode == DisplayModes.Desktop;
        // Once a small mode has been used the flag stays set, and it is up to date for the check
        // that follows.
        Save.isShownTryDesktopMode |= mode != DisplayModes.Full;
        RunManager.instance.CheckTryDesktopMode();
        ShowOnlyStrip(mode == DisplayModes.Minimal);
        SettingsManager.instance.EnableDisableSounds(mode != DisplayModes.Minimal);
        if (mode == DisplayModes.Minimal)
        {
            Aim(scene.CameraUI, MinimalModeManager.StripPosition, ProjectionSizeUI_Normal);
            MinimalModeManager.instance.ResetRarityCount();
        }
        else
        {
            AimCameras();
            LayOutInterface();
        }

        // SetWindowScale hands the size over itself in the small modes, so each path does it once.
        if (mode == DisplayModes.Full)
            HandOverWindowSize();
        else
            SetWindowScale();
    }

    /// <summary>The point of the interface that is drawn over a point of the arena.</summary>
    public Vector2 ConvertPosFrom2DToUI(Vector2 worldPos2D) => isSmall
        ? (worldPos2D - PosOf2D_Small) * ArenaScaleInUI + PosOfUI_Small
        : worldPos2D;

    protected override void OnAwake()
    {
        if (FunctionsNeeded.IsPhone)
            return;

        // The mode serves as an index into DesktopResolutions, so a saved 5 becomes 2 and a
        // negative number 0.
        Save.DisplayMode = Math.Clamp(Save.DisplayMode, 0, DisplayModes.Count - 1);
        MeasureScreen();
        PosOf3D_Normal = scene.Camera3D.Position;
        (RightUI_Pos_Normal, RightUI_Scale_Normal) = (scene.RightUI.LocalPosition, scene.RightUI.Scale);
    }

    private static void Aim(Camera2D camera, Vector2 position, float size) =>
        (camera.Position, camera.OrthographicSize) = (position, size);

    /// <summary>
    /// Sets every value for both layouts, so that going back to the full one undoes the compact
    /// one, and either undoes the move to the strip.
    /// </summary>
    private void AimCameras()
    {
        Aim(scene.Camera2D, isSmall ? PosOf2D_Small : PosOf2D_Normal, isSmall ? ProjectionSize2D_Small : ProjectionSize2D_Normal);
        Aim(scene.CameraUI, isSmall ? PosOfUI_Small : PosOfUI_Normal, isSmall ? ProjectionSizeUI_Small : ProjectionSizeUI_Normal);
        var camera = scene.Camera3D;
        camera.LensShift = new Vector2(isSmall ? LensOf3D_Small : LensOf3D_Normal, 0);
        camera.SensorSize = camera.SensorSize with { X = isSmall ? SensorSizeX_Small : SensorSizeX_Normal };
        camera.FocalLength = isSmall ? FocalLength_Small : FocalLength_Normal;
        camera.Position = isSmall ? PosOf3D_Small : PosOf3D_Normal;
    }

    private void LayOutInterface()
    {
        // An element with a compact scale goes back to 1 in the full layout, not to a recorded
        // scale. One without keeps the scale it has.
        foreach (var (element, small, normal, smallScale) in scene.DesktopPositionings)
        {
            element.LocalPosition = isSmall ? small : normal;
            if (smallScale is { } scale)
                element.Scale = new Vector2(isSmall ? scale : 1);
        }
        EnemiesManager.instance.ChangeAllEnemiesGFXScale();
        ResetRightUI();

        // The managers are told in the full layout too, so that they can go back. Entering the
        // minimal mode tells them nothing, and they keep their last layout.
        PowerManager.instance.DesktopMode(isSmall);
        FeaturesManager.instance.DesktopMode(isSmall);
        ItemTooltipManager.instance.DesktopMode(isSmall);
        ResetManager.instance.DesktopMode(isSmall);
        TurretUIManager.instance.DesktopMode(isSmall);
        MapUIManager.instance.DesktopMode(isSmall);
        LeaderboardManager.instance.DesktopMode(isSmall);
        StatsViewManager.instance.DesktopMode(isSmall);
        DLCManager.instance.DesktopMode(isSmall);
    }

    /// <summary>PERF: behind the strip the game goes on, but none of it is drawn, and frames are few.</summary>
    private void ShowOnlyStrip(bool isStrip)
    {
        scene.Camera2D.Enabled = scene.Camera3D.Enabled = !isStrip;
        // Leaving the strip sets each layer to an alpha of 1, so a layer that needs another value
        // of its own would lose it at a mode change.
        foreach (var layer in scene.CameraUI.Root.Children)
            layer.Alpha = isStrip && layer != MinimalModeManager.instance ? 0 : 1;
        MinimalModeManager.instance.Strip.Active = isStrip;
        Stage.Current.Platform.Window.TargetFrameRate = isStrip ? StripFrameRate : -1;
    }
}

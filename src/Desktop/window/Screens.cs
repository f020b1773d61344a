namespace Pipstorm.Desktop;

/// <summary>
/// The monitors as Raylib reports them. A system that reports none gets one screen of the game's own size at the origin,
/// where a primary one would be, so that nothing is sized or centred on an empty rectangle.
/// </summary>
internal static class Screens
{
    private static readonly ScreenRect LoneScreen = ScreenRect.Sized(0, 0, 1920, 1080);

    public static IReadOnlyList<ScreenRect> All => Raylib.GetMonitorCount() is > 0 and var count
        ? [.. Enumerable.Range(0, count).Select(BoundsOf)]
        : [LoneScreen];

    /// <summary>The one that holds the window.</summary>
    public static ScreenRect Current => Raylib.GetMonitorCount() > 0 ? BoundsOf(Raylib.GetCurrentMonitor()) : LoneScreen;

    /// <summary>Raylib gives a corner in floats and a size in whole pixels.</summary>
    public static ScreenRect Area(Vector2 corner, int width, int height) =>
        ScreenRect.Sized((int)corner.X, (int)corner.Y, width, height);

    private static ScreenRect BoundsOf(int monitor) =>
        Area(Raylib.GetMonitorPosition(monitor), Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
}

/*
 * Works out where the window goes, as a rectangle computed from the settings without moving
 * anything. SetupWindow finds the monitor with Nearest and passes it to Placement, then applies
 * the result; dragging uses Nearest too. The full mode centres the window, spanning covers the
 * union of the monitors, and otherwise snapPosition and the offsets decide.
 */
using static Pipstorm.Game.WindowPosition;

namespace Pipstorm.Game;

public sealed partial class DesktopOverlayCamera
{
    /// <summary>Without it the window is as large as its monitor.</summary>
    public bool useCustomResolution;

    public int windowWidth = 800;
    public int windowHeight = 600;

    // These apply to the small modes only.
    public WindowPosition snapPosition;
    public int offsetX;
    public int offsetY;
    public bool moveAboveTaskbar;
    public bool spanAllMonitors;

    /// <summary>
    /// On a tie MinBy keeps the first monitor in the list.
    /// </summary>
    private static MonitorArea Nearest(IReadOnlyList<MonitorArea> monitors, ScreenPoint point) =>
        monitors.MinBy(monitor => monitor.Bounds.DistanceTo(point));

    private ScreenRect Placement(MonitorArea monitor, IReadOnlyList<MonitorArea> monitors)
    {
        var bounds = monitor.Bounds;
        var (width, height) = useCustomResolution ? (windowWidth, windowHeight) : (bounds.Width, bounds.Height);
        if (IsFullMode)
            return ScreenRect.Sized(
                bounds.Left + (bounds.Width - width) / 2, bounds.Top + (bounds.Height - height) / 2, width, height);

        // Takes precedence over the custom resolution and snapPosition; the offsets still apply.
        if (spanAllMonitors)
        {
            var all = monitors.Aggregate(bounds, (union, next) => union.Union(next.Bounds));
            return all.MovedTo(all.Left + offsetX, all.Top + offsetY);
        }

        // Height is measured against the work area: with 1040 of 1080 pixels free, a 600 high
        // window has 440 to spare, so Bottom gives y = 440 and Center 220.
        var (spareWidth, spareHeight) = (bounds.Width - width, monitor.WorkArea.Height - height);
        int x = snapPosition switch
        {
            TopRight or BottomRight or Right => spareWidth,
            Top or Bottom or Center => spareWidth / 2,
            _ => 0,
        };
        int y = snapPosition switch
        {
            BottomLeft or BottomRight or Bottom => spareHeight,
            Left or Right or Center => spareHeight / 2,
            _ => 0,
        };
        if (moveAboveTaskbar)
            y += monitor.WorkArea.Height - bounds.Height;
        return ScreenRect.Sized(bounds.Left + x + offsetX, bounds.Top + y + offsetY, width, height);
    }
}

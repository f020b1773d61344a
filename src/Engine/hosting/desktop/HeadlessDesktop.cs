/*
 * Records desktop orders in properties that can be read back. Place also sets the owning window's
 * Size, while Move keeps width and height and so leaves Size alone.
 */
namespace Pipstorm.Engine;

/// <summary>A desktop that only remembers what it was told. Unless given others, it has one monitor without a task bar.</summary>
public sealed class HeadlessDesktop(HeadlessWindow window) : IDesktop
{
    public IReadOnlyList<MonitorArea> Monitors
    {
        // The default is built anew on each read and not stored, so it follows later changes of
        // ScreenSize.
        get => field ?? [new MonitorArea(WholeScreen, WholeScreen)];
        set;
    }

    /// <summary>
    /// All zeros until the first Place, even though the window already has a Size.
    /// </summary>
    public ScreenRect WindowRect { get; private set; }
    public DesktopPointer Pointer { get; set; }
    public bool IsFramed { get; private set; } = true;
    public bool IsTopmost { get; private set; }
    public WindowTransparency? Transparency { get; private set; }

    private ScreenRect WholeScreen => new(0, 0, (int)window.ScreenSize.X, (int)window.ScreenSize.Y);

    public void SetFramed(bool isFramed) => IsFramed = isFramed;

    public void SetTopmost(bool isTopmost) => IsTopmost = isTopmost;

    public void Place(ScreenRect area) => (WindowRect, window.Size) = (area, new Vector2(area.Width, area.Height));

    public void Move(ScreenPoint topLeft) => WindowRect = WindowRect.MovedTo(topLeft.X, topLeft.Y);

    public void SetTransparency(WindowTransparency? transparency) => Transparency = transparency;
}

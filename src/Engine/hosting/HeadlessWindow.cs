/*
 * Stores window settings as plain values that can be read back, with no real window behind them.
 * Its desktop is created on first use and writes a placed area's size back into Size.
 */
namespace Pipstorm.Engine;

/// <summary>A window that only remembers what it was told.</summary>
public sealed class HeadlessWindow : IWindow
{
    /// <summary>
    /// Null until set; until then SafeArea follows Size from the origin.
    /// </summary>
    private Rect? safeArea;

    public Vector2 Size { get; set; } = new(1920, 1080);
    public Vector2 ScreenSize { get; set; } = new(1920, 1080);
    public Vector2 Proportions { get; set; }
    public HeadlessDesktop Desktop => field ??= new HeadlessDesktop(this);
    public int TargetFrameRate { get; set; } = -1;
    public bool VerticalSync { get; set; }
    public bool KeepsScreenAwake { get; set; }
    public bool IsQuitRequested { get; internal set; }

    public Rect SafeArea
    {
        get => safeArea ?? new Rect(Vector2.Zero, Size);
        set => safeArea = value;
    }

    IDesktop IWindow.Desktop => Desktop;

    public void RequestQuit() => IsQuitRequested = true;
}

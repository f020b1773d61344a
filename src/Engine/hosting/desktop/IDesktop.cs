namespace Pipstorm.Engine;

/// <summary>The game's window among the user's others. It only carries out orders: the rules of placing are the game's.</summary>
public interface IDesktop
{
    /// <summary>At least one.</summary>
    IReadOnlyList<MonitorArea> Monitors { get; }

    ScreenRect WindowRect { get; }

    /// <summary>One question of the system, which may cost a round trip to it.</summary>
    DesktopPointer Pointer { get; }

    /// <summary>Whether the window has the system's title bar and borders.</summary>
    void SetFramed(bool isFramed);

    void SetTopmost(bool isTopmost);

    /// <summary>
    /// Gives the window's inside this place and size, and shows it. An unframed window given a monitor's bounds covers that
    /// monitor, task bar and all, where the system lets a window do so, and otherwise gets the monitor's work area.
    /// </summary>
    void Place(ScreenRect area);

    void Move(ScreenPoint topLeft);

    /// <summary>Null makes it an ordinary, opaque window.</summary>
    void SetTransparency(WindowTransparency? transparency);
}

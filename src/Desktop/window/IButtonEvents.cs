namespace Pipstorm.Desktop;

/// <summary>A mouse button went down or came up.</summary>
/// <param name="Point">Where the pointer was, in the window's pixels from its upper left.</param>
internal readonly record struct ButtonEvent(MouseButton Button, bool IsDown, Vector2 Point);

/// <summary>
/// Every press and release of the mouse buttons, read from the system itself. Raylib shows only how each button stands
/// when it is asked, and a touchpad's tap sends its press and release together, so polling alone loses such clicks.
/// </summary>
internal interface IButtonEvents : IDisposable
{
    /// <summary>Moves what came since the last call into the list, oldest first.</summary>
    void MoveInto(List<ButtonEvent> events);

    /// <summary>The system's own events where they can be had; null where only polling is left.</summary>
    static IButtonEvents? Open() =>
        OperatingSystem.IsWindows() ? WindowsButtonEvents.Open()
        : OperatingSystem.IsLinux() ? X11ButtonEvents.Open()
        : OperatingSystem.IsMacOS() ? MacButtonEvents.Open()
        : null;
}

namespace Pipstorm.Desktop;

/// <summary>A mouse button went down or came up.</summary>
/// <param name="Point">Where the pointer was, in the window's pixels from its upper left.</param>
public readonly record struct ButtonEvent(MouseButton Button, bool IsDown, Vector2 Point);

/// <summary>
/// Every press and release of the mouse buttons, read from the system itself. Raylib shows only how each button stands
/// when it is asked, and a touchpad's tap sends its press and release together, so polling alone loses such clicks.
/// </summary>
public interface IButtonEvents : IDisposable
{
    /// <summary>Moves what came since the last call into the list, oldest first.</summary>
    void MoveInto(List<ButtonEvent> events);

    /// <summary>
    /// Asks the system which buttons are down now, for when the window library has up a button that the game holds. Moves
    /// the events that came before the answer into the list; those that came after it wait for <see cref="MoveInto"/>.
    /// </summary>
    /// <returns>
    /// Null where the window library's word is the best there is. On Windows and macOS its events come in the same loop as
    /// the game's, so it is never behind them, and it lets go of a button as the release goes to another window; Wine's
    /// own answer still holds a button that came up outside its windows. On those two a hold still ends when another
    /// program takes the focus, though the button stays down: GLFW lets go of every button as its window loses the focus,
    /// on every system.
    /// </returns>
    ButtonSet? AskWhichAreDown(List<ButtonEvent> cameBefore) => null;

    /// <summary>The system's own events where they can be had; null where only polling is left.</summary>
    internal static IButtonEvents? Open() =>
        OperatingSystem.IsWindows() ? WindowsButtonEvents.Open()
        : OperatingSystem.IsLinux() ? X11ButtonEvents.Open()
        : OperatingSystem.IsMacOS() ? MacButtonEvents.Open()
        : null;
}

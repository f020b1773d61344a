namespace Pipstorm.Engine;

/// <summary>A mouse button or the finger went down or came up. A touch counts as the left button.</summary>
/// <param name="Point">Where the pointer was at that moment, in pixels from the window's lower left.</param>
/// <param name="IsLost">
/// A release that happened where the window could not see it, as when the window was minimised while the button was held.
/// It ends the press, but clicks nothing.
/// </param>
public readonly record struct PointerEdge(MouseButton Button, bool IsDown, Vector2 Point, bool IsTouch = false, bool IsLost = false);

namespace Pipstorm.Engine;

/// <summary>A mouse button or the finger went down or came up. A touch counts as the left button.</summary>
/// <param name="Point">Where the pointer was at that moment, in pixels from the window's lower left.</param>
public readonly record struct PointerEdge(MouseButton Button, bool IsDown, Vector2 Point, bool IsTouch = false);

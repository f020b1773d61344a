namespace Pipstorm.Engine;

/// <summary>What the pointer did. A touch counts as the left button.</summary>
/// <param name="Position">The pointer in the world of the camera that shows the widget.</param>
/// <param name="Delta">For a drag, the way moved since the last event, in world units.</param>
/// <param name="ClickCount">1 for a single click, 2 for the second of a quick series, and so on.</param>
/// <param name="Wheel">For a wheel event, the notches turned; away from the player is positive.</param>
public readonly record struct PointerEvent(
    Vector2 Position, MouseButton Button = MouseButton.Left, Vector2 Delta = default, int ClickCount = 0, float Wheel = 0);

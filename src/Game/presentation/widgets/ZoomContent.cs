namespace Pipstorm.Game;

/// <summary>Zooms a large content with the wheel and pans it by dragging; a middle click puts it back.</summary>
public sealed class ZoomContent
{
    private readonly Node target;
    private readonly Vector2 initialScale;
    private readonly Vector2 initialPosition;

    /// <param name="surface">The widget that takes the pointer: the content itself, or the frame around it.</param>
    public ZoomContent(Widget surface, Node target)
    {
        (this.target, initialScale, initialPosition) = (target, target.Scale, target.LocalPosition);
        surface.Scrolled += Zoom;
        surface.Dragged += Pan;
        surface.Clicked += pointer =>
        {
            if (pointer.Button == MouseButton.Middle)
                ResetPanZoom();
        };
    }

    /// <summary>The share by which one notch of the wheel zooms.</summary>
    public float zoomSpeed { get; init; } = 0.01f;

    public float minZoom { get; init; } = 0.75f;
    public float maxZoom { get; init; } = 1.5f;
    public float panSpeed { get; init; } = 1;
    public float maxOffsetX { get; init; } = 1000;
    public float maxOffsetY { get; init; } = 1000;

    public void ResetPanZoom() => (target.Scale, target.LocalPosition) = (initialScale, initialPosition);

    private void Zoom(PointerEvent pointer)
    {
        var pinned = target.ToLocal(pointer.Position);
        target.Scale = Vector2.Clamp(target.Scale * (1 + pointer.Wheel * zoomSpeed), new Vector2(minZoom), new Vector2(maxZoom));
        target.Position += pointer.Position - target.ToWorld(pinned);
    }

    private void Pan(PointerEvent pointer)
    {
        var limit = new Vector2(maxOffsetX, maxOffsetY);
        target.Position += pointer.Delta * panSpeed;
        target.LocalPosition = Vector2.Clamp(target.LocalPosition, -limit, limit);
    }
}

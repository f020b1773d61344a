namespace Pipstorm.Engine;

/// <summary>Shows a window of a taller content, moved by the wheel, by dragging, or by the handle at its right edge.</summary>
public sealed class ScrollView : Widget, ITickable
{
    private const float UnitsPerNotch = 70;
    private const float ShortestHandle = 40;

    private readonly Widget content;
    private readonly Widget? handle;

    public ScrollView(Widget content, Widget? handle = null)
    {
        Masks = true;
        this.content = Add(content);
        content.Anchor = content.Pivot = Anchors.Top;
        Scrolled += pointer => Offset -= pointer.Wheel * UnitsPerNotch;
        Dragged += pointer => Offset += pointer.Delta.Y / WorldScale.Y;
        if (handle == null)
            return;
        this.handle = Add(handle);
        handle.Anchor = handle.Pivot = Anchors.TopRight;
        handle.Dragged += pointer => Offset -= pointer.Delta.Y / WorldScale.Y * Range / Math.Max(1, Extent.Y - handle.Size.Y);
    }

    /// <summary>How far the content is scrolled up.</summary>
    public float Offset
    {
        get => content.LocalPosition.Y;
        set => content.LocalPosition = content.LocalPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    private float Range => Math.Max(0, content.Extent.Y - Extent.Y);

    /// <summary>Follows the content as it grows and shrinks.</summary>
    public void Tick()
    {
        Offset = Offset;
        if (handle == null)
            return;
        handle.Active = Range > 0;
        if (!handle.Active)
            return;
        handle.Size = handle.Size with { Y = Math.Max(ShortestHandle, Extent.Y * Extent.Y / content.Extent.Y) };
        handle.LocalPosition = new Vector2(0, -Offset / Range * (Extent.Y - handle.Size.Y));
    }
}

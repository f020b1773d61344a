namespace Pipstorm.Engine;

/// <summary>A rectangle of the interface, hung by its pivot from an anchor point of its parent's rectangle.</summary>
public partial class Widget : Node
{
    /// <summary>The point of the parent widget from which <see cref="Node.LocalPosition"/> counts.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The point of this rectangle that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>Sets anchor and pivot at once: <see cref="Anchors.TopLeft"/> tucks the widget into that corner.</summary>
    public Vector2 Align { init => Anchor = Pivot = value; }

    /// <summary>
    /// On a stretched axis <see cref="Size"/> is added to the parent's size, so a negative one leaves a margin.
    /// </summary>
    public Axes Stretch { get; set; }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnResized();
        }
    }

    /// <summary>Cuts off what its children draw, and the pointer, at its edges.</summary>
    public bool Masks { get; init; }

    /// <summary>The size it really has, after stretching and fitting.</summary>
    public virtual Vector2 Extent => StretchedSize;

    /// <summary>The rectangle in its own coordinates.</summary>
    public Rect Bounds
    {
        get
        {
            var extent = Extent;
            return new Rect(-Pivot * extent, extent);
        }
    }

    public Rect WorldBounds => Bounds.Transformed(WorldMatrix);

    /// <summary>The camera that shows this widget.</summary>
    public Camera2D? Camera
    {
        get
        {
            var cameras = Stage.Current.Cameras;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (IsWithin(cameras[i].Root))
                    return cameras[i] as Camera2D;
            }
            return null;
        }
    }

    /// <summary>Where a layout group put the pivot, measured from the top left of the group's content.</summary>
    internal Vector2 LayoutPlace { get; set; }

    protected Vector2 StretchedSize => Stretch == Axes.None || Parent is not Widget parent
        ? Size
        : Size + parent.RoomForChildren * new Vector2(Has(Stretch, Axes.X) ? 1 : 0, Has(Stretch, Axes.Y) ? 1 : 0);

    /// <summary>What a stretched child adds its size to.</summary>
    private protected virtual Vector2 RoomForChildren => Extent;

    internal Vector2 AnchorPoint => Parent is Widget parent ? parent.OriginOf(this) : Vector2.Zero;

    protected static bool Has(Axes axes, Axes axis) => (axes & axis) != 0;

    /// <summary>Tells a layout group above that this widget may need different room.</summary>
    protected virtual void OnResized() => Parent?.OnChildrenChanged();

    private protected virtual Vector2 OriginOf(Widget child) => Bounds.At(child.Anchor);

    private protected override void DrawWithChildren(in DrawContext context)
    {
        if (!Masks)
        {
            base.DrawWithChildren(context);
            return;
        }
        var area = Bounds.Transformed(context.ToWorld);
        if (!area.Overlaps(context.View))
            return;
        var inside = context with { View = area.Intersect(context.View) };
        context.Canvas.Clip(inside.View);
        base.DrawWithChildren(inside);
        context.Canvas.Clip(context.View);
    }
}

namespace Pipstorm.Engine;

/// <summary>
/// Places its active child widgets, from the top left. The work is done when a place or the size is next asked for.
/// </summary>
public abstract class LayoutGroup : Widget
{
    private bool isStale = true;
    private Vector2 arrangedIn;
    private Vector2 contentSize;

    public Insets Padding { get; init; }

    /// <summary>The axes on which the group takes the size of its content. Children must not stretch on those.</summary>
    public Axes Fits { get; init; }

    /// <summary>Where the content sits when there is room to spare.</summary>
    public Vector2 ContentAlign { get; init; } = Anchors.Center;

    public override Vector2 Extent
    {
        get
        {
            if (Fits == Axes.None)
                return StretchedSize;
            var (fitted, given) = (ContentSize + Padding.Total, StretchedSize);
            return new Vector2(Has(Fits, Axes.X) ? fitted.X : given.X, Has(Fits, Axes.Y) ? fitted.Y : given.Y);
        }
    }

    private protected override Vector2 RoomForChildren => StretchedSize - Padding.Total;

    private Vector2 ContentSize
    {
        get
        {
            if (isStale || arrangedIn != RoomForChildren)
            {
                (isStale, arrangedIn) = (false, RoomForChildren);
                contentSize = Arrange();
            }
            return contentSize;
        }
    }

    protected internal override void OnChildrenChanged()
    {
        isStale = true;
        if (Fits != Axes.None)
            OnResized();
    }

    /// <summary>Calls <see cref="Place"/> for each child, and returns the size of them all.</summary>
    private protected abstract Vector2 Arrange();

    /// <summary>Puts the child's top-left corner so far right of and below that of the content.</summary>
    private protected static void Place(Widget child, Vector2 rightAndDown) =>
        child.LayoutPlace = new Vector2(rightAndDown.X, -rightAndDown.Y) + (child.Pivot - Anchors.TopLeft) * child.Extent;

    private protected override Vector2 OriginOf(Widget child)
    {
        var size = ContentSize;
        return Padding.Shrink(Bounds).At(ContentAlign) + (Anchors.TopLeft - ContentAlign) * size + child.LayoutPlace;
    }
}

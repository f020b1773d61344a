/*
 * Works for rows and columns alike by multiplying with unit vectors: along picks the running axis
 * and across the other. Arrange measures the greatest breadth first, because lining up any child
 * depends on it.
 */
namespace Pipstorm.Engine;

/// <summary>
/// Lays its children side by side along one axis, lined up on the other by <see cref="LayoutGroup.ContentAlign"/>.
/// </summary>
public abstract class LineLayout(Vector2 along) : LayoutGroup
{
    public float Spacing { get; init; }

    private protected override Vector2 Arrange()
    {
        var across = Vector2.One - along;
        var breadth = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                breadth = Vector2.Max(breadth, child.Extent * across);
        }

        // ContentAlign counts up from the bottom but Place counts down, hence the flipped Y.
        var lineUp = new Vector2(ContentAlign.X, 1 - ContentAlign.Y) * across;
        var (next, length) = (Vector2.Zero, Vector2.Zero);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;
            Place(child, next + (breadth - child.Extent) * lineUp);
            // Length stops before the spacing: children of 10 and 20 with spacing 5 make 35.
            length = next + child.Extent * along;
            next = length + Spacing * along;
        }
        return length + breadth;
    }
}

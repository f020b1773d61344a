/*
 * Fills cells from the top left, passing over inactive children so that they leave no gap.
 */
namespace Pipstorm.Engine;

/// <summary>Children centred in equal cells, row by row.</summary>
public class Grid(int columns, Vector2 cell) : LayoutGroup
{
    public Vector2 Spacing
    {
        get;
        set
        {
            field = value;
            OnChildrenChanged();
        }
    }

    private protected override Vector2 Arrange()
    {
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;
            // With three columns, the fifth active child has count 4 and lands in column 1, row 1,
            // both counted from 0.
            Place(child, new Vector2(count % columns, count / columns) * (cell + Spacing) + (cell - child.Extent) / 2);
            count++;
        }
        var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        // Spacing lies only between cells, so one is taken off; the maximum keeps an empty grid at
        // zero.
        return Vector2.Max(Vector2.Zero, cells * (cell + Spacing) - Spacing);
    }
}

namespace Pipstorm.Engine;

public partial class Node
{
    /// <summary>Opacity of the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Among the children of a node that <see cref="SortsChildren"/>, a higher order is drawn on top.</summary>
    public int Order { get; set; }

    public bool SortsChildren { get; init; }

    /// <summary>The pointer passes through this node and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    internal bool IsCollapsed => Scale.X == 0 || Scale.Y == 0;

    /// <summary>Draws the node itself, under its children. Must not change the game: frames may go undrawn.</summary>
    protected virtual void Draw(in DrawContext context) { }

    internal void DrawTree(in DrawContext parent)
    {
        if (active && Alpha > 0 && !IsCollapsed)
            DrawWithChildren(parent with { ToWorld = LocalMatrix * parent.ToWorld, Alpha = Alpha * parent.Alpha });
    }

    private protected virtual void DrawWithChildren(in DrawContext context)
    {
        try
        {
            Draw(context);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
        if (SortsChildren)
            SortChildren();
        foreach (var child in children)
            child.DrawTree(context);
    }

    // PERF: insertion sort is stable, allocates nothing, and is linear on a list that was in order a frame ago.
    private void SortChildren()
    {
        for (int i = 1; i < children.Count; i++)
        {
            for (int j = i; j > 0 && children[j - 1].Order > children[j].Order; j--)
                (children[j - 1], children[j]) = (children[j], children[j - 1]);
        }
    }
}

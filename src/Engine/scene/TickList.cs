namespace Pipstorm.Engine;

/// <summary>
/// The live nodes that want one kind of tick, in the order in which they became live. Safe to change while it runs.
/// </summary>
internal sealed class TickList<T>(Action<T> tick, TickList<T>.SlotOf slotOf) where T : class
{
    private readonly List<(Node Node, T Tickable)?> entries = [];
    private bool hasGaps;

    /// <summary>Where a node keeps its place in this list, so that leaving it needs no search.</summary>
    public delegate ref int SlotOf(Node node);

    public void Add(Node node)
    {
        if (node is not T tickable)
            return;
        slotOf(node) = entries.Count;
        entries.Add((node, tickable));
    }

    public void Remove(Node node)
    {
        ref int slot = ref slotOf(node);
        if (slot < 0)
            return;
        entries[slot] = null;
        slot = -1;
        hasGaps = true;
    }

    /// <summary>Nodes that join meanwhile get their first tick in the next run.</summary>
    public void Run()
    {
        if (hasGaps)
            CloseGaps();
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i] is { } entry)
                Log.Guard(tick, entry.Tickable);
        }
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i] is not { } entry)
                continue;
            slotOf(entry.Node) = kept;
            entries[kept++] = entry;
        }
        entries.RemoveRange(kept, entries.Count - kept);
        hasGaps = false;
    }
}

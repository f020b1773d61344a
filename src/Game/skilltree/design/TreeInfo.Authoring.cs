/*
 * Numbers new nodes and announces edits through static events, which are shared by all trees and
 * so pass the tree along. Each Notify method goes through Audible, which yields no listeners while
 * this tree is muted. A batch of edits belongs between DisableEvents and EnableEventsAndNotify.
 */
namespace Pipstorm.Game;

// For tools that edit the tree; the running game changes none of it.
public sealed partial class TreeInfo
{
    private bool _eventsEnabled = true;

    public static event Action<TreeInfo>? OnTreeChanged;
    public static event Action<TreeInfo, TreeNodeInfo>? OnNodeAdded;
    public static event Action<TreeInfo, TreeNodeInfo>? OnNodeRemoved;
    public static event Action<TreeInfo>? OnTreeStructureChanged;

    public int GetNextNodeNumber() => ++totalNodesCreated;

    public int GetTotalNodesCreated() => totalNodesCreated;

    public void NotifyTreeChanged() => Audible(OnTreeChanged)?.Invoke(this);

    public void NotifyNodeAdded(TreeNodeInfo node) => Audible(OnNodeAdded)?.Invoke(this, node);

    public void NotifyNodeRemoved(TreeNodeInfo node) => Audible(OnNodeRemoved)?.Invoke(this, node);

    public void NotifyTreeStructureChanged() => Audible(OnTreeStructureChanged)?.Invoke(this);

    public void DisableEvents() => _eventsEnabled = false;

    /// <summary>
    /// Nothing muted is replayed: after three silent additions listeners get a single OnTreeChanged
    /// and no OnNodeAdded.
    /// </summary>
    public void EnableEventsAndNotify()
    {
        _eventsEnabled = true;
        NotifyTreeChanged();
    }

    private T? Audible<T>(T? listeners) where T : Delegate => _eventsEnabled ? listeners : null;
}

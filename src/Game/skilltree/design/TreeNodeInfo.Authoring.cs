/*
 * Gives editing tools guarded ways to change a node's id, stats and overrides, and announces its
 * changes. The setters here raise no event themselves, so the caller picks the matching Notify
 * method afterwards. DisableEvents mutes this node alone, until EnableEventsAndNotify ends the
 * batch with one property notification.
 */
namespace Pipstorm.Game;

// For tools that edit the tree; the running game changes none of it.
public sealed partial class TreeNodeInfo
{
    private bool _eventsEnabled = true;

    public static event Action<TreeNodeInfo>? OnNodePropertyChanged;
    public static event Action<TreeNodeInfo>? OnNodePositionChanged;
    public static event Action<TreeNodeInfo>? OnNodeConnectionsChanged;

    /// <summary>Makes the template's values the node's own, as a starting point for overriding them.</summary>
    public void CopyTemplateToOverrides()
    {
        // A copy keeps later edits of this node out of the shared template. No flag is set here,
        // so the node goes on reading the template until an override is switched on.
        if (Template != null)
            _own = Template.Copy();
    }

    public void EnableAllOverrides() => SetOverrides(true);

    public void DisableAllOverrides() => SetOverrides(false);

    public void SetNodeID(string? newID)
    {
        // An empty id would make NodeID generate another, and the level saved under the old key
        // would be lost.
        if (!string.IsNullOrEmpty(newID))
            nodeID = newID;
    }

    public void SetNodeStat(List<StatInfo>? value)
    {
        if (value == null)
            Log.Warning($"TreeNodeInfo {NodeName}: Attempted to set NodeStat to null - ignoring to prevent data loss");
        else
            NodeStat = value;
    }

    public void NotifyPropertyChanged() => Notify(OnNodePropertyChanged);

    public void NotifyPositionChanged() => Notify(OnNodePositionChanged);

    public void NotifyConnectionsChanged() => Notify(OnNodeConnectionsChanged);

    public void DisableEvents() => _eventsEnabled = false;

    public void EnableEventsAndNotify()
    {
        _eventsEnabled = true;
        NotifyPropertyChanged();
    }

    private string MakeNodeID() => $"{(NodeName == "" ? "Node" : NodeName)}_{Guid.NewGuid().ToString("N")[..8]}";

    private void SetOverrides(bool isOn) =>
        OverrideCostCurrencies = OverrideNodeShape = OverrideShapeSize = OverrideIconSize = OverrideColors = isOn;

    private void Notify(Action<TreeNodeInfo>? listeners)
    {
        if (_eventsEnabled)
            listeners?.Invoke(this);
    }
}

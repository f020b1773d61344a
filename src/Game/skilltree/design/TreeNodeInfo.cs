namespace Pipstorm.Game;

/// <summary>One node of the skill tree.</summary>
public sealed partial class TreeNodeInfo : DesignRecord
{
    private string? _nodeID;
    private string? _nodeName;

    public string NodeDescription = "";

    /// <summary>Entry i gives the cumulative value of <see cref="NodeStat"/> i at a level.</summary>
    public List<string> NodeValueEquation = [];

    /// <summary>Entry i gives the price of a level in <see cref="NodeCostCurrencies"/> i, whose first is the node's biome.</summary>
    public List<string> NodeCostEquation = [];
    public Sprite? NodeIcon;
    public int NodeMaxLevel = 1;
    public NodeUnlockBehavior UnlockBehavior = NodeUnlockBehavior.RequiresConnection;
    public int RequiredMonsterLevel = -1;
    public UnlockableSystems RequiredUnlockableSystem;
    public List<StatInfo> NodeStat = [];
    public List<NodeConnection> NodeConnections = [];
    public Vector2 Position;

    /// <summary>The node's key in the save: its name, unless the data keeps an older one so that a renamed node keeps its level.</summary>
    public string NodeID
    {
        get => string.IsNullOrEmpty(_nodeID) ? functionName : _nodeID;
        set => _nodeID = value;
    }

    public string NodeName
    {
        get => _nodeName ?? functionName;
        set => _nodeName = value;
    }
}

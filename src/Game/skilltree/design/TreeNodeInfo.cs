namespace Pipstorm.Game;

/// <summary>One node of the skill tree.</summary>
public sealed partial class TreeNodeInfo : DesignRecord
{
    /// <summary>The node's key in the save. It stays the same when the node is renamed.</summary>
    public string nodeID = null!;
    public string NodeName = "";
    public string NodeDescription = "";

    /// <summary>Entry i gives the cumulative value of <see cref="NodeStat"/> i at a level.</summary>
    public List<string> NodeValueEquation = [];

    /// <summary>Entry i is a level's price in <see cref="NodeCostCurrencies"/> i, whose first is the node's biome.</summary>
    public List<string> NodeCostEquation = [];
    public Sprite? NodeIcon;
    public int NodeMaxLevel = 1;
    public NodeUnlockBehavior UnlockBehavior = NodeUnlockBehavior.RequiresConnection;
    public int RequiredMonsterLevel = -1;
    public UnlockableSystems RequiredUnlockableSystem;
    public List<StatInfo> NodeStat = [];
    public List<NodeConnection> NodeConnections = [];
    public Vector2 Position;

    public string NodeID => nodeID;
}

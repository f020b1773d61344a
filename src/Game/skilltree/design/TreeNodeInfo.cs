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

    /// <summary>A node that is still being authored gets its id when it is first asked for.</summary>
    public string NodeID => string.IsNullOrEmpty(nodeID) ? nodeID = MakeNodeID() : nodeID;

    public Currencies Biome => NodeCostCurrencies[0];

    public List<StatInfo> GetNodeStat() => NodeStat ??= [];

    /// <summary>The targets of the node's own connections, each once.</summary>
    public List<TreeNodeInfo> GetAllConnectedNodes() =>
        [.. NodeConnections.Select(connection => connection.targetNode).Where(target => target != null).Distinct()];

    public Color GetCurrentIconColor(bool isUnlocked) => isUnlocked ? UnlockedIconColor : LockedIconColor;

    /// <summary>The whole change of a stat at a level. Level 0 is worth nothing, whatever the formula says.</summary>
    public double ValueAt(int stat, int level) => level > 0 ? ExpressionEvaluator.Evaluate(NodeValueEquation[stat], level) : 0;

    /// <summary>One level's price in one of the currencies, before any reduction.</summary>
    public double ListPriceAt(int currency, int level) => ExpressionEvaluator.Evaluate(NodeCostEquation[currency], level);
}

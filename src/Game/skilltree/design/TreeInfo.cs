namespace Pipstorm.Game;

/// <summary>The skill tree.</summary>
public sealed partial class TreeInfo
{
    public string TreeName = "";

    /// <summary>Gathered from one file per biome, Grass first.</summary>
    public readonly List<TreeNodeInfo> TreeNodes = [];

    /// <summary>The origin of the layout.</summary>
    public Vector2 FirstNodePosition;
    public int totalNodesCreated;
    [DefinedHere] public readonly List<TreeNodeTemplate> Templates = [];
}

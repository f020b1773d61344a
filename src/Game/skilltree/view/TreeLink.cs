/*
 * Ties a drawn line to the two node views at its ends, keeping the direction of the connection
 * that created it.
 */
namespace Pipstorm.Game;

/// <summary>The line between two nodes of the tree.</summary>
public sealed class TreeLink : UILineRenderer
{
    public TreeLink(TreeNode fromNode, TreeNode toNode)
    {
        (FromNode, ToNode) = (fromNode, toNode);
        Name = $"Link_{fromNode.GetNodeName()}_to_{toNode.GetNodeName()}";
        (Width, segmentCount) = (20, 20);
    }

    public TreeNode FromNode { get; }
    public TreeNode ToNode { get; }
}

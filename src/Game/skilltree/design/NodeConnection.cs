namespace Pipstorm.Game;

public sealed class NodeConnection(TreeNodeInfo target, float curve)
{
    public TreeNodeInfo targetNode = target;

    /// <summary>The bend of the drawn link.</summary>
    public float curveAmount = curve;

    public NodeConnection() : this(null!, 0) { }
}

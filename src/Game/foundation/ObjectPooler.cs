namespace Pipstorm.Game;

/// <summary>Keeps the nodes that come and go during play, and hands them out by pool name.</summary>
public sealed class ObjectPooler : Manager<ObjectPooler>
{
    private readonly Dictionary<string, Queue<Node>> ObjectsPools = [];

    /// <summary>How to make a new node for each pool. Filled before the pooler is woken.</summary>
    public Dictionary<string, Func<Node>> ObjectsToBePooled { get; } = [];

    /// <summary>Activates a node of the pool under the parent, at a position in the parent or in the world.</summary>
    public T GiveMeObject<T>(string WhichPool, Node Parent, Vector2 Position, bool isLocalPosition) where T : Node =>
        GiveMeObject<T>(WhichPool, Parent, isLocalPosition ? Parent.ToWorld(Position) : Position, out _);

    /// <param name="IsInstatiated">Whether the node was made by this call.</param>
    public T GiveMeObject<T>(string WhichPool, Node Parent, Vector2 GlobalPosition, out bool IsInstatiated) where T : Node
    {
        IsInstatiated = !ObjectsPools[WhichPool].TryDequeue(out var node);
        node ??= ObjectsToBePooled[WhichPool]();
        node.Active = false;
        Parent.Add(node).Position = GlobalPosition;
        node.Active = true;
        return (T)node;
    }

    /// <summary>A node is given back once for each taking; twice would hand it to two callers.</summary>
    public void ReturnObjectToPool(Node TheObject, string WhichPool, bool IsDestroy_UsedForObjectsThatAreRarelyUsed = false)
    {
        if (IsDestroy_UsedForObjectsThatAreRarelyUsed)
        {
            TheObject.Destroy();
            return;
        }
        TheObject.Active = false;
        ObjectsPools[WhichPool].Enqueue(TheObject);
    }

    protected override void OnAwake()
    {
        foreach (string pool in ObjectsToBePooled.Keys)
            ObjectsPools.Add(pool, []);
    }
}

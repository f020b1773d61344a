namespace Pipstorm.Engine;

/// <summary>A trigger shape centred on the node. It counts while it is live, and scales with its ancestors.</summary>
public abstract class Collider : Node
{
    private Shape shape;
    private bool isPlaced;

    /// <summary>The layer on which rays, overlaps and other colliders find this one. With none it only senses.</summary>
    public LayerMask Layer { get; init; }

    /// <summary>The layers whose colliders raise <see cref="Entered"/>.</summary>
    public LayerMask Senses { get; init; }

    /// <summary>Promises that it neither moves nor changes its size while it is live, which makes it cheaper to find.</summary>
    public bool IsFixed { get; init; }

    public string Tag { get; init; } = "";

    /// <summary>A sensed collider has begun to touch this one. Switching either off and on again makes a new contact.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Tells this spell of being live from every other of any collider; 0 while it is not live.</summary>
    internal long Ticket { get; set; }

    /// <summary>The tickets of the colliders that it touched in the last step.</summary>
    internal List<long> Touching => field ??= [];

    /// <summary>The shape as it stands now. The reference is good until the next call.</summary>
    internal ref readonly Shape WorldShape
    {
        get
        {
            if (!isPlaced)
                (shape, isPlaced) = (Place(), IsFixed && IsLive);
            return ref shape;
        }
    }

    /// <summary>Fills the list with the other colliders of the layers that touch this one, and counts them.</summary>
    public int Overlap(LayerMask layers, List<Collider> found)
    {
        Physics.Overlap(WorldShape, layers, found);
        found.Remove(this);
        return found.Count;
    }

    internal void RaiseEntered(Collider other) => Log.Guard(Entered, other);

    protected override void OnEnable() => Stage.Current.Colliders.Add(this);

    protected override void OnDisable()
    {
        isPlaced = false;
        Stage.Current.Colliders.Remove(this);
    }

    private protected abstract Shape Place();
}

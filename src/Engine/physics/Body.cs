namespace Pipstorm.Engine;

/// <summary>Moves its parent in every physics step. Nothing stops it: colliders only report.</summary>
public sealed class Body : Node, IFixedTickable
{
    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    public void FixedTick()
    {
        if (Velocity != Vector2.Zero)
            Parent!.Position += Velocity * Time.FixedDelta;
    }
}

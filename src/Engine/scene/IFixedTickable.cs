namespace Pipstorm.Engine;

/// <summary>A node that works in every physics step while it is live; a step lasts <see cref="Time.FixedDelta"/>.</summary>
public interface IFixedTickable
{
    void FixedTick();
}

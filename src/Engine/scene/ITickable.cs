namespace Pipstorm.Engine;

/// <summary>A node that works once a frame while it is live; <see cref="Time.Delta"/> is the frame's length.</summary>
public interface ITickable
{
    void Tick();
}

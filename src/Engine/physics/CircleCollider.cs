namespace Pipstorm.Engine;

/// <summary>Stays a circle when scaled unevenly, following the larger scale.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override Shape Place()
    {
        var (center, scale) = WorldPositionAndScale();
        return Shape.Circle(center, Radius * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)));
    }
}

namespace Pipstorm.Engine;

/// <summary>Stays a circle when scaled unevenly, following the larger scale.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override Shape WorldShape
    {
        get
        {
            var scale = Vector2.Abs(WorldScale);
            return Shape.Circle(Position, Radius * Math.Max(scale.X, scale.Y));
        }
    }
}

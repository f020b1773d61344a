namespace Pipstorm.Engine;

/// <summary>Where a ray enters a collider, and how far that is from the ray's origin.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

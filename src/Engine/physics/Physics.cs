namespace Pipstorm.Engine;

/// <summary>
/// Queries on the live colliders as they stand at the moment of the call. Lists are emptied, then filled.
/// A ray that starts inside a collider hits it at distance 0 if it leads away from the nearest surface, and otherwise misses it.
/// So a shot that has overrun into a corner bounces off the second wall too, and is not caught again by the one it is leaving.
/// </summary>
public static class Physics
{
    private static List<Collider> Findable => Stage.Current.Colliders.Findable;

    /// <summary>The nearest hit, if there is one.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, LayerMask layers)
    {
        direction = direction.Normalized();
        RayHit? nearest = null;
        foreach (var collider in Findable)
        {
            if (Cast(collider, origin, direction, length, layers) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Every hit, nearest first; at equal distances the collider that has been live longer comes first.</summary>
    public static void RaycastAll(Vector2 origin, Vector2 direction, float length, LayerMask layers, List<RayHit> hits)
    {
        direction = direction.Normalized();
        hits.Clear();
        foreach (var collider in Findable)
        {
            if (Cast(collider, origin, direction, length, layers) is not { } hit)
                continue;
            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }

    /// <summary>The colliders that touch the circle, in the order in which they became live.</summary>
    public static void OverlapCircle(Vector2 center, float radius, LayerMask layers, List<Collider> found) =>
        Overlap(Shape.Circle(center, radius), layers, found);

    internal static void Overlap(in Shape shape, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Findable)
        {
            if (collider.Layer.Intersects(layers) && shape.Touches(collider.WorldShape))
                found.Add(collider);
        }
    }

    private static RayHit? Cast(Collider collider, Vector2 origin, Vector2 direction, float length, LayerMask layers) =>
        collider.Layer.Intersects(layers) && collider.WorldShape.Entry(origin, direction) is { } distance && distance <= length
            ? new RayHit(collider, origin + direction * distance, distance)
            : null;
}

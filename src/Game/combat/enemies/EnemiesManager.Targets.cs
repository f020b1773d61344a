using System.Runtime.InteropServices;

namespace Pipstorm.Game;

// Exclusion lists hold the monsters' hashes; null excludes none.
public sealed partial class EnemiesManager
{
    private const float FarthestTarget = 10000;

    private readonly List<Collider> overlapping = [];

    public EnemySelfer? GetRandomEnemy_PriorityBoss()
    {
        foreach (var enemy in alive.Values)
        {
            if (enemy.IsBoss)
                return enemy;
        }
        return GetRandomEnemy();
    }

    public EnemySelfer? GetRandomEnemy(List<int>? ExcludeEnemy = null)
    {
        var excluded = CollectionsMarshal.AsSpan(ExcludeEnemy);
        Span<int> candidates = stackalloc int[alive.Count];
        int count = 0;
        foreach (int hash in alive.Keys)
        {
            if (!excluded.Contains(hash))
                candidates[count++] = hash;
        }
        return count == 0 ? null : alive[candidates[Rand.Picks.Next(count)]];
    }

    /// <param name="IsHardExcludeConstrain">
    /// Without it, when every monster is excluded, any but the last of the list may be chosen again.
    /// </param>
    public EnemySelfer? GetNearestEnemy(Vector2 Position, List<int>? ExcludeEnemy = null, bool IsHardExcludeConstrain = false)
    {
        var excluded = CollectionsMarshal.AsSpan(ExcludeEnemy);
        var nearest = Nearest(Position, excluded);
        return nearest != null || IsHardExcludeConstrain || alive.Count < 2 || excluded.IsEmpty
            ? nearest
            : Nearest(Position, excluded[^1..]);
    }

    /// <summary>The nearest monster, provided that the point aimed at on it is within the distance.</summary>
    public EnemySelfer? GetNearestEnemy(
        Vector2 Position, float MaxDistance, List<int>? ExcludeEnemy, bool IsHardExcludeConstrain) =>
        GetNearestEnemy(Position, ExcludeEnemy, IsHardExcludeConstrain) is { } enemy
        && Vector2.Distance(Position, enemy.AimPoint()) <= MaxDistance
            ? enemy
            : null;

    /// <summary>Jumps from each monster to the nearest not yet reached. Each is added to the exclusion list.</summary>
    public List<EnemySelfer> GetChainedEnemies(Vector2 Pos, int HowMany, float Distance, List<int>? ExcludeEnemy = null)
    {
        ExcludeEnemy ??= [];
        List<EnemySelfer> chain = [];
        while (chain.Count < HowMany
            && GetNearestEnemy(Pos, ExcludeEnemy, true) is { } next
            && Vector2.Distance(Pos, next.Position) <= Distance)
        {
            chain.Add(next);
            ExcludeEnemy.Add(next.EnemyHashcode);
            Pos = next.Position;
        }
        return chain;
    }

    /// <summary>Draws so many monsters, at least one. When the excluded one is drawn, its draw is lost.</summary>
    public List<EnemySelfer> GetRandomEnemies(int HowMany, int ExcludeEnemy = -1)
    {
        List<EnemySelfer> drawn = [.. alive.Values];
        drawn.Shuffle();
        CollectionsMarshal.SetCount(drawn, Math.Min(drawn.Count, Math.Max(1, HowMany)));
        if (alive.TryGetValue(ExcludeEnemy, out var excluded))
            drawn.Remove(excluded);
        return drawn;
    }

    /// <summary>The monsters whose colliders touch the circle; all of them when the limit is negative.</summary>
    /// <param name="into">PERF: a list of the caller's own to clear and fill, in place of a new one.</param>
    public List<EnemySelfer> GetEnemiesInCircle(
        Vector2 CircleCenter, float Radius, int HowMany = -1, List<EnemySelfer>? into = null)
    {
        into ??= [];
        into.Clear();
        Physics.OverlapCircle(CircleCenter, Radius, PhysicsLayers.Enemy, overlapping);
        foreach (var collider in overlapping)
        {
            if (into.Count != HowMany && ColliderToEnemy(collider) is { } enemy)
                into.Add(enemy);
        }
        return into;
    }

    private EnemySelfer? Nearest(Vector2 position, ReadOnlySpan<int> excluded)
    {
        // PERF: the monsters share one parent, so one conversion serves for all of them.
        var point = Actors.ToLocal(position);
        EnemySelfer? nearest = null;
        float shortest = FarthestTarget * FarthestTarget;
        foreach (var enemy in alive.Values)
        {
            float squared = Vector2.DistanceSquared(point, enemy.LocalPosition);
            if (squared < shortest && !excluded.Contains(enemy.EnemyHashcode))
                (nearest, shortest) = (enemy, squared);
        }
        return nearest;
    }
}

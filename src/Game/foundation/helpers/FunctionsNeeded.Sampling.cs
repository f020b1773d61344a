namespace Pipstorm.Game;

// A rectangle is given as two ranges, each a vector of (from, to).
public static partial class FunctionsNeeded
{
    private const int CandidatesPerPoint = 10;

    public static Vector2 SampleRandomPointInCircle(Vector2 center, float radius) => center + radius * Rand.InsideUnitCircle();

    /// <summary>N well-spread points, counting the given ones: each new one is the loneliest of a few candidates.</summary>
    public static List<Vector2> BestCandidateSampling(
        Vector2 SpawnX_from_to, Vector2 SpawnY_from_to, int N, IReadOnlyList<Vector2> BossPoints)
    {
        List<Vector2> points = [.. BossPoints];
        while (points.Count < N)
        {
            points.Add(Enumerable.Range(0, points.Count == BossPoints.Count ? 1 : CandidatesPerPoint)
                .Select(_ => new Vector2(
                    Rand.Range(SpawnX_from_to.X, SpawnX_from_to.Y), Rand.Range(SpawnY_from_to.X, SpawnY_from_to.Y)))
                .MaxBy(candidate => DistanceToNearest(candidate, points)));
        }
        return points;
    }

    /// <summary>The largest circles, centred on a grid, that hold none of the points and keep a gap between them.</summary>
    public static List<(Vector2 Center, float Radius)> LargestEmptyCirclesWithMinSpacing(
        Vector2 SpawnX_from_to, Vector2 SpawnY_from_to, IReadOnlyList<Vector2> points, float step, int topK, float minSpacing)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        List<(Vector2 Center, float Radius)> circles = [];
        for (var x = SpawnX_from_to.X; x <= SpawnX_from_to.Y; x += step)
        {
            for (var y = SpawnY_from_to.X; y <= SpawnY_from_to.Y; y += step)
                circles.Add((new Vector2(x, y), DistanceToNearest(new Vector2(x, y), points)));
        }

        List<(Vector2 Center, float Radius)> taken = [];
        foreach (var (center, radius) in circles.OrderByDescending(circle => circle.Radius))
        {
            if (taken.Count < topK
                && taken.All(other => Vector2.Distance(center, other.Center) - radius - other.Radius > minSpacing))
                taken.Add((center, radius));
        }
        return taken;
    }

    /// <summary>The keys of the most crowded points, closest first, leaving out those whose nearest neighbour is taken.</summary>
    public static List<T> ClosestNeighborPoints<T>(Dictionary<T, Vector2> points, int topX) where T : notnull
    {
        if (points.Count < 2)
            return [.. points.Keys];

        float Gap(T a, T b) => Vector2.Distance(points[a], points[b]);
        var pairs = points.Keys
            .Select(key => (Key: key, Nearest: points.Keys.Except([key]).MinBy(other => Gap(key, other))!))
            .OrderBy(pair => Gap(pair.Key, pair.Nearest));

        List<T> taken = [];
        foreach (var (key, nearest) in pairs)
        {
            if (taken.Count < topX && !taken.Contains(nearest))
                taken.Add(key);
        }
        return taken;
    }

    /// <summary>Pairs two sets of one size for the least total distance. It tries every pairing: keep the sets small.</summary>
    public static List<(Vector2, Vector2)> MinimumTotalDistance(List<Vector2> set1, List<Vector2> set2) =>
        [.. set1.Zip(GeneratePermutations(set2).MinBy(order => set1.Zip(order, Vector2.Distance).Sum())!)];

    /// <summary>Infinite when there are no others.</summary>
    public static float DistanceToNearest(Vector2 point, IReadOnlyList<Vector2> others)
    {
        var shortest = float.PositiveInfinity;
        for (var i = 0; i < others.Count; i++)
            shortest = Math.Min(shortest, Vector2.Distance(point, others[i]));
        return shortest;
    }

    private static IEnumerable<List<Vector2>> GeneratePermutations(List<Vector2> points)
    {
        if (points.Count <= 1)
            return [points];
        return points.SelectMany((first, index) =>
            GeneratePermutations([.. points[..index], .. points[(index + 1)..]]).Select(rest => rest.Prepend(first).ToList()));
    }
}

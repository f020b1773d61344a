namespace Pipstorm.Game;

public sealed partial class EnemiesManager
{
    private const float PersonalSpace = 50;
    private const int MostRetries = 20;
    private const int CandidatesPerSingleMonster = 7;

    /// <summary>A random point of the arena; if asked, one that no monster stands on, if a few tries find one.</summary>
    public Vector2 SampleRandomPointInTrapezoid(bool isAvoidEnemies)
    {
        var point = Arena.RandomPoint();
        for (int retry = 0; isAvoidEnemies && retry < MostRetries && RoomAt(point) < PersonalSpace; retry++)
            point = Arena.RandomPoint();
        return point;
    }

    /// <summary>Each point is the one of a few candidates that lies farthest from those chosen before it.</summary>
    public List<Vector2> SampleEvenlySpacedPointsInTrapezoid(int numPoints, int candidatesPerPoint)
    {
        List<Vector2> points = [];
        while (points.Count < numPoints)
        {
            points.Add(Roomiest(points.Count == 0 ? 1 : candidatesPerPoint, false, points,
                static (chosen, candidate) => FunctionsNeeded.DistanceToNearest(candidate, chosen)));
        }
        return points;
    }

    public Vector2 GetRandomPosition_AwayFromEnemies(bool isPureRandom) =>
        Roomiest(isPureRandom ? 1 : CandidatesPerSingleMonster, true, this, static (self, point) => self.RoomAt(point));

    private Vector2 Roomiest<T>(int candidates, bool isAvoidEnemies, T crowd, Func<T, Vector2, float> roomAt)
    {
        var best = SampleRandomPointInTrapezoid(isAvoidEnemies);
        float mostRoom = roomAt(crowd, best);
        for (int i = 1; i < candidates; i++)
        {
            var candidate = SampleRandomPointInTrapezoid(isAvoidEnemies);
            float room = roomAt(crowd, candidate);
            if (room > mostRoom)
                (best, mostRoom) = (candidate, room);
        }
        return best;
    }

    /// <summary>The distance to the nearest living monster.</summary>
    private float RoomAt(Vector2 point) =>
        Nearest(point, []) is { } enemy ? Vector2.Distance(point, enemy.Position) : float.PositiveInfinity;
}

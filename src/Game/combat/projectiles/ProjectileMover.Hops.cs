namespace Pipstorm.Game;

// Arcs and falls: both go from point to point, and may hop on from where they land.
public sealed partial class ProjectileMover
{
    private const float ArcScatter = 10;
    private const float ArcHeightPerDistance = 0.285f;
    private const float ArcBounceShare = 0.4f;
    private const float SlowestArcShare = 0.27f;
    private const float ShortestArcHop = 120;
    private const float ArcHopLimit = 10000;
    private const float WallTooClose = 15;
    private const float WallClearance = 12;

    /// <summary>The length by which a fall's hops are timed, and the height of those that leave the ground.</summary>
    private const float AboveBounceAdditionalYPos = 300;
    private const float FallHopScatter = 50;
    private const float FallHopSpeedShare = 0.2f;
    private const int SlidesAfterFall = 2;

    private Vector2 from;
    private Vector2 to;
    private float arcHeight;
    private float DistanceToTarget;
    private float motionProgress;

    /// <summary>0 during the fall itself, then the number of the hop.</summary>
    private int AboveIndex;

    public void ChangeDirection_Arc(Vector2 startPosition, Vector2 targetPosition)
    {
        StartHop(startPosition, targetPosition + Rand.InsideUnitCircle() * ArcScatter);
        arcHeight = ArcHeightPerDistance * DistanceToTarget;
    }

    /// <summary>The next arc after a landing: shorter, slower, and clear of the walls.</summary>
    public void ChangeDirection_Arc(Vector2 startPosition)
    {
        var direction = (to - from).Normalized();
        float hop = Math.Clamp(ArcBounceShare * DistanceToTarget, ShortestArcHop, ArcHopLimit);
        if (Physics.Raycast(startPosition, direction, RayLength, PhysicsLayers.Wall) is { } wall)
        {
            if (wall.Distance <= WallTooClose)
                direction = -direction;
            else if (hop > wall.Distance)
                hop = wall.Distance - WallClearance;
        }
        MySpeed = Math.Min(Math.Max(ArcBounceShare * MySpeed, SlowestArcShare * info.speed), ArcHopLimit);
        ChangeDirection_Arc(startPosition, startPosition + hop * direction);
    }

    /// <summary>Starts the fall itself, or a hop from where it landed. The first hops slide along the ground.</summary>
    public void ChangeDirection_Above(bool isBounce)
    {
        AboveIndex++;
        arcHeight = AboveIndex > SlidesAfterFall ? AboveBounceAdditionalYPos : 0;
        if (!isBounce)
        {
            Face(to - from);
            return;
        }
        StartHop(to, to + Rand.InsideUnitCircle() * FallHopScatter);
        DistanceToTarget = AboveBounceAdditionalYPos;
        MySpeed = FallHopSpeedShare * info.speed;
    }

    private void StartFall(Vector2 start, Vector2 target)
    {
        AboveIndex = -1;
        StartHop(start, target);
        ChangeDirection_Above(isBounce: false);
    }

    private void StartHop(Vector2 start, Vector2 target)
    {
        (from, to) = (start, target);
        DistanceToTarget = Vector2.Distance(start, target);
        motionProgress = 0;
    }

    private void StepArc()
    {
        if (AdvanceHop())
            AccPS.TriggerEffect_Arc_ReachedArea(to);
    }

    private void StepFall()
    {
        if (AdvanceHop())
            AccPS.TriggerEffect_Above_ReachedArea(to);
    }

    /// <summary>Moves one step, and says whether the hop has come to its end.</summary>
    private bool AdvanceHop()
    {
        const float LookAhead = 0.01f;
        motionProgress = DistanceToTarget > 0 ? Math.Min(1, motionProgress + Time.FixedDelta * MySpeed / DistanceToTarget) : 1;
        var position = PointOfHop(motionProgress);
        AccPS.Position = position;
        if (arcHeight > 0 && motionProgress < 1)
            Face(PointOfHop(motionProgress + LookAhead) - position);
        return motionProgress >= 1;
    }

    private Vector2 PointOfHop(float progress) =>
        Vector2.Lerp(from, to, progress) + new Vector2(0, 4 * progress * (1 - progress) * arcHeight);
}

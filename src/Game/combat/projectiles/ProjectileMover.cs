namespace Pipstorm.Game;

/// <summary>
/// Moves a projectile in the physics steps, along the kind of path that its design names.
/// PERF: a straight flight tests for no contacts; it casts one ray whenever it turns and then waits for its time of arrival.
/// </summary>
public sealed partial class ProjectileMover(ProjectileSelfer AccPS)
{
    /// <summary>A projectile's rotation is its heading plus this many degrees.</summary>
    public const float FacingOffset = 90;

    private const float RayLength = 3000;

    private readonly List<RayHit> hits = [];
    private readonly ProjectileInfo info = AccPS.myInfo;
    private Collider? ThingToCollideWith;
    private float TimeToCollision;
    private float currentTimer;

    /// <summary>The speed along an arc, a fall or an orbit. A straight flight keeps to its design's speed.</summary>
    private float MySpeed;

    /// <summary>Of a straight flight, in world units per second.</summary>
    public Vector2 MyVelocity { get; private set; }

    /// <summary>Cyclones and beams stay upright whichever way they go.</summary>
    public static bool TurnsToFace(ProjectileInfo info) => info.Kind is not (ProjectileKind.Cyclone or ProjectileKind.Beam);

    public void TakeInfo(Vector2 Direction, Vector2 StartPosition, Vector2 TargetPosition)
    {
        ThingToCollideWith = null;
        MySpeed = info.speed * info.Kind switch
        {
            ProjectileKind.TurretOrbit => playerData.instance.stats.TurretCircularProj_SpeedMultiplier.Total.RealValue,
            ProjectileKind.Beam => playerData.instance.stats.BeamAoE_SpeedMultiplier.Total.RealValue,
            _ => 1,
        };

        switch (info.MotionBehaviour)
        {
            case ProjectileMotionBehaviour.Circular:
                ChangeDirection_Circular(TargetPosition);
                break;
            case ProjectileMotionBehaviour.Above:
                StartFall(StartPosition, TargetPosition);
                break;
            case ProjectileMotionBehaviour.Arc:
                ChangeDirection_Arc(StartPosition, TargetPosition);
                break;
            default:
                ChangeDirection_Normal(Direction);
                break;
        }
    }

    /// <summary>Flies straight toward the first monster or wall that way. With neither ahead, the projectile ends.</summary>
    public void ChangeDirection_Normal(Vector2 Direction)
    {
        float heading = FunctionsNeeded.CalculateAngle(Direction, IsRadian: false);
        AccPS.additionalInfo[InfoType.AngleOfParentProjectile] = float.DegreesToRadians(heading);
        MyVelocity = Direction * info.speed;
        if (TurnsToFace(info))
            AccPS.Rotation = heading + FacingOffset;

        var position = AccPS.Position;
        Physics.RaycastAll(position, Direction, RayLength, PhysicsLayers.Enemy | PhysicsLayers.Wall, hits);
        foreach (var hit in hits)
        {
            if (hit.Collider == ThingToCollideWith || IsEnteredFromBelow(hit.Collider, position))
                continue;
            ThingToCollideWith = hit.Collider;
            TimeToCollision = hit.Distance / info.speed;
            currentTimer = 0;
            return;
        }
        AccPS.DestroyBullet(isImmediatly: true, isSpawnDeathGFX: false, isDestroy: false);
    }

    internal void Step()
    {
        switch (info.MotionBehaviour)
        {
            case ProjectileMotionBehaviour.Circular:
                StepOrbit();
                break;
            case ProjectileMotionBehaviour.Above:
                StepFall();
                break;
            case ProjectileMotionBehaviour.Arc:
                StepArc();
                break;
            default:
                StepStraight();
                break;
        }
    }

    // The dice stand below the arena and shoot into it.
    private static bool IsEnteredFromBelow(Collider collider, Vector2 from) =>
        collider.Name == "BotWall" && from.Y < collider.Position.Y;

    private void StepStraight()
    {
        AccPS.LocalPosition += MyVelocity * Time.FixedDelta;
        currentTimer += Time.FixedDelta;
        if (currentTimer >= TimeToCollision)
            AccPS.TriggerEffect_ReachedTarget(ThingToCollideWith!);
    }

    private void Face(Vector2 direction) =>
        AccPS.Rotation = FunctionsNeeded.CalculateAngle(direction, IsRadian: false) + FacingOffset;
}

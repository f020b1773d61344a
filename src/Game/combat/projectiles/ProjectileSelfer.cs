namespace Pipstorm.Game;

/// <summary>
/// A pooled projectile: fired, in flight, ended, and back in its pool at once or when its tail has faded.
/// <see cref="ProjectileMover"/> moves it and <see cref="ProjectileBehavior"/> acts on the monsters it reaches.
/// </summary>
public sealed partial class ProjectileSelfer : Node, ITickable, IFixedTickable
{
    /// <summary>The radius at which a shadow's landing art has scale 1.</summary>
    public const float ShadowArtRadius = 50;

    private readonly Node look;
    private readonly Node GFX_Main;
    private readonly Node GFX_Tail;
    private readonly Collider? myCollider;
    private Vector2 positionBeforeStep;
    private float tailTimeLeft;
    private bool isBagLent;

    /// <param name="body">Points to the right.</param>
    /// <param name="collider">Makes the projectile act on every monster that it touches.</param>
    public ProjectileSelfer(ProjectileInfo info, Node body, Node tail, Collider? collider)
    {
        myInfo = info;
        AccPB = new ProjectileBehavior(this);
        AccPM = new ProjectileMover(this);
        look = Add(new Node { Rotation = ProjectileMover.TurnsToFace(info) ? -ProjectileMover.FacingOffset : 0 });
        GFX_Tail = look.Add(tail);
        GFX_Main = look.Add(body);
        if (collider == null)
            return;
        myCollider = Add(collider);
        myCollider.Entered += OnContact;
    }

    public ProjectileInfo myInfo { get; }
    public ProjectileBehavior AccPB { get; }
    public ProjectileMover AccPM { get; }

    /// <summary>The projectile's own copy of the bag that it was fired with.</summary>
    public ParameterBag additionalInfo { get; private set; } = new();

    public bool isDead { get; private set; } = true;

    /// <summary>Counts its launches, so that whoever kept hold of it can tell when the pool has handed it on.</summary>
    public int Flight { get; private set; }

    public bool IsFiredFromTowerDirectly { get; private set; }

    /// <summary>False for one thinned out by the amount of effects, which flies and acts unseen.</summary>
    public bool isShowGFX { get; private set; }

    /// <summary>Seconds since it was fired.</summary>
    public float timerToDestroyMyself { get; private set; }

    public float LifeTime { get; private set; }

    /// <summary>A die's or a turret's own projectile, as opposed to one that a skill sends.</summary>
    public bool isMainProjectile => !myInfo.isTriggeredBySkill;

    private static PlayerStatsData Stats => playerData.instance.stats;

    public void TakeInfo(
        Vector2 Direction, Vector2 StartPosition, Vector2 TargetPosition, bool IsFiredFromTowerDirectly, ParameterBag moreInfo)
    {
        this.IsFiredFromTowerDirectly = IsFiredFromTowerDirectly;
        if (isBagLent)
            (additionalInfo, isBagLent) = (new ParameterBag(), false);
        additionalInfo.CopyFrom(moreInfo);
        timerToDestroyMyself = 0;
        isDead = false;
        Flight++;
        ForgetHits();
        if (VolleyId is { } volley)
            SkillsManager.instance.ArrowFired(volley);

        isShowGFX = myInfo.IgnoreEffectsAmount || !FunctionsNeeded.IsHappened(100 - playerData.instance.EffectsAmount);
        look.Active = isShowGFX;
        GFX_Main.Active = true;
        GFX_Tail.Alpha = 1;
        TakeSizeAndLifeTime();
        positionBeforeStep = LocalPosition;
        AccPM.TakeInfo(Direction, StartPosition, TargetPosition);
    }

    public void Tick()
    {
        if (isDead)
        {
            FadeTail();
            return;
        }
        timerToDestroyMyself += Time.Delta;
        if (timerToDestroyMyself >= LifeTime)
            DestroyBullet(isImmediatly: true, isSpawnDeathGFX: true, isDestroy: false);
    }

    public void FixedTick()
    {
        positionBeforeStep = LocalPosition;
        if (!isDead)
            AccPM.Step();
    }

    /// <summary>Ends the projectile. One that is already back in its pool is left alone.</summary>
    /// <param name="isImmediatly">Does not wait for the tail to fade.</param>
    public void DestroyBullet(bool isImmediatly, bool isSpawnDeathGFX, bool isDestroy)
    {
        if (!IsLive || (isDead && !isImmediatly))
            return;
        if (isSpawnDeathGFX)
            SpawnDeathGFX(isDeath: true);
        if (!isDead && VolleyId is { } volley)
            SkillsManager.instance.ArrowEnded(volley);
        isDead = true;

        if (isImmediatly)
        {
            ObjectPooler.instance.ReturnObjectToPool(this, myInfo.Pools.Main, isDestroy);
            return;
        }
        GFX_Main.Active = false;
        tailTimeLeft = myInfo.FullyDestroyWithTailAfter;
    }

    /// <summary>The volley that an arrow belongs to.</summary>
    internal int? VolleyId =>
        myInfo.Kind == ProjectileKind.Arrow && additionalInfo.GetValue(InfoType.MultishotVolleyID, out var id) ? (int)id : null;

    /// <summary>Starts the design's skill so many times.</summary>
    internal void CallSkill(EnemySelfer enemy, ParameterBag bag, int triggers)
    {
        // PERF: the bag is kept for the next firing, unless calls yet to come may still be reading it by then.
        isBagLent |= triggers > 1 && bag == additionalInfo;
        SkillsManager.instance.CallSkill_MultipleTimes(myInfo, enemy, Position, bag, triggers);
    }

    // Frames and physics steps do not fall together; drawing between the last two steps keeps the flight from stuttering.
    protected override void Draw(in DrawContext context) =>
        look.Position = Parent!.ToWorld(Vector2.Lerp(positionBeforeStep, LocalPosition, Time.FixedFraction));

    private void TakeSizeAndLifeTime()
    {
        LifeTime = myInfo.CallerHas(SkillTags.Duration) ? Stats.GetTime(myInfo.Caller!.functionName) : myInfo.DestroyAfter;
        isCountNormalHits = !myInfo.CallerHas(SkillTags.Area);
        if (!isCountNormalHits)
            Scale = new Vector2(myInfo.Caller!.WorldRadius / myInfo.Caller.BaseArea_ToDivideOn);

        if (myInfo.Kind == ProjectileKind.Beam)
            LifeTime = Stats.BeamAoE_Duration.Total.RealValue;
        else if (myInfo.Kind == ProjectileKind.TurretOrbit)
            Scale = new Vector2(Stats.TurretCircularProj_Size.Total.RealValue);
    }

    private void FadeTail()
    {
        tailTimeLeft -= Time.Delta;
        if (tailTimeLeft > 0)
            GFX_Tail.Alpha = tailTimeLeft / myInfo.FullyDestroyWithTailAfter;
        else
            DestroyBullet(isImmediatly: true, isSpawnDeathGFX: false, isDestroy: false);
    }

    private void SpawnDeathGFX(bool isDeath)
    {
        if (!isShowGFX || myInfo.deathTemplate == null || (!isDeath && myInfo.isSpawnDeathOnlyOnDeath))
            return;

        const float Unit = DatabaseManager.OneGameUnitToWorldUnit;
        float scale = myInfo.Kind switch
        {
            ProjectileKind.Explosive => (float)myInfo.Parameters["Radius"] * Unit * 1.1f,
            ProjectileKind.Shadow => Stats.ShadowFall_RadiusOfEffect.Total.RealValue * Unit / ShadowArtRadius,
            _ => FXManager.OwnScale,
        };
        bool isUpright = myInfo.Kind == ProjectileKind.Beam || myInfo.MotionBehaviour == ProjectileMotionBehaviour.Above;
        float angle = isUpright ? 0 : Rotation - ProjectileMover.FacingOffset;
        FXManager.instance.SpawnGFX(myInfo.Pools.Death, Position, myInfo.deafFXDuration, scale, angle, forceShow: true);
        FXManager.instance.PlaySound(myInfo.Pools.HitSound, ForcePlay: true);
    }
}

namespace Pipstorm.Game;

/// <summary>One monster. It is pooled by kind, and its position is the point between its feet.</summary>
public sealed partial class EnemySelfer : Node, ITickable
{
    private const float AimSpread = 20;
    private const float SpawnPopDuration = 0.25f;

    private readonly Body MyRB;
    private readonly Rig monsterAnimator;
    private readonly float GFXScale_Normal;
    private Tween? SpawnScaleTween;

    public EnemySelfer(EnemyType enemyType, Rig graphic)
    {
        this.enemyType = enemyType;
        MyRB = Add(new Body());
        monsterAnimator = Add(graphic);
        GFXScale_Normal = graphic.Scale.X;
        graphic.Started += OnAnimationStarted;
        graphic.Completed += OnAnimationCompleted;
        graphic.EventReached += _ => PlayStepSound();
    }

    /// <summary>Raised with the monster's hash as it dies.</summary>
    public event Action<int>? OnDeath;

    public EnemyType enemyType { get; }
    public EnemyStatsData myStats { get; private set; } = null!;
    public bool isDead { get; private set; }

    /// <summary>What the maps of living monsters and all exclusion lists know it by.</summary>
    public int EnemyHashcode => Id;

    /// <summary>The trigger collider. It lies on the monster's centre, where shots aim, and is off from its death on.</summary>
    public required Collider MyCol { get; init => field = Add(value); }

    /// <summary>Holds the health bar; shown from the first hit until death.</summary>
    public required Node EnemyCanvasGO { get; init => field = Add(value); }

    public required BarSelfer MyHealthBar { get; init; }

    /// <summary>The graphic's scale in the compact layout.</summary>
    public float GFXScale_Small { get; init; } = 1;

    public bool IsBoss => enemyType == EnemyType.Boss;

    /// <summary>Brings the monster to life, with the health of the current area, after it was taken from its pool.</summary>
    public void TakeInfo()
    {
        StopRoutines();
        StopTweens();
        Scale = Vector2.One;
        isDead = isMoving = isDoingHurtAnimation = false;
        healthRegenStopTimer = 0;
        MyRB.Velocity = Vector2.Zero;
        myStats = new EnemyStatsData();
        myStats.InitEnemyStats(enemyType);
        EnemyCanvasGO.Active = false;
        MyCol.Active = true;
        ChangeAnimation(Animations.Idle, true);
        PopIn();
        UpdateDrawingOrder();
    }

    /// <summary>The foot point or the centre, scattered a little if asked.</summary>
    public Vector2 GetPosition(bool isRandomize, bool isGround) =>
        (isGround ? Position : MyCol.Position) + (isRandomize ? Rand.InsideUnitCircle() * AimSpread : Vector2.Zero);

    public void ChangeGFXScale(bool isSmall) => SetGraphicScale(isSmall, facesRight: monsterAnimator.Scale.X < 0);

    /// <summary>Whoever stands lower in the arena is drawn in front.</summary>
    public static int DrawingOrderAt(Vector2 feet) => (int)MathF.Round(feet.Y * -10);

    public void Tick()
    {
        if (isDead)
            return;
        if (IsBoss)
            Regenerate();
        if (isMoving)
            Walk();
    }

    // The rigs are drawn facing left.
    private void SetGraphicScale(bool isSmall, bool facesRight)
    {
        SpawnScaleTween?.Stop();
        float scale = isSmall ? GFXScale_Small : GFXScale_Normal;
        monsterAnimator.Scale = new Vector2(facesRight ? -scale : scale, scale);
    }

    private void PopIn()
    {
        SetGraphicScale(DesktopManager.IsCompact, facesRight: Rand.Range(0, 2) == 0);
        var fullScale = monsterAnimator.Scale;
        monsterAnimator.Scale = Vector2.Zero;
        SpawnScaleTween = monsterAnimator.ScaleTo(fullScale, SpawnPopDuration).Eased(Ease.OutBack);
    }

    /// <summary>Monsters lower on the screen are drawn over those behind them.</summary>
    private void UpdateDrawingOrder() => Order = DrawingOrderAt(Position);
}

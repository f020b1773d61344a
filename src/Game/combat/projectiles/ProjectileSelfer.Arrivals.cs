/*
 * Decides whether a projectile acts, flies on or ends when it meets something. The mover reports
 * the end of a straight flight, an arc or a fall; the matching trigger method lets
 * ProjectileBehavior act, then uses up a chain, pierce or bounce and asks the mover for a new
 * path. When none is left, RunOut ends the flight. Area projectiles act through OnContact instead,
 * though their ray arrivals still use up the counts. ForgetHits must run at each launch, because
 * the object is pooled.
 */
namespace Pipstorm.Game;

// What happens where a projectile meets a monster, a wall or the ground.
public sealed partial class ProjectileSelfer
{
    private const float ChainRange = 10000;
    private const float CopyPush = 50;
    private const int MostEnemiesCounted = 64;

    /// <summary>
    /// Scratch list shared by all projectiles; only its count is used, and it is emptied at once.
    /// </summary>
    private static readonly List<Collider> Overlapping = [];

    /// <summary>
    /// Monsters that a chain may not jump to.
    /// </summary>
    private readonly List<int> AlreadyHitEnemies = [];
    private Dictionary<int, int>? PerEnemyHitCounts;

    /// <summary>False for an area projectile, which acts by contact and not where its ray arrives.</summary>
    private bool isCountNormalHits;

    /// <summary>Arrivals at monsters, and landings, so far.</summary>
    public int NumberOfEnemiesHit { get; private set; }

    public int NumberOfWallHit { get; private set; }

    /// <summary>A straight flight has come to the collider that its ray found.</summary>
    public void TriggerEffect_ReachedTarget(Collider collision)
    {
        if (isDead)
            return;
        if (collision.Layer == PhysicsLayers.Wall)
            ReachWall(collision.Name);
        else if (collision.Closest<EnemySelfer>() is { IsAlive: true } enemy)
            ReachEnemy(enemy);
        else
            FlyOn();
    }

    public void TriggerEffect_Arc_ReachedArea(Vector2 Pos)
    {
        if (LandAndBounce(Pos))
            AccPM.ChangeDirection_Arc(Position);
    }

    public void TriggerEffect_Above_ReachedArea(Vector2 Pos)
    {
        if (LandAndBounce(Pos))
            AccPM.ChangeDirection_Above(isBounce: true);
    }

    public void WallBounce(string WallName)
    {
        // The normals point into the arena, and any other name counts as the bottom wall. Heading
        // (0.6, 0.8) leaves the top wall as (0.6, -0.8).
        var normal = WallName switch
        {
            "TopWall" => -Vector2.UnitY,
            "LeftWall" => Vector2.UnitX,
            "RightWall" => -Vector2.UnitX,
            _ => Vector2.UnitY,
        };
        AccPM.ChangeDirection_Normal(Vector2.Reflect(AccPM.MyVelocity.Normalized(), normal));
    }

    public int GetEnemiesInColliderArea()
    {
        int count = myCollider?.Overlap(PhysicsLayers.Enemy, Overlapping) ?? 0;
        Overlapping.Clear();
        return Math.Min(count, MostEnemiesCounted);
    }

    public void IncrementEnemyHitCount(int enemyHash) => (PerEnemyHitCounts ??= [])[enemyHash] = GetEnemyHitCount(enemyHash) + 1;

    public int GetEnemyHitCount(int enemyHash) => PerEnemyHitCounts?.GetValueOrDefault(enemyHash) ?? 0;

    private void ForgetHits()
    {
        AlreadyHitEnemies.Clear();
        PerEnemyHitCounts?.Clear();
        NumberOfEnemiesHit = 0;
        NumberOfWallHit = 0;
    }

    private void OnContact(Collider other)
    {
        if (other.Closest<EnemySelfer>() is { } enemy)
            AccPB.TriggerSkillOnEnemy(enemy);
    }

    // Chains are used up first, then pierces.
    private void ReachEnemy(EnemySelfer enemy)
    {
        // Noted before Chain looks for its next target, or the nearest monster would be this one
        // again.
        AlreadyHitEnemies.Add(enemy.EnemyHashcode);
        SpawnDeathGFX(isDeath: false);
        NumberOfEnemiesHit++;
        if (isCountNormalHits)
            AccPB.TriggerSkillOnEnemy(enemy);

        if (isMainProjectile)
        {
            if (Stats.ChanceForProjectilesToFireACopyOnHit.Happens())
                FireCopy();
            additionalInfo[InfoType.RemainingChain] = RemainingChain - 1;
        }

        // With 1 chain and 1 pierce, the first arrival chains, the second pierces and the third
        // ends the flight. A count below zero means used up.
        if (--RemainingChain >= 0)
            Chain();
        else if (--RemainingPierce >= 0)
            Pierce();
        else
            EndAt(enemy);
    }

    private void FireCopy()
    {
        if (EnemiesManager.instance.GetRandomEnemy(null) is { IsAlive: true } target)
        {
            ProjectilesManager.instance.FireProjectile(
                Position, target.AimPoint(), myInfo, MultipleProjectileFormation.GMP, 1, CopyPush, true, additionalInfo);
        }
    }

    // With nobody to jump to, the arrival is still due in the next step, and then counts as a pierce or as the end.
    private void Chain()
    {
        // When nobody is found no new ray is cast, so the mover's timer stays past its arrival
        // time and reports the same monster again.
        if (EnemiesManager.instance.GetNearestEnemy(Position, ChainRange, AlreadyHitEnemies, false) is { IsAlive: true } next)
            AccPM.ChangeDirection_Normal((next.AimPoint() - Position).Normalized());
        else
            RemainingChain = 0;
    }

    private void Pierce()
    {
        // The increment reads the key first, which throws if absent, and SetBPCM notes it for main
        // projectiles only.
        if (isMainProjectile)
            additionalInfo[InfoType.TimesProjectilePierced]++;
        FlyOn();
    }

    private void EndAt(EnemySelfer enemy)
    {
        // The extra triggers need a monster that outlived the arrival itself. They start before
        // RunOut, while the flight still counts as live.
        if (isMainProjectile && enemy.IsAlive)
            CallSkill(enemy, additionalInfo, Stats.FinalProjectileHitTriggersXTimes.Total.RealValue);
        RunOut();
    }

    private void ReachWall(string wallName)
    {
        NumberOfWallHit++;
        // With 2 bounces, two walls turn the projectile back and the third ends it.
        if (--RemainingBounce < 0)
        {
            RunOut();
            return;
        }
        if (isMainProjectile)
        {
            additionalInfo[InfoType.TimesProjectileBounced]++;
            if (Stats.ChanceBounceResetsPierceAndChain.Happens())
                RestorePiercesAndChains();
        }
        WallBounce(wallName);
    }

    /// <summary>Acts where it lands, and says whether it hops on from there.</summary>
    private bool LandAndBounce(Vector2 point)
    {
        if (isDead)
            return false;
        SpawnDeathGFX(isDeath: false);
        NumberOfEnemiesHit++;
        // Acts before the bounce is spent, so even the last landing has its effect.
        AccPB.OnHitAreaBehavior(point);
        if (--RemainingBounce < 0)
            RunOut();
        return !isDead;
    }

    /// <summary>
    /// Normalized because ChangeDirection_Normal multiplies by the design's speed again. The mover
    /// skips the collider it last arrived at, so the same monster is not found twice.
    /// </summary>
    private void FlyOn() => AccPM.ChangeDirection_Normal(AccPM.MyVelocity.Normalized());

    private void RunOut() => DestroyBullet(isImmediatly: false, isSpawnDeathGFX: true, isDestroy: false);
}

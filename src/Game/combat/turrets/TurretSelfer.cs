/*
 * Runs one turret from Init to its end, counting down its lifetime and attacking on timers of its
 * own. TurretManager calls Init before it lists the turret, and from then on Tick drives the
 * pulses and volleys. The end comes either through OnDestruction, which blasts and lets
 * TurretManager choose between the pool and a new life, or through ForceDestroy, which goes
 * straight to the pool. Both set isDead and end the ring shots.
 */
namespace Pipstorm.Game;

/// <summary>One pooled turret. It attacks in the ways the player has opened, and ends in a blast.</summary>
public sealed partial class TurretSelfer : Node, ITickable
{
    internal const float EffectSeconds = 3;

    /// <summary>
    /// If the dice dealt 6000 in the last 60 seconds, the base damage is 6000 * 0.35 / 60 = 35
    /// before the stats multiply it.
    /// </summary>
    private const double ShareOfDiceDamage = 0.35;
    private const float BlastEffectRadius = 70;

    /// <summary>The turret's position is its orb, from which the attacks leave; this far below are its feet.</summary>
    private const float OrbHeight = 58;

    private readonly Rig rig;
    private float pulseTimer;
    private float normalProjTimer;

    public TurretSelfer()
    {
        IgnoresPointer = true;
        rig = Add(new Rig("turret") { LocalPosition = new Vector2(0, -OrbHeight) });
        rig.Completed += animation =>
        {
            if (animation == "Attack")
                rig.Play("Idle", loop: true);
        };
    }

    /// <summary>
    /// Starts true so that Tick does nothing until Init has run.
    /// </summary>
    public bool isDead { get; private set; } = true;
    public float remainingLifetime { get; private set; }

    private static TurretManager Manager => TurretManager.instance;
    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;

    /// <summary>A share of what the dice dealt per second over the last minute.</summary>
    public static double GetTurretBaseDamage(double additionalMultiplier) =>
        Manager.runningTotal * ShareOfDiceDamage / TurretManager.RecordSeconds
        * Stats.Turret_DamageMultiplier.Total.RealValue
        * additionalMultiplier
        * (1 + Stats.Turret_DamagePerActiveTurret.Total.RealValue * Manager.ActiveTurrets.Count / 100f);

    public void Init(float duration)
    {
        (remainingLifetime, isDead) = (duration, false);
        // Timers start empty, so the first pulse and volley come a full period after the summon.
        pulseTimer = normalProjTimer = 0;
        circularProjectiles.Clear();
        if (Save.isTurretCircularProjUnlocked)
            FireCircularProjectiles();

        Order = EnemySelfer.DrawingOrderAt(rig.Position);
        rig.Play("Idle", loop: true);
        // Tweens left from a former life must stop before the scale is reset, or they could
        // overwrite the new pop-in.
        rig.StopTweens();
        rig.Scale = Vector2.Zero;
        rig.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    /// <summary>Ends the turret at once, without a blast or a second life.</summary>
    public void ForceDestroy()
    {
        // Only a turret still in the list is returned, so a second call cannot put it in the pool
        // twice. DestroyAllTurrets relies on this removal to end its loop.
        isDead = true;
        DestroyCircularProjectiles();
        if (Manager.ActiveTurrets.Remove(this))
            ObjectPooler.instance.ReturnObjectToPool(this, TurretManager.TurretPool);
    }

    public void Tick()
    {
        if (isDead)
            return;
        remainingLifetime -= Time.Delta;
        if (remainingLifetime <= 0)
        {
            OnDestruction();
            return;
        }

        // The unlock is tested first, so the timer stands still while the section is closed.
        if (Save.isTurretPulseUnlocked && TurretManager.IsDue(ref pulseTimer, Stats.TurretPulse_Speed.Total.RealValue))
        {
            rig.Play("Attack");
            DoPulse(isFromChain: false, Position);
        }
        if (Save.isTurretNormalProjUnlocked
            && TurretManager.IsDue(ref normalProjTimer, Stats.TurretNormalProj_FireSpeed.Total.RealValue))
            FireVolley();
    }

    private void OnDestruction()
    {
        isDead = true;
        float radius = Stats.Turret_DestructionRadius.Total.RealValue * DatabaseManager.OneGameUnitToWorldUnit;
        FXManager.instance.SpawnGFX("Orb_Destruction", Position, EffectSeconds, radius / BlastEffectRadius);
        FXManager.instance.PlaySound("TurretDeathSound", ForcePlay: true);
        DestroyCircularProjectiles();
        DealAoEDamage(Position, radius, Stats.TurretDestruction_DamageMultiplier.Total.RealValue);
        // Must come last: a respawn calls Init on this same turret, which revives it and launches
        // new rings that the cleanup above would otherwise destroy.
        Manager.TurretExpired(this);
    }
}

namespace Pipstorm.Game;

/// <summary>Summons the turrets on a timer and keeps the list of those alive. Nothing of a turret is saved.</summary>
public sealed partial class TurretManager : Manager<TurretManager>, ITickable
{
    public const string TurretPool = "TurretPool";

    private const double SecondsBetweenTurrets = 0.15;

    private float summonTimer;
    private bool isActive;

    public required Node TurretParent { get; init; }
    public ProjectileInfo? TurretNormalProjectileInfo { get; init; }
    public ProjectileInfo? TurretCircularProjectileInfo { get; init; }
    public float CircularBaseRadius { get; init; } = 80;
    public float CircularRingOffset { get; init; } = 50;

    /// <summary>In summoning order.</summary>
    public List<TurretSelfer> ActiveTurrets { get; } = [];

    private static PlayerStatsData Stats => playerData.instance.stats;
    private static float SummonSpeed => Stats.Turret_SummonSpeed.Total.RealValue;

    /// <summary>Fills the timer, so that the first summon comes as soon as there is a monster.</summary>
    public void StartRun()
    {
        isActive = playerData.instance.UnlockedSystems[UnlockableSystems.TurretSystem, false];
        summonTimer = 1 / SummonSpeed;
        DestroyAllTurrets();
    }

    public float GetRemainingCooldown() => SummonSpeed <= 0 ? 0 : Math.Max(0, 1 / SummonSpeed - summonTimer);

    public void DoReset()
    {
        ClearDamageBuckets();
        StartRun();
    }

    /// <summary>A turret whose time is up goes back to its pool, unless it wins a new life in the same place.</summary>
    public void TurretExpired(TurretSelfer turret)
    {
        if (!ActiveTurrets.Remove(turret))
            return;
        if (Stats.Turret_ChanceToRespawnOnDeath.Happens())
            Enlist(turret);
        else
            ObjectPooler.instance.ReturnObjectToPool(turret, TurretPool);
    }

    public void DestroyAllTurrets()
    {
        while (ActiveTurrets.Count > 0)
            ActiveTurrets[^1].ForceDestroy();
    }

    public void Tick()
    {
        AdvanceBuckets();
        if (isActive && EnemiesManager.instance is { AliveEnemies_Selfers.Count: > 0 } && IsDue(ref summonTimer, SummonSpeed))
            StartRoutine(Summon(Stats.Turret_NumberOfTurrets.Total.RealValue));
    }

    /// <summary>Advances a timer by this frame, and restarts it when its period is over. Without speed it never is.</summary>
    internal static bool IsDue(ref float timer, float timesPerSecond)
    {
        timer += Time.Delta;
        if (timesPerSecond <= 0 || timer < 1 / timesPerSecond)
            return false;
        timer = 0;
        return true;
    }

    protected override void OnAwake() => StartRun();

    private IEnumerator<Wait> Summon(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(SecondsBetweenTurrets);

            var place = EnemiesManager.instance.SampleRandomPointInTrapezoid(isAvoidEnemies: false);
            FXManager.instance.SpawnGFX("Orb_Spawn", place, TurretSelfer.EffectSeconds, 1);
            FXManager.instance.PlaySound("TurretSpawnSound", ForcePlay: true);
            Enlist(ObjectPooler.instance.GiveMeObject<TurretSelfer>(TurretPool, TurretParent, place, isLocalPosition: false));
        }
    }

    private void Enlist(TurretSelfer turret)
    {
        turret.Init(Stats.Turret_Duration.Total.RealValue);
        ActiveTurrets.Add(turret);
    }
}

namespace Pipstorm.Game;

/// <summary>Owns the living monsters: their arrival, wandering and removal, and the choice of targets among them.</summary>
public sealed partial class EnemiesManager : Manager<EnemiesManager>, ITickable
{
    private const int FewMonsters = 3;
    private const double OverkillFactor = 10;

    private static readonly Vector2 MoveEnemiesEvery = new(15, 30);
    private static readonly Vector2 DelayBetweenWalkers = new(8, 10);

    private readonly Dictionary<int, EnemySelfer> alive = [];
    private float currentTimerToMoveEnemies;

    /// <summary>The layer that the monsters hang in. It sorts them, and the turrets among them, by depth.</summary>
    public required Node Actors { get; init; }

    /// <summary>Where monsters appear and walk.</summary>
    public required Trapezoid Arena { get; init; }

    public Vector2 Trapezoid_Center => Arena.Center;

    /// <summary>The living monsters by their hash. Damage changes this map, so hit a copy of it.</summary>
    public IReadOnlyDictionary<int, EnemySelfer> AliveEnemies_Selfers => alive;

    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;
    private static bool IsBetweenAreas => RunManager.instance is { isAnimatingToNextLevel: true };

    /// <summary>The living monster that a collider belongs to, if any.</summary>
    public static EnemySelfer? ColliderToEnemy(Collider collider) =>
        collider.Parent is EnemySelfer { isDead: false } enemy ? enemy : null;

    /// <summary>Forgets a monster. When that leaves the arena nearly empty, another comes at once.</summary>
    public void EnemyDied(int TheHashCode, bool isForceRemove)
    {
        alive.Remove(TheHashCode);
        if (!isForceRemove && alive.Count <= FewMonsters && !IsBetweenAreas)
            SpawnASingleMonster();
    }

    public void KillAllEnemies_EndLevel()
    {
        foreach (var enemy in alive.Values.ToArray())
            enemy.ForceKillEnemy_EndLevel();
    }

    /// <summary>Slays monsters, never bosses, as if the player had.</summary>
    public void KillEnemies_PowerReward(int HowMany)
    {
        foreach (var enemy in alive.Values.Where(enemy => !enemy.IsBoss).Take(HowMany).ToArray())
            enemy.TakeDamage(new DamageData(OverkillFactor * enemy.myStats.Health.Total.RealValue, false, new ParameterBag()));
    }

    public void DeSpawnAllEnemies()
    {
        foreach (var enemy in alive.Values)
            enemy.Discard();
        alive.Clear();
    }

    /// <summary>Empties the arena at a rebirth; the run's own reset starts the next wave.</summary>
    public void DoReset() => DeSpawnAllEnemies();

    /// <summary>Fits every living monster to the display mode.</summary>
    public void ChangeAllEnemiesGFXScale()
    {
        foreach (var enemy in alive.Values)
            enemy.ChangeGFXScale(DesktopManager.IsCompact);
    }

    public void Tick()
    {
        if (!isFinishedSpawning || IsBetweenAreas)
            return;
        Wander();
        Trickle();
    }

    protected override void OnAwake() => StartRun();

    private void Wander()
    {
        currentTimerToMoveEnemies -= Time.Delta;
        if (currentTimerToMoveEnemies > 0)
            return;

        currentTimerToMoveEnemies = Rand.Range(MoveEnemiesEvery.X, MoveEnemiesEvery.Y);
        float delay = 0;
        for (int attempts = Rand.Range(1, 3); attempts > 0; attempts--)
        {
            if (GetRandomEnemy() is not { isMoving: false } enemy)
                continue;
            enemy.MoveStopEnemy(true, SampleRandomPointInTrapezoid(false), delay);
            delay += Rand.Range(DelayBetweenWalkers.X, DelayBetweenWalkers.Y);
        }
    }
}

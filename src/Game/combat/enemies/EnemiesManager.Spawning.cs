namespace Pipstorm.Game;

public sealed partial class EnemiesManager
{
    private const float WaveDuration = 0.6f;
    private const float TrickleHeadStart = 0.6f;
    private const float FirstWanderDelay = 1;
    private const int CandidatesPerWavePoint = 5;
    private const int FewestMonstersToSpreadOut = 5;

    private Routine? SpawnLevelCo;
    private float SpawnTimer;

    /// <summary>Whether the first wave is out.</summary>
    public bool isFinishedSpawning { get; private set; }

    /// <summary>The size of a wave, and the number of living monsters beyond which only bosses appear.</summary>
    private static int WaveSize => Stats.NumberOfMonsters.Total.RealValue + Stats.NumberOfBosses.Total.RealValue;

    /// <summary>Begins an area with a fresh wave.</summary>
    public void StartRun()
    {
        EnemySelfer.HowManyTimesHitSoundPlayed = 0;
        SpawnManager();
        SpawnTimer = TrickleHeadStart;
    }

    public void SpawnManager()
    {
        currentTimerToMoveEnemies = float.PositiveInfinity;
        SpawnLevelCo?.Stop();
        SpawnLevelCo = StartRoutine(SpawnWave());
    }

    public void SpawnASingleMonster()
    {
        // PERF: a full arena would refuse the monster, so no place is sought for it.
        if (alive.Count < WaveSize)
            CreateAnEnemy(GetRandomPosition_AwayFromEnemies(alive.Count < FewestMonstersToSpreadOut), false, false);
    }

    /// <param name="isStart">Whether it is part of a wave, which is heard arriving.</param>
    /// <returns>The monster, or null when the arena is full.</returns>
    public EnemySelfer? CreateAnEnemy(Vector2 Pos, bool isBoss, bool isStart)
    {
        if (!isBoss && alive.Count >= WaveSize)
            return null;
        if (isStart)
            FXManager.instance?.PlaySound("EnemySpawnSound", false);
        if (isBoss)
            Save.NumberOfBossesSpawned++;

        var kind = isBoss ? EnemyType.Boss : RollKind();
        var enemy = ObjectPooler.instance.GiveMeObject<EnemySelfer>(kind.ToString(), Actors, Pos, out _);
        enemy.TakeInfo();
        enemy.ChangeSkin(Save.CurrentBiome - Currencies.Grass);
        alive.TryAdd(enemy.EnemyHashcode, enemy);
        return enemy;
    }

    private static EnemyType RollKind()
    {
        if (Save.AreaLevel_Current >= DatabaseManager.ArmoredMonsterApearLevel
            && Stats.ArmoredSpawnChance.Happens())
            return EnemyType.Armored;

        return Appears(EnemyType.Slime, Stats.SlimeChance) ? EnemyType.Slime
            : Appears(EnemyType.Skeleton, Stats.SkeletonChance) ? EnemyType.Skeleton
            : Appears(EnemyType.Golem, Stats.GolemChance) ? EnemyType.Golem
            : EnemyType.Mushroom;
    }

    /// <summary>A kind that was just unlocked is certain, once, as soon as the level allows it.</summary>
    private static bool Appears(EnemyType kind, StatsFloat chance)
    {
        if (Save.AreaLevel_Current < DatabaseManager.EnemyAppearLevel[kind]
            || !(Save.IsJustUnlockedEnemyType[kind, false] || chance.Happens()))
            return false;
        Save.IsJustUnlockedEnemyType[kind] = false;
        return true;
    }

    /// <summary>Sweeps a wave across the arena from the left, with its bosses in the front row.</summary>
    private IEnumerator<Wait> SpawnWave()
    {
        // Bosses slain before a reload count as spawned, so that the area does not ask for them again.
        Save.NumberOfBossesSpawned = Save.CurrentBossesKilled;
        int size = WaveSize;
        if (size <= 0)
        {
            currentTimerToMoveEnemies = FirstWanderDelay;
            yield break;
        }

        var points = SampleEvenlySpacedPointsInTrapezoid(size, CandidatesPerWavePoint).OrderBy(point => point.X).ToList();
        int bosses = Save.AreaLevel_Current < DatabaseManager.LevelToStartSpawningEvilMushrooms
            ? 0
            : Stats.NumberOfBosses.Total.RealValue - Save.CurrentBossesKilled;
        var bossPlaces = Enumerable.Range(0, size).OrderBy(place => points[place].Y).Take(bosses).ToHashSet();

        foreach (var leftOver in alive.Values.ToArray())
        {
            leftOver.StartedDying(new ParameterBag(), true);
            EnemyDied(leftOver.EnemyHashcode, true);
        }
        for (int place = 0; place < size; place++)
        {
            CreateAnEnemy(points[place], bossPlaces.Contains(place), true);
            yield return Wait.Seconds(WaveDuration / size);
        }

        yield return Wait.NextFrame;
        currentTimerToMoveEnemies = FirstWanderDelay;
        isFinishedSpawning = true;
        RunManager.instance.ManageLevelAndEnemyCountText();
    }

    private void Trickle()
    {
        SpawnTimer += Time.Delta;
        if (SpawnTimer < DatabaseManager.BaseMonstersSpawnCooldown)
            return;
        SpawnTimer = 0;
        SpawnASingleMonster();
    }
}

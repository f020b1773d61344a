namespace Pipstorm.Tests;

/// <summary>A new game whose first wave is out, and the moves that the arena's tests share.</summary>
public abstract class ArenaTest : GameFixture
{
    protected ArenaTest() => Game.RunUntil(() => Enemies.isFinishedSpawning);

    protected static PlayerManager Player => PlayerManager.instance;
    protected static EnemiesManager Enemies => EnemiesManager.instance;
    protected static RunManager Run => RunManager.instance;
    protected static List<EnemySelfer> Alive => [.. Enemies.AliveEnemies_Selfers.Values];

    protected static void Hit(EnemySelfer enemy, double damage) =>
        enemy.TakeDamage(new DamageData(damage, false, new ParameterBag()));

    protected static void Kill(EnemySelfer enemy) => Hit(enemy, enemy.myStats.Health.Total.RealValue);

    /// <summary>Kills until the transition begins.</summary>
    protected static void ClearArea()
    {
        while (!Run.isAnimatingToNextLevel)
            Kill(Enemies.GetRandomEnemy_PriorityBoss()!);
    }

    /// <summary>Replaces the monsters with a whole wave of this level.</summary>
    protected void GoToLevel(int level)
    {
        Save.AreaLevel_Current = level;
        Save.AreaLevel_MaxReached = Math.Max(level, Save.AreaLevel_MaxReached);
        Enemies.StartRun();
        Game.Run(1.2);
    }
}

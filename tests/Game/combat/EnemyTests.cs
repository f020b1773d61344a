/*
 * Checks the monsters of a running arena: their death and return, health, movement, the make-up of
 * a wave, the queries that pick targets, and the walls. The base class waits for the first wave,
 * so a test can take monsters from Alive at once or call GoToLevel for a wave of another level.
 * Hit and Kill deal damage directly, without the pointer.
 */
namespace Pipstorm.Tests;

public sealed class EnemyTests : ArenaTest
{
    [Fact]
    public void AMonsterDiesBelowOneHealthPaysOnceAndComesBackWhole()
    {
        var enemy = Alive[0];
        enemy.myStats.CurrentHealth = 1.5;
        // 1.5 - 0.6 leaves 0.9, which is above zero but below one and therefore deadly.
        Hit(enemy, 0.6);
        double paid = Save.PlayerGold;
        // The body may still be on stage, but a second blow must neither pay nor count again.
        Hit(enemy, 5);

        Assert.True(paid > 0);
        Assert.Equal((1, paid), (Save.CurrentMonstersKilled, Save.PlayerGold));
        AssertNodes.DoesNotContain(enemy, Enemies.GetEnemiesInCircle(enemy.GetPosition(false, false), 10));

        Game.RunUntil(() => !enemy.IsLive, 1);
        Kill(Alive[0]);
        // The same object is used again for a later monster, so whatever death changed on it has
        // to be restored: its flag, canvas, scale, health and place in the queries.
        Game.RunUntil(() => enemy.IsLive, 2);
        Game.Run(0.5);
        Assert.Equal((false, false, Vector2.One), (enemy.isDead, enemy.EnemyCanvasGO.Active, enemy.Scale));
        Assert.Equal(enemy.myStats.Health.Total.RealValue, enemy.myStats.CurrentHealth);
        AssertNodes.Contains(enemy, Enemies.GetEnemiesInCircle(enemy.GetPosition(false, false), 10));
    }

    [Fact]
    public void ABossRegeneratesOnceTheLongestStopIsOver()
    {
        GoToLevel(40);
        var boss = Enemies.GetRandomEnemy_PriorityBoss()!;
        double maximum = boss.myStats.Health.Total.RealValue;
        Hit(boss, maximum / 2);
        boss.StopHealthRegen(3);
        // The shorter stop comes last and must not cut the 3 seconds short.
        boss.StopHealthRegen(1);

        Game.Run(2.9);
        Assert.Equal(maximum / 2, boss.myStats.CurrentHealth);
        Game.Run(2.1);
        // Five seconds have passed and three of them were stopped, so two seconds of regeneration
        // are added to the half. The rate is a percentage of full health per second, and the
        // tolerance covers the length of a frame.
        Assert.Equal(0.5 + 2 * DatabaseManager.BossHealthRegenerationRate(40) / 100, boss.myStats.CurrentHealth / maximum, 0.002);
    }

    [Fact]
    public void APullArrivesInTimeUnlessAWallOrDeathEndsIt()
    {
        var (free, walled, slain) = (Alive[0], Alive[1], Alive[2]);
        var (center, slainAt) = (Enemies.Trapezoid_Center, slain.Position);
        free.PullMeToLocation(center, 0.5f);
        // This goal lies far beyond the right wall, so the pull has to end near the wall instead.
        walled.PullMeToLocation(center + new Vector2(2000, 0), 0.5f);
        slain.PullMeToLocation(center, 0.5f);
        // Killed before any time passes, this one must stay where it was, although its pull has
        // already begun.
        Kill(slain);

        Game.Run(0.6);
        Assert.Equal((center, slainAt), (free.Position, slain.Position));
        Assert.InRange(walled.Position.X - ArenaBuilder.Walled.Right, -100, 100);
    }

    [Fact]
    public void MonstersWanderWithoutLeavingTheWalls()
    {
        var starts = Alive.ToDictionary(enemy => enemy, enemy => enemy.Position);
        // Longer frames than the default make ten minutes of wandering cheaper to simulate, at
        // 12,000 steps.
        Game.FrameSeconds = 0.05;
        Game.Run(600);

        Assert.Contains(Alive, enemy => enemy.Position != starts[enemy]);
        Assert.All(Alive, enemy => Assert.True(ArenaBuilder.Walled.Contains(enemy.Position)));
        // Monsters lower on the screen have the higher Order, and this must still hold after all
        // the movement.
        AssertNodes.Same(Alive.OrderBy(enemy => enemy.Order), Alive.OrderByDescending(enemy => enemy.Position.Y));
    }

    /// <summary>
    /// Level 6 owes no boss and level 7 owes two. With one already slain, one comes, but the number
    /// asked for still reads 2 because it includes the slain.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0, 0)]
    [InlineData(7, 0, 2, 2)]
    [InlineData(7, 1, 1, 2)]
    public void AWaveBringsTheBossesStillOwed(int level, int slainBefore, int living, int askedFor)
    {
        Save.CurrentBossesKilled = slainBefore;
        GoToLevel(level);
        Assert.Equal((living, askedFor), (Alive.Count(enemy => enemy.IsBoss), Save.NumberOfBossesSpawned));
        Assert.InRange(Alive.Count, 16, 17);
        // Replacing the first wave must not pass for killing it.
        Assert.Equal((0, 0), (Save.CurrentMonstersKilled, Save.PlayerGold));
    }

    [Fact]
    public void AJustUnlockedKindComesOnceAsSoonAsTheLevelAllows()
    {
        Save.IsJustUnlockedEnemyType[EnemyType.Golem] = true;
        GoToLevel(159);
        Assert.DoesNotContain(Alive, enemy => enemy.enemyType == EnemyType.Golem);

        // The biome is set before the wave is made, because the Golem's skin is expected to match
        // it.
        Save.CurrentBiome = Currencies.Winter;
        GoToLevel(160);
        Assert.Equal(2, Assert.Single(Alive, enemy => enemy.enemyType == EnemyType.Golem).SkinID);
    }

    [Fact]
    public void SlayingSparesBossesAndTheArenaFillsUpAgain()
    {
        GoToLevel(7);
        int ordinary = Alive.Count - 2;
        Enemies.KillEnemies_PowerReward(99);

        // Asking for 99 kills every ordinary monster. The two bosses remain, and two newcomers are
        // already there to make four.
        Assert.Equal((ordinary, 0, 4), (Save.CurrentMonstersKilled, Save.CurrentBossesKilled, Alive.Count));
        Game.Run(20);
        Assert.Equal(16, Alive.Count);
    }

    [Fact]
    public void TargetQueriesHonourExclusionsAndDistance()
    {
        // An empty arena makes the three monsters placed below the whole field for the queries.
        Enemies.DeSpawnAllEnemies();
        Assert.Null(Enemies.GetRandomEnemy_PriorityBoss());
        var (near, middle, far) = (Place(0), Place(100), Place(500));
        List<int> all = [far.EnemyHashcode, middle.EnemyHashcode, near.EnemyHashcode];

        Assert.Null(Enemies.GetNearestEnemy(default, all, true));
        // With false, a full list of exclusions does not end in null. Still, near, the last entry,
        // is passed over although it is at distance zero, and the next nearest is returned.
        Assert.Same(middle, Enemies.GetNearestEnemy(default, all, false));
        // The closest monster is 300 away from this point, outside the range of 200.
        Assert.Null(Enemies.GetNearestEnemy(new Vector2(-300, 0), 200, null, false));
        Assert.Same(far, Enemies.GetRandomEnemy(all[1..]));
        AssertNodes.Same([near, far], Enemies.GetRandomEnemies(3, middle.EnemyHashcode).OrderBy(enemy => enemy.Position.X));
        Assert.Single(Enemies.GetEnemiesInCircle(default, 200, 1));

        List<int> reached = [];
        // From -50 the chain goes 50 to near and 100 to middle. Far is another 400 away, beyond
        // the 150 of a jump, so the chain ends at two of the five allowed and lists their codes in
        // order.
        AssertNodes.Same([near, middle], Enemies.GetChainedEnemies(new Vector2(-50, 0), 5, 150, reached));
        Assert.Equal([near.EnemyHashcode, middle.EnemyHashcode], reached);

        static EnemySelfer Place(float x) => Enemies.CreateAnEnemy(new Vector2(x, 0), false, false)!;
    }

    [Theory]
    [InlineData(0, 1, "TopWall")]
    [InlineData(0, -1, "BotWall")]
    [InlineData(-1, 0, "LeftWall")]
    [InlineData(1, 0, "RightWall")]
    public void TheWallsCloseTheArena(float x, float y, string name)
    {
        var hit = Physics.Raycast(Enemies.Trapezoid_Center, new Vector2(x, y), 3000, PhysicsLayers.Wall)!.Value;
        Assert.Equal(name, hit.Collider.Name);
        // The point lies inside the rectangle grown by 1 and outside the one shrunk by 1, that is,
        // within 1 of its edge.
        Assert.True(ArenaBuilder.Walled.Inflated(1).Contains(hit.Point) && !ArenaBuilder.Walled.Inflated(-1).Contains(hit.Point));
    }

    [Fact]
    public void AHitThatShowsNoNumberAllocatesNothing()
    {
        Save.isDamageFloatingShown = false;
        var enemy = Alive[0];
        // No damage, so the monster outlives 1,100 hits, and one object for all of them, so the
        // test itself allocates nothing in the loop.
        var hit = new DamageData(0, false, new ParameterBag());
        // Allocations that happen once, on first use, should be over before the measuring starts.
        for (int warmUp = 0; warmUp < 100; warmUp++)
            enemy.TakeDamage(hit);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            enemy.TakeDamage(hit);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

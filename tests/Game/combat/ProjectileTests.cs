/*
 * Flies single projectiles and formations through the walled arena and checks where they go, what
 * they hit and when the pool takes them back. A test sets its stats, places monsters that stand
 * still, launches a shot and steps the game. Results are then read from the skill's call count,
 * the health that monsters lost and the projectile itself.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class ProjectileTests : SkillTest
{
    /// <summary>A die's projectile whose skill does nothing but get counted.</summary>
    private const string Inert = "Ninja1_Projectile_Shuriken";

    /// <summary>
    /// The gap is the angle in degrees between neighbours: five in a circle stand 360 / 5 = 72
    /// apart. A lone shot has no neighbour, so its gap is not compared.
    /// </summary>
    [Theory]
    [InlineData(MultipleProjectileFormation.GMP, 1, 0)]
    [InlineData(MultipleProjectileFormation.GMP, 4, 6)]
    [InlineData(MultipleProjectileFormation.Circular, 5, 72)]
    public void AFormationSpacesItsProjectilesAndPushesEachItsOwnWay(MultipleProjectileFormation formation, int count, float gap)
    {
        Projectiles.FireProjectile(Vector2.Zero, Vector2.UnitY, Design(Inert), formation, count, 50, true, new ParameterBag());

        var ways = Flying.ConvertAll(projectile => projectile.AccPM.MyVelocity.Normalized());
        Assert.Equal(count, ways.Count);
        Assert.All(Flying.Zip(ways), pair => Assert.Equal(0, Vector2.Distance(pair.First.Position, 50 * pair.Second), 0.01));
        Assert.All(ways.Zip(ways.Skip(1), Vector2.Dot), cos => Assert.Equal(gap, float.RadiansToDegrees(MathF.Acos(cos)), 0.1));
        // One GMP shot must follow the aim itself. Four spread evenly about it would lie 3 and 9
        // degrees to either side, and a cosine above 0.9999 allows less than one degree.
        Assert.True(formation != MultipleProjectileFormation.GMP || ways.Any(way => way.Y > 0.9999f));
    }

    [Fact]
    public void ADiesShotEntersThroughTheBottomWallAndStartsItsSkillWithoutDealingDamage()
    {
        var enemy = Monster(0);
        var shot = Shoot(Inert, new Vector2(0, -400), Center(enemy));

        Game.RunUntil(() => shot.isDead);

        Assert.Equal((1, 0.0, 0), (Calls(Inert), Hits(enemy), shot.NumberOfWallHit));
        // Dead comes before inactive; once inactive, the projectile is back in the pool and the
        // next launch gets the same object.
        Game.RunUntil(() => !shot.Active, withinSeconds: 1);
        Assert.Same(shot, Shoot(Inert, Vector2.Zero, Vector2.UnitY));
    }

    [Fact]
    public void WallsReflectAShotUntilItsBouncesAreSpent()
    {
        SetStat("BounceChance", 300);
        SetStat("IncreaseBouncePierceChain", 50);
        var bag = new ParameterBag();
        var shot = Shoot(Inert, Vector2.Zero, new Vector2(-3, 4), bag: bag);

        Game.RunUntil(() => shot.NumberOfWallHit == 1);
        Assert.Equal(0, Vector2.Distance(new Vector2(-0.6f, -0.8f), shot.AccPM.MyVelocity.Normalized()), 0.001);
        Game.RunUntil(() => shot.isDead);

        // Four bounces are spent, and the fifth wall ends the shot. The count is kept in the
        // shot's own info, so the caller's bag stays without it.
        Assert.Equal((5, 4.0), (shot.NumberOfWallHit, shot.additionalInfo[InfoType.TimesProjectileBounced]));
        Assert.False(bag.ContainsKey(InfoType.TimesProjectileBounced));
    }

    /// <summary>
    /// A pierce of 100 percent adds one call. Five calls on three monsters mean that a chain
    /// returns to ones already hit, and 600 percent makes seven triggers, folded into three calls.
    /// </summary>
    [Theory]
    [InlineData("PierceChance", 100, 2)]
    [InlineData("ChainChance", 400, 5)]
    [InlineData("FinalProjectileHitTriggersXTimes", 2, 3)]
    [InlineData("GlobalChanceForAdditionalTrigger", 600, 3)]
    public void StatsMakeOneShotCallItsSkillSeveralTimes(string stat, double value, int calls)
    {
        SetStat(stat, value);
        EnemySelfer[] row = [Monster(-600), Monster(-300), Monster(0)];

        Shoot(Inert, Center(row[0]) - new Vector2(200, 0), Center(row[0]));
        Game.Run(4);

        Assert.Equal(calls, Calls(Inert));
    }

    [Fact]
    public void AMonsterThatDiesAheadOfAShotIsFlownThrough()
    {
        var (first, second) = (Monster(-300), Monster(0));
        var shot = Shoot("Turret_Projectile_Normal", Center(first) - new Vector2(300, 0), Center(first), byDie: false);

        first.StartedDying(new ParameterBag(), isForce: true);
        Game.RunUntil(() => shot.isDead);

        Assert.Equal(1, Hits(second));
    }

    [Fact]
    public void CallsStillToComeKeepTheirBagWhenTheProjectileIsFiredAgain()
    {
        SetStat("GlobalChanceForAdditionalTrigger", 200);
        var enemy = Monster(0);
        var shot = Shoot(SkillNames.LightningChain, new Vector2(0, -200), Center(enemy));
        Game.RunUntil(() => !shot.Active);

        // If the two calls still due read the projectile's new bag, this multiplier would raise
        // the damage above three plain hits.
        var stronger = new ParameterBag { [InfoType.DiceDamageMultiplier] = 50 };
        Assert.Same(shot, Shoot(SkillNames.LightningChain, new Vector2(-500, 0), new Vector2(-500, 100), bag: stronger));
        Game.Run(2);

        Assert.Equal(3, Hits(enemy));
    }

    [Fact]
    public void AShotThatIsNotDrawnActsAllTheSame()
    {
        Save.EffectsAmount = 0;
        var enemy = Monster(0);

        var shot = Shoot(SkillNames.LightningChain, new Vector2(0, -200), Center(enemy));
        Game.RunUntil(() => shot.isDead);

        Assert.Equal(1, Hits(enemy));
        Assert.DoesNotContain(new DrawnFrame().Sprites, drawn => drawn.Sprite?.Name.StartsWith("effects/") == true);
    }

    [Fact]
    public void AnArcRisesAndItsBounceTurnsBackFromAWall()
    {
        var start = new Vector2(ArenaBuilder.Walled.X + 600, 0);
        var flask = Shoot("Toxin_Projectile", start, start - new Vector2(500, 0), byDie: false);
        float peak = 0;
        // The peak is updated inside the condition, so the run stops at the first step on which
        // the flask has sunk below it.
        Game.RunUntil(() => (peak = Math.Max(peak, flask.Position.Y)) > flask.Position.Y);
        Assert.Equal(0.285 * 500, peak, 10.0);

        var byTheWall = new Vector2(ArenaBuilder.Walled.X + 10, 0);
        flask.AccPM.ChangeDirection_Arc(byTheWall);
        Game.RunUntil(() => flask.isDead);

        // The flask was flying left, where a bounce of 0.4 * 500 = 200 would pass the wall 10
        // away, so it must land 200 to the right instead.
        Assert.Equal(byTheWall.X + 0.4 * 500, flask.Position.X, 15.0);
    }

    [Fact]
    public void AnOrbiterHitsAMonsterOnItsRingOnceATurn()
    {
        var enemy = Monster(0);
        var center = Center(enemy) - new Vector2(130, 0);
        var orbiter = Shoot("Turret_Projectile_Circular", center - new Vector2(130, 0), center, byDie: false);

        // Tau * 130 is the length of one turn. Starting opposite the monster, the orbiter meets it
        // after 0.5, 1.5 and 2.5 turns, so three full turns end half a turn short of a fourth hit.
        Game.Run(3 * MathF.Tau * 130 / orbiter.myInfo.speed);

        Assert.Equal(3, Hits(enemy));
        Assert.Equal(130, Vector2.Distance(center, orbiter.Position), 0.01);
    }

    [Fact]
    public void ClearingTheArenaPoolsEachProjectileOnce()
    {
        var shot = Shoot(Inert, Vector2.Zero, Vector2.UnitX);
        shot.DestroyBullet(false, true, false);

        Projectiles.DestroyAllProjectiles(false);
        Projectiles.DestroyAllProjectiles(false);
        Game.Run(1);

        // Were the shot pooled twice, both launches would return the same object.
        Assert.Same(shot, Shoot(Inert, Vector2.Zero, Vector2.UnitX));
        Assert.NotSame(shot, Shoot(Inert, Vector2.Zero, Vector2.UnitX));
    }
}

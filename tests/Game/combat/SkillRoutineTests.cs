/*
 * Plays whole skills in the live arena and checks who is hurt, how much, and what is drawn. Call
 * starts a skill straight on a monster, Shoot sends a projectile whose impact starts it, and the
 * game then runs until the routine has done its work. Damage is compared in plain hits, so that a
 * stat's effect can be read as a sum, while the drawing tests count or measure the sprites of a
 * frame.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class SkillRoutineTests : SkillTest
{
    [Fact]
    public void EverySkillPlaysOutDrawnAndLeavesNothingBehind()
    {
        string[] withoutRoutine = ["Ninja1_Projectile_Shuriken", "Archer_Explosive"];
        var crowd = Enumerable.Range(0, 9).Select(i => Monster(-410 + i % 3 * 90, -100 + i / 3 * 90)).ToList();
        var skills = DatabaseManager.ProjectileList.Where(it => !it.isTriggeredBySkill && !it.functionName.Contains("Turret"));
        foreach (var skill in skills)
        {
            double before = crowd.Sum(Hits);
            Shoot(skill.functionName, new Vector2(-320, -400), Center(crowd[1]));
            for (int i = 0; i < 50; i++)
            {
                Game.Run(0.1);
                // Drawn for its own sake: a routine that breaks while it is being drawn must fail
                // here.
                _ = new DrawnFrame();
            }

            // The skill stands on both sides so that a failure names it.
            Assert.Equal((skill, !withoutRoutine.Contains(skill.functionName)), (skill, crowd.Sum(Hits) > before));
            Assert.Empty(Flying);
            Assert.All(Game.TakeErrors(), error => Assert.Matches("No Call Count for .*Slash", error));
        }
        // The "or" joins the two types before the && applies, so both must be live to count.
        Assert.DoesNotContain(Stage.Current.Root.Descendants(), node => node is PSSelfer or ChainLine && node.IsLive);
    }

    [Fact]
    public void ACallOnADeadMonsterMovesOnlyToOneNearby()
    {
        var (dead, near) = (Monster(0), Monster(100));
        dead.StartedDying(new ParameterBag(), isForce: true);
        Enemies.EnemyDied(dead.EnemyHashcode, isForceRemove: true);
        var chain = Design(SkillNames.LightningChain);

        Skills.CallSkill(chain, dead, Center(dead), new ParameterBag(), allowForNearestEnemy: false);
        // This point is about 300 from the living monster, too far to move to; the dead one's
        // place, 100 away, is near enough.
        Skills.CallSkill(chain, dead, new Vector2(-200, 0), new ParameterBag(), allowForNearestEnemy: true);
        Assert.Equal(0, Hits(near));
        Skills.CallSkill(chain, dead, Center(dead), new ParameterBag(), allowForNearestEnemy: true);
        Assert.Equal(1, Hits(near));
    }

    /// <summary>
    /// A chain over three monsters makes two jumps, so its hits weigh 1 + 2 * 0.1 = 1.2 and the
    /// last doubles to 2.4; over five they weigh 1.4 and 2.8. With forks, the sixth monster gets
    /// 1.2 from one chain and the doubled 1.1 of a one-jump chain.
    /// </summary>
    [Theory]
    [InlineData(300, 0, new[] { 1.2, 1.2, 2.4, 0, 0, 0, 0, 0 })]
    [InlineData(500, 100, new[] { 1.4, 1.4, 1.4, 1.4, 2.8, 1.2 + 2.2, 2.4, 0 })]
    public void LightningJumpsToTheNearestAndForksToMonstersOutsideItsOwnChain(int length, int fork, double[] hits)
    {
        SetStat("LC_ChanceForAdditionalChain", length);
        SetStat("LC_ChanceToForkAfterEachChain", fork);
        SetStat("LC_DamageIncreasePerChain", 10);
        SetStat("LC_LastChainDamageMulti", 100);
        var row = Enumerable.Range(0, 8).Select(i => Monster(-700 + i * 120)).ToList();

        Call(SkillNames.LightningChain, row[0]);
        Game.Run(1);

        // Hits rounds to two places, and a sum such as 1.2 + 2.2 is not exact in binary, so the
        // expected side is rounded too.
        Assert.Equal(hits.Select(count => Math.Round(count, 2)), row.Select(Hits));
    }

    [Fact]
    public void StrikesBeyondThreeAreFoldedIntoThoseThree()
    {
        SetStat("LC_ChanceForLightningStrike", 600);
        var (first, second) = (Monster(-400), Monster(0));

        Call(SkillNames.LightningChain, first);
        Game.Run(1);

        // Three strikes of plain weight could not bring seven hits, so the ones held back must be
        // in their damage.
        Assert.Equal((3, 1.0, 7.0), (Calls(SkillNames.LightningStrike), Hits(first), Hits(second)));
    }

    /// <summary>
    /// Each figure adds up what the one monster takes. A fire area ticks three times, so 50 percent
    /// more per tick gives 1 + 1.5 + 2, and dealing its 3 again twice on expiry gives 9. Shadow
    /// fall lands three projectiles: 50 percent more makes 3 * 1.5 = 4.5, and a 600 percent chance
    /// makes seven rounds, 3 * 7 = 21.
    /// </summary>
    [Theory]
    [InlineData(SkillNames.BloodDrain, "BloodDrain_Time", 3, 1 + 6)]
    [InlineData(SkillNames.FireArea, "FireArea_DamageIncreaseForEachTick", 50, 1 + 1.5 + 2)]
    [InlineData(SkillNames.FireArea, "FireArea_ChanceTickApplyAdditionalTime", 100, 6)]
    [InlineData(SkillNames.FireArea, "FireArea_ChanceToDealAllDealtDamageOnExpire", 200, 3 + 2 * 3)]
    [InlineData(SkillNames.ShadowFall, "ShadowFall_ChanceForDoubleProjectiles", 100, 6)]
    [InlineData(SkillNames.ShadowFall, "ShadowFall_DamageIncreaseForEachAlreadyHitProjectile", 100, 2 + 3 + 4)]
    [InlineData(SkillNames.ShadowFall, "ShadowFall_DamageIncreaseIfOnlyOneMonsterIsHit", 50, 4.5)]
    [InlineData(SkillNames.ShadowFall, "ShadowFall_ChanceForAnotherTrigger", 600, 3 * 7)]
    [InlineData(SkillNames.Cyclone, "Knight_ChanceForAnotherSlash", 600, 6)]
    [InlineData(SkillNames.Beam, "BeamAoE_FirstHitEnemyDamageIncrease", 100, 2)]
    [InlineData(SkillNames.Beam, "BeamAoE_ChanceToTriggerAnotherBeamOnHittingAnEnemy", 200, 3)]
    [InlineData(SkillNames.Spear, "Spear_ChanceForTwinFall", 100, 4)]
    [InlineData(SkillNames.RainOfArrows, "RoA_ChanceForTwinFall", 100, 2)]
    public void ASkillsStatsDecideWhatALoneMonsterTakes(string skill, string stat, double value, double hits)
    {
        SetStat("BeamAoE_Duration", 1.5);
        SetStat(stat, value);
        var enemy = Monster(-265, 30);

        Call(skill, enemy);
        Game.Run(5);

        Assert.Equal(hits, Hits(enemy));
    }

    [Fact]
    public void OnlyACrowdOfHitEffectsIsDrawnAndLaterOnesShowAgain()
    {
        int ShowHits(int count)
        {
            // Lets the effects of the round before play out, so that they neither count nor take
            // up room.
            Game.Run(1);
            for (int i = 0; i < count; i++)
                FXManager.instance.SpawnGFX(Design(SkillNames.Cyclone).Pools.Death, Vector2.Zero, 0.5f);
            return new DrawnFrame().Sprites.Count(drawn => drawn.Sprite?.Name == "effects/Impact");
        }

        Assert.Equal(SkillLooks.All["SteelHit"].Crowd!.Most, ShowHits(200));
        Assert.Equal(5, ShowHits(5));
    }

    [Fact]
    public void AnEffectThatHasPlayedOutMakesRoomBeforeItGoesBackToItsPool()
    {
        int ShowStrikes()
        {
            for (int i = 0; i < 20; i++)
                FXManager.instance.SpawnGFX(Design(SkillNames.LightningStrike).Pools.MainSkill, default, 5, forceShow: true);
            Game.Run(0.1);
            return new DrawnFrame().Sprites.Count(drawn => drawn.Sprite?.Name == "effects/Thunderbolt");
        }

        Assert.Equal(3, ShowStrikes());
        // One second is short of the 5 given at spawning, yet the bolts that have played out must
        // no longer take up the three places.
        Game.Run(1);
        Assert.Equal(3, ShowStrikes());
    }

    [Fact]
    public void BatsFlyButDealNothing()
    {
        var (target, other) = (Monster(-500), Monster(0));

        Call(SkillNames.Vampire, target);
        Game.Run(0.3);
        var bat = Assert.Single(Flying);
        Game.RunUntil(() => bat.isDead);

        // The bat has struck one monster, yet the health lost is that of the skill's own hit.
        Assert.Equal((1, 1.0, 0.0), (bat.NumberOfEnemiesHit, Hits(target), Hits(other)));
    }

    [Fact]
    public void AVolleysKillsStrengthenItsArrowsAndAreForgottenWhenTheyHaveEnded()
    {
        SetStat("Multishot_WhenArrowKillsAllOtherArrowsGainDamageIncrease", 50);
        var (frail, sturdy) = (Monster(-500), Monster(0));
        for (int i = 0; i < 3; i++)
            Monster(i * 100, 200);
        frail.myStats.CurrentHealth = 1;
        var volley = new ParameterBag { [InfoType.MultishotVolleyID] = 7, [InfoType.TotalThingCount] = 2 };

        var killer = Shoot("Multishot_Projectile", Center(frail) + new Vector2(0, 80), Center(frail), byDie: false, volley);
        // This arrow has 900 to fly against the killer's 80, so the kill is counted before it
        // lands and raises its hit to 1.5.
        Shoot("Multishot_Projectile", Center(frail) + new Vector2(-400, 0), Center(sturdy), byDie: false, volley);
        Game.RunUntil(() => !killer.Active);
        Assert.Equal(1, Skills.GetMultishotVolleyKills(7));
        Game.Run(2);

        Assert.Equal(1.5, Hits(sturdy));
        // The bag announces two arrows; when both have ended, the volley's entry must be gone.
        Assert.Empty(Skills.MultishotVolleyKillCounts);
    }

    [Theory]
    [InlineData(SkillNames.FireArea, "FireArea_RadiusOfEffect")]
    [InlineData(SkillNames.LightningStrike, "LightningStrike_RadiusOfEffect")]
    [InlineData(SkillNames.Vampire, "Vampire_RadiusOfEffect")]
    [InlineData(SkillNames.ShadowFall, "ShadowFall_RadiusOfEffect")]
    [InlineData(SkillNames.Cyclone, "Knight_RadiusOfEffect")]
    [InlineData(SkillNames.Beam, "BeamAoE_RadiusOfEffect")]
    [InlineData(SkillNames.Dragon, "Dragon_RadiusOfEffect")]
    public void AnAreasRingIsAsWideAsTheCircleThatItHits(string skill, string radiusStat)
    {
        // A radius stat of 15 makes a circle 300 across. A square box turned by 45 degrees is
        // wider by the root of 2, hence the upper bound below.
        SetStat(radiusStat, 15);
        Call(skill, Monster(-265, 30));

        // A ring may be spinning, which widens the box around it; the box is tightest when it is upright.
        List<float> widths = [];
        for (int frame = 0; frame < 90; frame++)
        {
            Game.Step();
            widths.AddRange(new DrawnFrame().Sprites
                .Where(drawn => drawn.Sprite?.Name is "effects/Ring" or "effects/Sigil")
                .Select(drawn => drawn.Area.Width));
        }

        Assert.Contains(widths, width => Math.Abs(width - 300) < 10);
        Assert.InRange(widths.Max(), 290, 301 * MathF.Sqrt(2));
    }
}

/*
 * Sets up the ground that the skill tests share and gives them short ways to place, shoot and
 * measure. The constructor switches Enemies off, clears the wave and fixes damage at 1000 without
 * criticals. Monster then adds targets of known health, Call or Shoot sets a skill going, and Hits
 * turns the lost health back into plain hits. A test that changes the damage stat therefore
 * changes what Hits reports.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

/// <summary>An empty arena in which monsters stand where they are put, and a plain hit of any skill deals 1000.</summary>
public abstract class SkillTest : ArenaTest
{
    protected const double Plain = 1000;
    private const double Health = 1e9;

    protected SkillTest()
    {
        Enemies.Active = false;
        Enemies.DeSpawnAllEnemies();
        SetStat("Damage", Plain);
        SetStat("CriticalChance", 0);
        foreach (string skill in (string[])["Knight", "FireArea", "Multishot", "LC", "LightningStrike", "ShadowFall", "BeamAoE"])
            SetStat($"{skill}_DamageMultiplier", 1);
    }

    protected static SkillsManager Skills => SkillsManager.instance;
    protected static ProjectilesManager Projectiles => ProjectilesManager.instance;
    /// <summary>
    /// A fresh list on each read, without the dead projectiles that the manager still holds.
    /// </summary>
    protected static List<ProjectileSelfer> Flying =>
        [.. Projectiles.AllProjectiles.Values.Where(projectile => !projectile.isDead)];

    protected static ProjectileInfo Design(string name) => DatabaseManager.ProjectileDict[name];

    /// <summary>A monster with its feet at the point, which outlasts any test.</summary>
    protected static EnemySelfer Monster(float x, float y = 0)
    {
        var enemy = Enemies.CreateAnEnemy(new Vector2(x, y), false, true)!;
        enemy.myStats.ChangeAStat("Health", StatsProperties.SetFlatOnly, Health, true);
        // Current health is set along with the stat, since Hits measures the loss from exactly
        // this figure.
        enemy.myStats.CurrentHealth = Health;
        return enemy;
    }

    /// <summary>The damage that it has taken, in plain hits.</summary>
    protected static double Hits(EnemySelfer enemy) => Math.Round((Health - enemy.myStats.CurrentHealth) / Plain, 2);

    protected static Vector2 Center(EnemySelfer enemy) => enemy.GetPosition(false, false);

    /// <summary>
    /// A skill that has not been called has no entry and counts as 0.
    /// </summary>
    protected static int Calls(string skill) => Skills.NumberOfTimesCalled.GetValueOrDefault(skill);

    protected static void Call(string skill, EnemySelfer target, ParameterBag? bag = null) =>
        Skills.CallSkill(Design(skill), target, target.Position, bag ?? new ParameterBag(), false);

    /// <summary>
    /// The two points must differ, as their difference gives the direction. With byDie the impact
    /// starts the skill; without it the projectile deals its own hit.
    /// </summary>
    protected static ProjectileSelfer Shoot(
        string design, Vector2 from, Vector2 to, bool byDie = true, ParameterBag? bag = null) =>
        Projectiles.Launch(from, to, (to - from).Normalized(), Design(design), byDie, bag ?? new ParameterBag());
}

/*
 * Drops projectiles out of the sky onto monsters. Each skill picks a landing point and a starting
 * point above it with SkyOver, and Drop fires the skill's triggered projectile between the two.
 * Where falls should land one after another, the rain waits between drops, while the shadows all
 * start at once from different heights. A skill used here must have a triggeredProjectileInfo.
 */
namespace Pipstorm.Game;

// Skills that drop their projectiles from above.
public sealed partial class SkillsManager
{
    private const float AboveYPos = 600;
    private const float TwinOffset = 150;
    private const float RainRadius = 450;
    private const float RainOnTargetDistance = 50;

    // Heights, which become delays: between the shadows of one fall, and between the falls of one trigger.
    private const float ShadowSpacing = 350;
    private const float ShadowFallSpacing = 1500;

    /// <summary>A point high above the given one, up to so far to either side.</summary>
    private static Vector2 SkyOver(Vector2 point, int scatter) => point + new Vector2(Rand.Range(-scatter, scatter), AboveYPos);

    private static bool RollTwin(ProjectileInfo skill) => FunctionsNeeded.IsHappened(Stats.ChanceForTwinFall(skill.functionName));

    /// <summary>
    /// Fires one projectile, and on request a twin that starts 150 to the side and aims at the same
    /// point. The inner call leaves withTwin at false, which stops the recursion after one twin.
    /// </summary>
    private static void Drop(ProjectileInfo skill, Vector2 from, Vector2 to, ParameterBag bag, bool withTwin = false)
    {
        ProjectilesManager.instance.FireProjectile(
            from, to, skill.triggeredProjectileInfo!, MultipleProjectileFormation.GMP, 1, 0, false, bag);
        if (withTwin)
            Drop(skill, from + new Vector2(TwinOffset, 0), to, bag);
    }

    private static void Meteor(ProjectileInfo skill, EnemySelfer target, ParameterBag bag) =>
        Drop(skill, SkyOver(target.Feet, 300), target.Feet, bag);

    private static void Spear(ProjectileInfo skill, EnemySelfer target, ParameterBag bag) =>
        Drop(skill, SkyOver(target.Feet, 300), target.Feet, bag, RollTwin(skill));

    /// <summary>
    /// The landing points are fixed before the first wait, so arrows do not follow monsters that
    /// move. The first five drops are followed by 0.1 seconds and the next five by 0.05, so ten
    /// take 0.75 seconds, and any further ones fall together.
    /// </summary>
    private static IEnumerator<Wait> RainOfArrows(ProjectileInfo skill, EnemySelfer target, ParameterBag bag)
    {
        int arrows = Stats.GetCallCount(skill.functionName);
        bag[InfoType.CallCount] = arrows;
        var points = RainPoints(target.Feet, arrows);
        // Rolled once for the whole rain: either all its arrows have twins or none do.
        bool withTwins = RollTwin(skill);
        for (int i = 0; i < points.Count; i++)
        {
            Drop(skill, SkyOver(points[i], 100), points[i], bag, withTwins);
            if (i < 10)
                yield return Wait.Seconds(i < 5 ? 0.1 : 0.05);
        }
    }

    /// <summary>The feet of so many monsters around the target's, which is always among them.</summary>
    private static List<Vector2> RainPoints(Vector2 targetFeet, int count)
    {
        List<Vector2> points = [];
        bool isTargetStruck = false;
        foreach (var enemy in Enemies.GetEnemiesInCircle(targetFeet, RainRadius, count))
        {
            points.Add(enemy.Feet);
            // Judged by distance and not by identity: an arrow within 50 units of the target's
            // feet counts as striking it.
            isTargetStruck |= Vector2.Distance(enemy.Feet, targetFeet) <= RainOnTargetDistance;
        }
        // Swaps the first point for the target's, so the number of arrows stays the same. An empty
        // list is left as it is.
        if (points.Count > 0 && !isTargetStruck)
        {
            points.RemoveAt(0);
            points.Add(targetFeet);
        }
        return points;
    }

    /// <summary>
    /// The base fall has number 0 and keeps the plain bag, while extra falls count from 1 and carry
    /// the folded factor. The copies are taken before the base fall writes its shadow numbers into
    /// the bag.
    /// </summary>
    private static void DropShadows(ProjectileInfo skill, EnemySelfer target, ParameterBag bag)
    {
        var (extraFalls, factor) = Capped(Stats.ShadowFall_ChanceForAnotherTrigger.RollTimes());
        for (int triggerID = 1; triggerID <= extraFalls; triggerID++)
            ShadowFall(skill, target, triggerID, Folded(bag, factor));
        ShadowFall(skill, target, 0, bag);
    }

    private static void ShadowFall(ProjectileInfo skill, EnemySelfer target, int triggerID, ParameterBag bag)
    {
        int shadows = Stats.ShadowFall_ChanceForAdditionalProjectile.RollTimes();
        // The shift doubles the count once for each success: 3 shadows with 2 successes become 12.
        shadows <<= Stats.ShadowFall_ChanceForDoubleProjectiles.RollTimes();
        FXManager.instance.PlaySound(skill.triggeredProjectileInfo!.Pools.FireSound, ForcePlay: true);
        // A higher start means a later landing. The third shadow of extra fall 1 starts 600 + 1500
        // + 2 * 350 = 2800 above the target's feet.
        var column = SkyOver(target.Feet, 400) + new Vector2(0, ShadowFallSpacing * triggerID);
        for (int i = 0; i < shadows; i++)
        {
            // Numbers the shadows from 1, and must be set before Drop hands the bag on.
            bag[InfoType.CurrentThingCount] = i + 1;
            Drop(skill, column + new Vector2(Rand.Range(-50, 50), ShadowSpacing * i), target.GetPosition(true, true), bag);
        }
    }
}

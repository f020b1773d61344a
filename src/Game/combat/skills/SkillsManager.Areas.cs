/*
 * Runs the skills that strike a circle: the single blast, the repeated slash and the lasting fire.
 * Blast and slash fix their center and radius, show the effect, wait out a wind-up and only then
 * look up who stands inside, while a fire looks again at each tick. HitAll deals the damage, and
 * the bag carries counts such as the monsters in the area along with it. EnemiesWithin refills one
 * shared list, so a routine that holds its targets across a wait has to get them another way.
 */
namespace Pipstorm.Game;

// Skills that act on a circle of the arena. They deal their damage whether or not their effect is shown.
public sealed partial class SkillsManager
{
    /// <summary>The radius at which the art of the knight's area slash has scale 1.</summary>
    public const float AreaSlashArtRadius = 135;

    private const float StrikeScatter = 35;
    private const float StrikeEffectTime = 3.5f;
    private const double StrikeWindUp = 0.085;
    private const double BatDelay = 0.1;
    private const float BatPush = 70;
    private const double SlashInterval = 0.1;

    private readonly List<EnemySelfer> inCircle = [];

    /// <summary>
    /// Writes the gold factor only when it is above 1, so a bag without the entry means no bonus.
    /// </summary>
    internal static void AddKnightGold(ParameterBag bag)
    {
        double factor = Stats.Knight_GoldGainIncreaseIfKilledByKnight.FactorFor(1);
        if (factor > 1)
            bag[InfoType.GoldGained] = factor;
    }

    /// <summary>PERF: the one list is filled anew by every call, so it must not be kept across a wait.</summary>
    internal List<EnemySelfer> EnemiesWithin(Vector2 center, float radius) =>
        Enemies.GetEnemiesInCircle(center, radius, into: inCircle);

    /// <summary>False when the effect was thinned out.</summary>
    private static bool Show(string effect, Vector2 point, float duration, float scale = 1, bool isForced = false) =>
        FXManager.instance.SpawnGFX(effect, point, duration, scale, 0, isForced) != null;

    private static void ShowWithSound(string effect, string sound, Vector2 point, float duration, float scale)
    {
        // The sound depends on the effect: when Show reports that it was thinned out, the skill
        // stays silent too.
        if (Show(effect, point, duration, scale))
            FXManager.instance.PlaySound(sound, ForcePlay: true);
    }

    private static void ShowSkill(ProjectileInfo skill, Vector2 point, float duration, float scale) =>
        ShowWithSound(skill.Pools.MainSkill, skill.Pools.FireSoundSkill, point, duration, scale);

    /// <summary>The lightning strike and the vampire's blast.</summary>
    private IEnumerator<Wait> GenericSingleSkill(ProjectileInfo skill, EnemySelfer target, ParameterBag bag)
    {
        // The center is fixed here, up to 35 units from the target's feet, and does not follow the
        // target during the wind-up.
        var center = target.Feet + Rand.InsideUnitCircle() * StrikeScatter;
        float radius = skill.WorldRadius;
        ShowSkill(skill, center, StrikeEffectTime, radius / skill.BaseArea_ToDivideOn);
        yield return Wait.Seconds(StrikeWindUp);

        var struck = EnemiesWithin(center, radius);
        // The scatter or the target's own movement can leave the circle empty. The target then
        // takes the hit alone, and TakeHit returns 0 if it has died meanwhile.
        if (struck.Count == 0)
            target.TakeHit(skill, bag, 1);
        HitAll(struck, skill, bag, 1);
        if (skill.functionName == SkillNames.Vampire)
            StartRoutine(VampireExp_CallProjectiles(skill, target.EnemyHashcode, center, bag));
    }

    /// <summary>
    /// Sends bats from the blast's center to random monsters other than the one first aimed at. The
    /// bag is the blast's own, so its call count is replaced only now, after the blast has dealt
    /// its damage.
    /// </summary>
    private IEnumerator<Wait> VampireExp_CallProjectiles(ProjectileInfo skill, int excludedEnemy, Vector2 start, ParameterBag bag)
    {
        yield return Wait.Seconds(BatDelay);
        int bats = Stats.GetCallCount(skill.functionName);
        bag[InfoType.CallCount] = bats;
        bag[InfoType.Effect] = 1;
        foreach (var enemy in Enemies.GetRandomEnemies(bats, excludedEnemy))
        {
            ProjectilesManager.instance.FireProjectile(
                start, enemy.AimPoint(), VampireExpBat_Projectile, MultipleProjectileFormation.GMP, 1, BatPush, false, bag);
        }
    }

    private static IEnumerator<Wait> BasicSlash(ProjectileInfo skill, EnemySelfer target, ParameterBag bag) =>
        Slash(skill, target, bag, scatter: 20, skill.skill_DestroyAfter, skill.BaseArea_ToDivideOn, windUp: 0.15);

    /// <summary>
    /// Not an iterator itself, so the gold factor enters the bag as soon as this is called, before
    /// the slash routine takes its first step.
    /// </summary>
    private static IEnumerator<Wait> KnightAoESlash(ProjectileInfo skill, EnemySelfer target, ParameterBag bag)
    {
        AddKnightGold(bag);
        return Slash(skill, target, bag, scatter: 50, effectTime: 1.5f, AreaSlashArtRadius, windUp: 0.2);
    }

    /// <summary>
    /// Shared body of both slashes, which differ in scatter, effect time, art radius and wind-up.
    /// The scale is the world radius over the art's radius: a radius of 270 on art drawn for 135
    /// gives 2.
    /// </summary>
    private static IEnumerator<Wait> Slash(
        ProjectileInfo skill, EnemySelfer target, ParameterBag bag,
        float scatter, float effectTime, float artRadius, double windUp)
    {
        var center = target.Feet + Rand.InsideUnitCircle() * scatter;
        float radius = skill.WorldRadius;
        ShowSkill(skill, center, effectTime, radius / artRadius);
        yield return Wait.Seconds(windUp);

        // Does not use EnemiesWithin, because the list is held across the waits between passes and
        // another skill could refill the shared one. Later passes strike the monsters caught here,
        // even those that have since walked out of the circle.
        var struck = Enemies.GetEnemiesInCircle(center, radius);
        int passes = Stats.GetCallCount(skill.functionName);
        bag[InfoType.CallCount] = passes;
        bag[InfoType.EnemyInArea] = struck.Count;
        for (int pass = 0; pass < passes; pass++)
        {
            HitAll(struck, skill, bag, 1);
            yield return Wait.Seconds(SlashInterval);
        }
    }

    /// <summary>
    /// Starts the extra fires at random points and one on the target. Only the extra ones carry the
    /// folded factor, and each gets its own copy because a fire writes its monster count into its
    /// bag.
    /// </summary>
    private void LightFires(ProjectileInfo skill, EnemySelfer target, ParameterBag bag)
    {
        var (extraFires, factor) = Capped(Stats.FireArea_ChanceForAnotherFireRandomLocation.RollTimes());
        for (int i = 0; i < extraFires; i++)
            StartRoutine(FireArea(skill, Enemies.SampleRandomPointInTrapezoid(false), Folded(bag, factor)));
        StartRoutine(FireArea(skill, target.AimPoint(), bag));
    }

    private IEnumerator<Wait> FireArea(ProjectileInfo skill, Vector2 center, ParameterBag bag)
    {
        float radius = skill.WorldRadius;
        float scale = radius / skill.BaseArea_ToDivideOn;
        float duration = Stats.FireArea_Duration.Total.RealValue;
        ShowSkill(skill, center, duration, scale);

        float tickTime = 1 / Stats.FireArea_TickSpeed.Total.RealValue;
        // The cast drops a partial tick. A duration of 3 at a tick speed of 2 gives a tick time of
        // 0.5 and 6 ticks.
        int ticks = (int)(duration / tickTime);
        double increase = 0;
        double dealt = 0;
        for (int tick = 0; tick < ticks; tick++)
        {
            // Looked up anew after each wait, both because the list is shared and so that monsters
            // that walk in burn and those that leave do not.
            var burning = EnemiesWithin(center, radius);
            bag[InfoType.EnemyInArea] = burning.Count;
            // At least one pass per tick, plus one for each successful roll. The increase is a
            // percentage that grows after the tick: at 10 per tick the multipliers run 1, 1.1,
            // 1.2.
            for (int passes = 1 + Stats.FireArea_ChanceTickApplyAdditionalTime.RollTimes(); passes > 0; passes--)
                dealt += HitAll(burning, skill, bag, 1 + increase / 100);
            increase += Stats.FireArea_DamageIncreaseForEachTick.Total.RealValue;
            yield return Wait.Seconds(tickTime);
        }

        // A burst hands the whole sum dealt so far to each monster in the circle, without sharing
        // it out. Bursts do not add to the sum: with 500 dealt and two bursts, a monster is sent
        // 500 twice. A fire that hurt nobody skips this.
        for (int bursts = Stats.FireArea_ChanceToDealAllDealtDamageOnExpire.RollTimes(); bursts > 0 && dealt > 0; bursts--)
        {
            foreach (var enemy in EnemiesWithin(center, radius))
                enemy.TakeDamage(new DamageData(dealt, false, bag));
        }
        ShowWithSound(skill.Pools.DeathSkill, skill.Pools.HitSound, center, duration, scale);
    }
}

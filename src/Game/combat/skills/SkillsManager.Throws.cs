/*
 * Throws shards, slashes and arrows outward from a struck monster. Throw aims at a random monster
 * for the shards and slashes, while Multishot follows the heading in the bag. The budgets decide
 * how many slashes and arrows really fly, and the rest is folded into the damage of those that do.
 * Each call of Multishot is a volley with its own number, whose kills are counted from ArrowFired
 * until the last matching ArrowEnded.
 */
namespace Pipstorm.Game;

// Skills that throw their projectiles from the monster that was struck.
public sealed partial class SkillsManager
{
    private const float ShardPush = 80;
    private const float ArrowPush = 50;

    /// <summary>
    /// A volley has an entry only while at least one of its arrows flies.
    /// </summary>
    private readonly Dictionary<int, int> arrowsInFlightByVolley = [];
    private int nextVolleyId;

    /// <summary>Kills by volley, kept for as long as one of the volley's arrows flies.</summary>
    public Dictionary<int, int> MultishotVolleyKillCounts { get; } = [];

    public int GetMultishotVolleyKills(int volleyId) => MultishotVolleyKillCounts.GetValueOrDefault(volleyId);

    public void IncrementMultishotVolleyKills(int volleyId)
    {
        // A kill credited after the last arrow has ended is ignored; it would create a count that
        // nothing removes again.
        if (arrowsInFlightByVolley.ContainsKey(volleyId))
            MultishotVolleyKillCounts[volleyId] = GetMultishotVolleyKills(volleyId) + 1;
    }

    internal void ArrowFired(int volleyId) =>
        arrowsInFlightByVolley[volleyId] = arrowsInFlightByVolley.GetValueOrDefault(volleyId) + 1;

    /// <summary>
    /// Needs an earlier ArrowFired for the same volley, since reading a missing key throws. The
    /// last arrow clears both dictionaries, so neither grows with the number of volleys.
    /// </summary>
    internal void ArrowEnded(int volleyId)
    {
        if (--arrowsInFlightByVolley[volleyId] > 0)
            return;
        arrowsInFlightByVolley.Remove(volleyId);
        MultishotVolleyKillCounts.Remove(volleyId);
    }

    /// <summary>Throws toward a random monster; when that is the target itself, any way at all.</summary>
    private static void Throw(
        ProjectileInfo skill, EnemySelfer target, MultipleProjectileFormation formation, int count, float push, ParameterBag bag)
    {
        const float AimlessDistance = 10;
        var other = Enemies.GetRandomEnemy(null) ?? target;
        var start = target.AimPoint();
        // Start and aim would coincide if the target were aimed at itself, leaving no direction to
        // fly in, so a point 10 units away in a random direction is used.
        var aim = other == target ? start + AimlessDistance * FunctionsNeeded.GetRandomDirection() : other.AimPoint();
        ProjectilesManager.instance.FireProjectile(
            start, aim, skill.triggeredProjectileInfo!, formation, count, push, false, bag);
    }

    private static void IceShard(ProjectileInfo skill, EnemySelfer target, ParameterBag bag) =>
        Throw(skill, target, MultipleProjectileFormation.Circular, (int)skill.Parameters["NumberOfShards"], ShardPush, bag);

    /// <summary>
    /// With 9 slashes rolled and 3 granted, the factor is 3, so each slash counts three times and
    /// the total is kept. Leaving early on 0 also keeps the division below from dividing by zero.
    /// </summary>
    private void Cyclone(ProjectileInfo skill, EnemySelfer target, ParameterBag bag)
    {
        int wanted = Stats.Knight_ChanceForAnotherSlash.RollTimes();
        int slashes = ResolveCycloneSlashesForDice(bag.DiceIndex, wanted);
        if (slashes == 0)
            return;
        AddSuppressedTriggers(bag, wanted / (double)slashes);
        Throw(skill, target, MultipleProjectileFormation.GMP, slashes, 0, bag);
    }

    /// <summary>
    /// Looses the extra volleys from random monsters, each in a random direction, and then the main
    /// one from the target. The extra ones copy the bag first, because Multishot writes its volley
    /// number and arrow count into the bag it is given.
    /// </summary>
    private void LooseVolleys(ProjectileInfo skill, EnemySelfer target, ParameterBag bag)
    {
        var (extraVolleys, factor) = Capped(Stats.Multishot_ChanceForAnotherTriggerRandomLocation.RollTimes());
        for (int i = 0; i < extraVolleys; i++)
        {
            if (Enemies.GetRandomEnemy(null) is not { } other)
                continue;
            var copy = Folded(bag, factor);
            copy[InfoType.AngleOfParentProjectile] = Rand.Range(0f, MathF.Tau);
            Multishot(skill, other, copy);
        }
        Multishot(skill, target, bag);
    }

    private void Multishot(ProjectileInfo skill, EnemySelfer target, ParameterBag bag)
    {
        if (!target.IsAlive)
            return;
        int wanted = Stats.Multishot_ChanceForAdditionalArrow.RollTimes();
        // Records the number rolled, before powerful arrows replace it or the budget cuts it.
        bag[InfoType.TotalThingCount] = wanted;
        bag[InfoType.MultishotVolleyID] = nextVolleyId++;
        // Any success here replaces the rolled number of arrows with the number of successes and
        // marks the bag, so a volley is either powerful or ordinary.
        if (Stats.Multishot_ChanceToFireASinglePowerfulArrowWithAllBonuses.RollTimes() is > 0 and var powerfulArrows)
        {
            wanted = powerfulArrows;
            bag[InfoType.IsPowerfulSingleArrow] = 1;
        }

        // Arrows that were held back strengthen those that fly, not the hit on the target.
        int arrows = ResolveMultishotArrowsForDice(bag.DiceIndex, wanted);
        // With 12 wanted and 5 granted, each arrow counts 2.4 times. The division is sound because
        // a wanted number above 0 is granted at least 1. The copy is made after the volley number
        // is set, so the arrows carry it too.
        var arrowBag = arrows < wanted ? Folded(bag, wanted / (double)arrows) : bag;
        var start = target.AimPoint();

        // A volley that a turret calls has no projectile behind it to give it a heading.
        var (sin, cos) = MathF.SinCos((float)bag.GetValueOrDefault(InfoType.AngleOfParentProjectile));
        ProjectilesManager.instance.FireProjectile(
            start, start + 100 * new Vector2(cos, sin), skill.triggeredProjectileInfo!, MultipleProjectileFormation.Circular,
            arrows, ArrowPush, false, arrowBag);
        target.TakeHit(skill, bag, 1);
    }
}

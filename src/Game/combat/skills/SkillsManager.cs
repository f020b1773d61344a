namespace Pipstorm.Game;

/// <summary>
/// Turns a trigger into the routine of its skill. Every routine is given a living target and a bag of its own;
/// those that take time run on this manager, and so outlast their projectile and even a rebirth.
/// </summary>
public sealed partial class SkillsManager : Manager<SkillsManager>
{
    /// <summary>
    /// The most calls, strikes, volleys, falls or fires that one cause starts. More are folded into their
    /// damage.
    /// </summary>
    private const int MostAtOnce = 3;

    private const double waitTimeBetweenTriggers = 0.37;
    private const float NearestEnemyReach = 150;

    private ProjectileInfo VampireExpBat_Projectile = null!;

    /// <summary>Where the parts of effects go that lie under the monsters' feet.</summary>
    public required Node GroundParent { get; init; }

    public Dictionary<string, int> NumberOfTimesCalled { get; } = [];

    private static PlayerStatsData Stats => playerData.instance.stats;
    private static EnemiesManager Enemies => EnemiesManager.instance;

    /// <param name="allowForNearestEnemy">Lets a monster near the trigger position stand in for one that has died.</param>
    public void CallSkill(
        ProjectileInfo projInfo, EnemySelfer? enemy, Vector2 triggerPosition, ParameterBag moreInfo, bool allowForNearestEnemy)
    {
        NumberOfTimesCalled[projInfo.functionName] = NumberOfTimesCalled.GetValueOrDefault(projInfo.functionName) + 1;
        if (allowForNearestEnemy)
            enemy = LivingOrNearest(enemy, triggerPosition);
        if (enemy is { IsAlive: true })
            Dispatch(projInfo, enemy, moreInfo.Copy());
    }

    /// <summary>Calls the skill now and up to twice more, counting the triggers in <paramref name="moreInfo"/> itself.</summary>
    public void CallSkill_MultipleTimes(
        ProjectileInfo projInfo, EnemySelfer enemy, Vector2 triggerPosition, ParameterBag moreInfo, int howmanyTriggers)
    {
        // PERF: the usual single trigger needs no routine.
        if (howmanyTriggers == 1)
            CallAndCount(projInfo, enemy, triggerPosition, moreInfo, 1);
        else if (howmanyTriggers > 1)
            StartRoutine(CallRepeatedly(projInfo, enemy, triggerPosition, moreInfo, howmanyTriggers));
    }

    internal static EnemySelfer? LivingOrNearest(EnemySelfer? enemy, Vector2 point) =>
        enemy is { IsAlive: true } ? enemy : Enemies.GetNearestEnemy(point, NearestEnemyReach, null, false);

    /// <summary>Hits those of the monsters that are still alive, and returns the damage dealt.</summary>
    internal static double HitAll(List<EnemySelfer> enemies, ProjectileInfo skill, ParameterBag bag, double multiplier)
    {
        double dealt = 0;
        foreach (var enemy in enemies)
            dealt += enemy.TakeHit(skill, bag, multiplier);
        return dealt;
    }

    protected override void OnAwake() => VampireExpBat_Projectile = DatabaseManager.ProjectileDict[SkillNames.Bat];

    /// <summary>How many of the wanted starts are made, and for how many each of them stands.</summary>
    private static (int Starts, double Factor) Capped(int wanted) =>
        wanted > MostAtOnce ? (MostAtOnce, wanted / (double)MostAtOnce) : (wanted, 1);

    private void CallAndCount(ProjectileInfo skill, EnemySelfer enemy, Vector2 point, ParameterBag bag, double triggers)
    {
        CallSkill(skill, enemy, point, bag, allowForNearestEnemy: true);
        bag[InfoType.TimesTriggered] += triggers;
    }

    private IEnumerator<Wait> CallRepeatedly(
        ProjectileInfo skill, EnemySelfer enemy, Vector2 point, ParameterBag bag, int triggers)
    {
        var (calls, factor) = Capped(triggers);
        bool wasFolded = bag.GetValue(InfoType.SuppressedTriggers, out double foldedBefore);
        AddSuppressedTriggers(bag, factor);
        for (int i = 0; i < calls; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(waitTimeBetweenTriggers);
            CallAndCount(skill, enemy, point, bag, factor);
        }

        if (calls == triggers)
            yield break;
        if (wasFolded)
            bag[InfoType.SuppressedTriggers] = foldedBefore;
        else
            bag.Remove(InfoType.SuppressedTriggers);
    }

    // The shuriken, like any design not named here, has no routine.
    private void Dispatch(ProjectileInfo skill, EnemySelfer enemy, ParameterBag bag)
    {
        switch (skill.functionName)
        {
            case SkillNames.Cyclone:
                Cyclone(skill, enemy, bag);
                break;
            case SkillNames.LightningChain or SkillNames.BloodDrain:
                GenericChainSkill(skill, enemy, bag);
                break;
            case SkillNames.FireArea:
                LightFires(skill, enemy, bag);
                break;
            case SkillNames.Multishot:
                LooseVolleys(skill, enemy, bag);
                break;
            case SkillNames.Beam or SkillNames.Dragon or SkillNames.Poison:
                Throw(skill, enemy, MultipleProjectileFormation.GMP, 1, 0, bag);
                break;
            case SkillNames.ShadowFall:
                DropShadows(skill, enemy, bag);
                break;
            case SkillNames.LightningStrike or SkillNames.Vampire:
                StartRoutine(GenericSingleSkill(skill, enemy, bag));
                break;
            case SkillNames.BasicSlash:
                StartRoutine(BasicSlash(skill, enemy, bag));
                break;
            case SkillNames.AreaSlash:
                StartRoutine(KnightAoESlash(skill, enemy, bag));
                break;
            case SkillNames.Ice:
                IceShard(skill, enemy, bag);
                break;
            case SkillNames.Meteor:
                Meteor(skill, enemy, bag);
                break;
            case SkillNames.Spear:
                Spear(skill, enemy, bag);
                break;
            case SkillNames.RainOfArrows:
                StartRoutine(RainOfArrows(skill, enemy, bag));
                break;
        }
    }
}

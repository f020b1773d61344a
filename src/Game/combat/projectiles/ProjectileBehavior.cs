/*
 * Turns one projectile's arrivals, contacts and landings into damage or skill calls.
 * ProjectileSelfer calls TriggerSkillOnEnemy for a monster reached or touched, and
 * OnHitAreaBehavior for a landing. A die's own projectile goes on to StartDiceSkill; others note
 * facts in the bag and may go on to GenericHitEnemy, while a shadow's landing goes to LandShadow.
 * The hit shares the projectile's bag, so facts that bear on the damage are written before
 * TakeHit.
 */
namespace Pipstorm.Game;

/// <summary>
/// What a projectile does to a monster. A die's projectile deals no damage but starts its skill; any other
/// deals a hit.
/// </summary>
public sealed class ProjectileBehavior(ProjectileSelfer AccPS)
{
    private const float LandingReach = 120;

    /// <summary>For this many seconds a beam's hits count as its first.</summary>
    private const float BeamFirstHitTime = 1;

    private readonly ProjectileInfo info = AccPS.myInfo;

    private static PlayerStatsData Stats => playerData.instance.stats;

    /// <summary>
    /// Looked up each time, since TakeInfo swaps in a new bag when skill calls may still be reading
    /// the old one.
    /// </summary>
    private ParameterBag Bag => AccPS.additionalInfo;

    public void TriggerSkillOnEnemy(EnemySelfer TargetEnemy)
    {
        if (AccPS.isMainProjectile && AccPS.IsFiredFromTowerDirectly)
        {
            StartDiceSkill(TargetEnemy);
            return;
        }

        if (info.CallerHas(SkillTags.Area))
            Bag[InfoType.EnemyInArea] = AccPS.GetEnemiesInColliderArea();
        if (info.CallerHas(SkillTags.Duration))
            Bag[InfoType.DurationPassed] = AccPS.timerToDestroyMyself;
        if (info.Kind == ProjectileKind.Spear)
            StartSpearChain(TargetEnemy);
        if (info.Kind != ProjectileKind.Bat)
            GenericHitEnemy(TargetEnemy);
    }

    public void GenericHitEnemy(EnemySelfer TargetEnemy)
    {
        if (!TargetEnemy.IsAlive)
            return;
        double multiplier = info.Kind switch
        {
            ProjectileKind.Cyclone => CountCycloneHit(TargetEnemy),
            ProjectileKind.Beam => BeamMultiplier(),
            ProjectileKind.Arrow => ArrowMultiplier(),
            _ => 1,
        };
        TargetEnemy.TakeHit(AccPS.isMainProjectile ? info : info.Caller, Bag, multiplier);

        // The monster was alive on entry, so its death belongs to this hit. The multiplier was
        // taken earlier, so an arrow's kill does not strengthen the hit that made it.
        if (TargetEnemy.isDead && AccPS.VolleyId is { } volley)
            SkillsManager.instance.IncrementMultishotVolleyKills(volley);
        if (info.Kind == ProjectileKind.Beam)
            SplitBeam(TargetEnemy);
        if (info.Kind == ProjectileKind.TurretShot)
            TurretSelfer.TryCallRandomDiceSkill(TargetEnemy, AccPS.Position);
    }

    /// <summary>Acts where an arc or a fall has landed.</summary>
    public void OnHitAreaBehavior(Vector2 Position)
    {
        if (info.Kind == ProjectileKind.Shadow)
            LandShadow(Position);
        else if (EnemiesManager.instance.GetNearestEnemy(Position, LandingReach, null, false) is { } enemy)
            TriggerSkillOnEnemy(enemy);
    }

    private void StartDiceSkill(EnemySelfer enemy)
    {
        int batch = SkillsManager.instance.TryConsumeSkillTriggerBudget(Bag.DiceIndex);
        // At 0 the budget has held this trigger back: it is counted but starts nothing. Above 1,
        // one call stands for the whole batch.
        if (batch == 0)
        {
            Bag[InfoType.TimesTriggered]++;
            return;
        }

        var bag = batch > 1 ? SkillsManager.Folded(Bag, batch) : Bag;
        bag[InfoType.DurationPassed] = AccPS.timerToDestroyMyself;
        bag[InfoType.Effect] = 0;
        // Three bounces at 5 per bounce add 15 to the chance. The first start needs no roll; the
        // chance only decides on extra ones.
        double chance = Stats.GetChanceForAdditionalTrigger()
            + bag[InfoType.TimesProjectileBounced] * Stats.ChanceForAnAdditionalTriggerPerBounce.Total.RealValue;
        int triggers = 1 + FunctionsNeeded.IsHappened_Over100Things((float)chance);
        AccPS.CallSkill(enemy, bag, triggers);

        // The calls count themselves in the bag that they are given, which for a batch is only a copy.
        if (batch > 1)
            Bag[InfoType.TimesTriggered] += triggers * batch;
    }

    private void StartSpearChain(EnemySelfer enemy)
    {
        if (SkillsManager.LivingOrNearest(enemy, AccPS.Position) is not { } first)
            return;
        // A copy, because the projectile's own bag goes into the direct hit that follows and must
        // not be marked as an effect.
        var bag = Bag.Copy();
        bag[InfoType.Effect] = 1;
        SkillsManager.instance.GenericChainSkill(info.Caller!, first, bag);
    }

    /// <summary>Notes the hit, and returns its multiplier.</summary>
    private double CountCycloneHit(EnemySelfer enemy)
    {
        // Read before the increment, so a monster's first hit passes 0 and its third passes 2.
        int earlierHits = AccPS.GetEnemyHitCount(enemy.EnemyHashcode);
        AccPS.IncrementEnemyHitCount(enemy.EnemyHashcode);
        SkillsManager.AddKnightGold(Bag);
        return Stats.Knight_DamageIncreaseForEachEnemyHit.FactorFor(AccPS.NumberOfEnemiesHit)
            * Stats.Knight_EnemiesHitMultipleTimesDamageIncrease.FactorFor(earlierHits);
    }

    private double BeamMultiplier()
    {
        // At 0.5 seconds both factors apply; at 3 seconds only the one that depends on age.
        float age = AccPS.timerToDestroyMyself;
        return Stats.BeamAoE_DamageIncreaseForEachSecondPassed.FactorFor(age)
            * (age <= BeamFirstHitTime ? Stats.BeamAoE_FirstHitEnemyDamageIncrease.FactorFor(1) : 1);
    }

    private double ArrowMultiplier()
    {
        // The indexer throws when the count is missing, so an arrow must be fired with it. With 5
        // arrows won, a powerful single arrow deals 5 times the damage, on top of the per-arrow
        // factor.
        double arrows = Bag[InfoType.TotalThingCount];
        int kills = AccPS.VolleyId is { } volley ? SkillsManager.instance.GetMultishotVolleyKills(volley) : 0;
        return Stats.Multishot_DamageIncreaseForEachArrow.FactorFor(arrows)
            * (Bag.GetValueOrDefault(InfoType.IsPowerfulSingleArrow) > 0 ? arrows : 1)
            * Stats.Multishot_WhenArrowKillsAllOtherArrowsGainDamageIncrease.FactorFor(kills);
    }

    private void SplitBeam(EnemySelfer enemy)
    {
        int beams = Stats.BeamAoE_ChanceToTriggerAnotherBeamOnHittingAnEnemy.RollTimes();
        if (beams <= 0 || Bag.GetValueOrDefault(InfoType.IsBeamSplit) > 0)
            return;
        // Only the copy is marked: the new beams cannot split again, while this one may at its
        // next hit.
        var bag = Bag.Copy();
        bag[InfoType.IsBeamSplit] = 1;
        for (int i = 0; i < beams; i++)
            SkillsManager.instance.CallSkill(DatabaseManager.ProjectileDict[SkillNames.Beam], enemy, AccPS.Position, bag, true);
    }

    private void LandShadow(Vector2 point)
    {
        var enemies = SkillsManager.instance.EnemiesWithin(point, info.Caller!.WorldRadius);
        double multiplier = Stats.ShadowFall_DamageIncreaseForEachAlreadyHitProjectile.FactorFor(Bag[InfoType.CurrentThingCount]);
        // An empty circle gets no such factor, as the count must be exactly 1.
        if (enemies.Count == 1)
            multiplier *= Stats.ShadowFall_DamageIncreaseIfOnlyOneMonsterIsHit.FactorFor(1);
        SkillsManager.HitAll(enemies, info.Caller, Bag, multiplier);
    }
}

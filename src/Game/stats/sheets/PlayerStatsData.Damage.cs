namespace Pipstorm.Game;

public sealed partial class PlayerStatsData
{
    /// <summary>The damage of a hit before its own factors: now, or after one more change of <see cref="Damage"/>.</summary>
    public double GetTotalDamage(bool isNextValue, double AdditionalValue, StatsProperties SProp)
    {
        var damage = NowOrNext(Damage, isNextValue, AdditionalValue, SProp).Total.RealValue;
        damage *= TreeDamageMultiplier.Total.RealValue;
        damage *= DamageIncreaseForEachUniqueDice.Total.RealValue * CachedUniqueDiceCount / 100 + 1;

        var perMilestone = DamageMultiplierEveryXMaximumLevelReached.Total.RealValue;
        var milestones = playerData.instance.AreaLevel_MaxReached
            / DatabaseManager.DamageMultiplierEveryXMaximumLevelReached_XValue;
        return perMilestone >= 1 ? Compound(damage, perMilestone, milestones) : damage;
    }

    /// <summary>A click adds its own damage to the base damage; the 1 that both start from counts once.</summary>
    public DamageData ClickDamageCalculation()
    {
        var damage = ClickDamage.Total.RealValue + GetTotalDamage(false, 0, StatsProperties.Flat) - 1;
        var factor = RollLuck(1, CriticalMultiplier.Total.RealValue, out var isCritical);
        return new DamageData(Math.Ceiling(damage * factor), isCritical, new ParameterBag());
    }

    /// <summary>One hit of a skill or projectile. The hit is the same whichever monster takes it.</summary>
    /// <param name="multiplier">The caller's own factor.</param>
    public DamageData DamageCalculation(ProjectileInfo? projInfo, ParameterBag additionalInfo, double multiplier)
    {
        var bag = additionalInfo;
        if (bag.GetValue(InfoType.OverrideFinalDamage, out var fixedDamage))
            return new DamageData(Math.Ceiling(fixedDamage), false, bag);

        var skill = projInfo?.functionName;
        var factor = GetSkillDamageMultiplier(skill) * multiplier * bag.GetValueOrDefault(InfoType.DiceDamageMultiplier, 1);
        factor *= Math.Max(0, bag.GetValueOrDefault(InfoType.SuppressedTriggers)) + 1;

        double perCritical = CriticalMultiplier.Total.RealValue;
        if (skill is SkillNames.LightningChain or SkillNames.LightningStrike)
            perCritical += LC_AdditionalCritMulti.Total.RealValue / 100;
        factor = RollLuck(factor, perCritical, out var isCritical);

        factor *= IncreasePer(DamageIncreasePerPierce, bag.GetValueOrDefault(InfoType.TimesProjectilePierced));
        factor *= IncreasePer(DamageIncreaseWheneverTheSameProjectileTrigger, bag.GetValueOrDefault(InfoType.TimesTriggered));
        factor *= IncreasePer(DamageIncreaseForEachBouncePierceChain, bag.BouncePierceChainTotal);
        factor *= IncreasePer(DamageIncreaseEachSecondTheProjectileIsAlive, bag.GetValueOrDefault(InfoType.DurationPassed));
        return new DamageData(Math.Ceiling(GetTotalDamage(false, 0, StatsProperties.Flat) * factor), isCritical, bag);
    }

    /// <summary>The factor on the gold of kills and sales.</summary>
    public double GetGoldMultiplier() =>
        (double)GoldGained.Total.RealValue * TreeGoldMultiplier.Total.RealValue * AllCurrenciesMultiplier.Total.RealValue;

    public double GetChanceForAdditionalTrigger() => GlobalChanceForAdditionalTrigger.Total.RealValue;

    /// <summary>Rolls critical, double and triple damage, in that order. Past 100 % each can happen several times.</summary>
    private double RollLuck(double factor, double perCritical, out bool isCritical)
    {
        var criticals = CriticalChance.RollTimes();
        isCritical = criticals > 0;
        factor = Compound(factor, perCritical, criticals);
        factor = Compound(factor, 2, ChanceForDoubleDamage.RollTimes());
        return Compound(factor, 3, ChanceForTripleDamage.RollTimes());
    }

    private static double Compound(double value, double factor, int times) => times > 0 ? value * Math.Pow(factor, times) : value;

    private static double IncreasePer(StatsFloat percent, double count) => count > 0 ? percent.FactorFor(count) : 1;
}

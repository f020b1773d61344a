/*
 * Spends a die's rolled total as a timed series of shots. StartFiring fixes the firing point,
 * splits the total into shots and a damage multiplier, and starts the DoFire routine. That routine
 * repeats Fire until a live enemy is found, plays the kick, counts the shot down, updates the
 * board and finally reports to DiceCalculationManager. TakeInfo must have run first, since it sets
 * the index, record and skill used here. StopFiring can cut the routine short at any point.
 */
namespace Pipstorm.Game;

public sealed partial class DiceSelfer
{
    private const float LongestFiringDelay = 0.35f;
    private const float RetrySeconds = 0.1f;
    private const int MostProjectilesPerShot = 1000;

    private Routine? DoFireHandle;
    private Vector2 lastFireDirection;

    /// <summary>The point of the arena that lay under the die on screen when it began to fire.</summary>
    public Vector2 FirePoint { get; private set; }

    public double conversionDamageMultiplier { get; private set; } = 1;
    public int shotsRemaining { get; private set; }

    private static PlayerStatsData Stats => playerData.instance.stats;

    /// <summary>Each point of the result is a shot, up to the conversion tier; the points beyond it become damage.</summary>
    public void StartFiring(int totalResult)
    {
        Board.ResetDamageTotalText(diceIndex);
        SkillsManager.instance.ResetSkillTriggerBudgetForDice(diceIndex);
        FirePoint = cam2D.ScreenToWorld(cam3D.WorldToScreen(Position3D));
        shotsRemaining = Math.Min(totalResult, Stats.TierConversion.Total.RealValue);
        // With a total of 30, a tier of 20 and 5 per conversion, 20 shots are fired and the other
        // 10 points give 1 + 5 * 10 / 100 = 1.5.
        conversionDamageMultiplier = 1 + Stats.DamageIncreasePerConversion.Total.RealValue * (totalResult - shotsRemaining) / 100;
        conversionDamageMultiplier *= MilestoneMultiplier(totalResult);
        DoFireHandle = StartRoutine(DoFire());
    }

    /// <summary>Returns the die to rest from wherever it is in a roll. It does not report back.</summary>
    public void StopFiring()
    {
        DoFireHandle?.Stop();
        SteadyGraphic();
        AccDF.StopRolling();
    }

    private static float MilestoneMultiplier(int totalResult)
    {
        float perMilestone = Stats.DamageMultiplierEveryXTotal.Total.RealValue;
        int milestones = totalResult / DatabaseManager.DamageMultiplierEveryXTotal_XValue;
        // At 1.5 per milestone, two milestones give 2.25. A stat of zero leaves the damage
        // unchanged instead of wiping it out, and the cap keeps an overflowing power finite.
        return perMilestone > 0 && milestones >= 1 ? Math.Min(MathF.Pow(perMilestone, milestones), float.MaxValue) : 1;
    }

    private IEnumerator<Wait> DoFire()
    {
        yield return Wait.Seconds(Rand.Range(0f, LongestFiringDelay) * playerData.instance.DiceCalculationSpeed);

        // The text pops only when the first shot brings a multiplier into it.
        bool pops = conversionDamageMultiplier > 1.001;
        while (shotsRemaining > 0)
        {
            // A failed try costs no shot: the die waits and looks again, so it does not finish
            // while shots remain and no live enemy is found.
            while (!Fire())
                yield return Wait.Seconds(RetrySeconds);
            ShootAnimation();
            shotsRemaining--;
            // The count is already lowered here, so the last shot blanks the text.
            Board.UpdateResultText_Remaining(diceIndex, shotsRemaining, conversionDamageMultiplier, pops);
            pops = false;
            yield return Wait.Seconds(1 / DatabaseManager.BaseDiceFireSpeed);
        }
        SteadyGraphic();
        DiceCalculationManager.instance.DiceFinishedFiring(diceIndex);
    }

    /// <summary>False when there is nothing to shoot at.</summary>
    private bool Fire()
    {
        if (EnemiesManager.instance.GetRandomEnemy_PriorityBoss() is not { isDead: false } enemy)
            return false;
        var target = enemy.AimPoint();
        lastFireDirection = Vector2.UnitX.Rotated(FunctionsNeeded.CalculateAngle(target - FirePoint, IsRadian: false));

        float chance = Stats.MultishotChance.Total.RealValue
            + Stats.BounceChance.Total.RealValue * Stats.PercentOfBounceIsAddedAsAdditionalProjectile.Total.RealValue / 100;
        // The first projectile is not an extra, so the limit leaves room for it: 999 extras and 1
        // make 1000.
        int extras = Math.Clamp(FunctionsNeeded.IsHappened_Over100Things(chance), 0, MostProjectilesPerShot - 1);
        var bag = new ParameterBag
        {
            [InfoType.SourceOfTrigger] = 0,
            [InfoType.DiceIndex] = diceIndex,
            [InfoType.BPCM_Multishot_Total] = extras,
            [InfoType.DiceDamageMultiplier] = myData.DiceDamageMultiplier * conversionDamageMultiplier,
        };
        ProjectilesManager.instance.FireProjectile(
            FirePoint, target, lastFireDirection, myInfo.Skill, MultipleProjectileFormation.GMP, extras + 1,
            AdditionalPush_ForTwiceShot: 0, isFiredFromTowerDirectly: true, bag);
        return true;
    }

    /// <summary>The die kicks back against its shot.</summary>
    private void ShootAnimation()
    {
        const float Seconds = 0.2f;
        DiceGFX.PunchScale3D(new Vector3(1.1f), Seconds, vibrato: 2, elasticity: 0.5f);
        // Perpendicular to the shot: a direction of (1, 0) gives (0, 20, 0).
        var kick = 20 * new Vector3(-lastFireDirection.Y, lastFireDirection.X, 0);
        DiceGFX.PunchRotation3D(kick, Seconds, vibrato: 2, elasticity: 0.5f);
        FXManager.instance.PlaySound(fireSound);
    }

    private void SteadyGraphic()
    {
        // Tweens stop first, or a running punch could overwrite the pose set next.
        DiceGFX.StopTweens();
        (DiceGFX.Scale3D, DiceGFX.LocalRotation3D) = (new Vector3(GraphicScale), Quaternion.Identity);
    }
}

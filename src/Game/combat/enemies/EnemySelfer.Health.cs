namespace Pipstorm.Game;

public sealed partial class EnemySelfer
{
    private const double BarRefreshInterval = 0.03;
    private const float DeathSoundDelay = 0.25f;
    private const float SecondHitDelay = 0.2f;
    private const int LastLevelOfFirstKills = 2;

    private double lastTimeUpdatedBar = double.NegativeInfinity;
    private float healthRegenStopTimer;

    /// <summary>The hits that all monsters have taken since the wave began. The more, the fewer of them are heard.</summary>
    public static int HowManyTimesHitSoundPlayed { get; set; }

    private static float ChanceToPlayHitSound => HowManyTimesHitSoundPlayed switch
    {
        < 200 => 100,
        < 350 => 85,
        < 500 => 50,
        < 1000 => 20,
        _ => 8,
    };

    /// <summary>The one way by which damage reaches a monster.</summary>
    // PERF: the hottest path of the game; it must not allocate.
    public void TakeDamage(DamageData DataOfDamage)
    {
        if (isDead)
            return;

        EnemyCanvasGO.Active = true;
        if (!isMoving)
            ChangeAnimation(Animations.Hurt, false);

        if (DataOfDamage.DamageAmount < 0)
            Log.Info(FormattableString.Invariant($"DamageAmount: {DataOfDamage.DamageAmount}"));
        myStats.CurrentHealth -= DataOfDamage.DamageAmount;
        CreditSource(DataOfDamage);
        PlayHitSound(DataOfDamage.IsCritical);
        FloatingNumbersManager.instance.ShowDamage(DataOfDamage, Position);

        bool isFatal = myStats.CurrentHealth < 1;
        if (isFatal || Time.Now - lastTimeUpdatedBar > BarRefreshInterval)
        {
            lastTimeUpdatedBar = Time.Now;
            RefreshBar();
        }
        if (isFatal && IsLive)
            StartedDying(DataOfDamage.additionalInfo, false);
    }

    /// <summary>Deals a hit once more, a moment from now.</summary>
    public void TwiceHit(DamageData DataOfDamage) => Delay(SecondHitDelay, () => TakeDamage(DataOfDamage));

    /// <summary>Keeps a boss from regenerating for at least this long.</summary>
    public void StopHealthRegen(float duration) => healthRegenStopTimer = Math.Max(healthRegenStopTimer, duration);

    /// <summary>A death by damage is counted and paid for; a forced one only clears the monster away, at once.</summary>
    public void StartedDying(ParameterBag additionalInfo, bool isForce)
    {
        if (playerData.instance.AreaLevel_Current <= LastLevelOfFirstKills)
            AchievementsManager.instance?.UnlockAchievement("KillMushroom_Unlocked");

        if (isForce)
        {
            MarkDead();
            DeathAnimationFinished(false, false);
            return;
        }
        FallDead();
        RunManager.instance.KilledAMonster(IsBoss);
        PlayerManager.instance.MonsterDiedGiveRewards(Position, enemyType, additionalInfo);
    }

    /// <summary>The death of those left standing when an area ends: neither counted nor paid for.</summary>
    public void ForceKillEnemy_EndLevel() => FallDead();

    public void DeathAnimationFinished(bool isForce, bool isDestroy) =>
        ObjectPooler.instance.ReturnObjectToPool(this, enemyType.ToString(), isDestroy);

    /// <summary>Destroys the monster on the spot. Shots that are still on their way to it find it dead.</summary>
    internal void Discard()
    {
        isDead = true;
        DeathAnimationFinished(true, true);
    }

    private static void CreditSource(DamageData hit)
    {
        if (hit.additionalInfo.GetValue(InfoType.DiceIndex, out double diceIndex))
        {
            DiceVisualManager.instance.AddDamageToTotal((int)diceIndex, hit.DamageAmount);
            TurretManager.instance.RecordDiceDamage(hit.DamageAmount);
        }
        if (hit.additionalInfo.ContainsKey(InfoType.IsTurret))
            TurretManager.instance.RecordTurretDamage(hit.DamageAmount);
    }

    private static void PlayHitSound(bool isCritical)
    {
        if (FunctionsNeeded.IsHappened(ChanceToPlayHitSound))
            FXManager.instance.PlaySound(isCritical ? "EnemyHitCrit" : "EnemyHitNormal", false);
        if (HowManyTimesHitSoundPlayed < int.MaxValue)
            HowManyTimesHitSoundPlayed++;
    }

    private static void PlayDeathSound() => FXManager.instance.PlaySound("EnemyDeathSound", false);

    private void FallDead()
    {
        MarkDead();
        EnemiesManager.instance.EnemyDied(EnemyHashcode, false);
        ChangeAnimation(Animations.Death, false);
        if (enemyType is EnemyType.Mushroom or EnemyType.Slime)
            Delay(DeathSoundDelay, PlayDeathSound);
    }

    private void MarkDead()
    {
        PullingCo?.Stop();
        MyCol.Active = false;
        isDead = true;
        Log.Guard(OnDeath, EnemyHashcode);
        EnemyCanvasGO.Active = false;
        StopWalking();
    }

    private void Regenerate()
    {
        if (healthRegenStopTimer > 0)
        {
            healthRegenStopTimer -= Time.Delta;
            return;
        }
        double percentPerSecond = DatabaseManager.BossHealthRegenerationRate(playerData.instance.AreaLevel_Current);
        myStats.CurrentHealth += myStats.Health.Total.RealValue * percentPerSecond / 100 * Time.Delta;
        RefreshBar();
    }

    private void RefreshBar() => MyHealthBar.ManageBar(myStats.CurrentHealth, myStats.Health.Total.RealValue);
}

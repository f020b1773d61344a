/*
 * Deals area damage around a point and applies the pulse's side effects to the monsters that live
 * through it. DoPulse damages first, drops the dead, then shakes out gold, stops regeneration and
 * may roll for further pulses. Those run later as a routine and are marked as chained, so a chain
 * goes only one step deep. The blast at a turret's end uses DealAoEDamage as well, but none of the
 * side effects.
 */
namespace Pipstorm.Game;

public sealed partial class TurretSelfer
{
    private const float PulseEffectRadius = 72;

    private readonly List<EnemySelfer> inCircle = [];

    private void DoPulse(bool isFromChain, Vector2 center)
    {
        // The radius is in world units, and the effect is scaled to match it: a radius of 144
        // gives a scale of 2.
        float radius = Stats.TurretPulse_AreaRadius.Total.RealValue * DatabaseManager.OneGameUnitToWorldUnit;
        FXManager.instance.SpawnGFX("Orb_Pulse", center, EffectSeconds, radius / PulseEffectRadius);
        FXManager.instance.PlaySound("TurretPulseSound", ForcePlay: true);

        var survivors = DealAoEDamage(center, radius, Stats.TurretPulse_DamageMultiplier.Total.RealValue);
        // This edits the shared inCircle list itself, which is fine as the next search fills it
        // anew.
        survivors.RemoveAll(static enemy => enemy.isDead);
        ShakeOutGold(survivors, center);
        StopRegeneration(survivors);
        if (!isFromChain)
            RollChain(survivors);
    }

    /// <returns>The monsters in the circle, in a list that the next call reuses.</returns>
    private List<EnemySelfer> DealAoEDamage(Vector2 center, float worldRadius, float multiplier)
    {
        EnemiesManager.instance.GetEnemiesInCircle(center, worldRadius, into: inCircle);
        double amount = GetTurretBaseDamage(multiplier);
        // Without damage, as when the dice dealt nothing in the last minute, the monsters are
        // still returned, so the side effects work regardless.
        if (amount <= 0)
            return inCircle;

        var bag = new ParameterBag { [InfoType.IsTurret] = 1 };
        foreach (var enemy in inCircle)
        {
            if (!enemy.isDead)
                enemy.TakeDamage(new DamageData(amount, false, bag));
        }
        return inCircle;
    }

    private static void ShakeOutGold(List<EnemySelfer> enemies, Vector2 center)
    {
        float percent = Stats.TurretPulse_GoldGainPercent.Total.RealValue;
        if (percent <= 0 || enemies.Count == 0)
            return;
        double carried = 0;
        foreach (var enemy in enemies)
            carried += DatabaseManager.EnemyGold(Save.AreaLevel_Current, enemy.IsBoss, 1);
        PlayerManager.instance.Pay(Currencies.Gold, percent / 100.0 * carried, center);
    }

    private static void StopRegeneration(List<EnemySelfer> enemies)
    {
        float chance = Stats.TurretPulse_ChanceStopHealthRegen.Total.RealValue;
        foreach (var enemy in enemies)
        {
            if (chance > 0 && enemy.IsBoss && FunctionsNeeded.IsHappened(chance))
                enemy.StopHealthRegen(Stats.TurretPulse_StopRegenDuration.Total.RealValue);
        }
    }

    private void RollChain(List<EnemySelfer> enemies)
    {
        float chance = Stats.TurretPulse_ChanceOnDirectHitToReleasePulse.Total.RealValue;
        // Positions are stored instead of monsters, since inCircle may be refilled and a monster
        // may move or die before the chained pulse comes.
        List<Vector2>? places = null;
        foreach (var enemy in enemies)
        {
            if (chance > 0 && FunctionsNeeded.IsHappened(chance))
                (places ??= []).Add(enemy.AimPoint());
        }
        if (places != null)
            StartRoutine(ChainPulses(places));
    }

    private IEnumerator<Wait> ChainPulses(List<Vector2> places)
    {
        yield return Wait.Seconds(Rand.Range(0.2f, 0.3f));
        foreach (var place in places)
        {
            // The waits add up: the first pulse comes 0.26 to 1.1 seconds after the roll, and
            // later ones follow one by one.
            yield return Wait.Seconds(Rand.Range(0.06f, 0.8f));
            if (isDead)
                yield break;
            DoPulse(isFromChain: true, place);
        }
    }
}

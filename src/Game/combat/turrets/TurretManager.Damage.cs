namespace Pipstorm.Game;

// What the dice dealt in the last minute, which is where all turret damage comes from.
public sealed partial class TurretManager
{
    public const int RecordSeconds = 60;

    private const double PrecisionLimit = 1e-6;

    private readonly double[] damageBuckets = new double[RecordSeconds];
    private int currentBucket;
    private float bucketTimer;

    public double runningTotal { get; private set; }

    /// <summary>What the turrets have dealt since the dice last rolled.</summary>
    public double turretDamageThisRound { get; private set; }

    public void RecordDiceDamage(double amount)
    {
        damageBuckets[currentBucket] += amount;
        runningTotal += amount;
    }

    public void RecordTurretDamage(double amount) => turretDamageThisRound += amount;

    public void ResetTurretDamageThisRound() => turretDamageThisRound = 0;

    private void AdvanceBuckets()
    {
        for (bucketTimer += Time.Delta; bucketTimer >= 1; bucketTimer--)
        {
            currentBucket = (currentBucket + 1) % RecordSeconds;
            double expired = damageBuckets[currentBucket];
            damageBuckets[currentBucket] = 0;
            runningTotal -= expired;

            // When nearly everything leaves at once, the rest is mostly rounding error, and would stay for good.
            if (expired > 0 && !(runningTotal > expired * PrecisionLimit))
                runningTotal = damageBuckets.Sum();
        }
    }

    private void ClearDamageBuckets()
    {
        Array.Clear(damageBuckets);
        (runningTotal, turretDamageThisRound) = (0, 0);
        (currentBucket, bucketTimer) = (0, 0);
    }
}

/*
 * Looks through the boon list for entries whose data contradicts itself or asks for something that
 * cannot be met, and yields a finding for each.
 */
namespace Pipstorm.Playtest;

/// <summary>Each boon can be offered and applied.</summary>
public static class BoonChecks
{
    public static IEnumerable<Finding> Check() => DatabaseManager.PowerRewardList.SelectMany(CheckBoon);

    private static IEnumerable<Finding> CheckBoon(PowerRewardInfo boon)
    {
        // Catches both a flag without a stat and a stat without the flag.
        if (boon.isStat != (boon.stat != null))
            yield return boon.Fault("stat", "must be given exactly when isStat is set");
        // An enemy missing from the level table is never unlocked by reaching an area, so the
        // condition could not be met that way.
        foreach (var condition in boon.Conditions.OfType<Cond_EnemyUnlocked>())
            if (!DatabaseManager.EnemyAppearLevel.ContainsKey(condition.enemy))
                yield return boon.Fault("Conditions", $"no area level unlocks {condition.enemy}");
    }
}

/*
 * Tallies what the monkey's input achieves, one count per named deed. CountDuring reads the gauges
 * from the save, runs the gesture, reads them again and adds one to each deed whose gauge rose.
 * Add also takes names that have no gauge, such as rebirths or restarts, and they join the same
 * tally and the printed line.
 */
namespace Pipstorm.Playtest;

/// <summary>Counts the gestures that changed something, so that a clean run also shows what it has covered.</summary>
public sealed class Deeds
{
    /// <summary>Each gauge rises when its deed is done.</summary>
    private static readonly (string Deed, Func<playerData, double> Gauge)[] Gauges =
    [
        ("features", save => save.CurrentFeatureID),
        ("powers", save => save.PowersLevel.Sum() + save.DiceDamagePowerLevel + 1e4 * save.DiceDamagePowerTier),
        ("boons", save => save.AllGainedEvilBoonCounts.Values.Sum()),
        ("equips", _ => ItemKind.All.Sum(kind => kind.Equipped?.Count ?? 0)),
        ("sales", save => -OwnedItems.Of(save).Count(item => item is not OrbInfo)),
        ("orbs", save => -OwnedItems.Of(save).Count(item => item is OrbInfo)),
        ("nodes", save => save.TreeNodeLevels.Values.Sum()),
        ("refunds", save => -save.TreeNodeLevels.Values.Sum()),
        ("turrets", save => save.TurretUpgradeLevels.Values.Sum()),
        ("improvements", save => save.MapImprovementLevels.Values.Sum()),
        ("maps", save => save.CurrentActiveMap == null ? 0 : 1),
        ("rewards", save => -save.PendingMapRewards.Count),
        ("modes", save => save.DisplayMode),
    ];

    /// <summary>
    /// Seeded with zeros, so a deed that never happened still shows up as 0.
    /// </summary>
    private readonly OrderedDictionary<string, int> counts = new(Gauges.Select(gauge => KeyValuePair.Create(gauge.Deed, 0)));

    public int this[string deed] => counts.GetValueOrDefault(deed);

    public void Add(string deed) => counts[deed] = this[deed] + 1;

    public void CountDuring(Action gesture)
    {
        // Both readings use this one object, so a gesture counts only if it changes this save.
        var save = playerData.instance;
        int rebirths = save.RebirthCount;
        double[] before = [.. Gauges.Select(gauge => gauge.Gauge(save))];
        gesture();

        // A rebirth moves most gauges by itself.
        if (save.RebirthCount > rebirths)
        {
            Add("rebirths");
            return;
        }
        for (int i = 0; i < Gauges.Length; i++)
        {
            // Gauges that fall with their deed are negated: selling 5 of 12 items moves sales from
            // -12 to -7, a rise that counts once, not five times.
            if (Gauges[i].Gauge(save) > before[i])
                Add(Gauges[i].Deed);
        }
    }

    public override string ToString() => string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}"));
}

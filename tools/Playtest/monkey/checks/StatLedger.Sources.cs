/*
 * Lists the stat bonuses that the player's progress should give. Owned joins one query per source,
 * and each query turns what is held, unlocked or levelled into Bonus records of a stat, its kind
 * where needed, and an amount. A new source of stats must be added to Owned, or its bonuses will
 * be missing from the list.
 */
namespace Pipstorm.Playtest;

// Everything that adds to the sheet, read from the save and the design data alone.
public sealed partial class StatLedger
{
    /// <summary>
    /// Rival is the index into the claimed rewards. A rival with two rewards has two rows, and both
    /// apply on the same claim.
    /// </summary>
    private static readonly (int Rival, string Stat, double Percent)[] LadderFactors =
        [(0, "Damage", 900), (1, "Damage", 300), (1, "AllCurrenciesMultiplier", 100), (2, "Damage", 100), (2, "GoldGained", 100)];

    /// <summary>
    /// The collection expression runs the queries at once, so the whole list reflects one moment of
    /// the save.
    /// </summary>
    private static IEnumerable<Bonus> Owned() =>
    [
        .. Stones(), .. Relics(), .. Boons(), .. MapModifiers(), .. Powers(), .. Tree(), .. Features(), .. Ladder(),
        .. Upgrades(DatabaseManager.TurretUpgradeList, Save.TurretUpgradeLevels),
        .. Upgrades(DatabaseManager.MapImprovementList, Save.MapImprovementLevels),
    ];

    /// <summary>
    /// A stone in a locked slot gives nothing, and neither does an empty slot.
    /// </summary>
    private static IEnumerable<Bonus> Stones() => Save.EquippedStones
        .Where(slot => Save.StoneSlotAndIsUnlocked[slot.Key])
        .SelectMany(slot => slot.Value?.Stats ?? [])
        .Select(stat => new Bonus(DatabaseManager.StoneStatDict[stat.StatFunctionName].MainStat, stat.Value));

    /// <summary>
    /// Relics work from the inventory itself, but only in usable slots: with 6 usable, key 5 counts
    /// and key 6 does not.
    /// </summary>
    private static IEnumerable<Bonus> Relics() => Save.RelicInventory
        .Where(slot => slot.Key < ItemKind.Relic.UsableSlots)
        .SelectMany(slot => slot.Value?.Design.Stats ?? [])
        .Select(line => new Bonus(line.Stat, line.Value));

    /// <summary>
    /// Boons that are not stats must be filtered out before the stat is read.
    /// </summary>
    private static IEnumerable<Bonus> Boons() =>
        from gain in Save.AllGainedEvilBoons
        let boon = DatabaseManager.PowerRewardDict[gain.Key]
        where boon.isStat
        select new Bonus(boon.stat!, gain.Value);

    private static IEnumerable<Bonus> MapModifiers() => (Save.CurrentActiveMap?.modifiers ?? [])
        .Select(modifier => new Bonus(modifier.statVariableName, (StatsProperties)modifier.statsProp, modifier.rolledValue));

    private static IEnumerable<Bonus> Powers()
    {
        double[] sums =
        [
            Save.PowerAccumulated_ClickDamage, Save.PowerAccumulated_CriticalChance, Save.PowerAccumulated_ChanceForTripleGold,
            Save.PowerAccumulated_ChanceForTripleDamage, Save.PowerAccumulated_ItemDropChance, Save.PowerAccumulated_RarityFound,
            Save.PowerAccumulated_DiceRollSpeed,
        ];
        // Zip pairs by position and stops silently at the shorter side. The sums must keep the
        // order of OfFirstPower, with roll speed last, or a bonus would land on the wrong stat or
        // vanish.
        return PowerStat.OfFirstPower.Append(PowerStat.RollSpeed).Zip(sums, (stat, sum) => new Bonus(stat.Name, stat.Kind, sum));
    }

    /// <summary>
    /// A node with several stats gives one bonus for each, and the line's index tells ValueAt which
    /// value to work out.
    /// </summary>
    private static IEnumerable<Bonus> Tree() =>
        from node in DatabaseManager.MainTree.TreeNodes
        let level = Save.TreeNodeLevels[node.NodeID]
        where level > 0
        from line in node.NodeStat.Index()
        select new Bonus(line.Item, node.ValueAt(line.Index, level));

    /// <summary>
    /// The equation is evaluated once for the level reached: level 3 gives its value at 3, not the
    /// sum over 1, 2 and 3.
    /// </summary>
    private static IEnumerable<Bonus> Upgrades(IEnumerable<LevelledUpgradeInfo> upgrades, StringInt levels) =>
        from upgrade in upgrades
        let level = levels[upgrade.functionName, 0]
        where level > 0
        from entry in upgrade.StatEntries
        select new Bonus(entry.Stat, ExpressionEvaluator.Evaluate(entry.ValueEquation, level));

    private static IEnumerable<Bonus> Ladder() =>
        from reward in LadderFactors
        where Save.LeaderboardRewardsClaimed[reward.Rival]
        select new Bonus(reward.Stat, StatsProperties.Multiplicative, reward.Percent);

    private static IEnumerable<Bonus> Features()
    {
        var monsters = DatabaseManager.EnemyAppearChance
            .Select(chance => ($"UnlockM_{chance.Key}", $"{chance.Key}Chance", chance.Value));
        var frames = DatabaseManager.DiceFrameDropChance
            .Select(chance => ($"UnlockD_Dice{chance.Key}", $"{chance.Key}DiceDropChance", chance.Value));
        // Names are built from the design key, so a monster X needs the feature UnlockM_X and adds
        // to XChance. The chance counts only once that feature is permanently unlocked.
        foreach (var (feature, stat, chance) in monsters.Concat(frames))
        {
            if (Save.AllPermenantlyUnlockedFeatures.Contains(feature))
                yield return new Bonus(stat, StatsProperties.Flat, chance);
        }
    }
}

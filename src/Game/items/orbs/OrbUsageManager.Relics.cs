/*
 * Swaps a relic's design for another one in place. Each of the three orb effects gives SwapRelic a
 * rule for which designs may replace the old one and a weighted pick among them. The weights come
 * from the chances of the biome, of the monster, or of both multiplied.
 */
namespace Pipstorm.Game;

// The orbs that swap a relic. A relic is the likelier the more often its biome and its monster come up.
public sealed partial class OrbUsageManager
{
    public static float GetBiomeChance(Currencies biome) => RunManager.WeightOf(biome);

    /// <summary>
    /// Monsters without a chance stat of their own weigh 1.
    /// </summary>
    public static float GetEnemyChance(EnemyType enemyType) => enemyType switch
    {
        EnemyType.Slime => Save.stats.SlimeChance.Total.RealValue,
        EnemyType.Wolf => Save.stats.WolfChance.Total.RealValue,
        EnemyType.Skeleton => Save.stats.SkeletonChance.Total.RealValue,
        EnemyType.Golem => Save.stats.GolemChance.Total.RealValue,
        _ => 1,
    };

    public static RelicInfo GetWeightedRelicByBiome(List<RelicInfo> candidates) =>
        PickRelic(candidates, relic => GetBiomeChance(relic.DropFromBiome));

    public static RelicInfo GetWeightedRelicByEnemy(List<RelicInfo> candidates) =>
        PickRelic(candidates, relic => GetEnemyChance(relic.DropFromEnemyType));

    public bool Orb_ChangeRelicSameEnemyDifferentBiome(ItemSlotSelfer slot) => SwapRelic(
        slot,
        (old, other) => other.DropFromEnemyType == old.DropFromEnemyType && other.DropFromBiome != old.DropFromBiome,
        GetWeightedRelicByBiome);

    public bool Orb_ChangeRelicSameBiomeDifferentEnemy(ItemSlotSelfer slot) => SwapRelic(
        slot,
        (old, other) => other.DropFromBiome == old.DropFromBiome && other.DropFromEnemyType != old.DropFromEnemyType,
        GetWeightedRelicByEnemy);

    /// <summary>
    /// Only the relic's present design is left out. The weights multiply: a biome weight of 2 and a
    /// monster weight of 3 make 6.
    /// </summary>
    public bool Orb_ChangeRelicToRandom(ItemSlotSelfer slot) => SwapRelic(
        slot,
        (old, other) => other != old,
        candidates => PickRelic(
            candidates, relic => GetBiomeChance(relic.DropFromBiome) * GetEnemyChance(relic.DropFromEnemyType)));

    /// <summary>
    /// The designs are the dictionary's keys, so a candidate listed twice would throw. SwapRelic
    /// makes sure that the list is not empty.
    /// </summary>
    private static RelicInfo PickRelic(List<RelicInfo> candidates, Func<RelicInfo, float> weight) =>
        FunctionsNeeded.GetARandomFromDict_Normal(candidates.ToDictionary(relic => relic, weight));

    private static bool SwapRelic(
        ItemSlotSelfer slot, Func<RelicInfo, RelicInfo, bool> mayReplace, Func<List<RelicInfo>, RelicInfo> pick)
    {
        if (slot.myRelicData is not { } relic)
            return false;

        var candidates = DatabaseManager.RelicList.FindAll(other => mayReplace(relic.Design, other));
        if (candidates.Count == 0)
            return false;

        var design = pick(candidates);
        // The order matters: RemoveStats finds the design through RelicName, so it must run before
        // the name changes. Otherwise the new relic's stats would be taken away and the old ones
        // would stay in the stat sheet.
        relic.RemoveStats();
        (relic.RelicName, relic.RelicRarity) = (design.functionName, design.RelicRarity);
        // Now the name leads to the new design, whose stats are added. The relic's level and sell
        // price are left as they were.
        relic.ApplyStats();
        return true;
    }
}

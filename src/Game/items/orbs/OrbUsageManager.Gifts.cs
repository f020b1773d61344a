/*
 * Holds the effects of orbs that work at once, without a target, and ApplyUntargetedEffect, which
 * chooses one by functionName. Each goes through relics, item kinds or powers, skips what is still
 * locked, and returns true if at least one gift was made. On false the caller keeps the orb.
 */
namespace Pipstorm.Game;

// The orbs that need no target. Each effect tells whether it gave anything.
public sealed partial class OrbUsageManager
{
    private static readonly ItemType[] GiftOrder =
        [ItemType.Dice, ItemType.Stone, ItemType.Combo, ItemType.Orb, ItemType.Automator, ItemType.Relic];

    /// <summary>
    /// Runs for the key CreateAllGolemRelics and gives one Skeleton relic for each biome that has
    /// one.
    /// </summary>
    public bool Orb_CreateAllSkeletonRelics()
    {
        if (!Save.UnlockedSystems[UnlockableSystems.RelicSystem, false])
            return false;

        var hasAdded = false;
        // Counts through the enum, so the values from Grass to Lava must stay in one unbroken run
        // of biomes.
        for (var biome = Currencies.Grass; biome <= Currencies.Lava; biome++)
        {
            var design = DatabaseManager.RelicList.Find(
                relic => relic.DropFromEnemyType == EnemyType.Skeleton && relic.DropFromBiome == biome);
            // The compound assignment evaluates its right side each time, so one success does not
            // stop the later relics.
            hasAdded |= design != null && RelicInventoryManager.instance.AddRelicToInventory(design, Save.AreaLevel_Current);
        }
        return hasAdded;
    }

    public bool Orb_DropRandomEpicItem()
    {
        // The kind is not rolled yet, so each kind that can drop must have a free slot, even
        // though only one item is given.
        if (!DatabaseManager.ItemDropChance.Keys.All(HasEmptyInventorySlot))
            return false;

        var weights = ItemKind.UnlockedDropWeights();
        return weights.Count > 0 && ItemKind.Of(FunctionsNeeded.GetARandomFromDict_Normal(weights)).Give(Rarity.Epic);
    }

    public bool Orb_LevelUpFirstThreePowers()
    {
        var hasLevelled = false;
        for (var power = 0; power < PowerManager.BoonPowerIndex; power++)
        {
            if (!Save.PowersIsUnlocked[power])
                continue;

            PowerManager.instance.FreeLevelUpPower(power);
            hasLevelled = true;
        }
        return hasLevelled;
    }

    public bool Orb_CreateLegendaryForEachType()
    {
        var hasAdded = false;
        // The check for an unlocked kind comes first, so a locked kind is given nothing but does
        // not hold back the others.
        foreach (var kind in GiftOrder)
            hasAdded |= Save.IsUnlockedItemType[kind, false] && ItemKind.Of(kind).Give(Rarity.Legendary);
        return hasAdded;
    }

    private bool ApplyUntargetedEffect(OrbInfo orb) => orb.functionName switch
    {
        "CreateAllGolemRelics" => Orb_CreateAllSkeletonRelics(),
        "DropRandomEpicItem" => Orb_DropRandomEpicItem(),
        "LevelUpFirstThreePowers" => Orb_LevelUpFirstThreePowers(),
        "CreateLegendaryForEachType" => Orb_CreateLegendaryForEachType(),
        _ => false,
    };
}

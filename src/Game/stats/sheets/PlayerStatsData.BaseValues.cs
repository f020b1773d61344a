/*
 * Fills a new player's sheet with the numbers that play starts from. InitData prepares any lists,
 * builds the name index, adds each row of BaseValues to the flat part of its stat, and then sets
 * what is not a flat value: the critical percentage and the cached dice count. The changes go
 * straight to the stat objects instead of through ChangeAStat, so the sheet raises no event and
 * refreshes no manager. playerData.instance must exist by then, because the dice count is read
 * from it.
 */
namespace Pipstorm.Game;

public sealed partial class PlayerStatsData
{
    /// <summary>Gives a new player's sheet its base values. Every other stat starts at 0.</summary>
    public void InitData()
    {
        // Lists come first because Init registers and counts the elements they hold at that
        // moment; an element added later cannot be changed by name until it is registered too.
        InitList();
        Init();
        // A flat change adds to what is there, so this expects a sheet with nothing applied yet;
        // on a second run the base values would count twice.
        foreach (var (stat, value) in BaseValues())
            stat.Change(StatsProperties.Flat, value, true);
        // The flat 1 from BaseValues is the plain factor, and this percentage raises it: 50 would
        // give 1 * (50 / 100 + 1) = 1.5. RollLuck applies the total once per critical.
        CriticalMultiplier.Change(StatsProperties.Additive, DatabaseManager.BaseCriticalMultiplier, true);
        // GetTotalDamage reads this count, which is no stat and so has no row in BaseValues.
        RefreshUniqueDiceCount();
    }

    /// <summary>
    /// A multiplier needs a row even when it is only 1, because a flat part of 0 stays 0 under any
    /// percentage or factor. GetGoldMultiplier, for one, would return 0 if GoldGained,
    /// TreeGoldMultiplier or AllCurrenciesMultiplier had no row. A stat can be left out where its
    /// readers cope with 0, as GetTotalDamage does by ignoring
    /// DamageMultiplierEveryXMaximumLevelReached below 1. List a stat only once, since rows add up.
    /// </summary>
    private (StatBase Stat, double Value)[] BaseValues() =>
    [
        (ClickDamage, DatabaseManager.BaseClickDamage),
        (Damage, DatabaseManager.BaseDamage),
        (CriticalChance, DatabaseManager.BaseCriticalChance),
        (CriticalMultiplier, 1),
        (DicePowerMultiplerPerThreshold, DatabaseManager.BaseDicePowerMultiplerPerThreshold),
        (DicePowerThreshold, DatabaseManager.BaseDicePowerThreshold),

        (BossHealthRegeneration, 1),
        (BossHealthMultiplier, 1),
        (BossGoldMultiplier, DatabaseManager.BaseBossGoldMultiplier),
        (NumberOfBosses, DatabaseManager.BaseNumberOfBosses),
        (BossCurrencyDrop, 1),

        (GoldGained, 1),
        (ItemDropChance, DatabaseManager.BaseItemDropChance),
        (ItemSellPriceMultiplier, 1),
        (RelicDropChanceMultiplier, 1),
        (DropChanceMultiplierForItemsDroppedByBoss, 1),
        (RarityMultiplierForItemsDroppedByBoss, 1),
        (DroppedDiceDamageMultiplierBonus, 1),
        (NumberOfUnlockedInventorySlots, DatabaseManager.BaseNumberOfUnlockedInventorySlots),

        (NumberOfMonsters, DatabaseManager.BaseNumberOfMonsters),
        (DiceRollSpeed, DatabaseManager.BaseDiceRollSpeed),
        (GlobalFaceBonusMultiplier, 1),
        (TreeDamageMultiplier, 1),
        (TreeGoldMultiplier, 1),
        (TreePowerDamageMultiplier, 1),

        (GrassCurrencyMultiplier, 1),
        (DesertCurrencyMultiplier, 1),
        (WinterCurrencyMultiplier, 1),
        (DungeonCurrencyMultiplier, 1),
        (LavaCurrencyMultiplier, 1),
        (GrassBiomeChance, DatabaseManager.BiomeChance[Currencies.Grass]),
        (DesertBiomeChance, DatabaseManager.BiomeChance[Currencies.Desert]),
        (WinterBiomeChance, DatabaseManager.BiomeChance[Currencies.Winter]),
        (DungeonBiomeChance, DatabaseManager.BiomeChance[Currencies.Dungeon]),
        (LavaBiomeChance, DatabaseManager.BiomeChance[Currencies.Lava]),
        (KillingSkeletonGrantsPercentOfCurrentBiomeCurrency, 1),
        (AllCurrenciesMultiplier, 1),
        (ItemsDroppedFromGolemHaveChanceToBeMythic, 1),
        (Slime_ItemDropChanceMultiplier, 1.5),
        (Slime_GoldDropMultiplier, 1.5),
        (Skeleton_RarityMultiplier, 3),
        (Skeleton_ComboAdditionalStats, 1),
        (Golem_GoldSilverDiceChanceMultiplier, 3),
        (Golem_TurretCurrencyOnKill, 2),

        (TierConversion, DatabaseManager.BaseTierConversion),
        (DamageIncreasePerConversion, DatabaseManager.BaseDamageIncreasePerConversion),
        (DamageMultiplierEveryXTotal, 1),

        (FireArea_DamageMultiplier, 1.9),
        (FireArea_RadiusOfEffect, 7.25),
        (FireArea_Duration, 3),
        (FireArea_TickSpeed, 1),
        (ShadowFall_DamageMultiplier, 2),
        (ShadowFall_RadiusOfEffect, 3),
        (ShadowFall_ChanceForAdditionalProjectile, 300),
        (BeamAoE_DamageMultiplier, 6.25),
        (BeamAoE_RadiusOfEffect, 2.8),
        (BeamAoE_Duration, 4),
        (BeamAoE_SpeedMultiplier, 1),
        (Knight_DamageMultiplier, 2),
        (Knight_RadiusOfEffect, 5),
        (Knight_ChanceForAnotherSlash, 100),
        (LC_DamageMultiplier, 2.5),
        (LC_ChanceForAdditionalChain, 300),
        (Multishot_DamageMultiplier, 2.2),
        (Multishot_ChanceForAdditionalArrow, 400),
        (RoA_CallCount, 3),
        (Dragon_Time, 3),
        (Dragon_RadiusOfEffect, 11),
        (Spear_ChainCount, 3),
        (LightningStrike_DamageMultiplier, 15),
        (LightningStrike_RadiusOfEffect, 6),
        (Vampire_CallCount, 3),
        (Vampire_RadiusOfEffect, 11),
        (BloodDrain_ChainCount, 3),
        (BloodDrain_Time, 3),

        (TurretCurrencyMultiplier, 1),
        (TurretCurrencyAppearChance, DatabaseManager.TurretCurrencyAppearChance),
        (Turret_NumberOfTurrets, 1),
        (Turret_DamageMultiplier, 1),
        (Turret_Duration, 10),
        (Turret_SummonSpeed, 0.04),
        (Turret_DestructionRadius, 7),
        (TurretDestruction_DamageMultiplier, 1),
        (TurretPulse_AreaRadius, 7),
        (TurretPulse_StopRegenDuration, 2),
        (TurretPulse_Speed, 0.5),
        (TurretPulse_DamageMultiplier, 1),
        (TurretNormalProj_NumberOfEnemies, 1),
        (TurretNormalProj_GoldMultiplierOnKill, 1),
        (TurretNormalProj_FireSpeed, 0.67),
        (TurretNormalProj_DamageMultiplier, 1),
        (TurretCircularProj_NumberOfProjectiles, 1),
        (TurretCircularProj_SpeedMultiplier, 1),
        (TurretCircularProj_Size, 1),
        (TurretCircularProj_DamageMultiplier, 0.5),
        (Maps_BetterRewards, 1),
        (Maps_NumberOfUnlockedSacrificeSlots, DatabaseManager.BaseNumberOfUnlockedMapSacrificeSlots),
        (Maps_MaxNumberOfAppliedOptions, 1),
        (Maps_CurrencyRewardMultiplier, 1),
        (Maps_CreateMapCostMultiplier, 1),
        (ArmoredSpawnChance, DatabaseManager.ArmoredChanceIfNotGuranteed),
        (ArmoredMapCurrencyDrop, DatabaseManager.ArmoredMonsterMapCurrencyDrop),
    ];
}

/*
 * Holds the player's stats, one readonly object per number: a bonus has to change the object's
 * contents, as the field cannot be reassigned after construction. The kind is chosen field by
 * field, with ints for counts, slots and levels, and doubles for damage and for the numbers of the
 * tree and the biomes. Some fields are given a MinMax when they are built; the others get no range
 * here. The lookups by design name in this same class read part of the skill fields, so a new
 * skill stat takes a field here and, if it is asked for by name, a case there.
 */
namespace Pipstorm.Game;

/// <summary>
/// Every number of the player's that a bonus can change; read one as <c>Stat.Total.RealValue</c>. Chances and increases are
/// percentages, multipliers are factors, speeds are per second. The fields' names and order are the save's format.
/// </summary>
public sealed partial class PlayerStatsData : StatsData
{
    // Damage
    public readonly StatsDouble ClickDamage = new();
    /// <summary>
    /// A double, like the click damage, the Tree multipliers and the biome stats. A float counts
    /// whole numbers without gaps only up to 16,777,216, so a change of kind would cost large
    /// values their last digits.
    /// </summary>
    public readonly StatsDouble Damage = new();
    /// <summary>
    /// A percentage, so 25 stands for one chance in four. Double and triple damage are separate
    /// stats, and a bonus to one leaves the other as it was.
    /// </summary>
    public readonly StatsFloat ChanceForDoubleDamage = new();
    public readonly StatsFloat ChanceForTripleDamage = new();
    public readonly StatsFloat CriticalChance = new();
    public readonly StatsFloat CriticalMultiplier = new();
    /// <summary>
    /// The spelling has to stay, here as in ChanceRebirthGrantsBiomeCurrenciesWithoutReseting and
    /// MythicMapOptionEnhancment, because field names are part of the save's format.
    /// </summary>
    public readonly StatsFloat DicePowerMultiplerPerThreshold = new();
    public readonly StatsInt DicePowerThreshold = new();
    public readonly StatsFloat DamageIncreaseForEachUniqueDice = new();

    // Bosses
    public readonly StatsFloat BossHealthRegeneration = new(new MinMax(0.1, 100));
    /// <summary>
    /// Has the same range as the regeneration above, with a low end above zero. As a factor, 0.1
    /// turns 500 health into 50, and 100 turns it into 50,000.
    /// </summary>
    public readonly StatsFloat BossHealthMultiplier = new(new MinMax(0.1, 100));
    /// <summary>
    /// Has no range, unlike the two boss health stats before it.
    /// </summary>
    public readonly StatsFloat BossGoldMultiplier = new();
    public readonly StatsInt NumberOfBosses = new();
    public readonly StatsInt BossCurrencyDrop = new();

    // Gold, items and drops
    public readonly StatsFloat GoldGained = new();
    public readonly StatsFloat ChanceToGainXGold = new();
    public readonly StatsFloat RarityFound = new();
    public readonly StatsFloat TreasureChance = new();
    public readonly StatsFloat TreasureGoldMultiplier = new();
    public readonly StatsFloat SilverDiceDropChance = new();
    public readonly StatsFloat GoldDiceDropChance = new();
    public readonly StatsFloat ItemDropChance = new();
    public readonly StatsInt MaxPossibleItemTier = new();
    /// <summary>
    /// Independent of MaxPossibleItemTier: a bonus to one does not move the other, and no range
    /// here ties the two together.
    /// </summary>
    public readonly StatsInt MinPossibleItemTier = new();
    public readonly StatsFloat ChanceForItemsToRollMaxValue = new();
    public readonly StatsInt UpgradeToNextRarity = new();
    public readonly StatsInt EquipmentSlotsNotResetOnRebirth = new();
    public readonly StatsFloat ChanceForDuplicateDrop = new();
    public readonly StatsFloat ItemSellPriceMultiplier = new();
    public readonly StatsFloat ChanceToGainBiomeCurrencyOnSellingItems = new();
    public readonly StatsFloat RelicDropChanceMultiplier = new();
    /// <summary>
    /// The range ends at 50 percent, where an orb is still used up every second time on average.
    /// </summary>
    public readonly StatsFloat ChanceToNotConsumeOrb = new(new MinMax(0, 50));
    /// <summary>
    /// A factor on a chance, not a chance itself: 2 turns 10 percent into 20, not into 12.
    /// </summary>
    public readonly StatsFloat DropChanceMultiplierForItemsDroppedByBoss = new();
    public readonly StatsFloat RarityMultiplierForItemsDroppedByBoss = new();
    public readonly StatsFloat AutomatorChanceForDoubleActivation = new();
    public readonly StatsFloat ComboChanceForActivationEvenIfNotMet = new();
    public readonly StatsFloat DroppedDiceDamageMultiplierBonus = new();
    public readonly StatsFloat DroppedStoneChanceForAnAdditionalStat = new();
    /// <summary>
    /// The low end of the range is one slot rather than none, and the high end is 25.
    /// </summary>
    public readonly StatsInt NumberOfUnlockedInventorySlots = new(new MinMax(1, 25));

    // Monsters, dice and equipment
    public readonly StatsInt NumberOfMonsters = new();
    /// <summary>
    /// An int, so it moves in whole steps, where the cost reductions further down are floats.
    /// </summary>
    public readonly StatsInt ReductionOfNumberOfMonstersRequiredToKill = new();
    /// <summary>
    /// The four monster chances are separate stats, and nothing here makes them add up to 100.
    /// </summary>
    public readonly StatsFloat SlimeChance = new();
    public readonly StatsFloat WolfChance = new();
    public readonly StatsFloat SkeletonChance = new();
    public readonly StatsFloat GolemChance = new();
    public readonly StatsFloat DiceRollSpeed = new();
    public readonly StatsInt GlobalFaceBonus = new();
    /// <summary>
    /// An int factor, so it can go from 1 to 2 but not to 1.5. GlobalFaceMultiplier below is a
    /// separate stat and, as a float, can hold fractions.
    /// </summary>
    public readonly StatsInt GlobalFaceBonusMultiplier = new();
    public readonly StatsFloat GlobalFaceMultiplier = new();
    public readonly StatsDouble TreeDamageMultiplier = new();
    public readonly StatsDouble TreeGoldMultiplier = new();
    public readonly StatsDouble TreePowerDamageMultiplier = new();
    public readonly StatsInt DiceEquipmentUnlockedSlots = new();
    public readonly StatsInt ComboEquipmentUnlockedSlots = new();
    public readonly StatsInt StoneEquipmentUnlockedSlots = new();
    public readonly StatsInt AutomatorEquipmentUnlockedSlots = new();

    // Biomes, rebirth, powers and boons
    public readonly StatsDouble GrassCurrencyMultiplier = new();
    public readonly StatsDouble DesertCurrencyMultiplier = new();
    public readonly StatsDouble WinterCurrencyMultiplier = new();
    public readonly StatsDouble DungeonCurrencyMultiplier = new();
    public readonly StatsDouble LavaCurrencyMultiplier = new();
    /// <summary>
    /// The five biomes come in the same order here as in the currency multipliers above, one field
    /// of each per biome. A field put in between would shift the order of those after it, which the
    /// save depends on.
    /// </summary>
    public readonly StatsDouble GrassBiomeChance = new();
    public readonly StatsDouble DesertBiomeChance = new();
    public readonly StatsDouble WinterBiomeChance = new();
    public readonly StatsDouble DungeonBiomeChance = new();
    public readonly StatsDouble LavaBiomeChance = new();
    public readonly StatsInt StartingLevel = new();
    public readonly StatsFloat ChanceForDoubleBiomeCurrency = new();
    public readonly StatsFloat ChanceRebirthGrantsBiomeCurrenciesWithoutReseting = new();
    /// <summary>
    /// The range stops at 95 percent, so that even at its top one purchase in twenty, on average,
    /// still costs gold.
    /// </summary>
    public readonly StatsFloat ChancePurchasePowerWithoutSpendingGold = new(new MinMax(0, 95));
    /// <summary>
    /// The name reads like a switch, but there is no yes-or-no kind among these stats. It is a
    /// number like the others, and the code that reads it has to decide from what value it counts
    /// as on; the same goes for GrantsAllBoonOptions.
    /// </summary>
    public readonly StatsFloat FirstAndThirdPowersDontResetOnRebirth = new();
    public readonly StatsFloat DamageMultiplierEveryXMaximumLevelReached = new();
    public readonly StatsFloat ChanceForTripleGold = new();
    public readonly StatsFloat ChanceForSlimeToDropDuplicateOrbs = new();
    public readonly StatsFloat KillingSkeletonGrantsPercentOfCurrentBiomeCurrency = new();
    public readonly StatsFloat PercentOfBounceIsAddedAsAdditionalProjectile = new();
    /// <summary>
    /// A float beside the five double multipliers of the single biomes, and a stat apart from them:
    /// changing it leaves their values alone.
    /// </summary>
    public readonly StatsFloat AllCurrenciesMultiplier = new();
    public readonly StatsFloat ItemsDroppedFromGolemHaveChanceToBeMythic = new();
    public readonly StatsFloat GrassBiomeAlsoGrantsXPercentOfARandomBiomeCurrency = new();
    public readonly StatsFloat GrantsAllBoonOptions = new();
    public readonly StatsInt BoonMaxLevelIncrease = new();
    public readonly StatsFloat MythicMapOptionEnhancment = new();
    public readonly StatsFloat Slime_ItemDropChanceMultiplier = new();
    public readonly StatsFloat Slime_GoldDropMultiplier = new();
    public readonly StatsFloat Skeleton_RarityMultiplier = new();
    public readonly StatsInt Skeleton_ComboAdditionalStats = new();
    public readonly StatsFloat Golem_GoldSilverDiceChanceMultiplier = new();
    public readonly StatsFloat Golem_TurretCurrencyOnKill = new();

    // Shots, projectiles and triggers
    public readonly StatsInt TierConversion = new();
    public readonly StatsFloat DamageIncreasePerConversion = new();
    public readonly StatsFloat ChanceForAnAdditionalTriggerPerBounce = new();
    public readonly StatsFloat DamageIncreasePerPierce = new();
    public readonly StatsFloat DamageMultiplierEveryXTotal = new();
    public readonly StatsFloat DamageIncreaseWheneverTheSameProjectileTrigger = new();
    public readonly StatsFloat GoldGainedForEachBouncePierceChain = new();
    public readonly StatsFloat DamageIncreaseForEachBouncePierceChain = new();
    public readonly StatsFloat ChanceBounceResetsPierceAndChain = new();
    public readonly StatsFloat IncreaseBouncePierceChain = new();
    public readonly StatsFloat ChanceForProjectilesToFireACopyOnHit = new();
    public readonly StatsFloat DamageIncreaseEachSecondTheProjectileIsAlive = new();
    public readonly StatsInt FinalProjectileHitTriggersXTimes = new();
    public readonly StatsFloat BounceChance = new();
    public readonly StatsFloat PierceChance = new();
    /// <summary>
    /// Not what GetChainCount reads: that method takes the chain stats of the skill it is asked
    /// about, so a bonus here does not change its result.
    /// </summary>
    public readonly StatsFloat ChainChance = new();
    public readonly StatsFloat MultishotChance = new();
    public readonly StatsFloat GlobalChanceForAdditionalTrigger = new();

    // Skill: fire area
    public readonly StatsFloat FireArea_DamageMultiplier = new();
    /// <summary>
    /// Reaches callers through GetRadiusOfEffectArea, which answers 5 for skills that have no such
    /// field.
    /// </summary>
    public readonly StatsFloat FireArea_RadiusOfEffect = new();
    /// <summary>
    /// GetTime does not return this, nor BeamAoE_Duration: asked for FireArea or Beam it answers 3.
    /// Code that wants the duration has to read the field.
    /// </summary>
    public readonly StatsFloat FireArea_Duration = new();
    public readonly StatsFloat FireArea_TickSpeed = new();
    public readonly StatsFloat FireArea_ChanceForAnotherFireRandomLocation = new();
    /// <summary>
    /// The range starts at 0, which leaves no room for a negative increase. At its top of 100,000
    /// percent the increase is a thousandfold, so 10 damage gains 10,000. The other damage
    /// increases with this range follow the same reckoning.
    /// </summary>
    public readonly StatsFloat FireArea_DamageIncreaseForEachTick = new(new MinMax(0, 100000));
    public readonly StatsFloat FireArea_ChanceTickApplyAdditionalTime = new();
    public readonly StatsFloat FireArea_ChanceToDealAllDealtDamageOnExpire = new();

    // Skill: shadow fall
    public readonly StatsFloat ShadowFall_DamageMultiplier = new();
    public readonly StatsFloat ShadowFall_RadiusOfEffect = new();
    public readonly StatsFloat ShadowFall_ChanceForAdditionalProjectile = new();
    public readonly StatsFloat ShadowFall_ChanceForDoubleProjectiles = new();
    /// <summary>
    /// Capped like the fire area's increase per tick, and apart from the stat for a single monster
    /// hit, which has a range of its own.
    /// </summary>
    public readonly StatsFloat ShadowFall_DamageIncreaseForEachAlreadyHitProjectile = new(new MinMax(0, 100000));
    public readonly StatsFloat ShadowFall_ChanceForAnotherTrigger = new();
    public readonly StatsFloat ShadowFall_DamageIncreaseIfOnlyOneMonsterIsHit = new(new MinMax(0, 100000));

    // Skill: beam
    public readonly StatsFloat BeamAoE_DamageMultiplier = new();
    public readonly StatsFloat BeamAoE_RadiusOfEffect = new();
    public readonly StatsFloat BeamAoE_Duration = new();
    public readonly StatsFloat BeamAoE_SpeedMultiplier = new();
    public readonly StatsFloat BeamAoE_DamageIncreaseForEachSecondPassed = new(new MinMax(0, 100000));
    public readonly StatsFloat BeamAoE_FirstHitEnemyDamageIncrease = new(new MinMax(0, 100000));
    public readonly StatsFloat BeamAoE_ChanceToTriggerAnotherBeamOnHittingAnEnemy = new();

    // Skill: knight
    public readonly StatsFloat Knight_DamageMultiplier = new();
    /// <summary>
    /// GetRadiusOfEffectArea returns this for Cyclone alone, though both knight skills share the
    /// damage multiplier above.
    /// </summary>
    public readonly StatsFloat Knight_RadiusOfEffect = new();
    public readonly StatsFloat Knight_ChanceForAnotherSlash = new();
    public readonly StatsFloat Knight_ChanceForSlashToBounce = new();
    public readonly StatsFloat Knight_DamageIncreaseForEachEnemyHit = new(new MinMax(0, 100000));
    public readonly StatsFloat Knight_EnemiesHitMultipleTimesDamageIncrease = new(new MinMax(0, 100000));
    /// <summary>
    /// An increase of gold, not damage, and without the range that the two damage increases above
    /// carry.
    /// </summary>
    public readonly StatsFloat Knight_GoldGainIncreaseIfKilledByKnight = new();

    // Skill: lightning chain
    public readonly StatsFloat LC_DamageMultiplier = new();
    /// <summary>
    /// GetChainCount rolls this with RollTimes instead of reading its total, so two calls in a row
    /// may differ. A caller that needs one count for a whole cast has to keep the first result.
    /// </summary>
    public readonly StatsFloat LC_ChanceForAdditionalChain = new();
    public readonly StatsFloat LC_ChanceToForkAfterEachChain = new();
    /// <summary>
    /// Shares GetDamageIncreasePerChain with the spear and the blood drain, whose fields have a
    /// much narrower range, 0.1 to 100.
    /// </summary>
    public readonly StatsFloat LC_DamageIncreasePerChain = new(new MinMax(0, 100000));
    public readonly StatsFloat LC_ChanceForLightningStrike = new();
    public readonly StatsFloat LC_AdditionalCritMulti = new();
    public readonly StatsFloat LC_LastChainDamageMulti = new();

    // Skill: multishot
    public readonly StatsFloat Multishot_DamageMultiplier = new();
    public readonly StatsFloat Multishot_ChanceForAdditionalArrow = new();
    /// <summary>
    /// Has the range 0 to 100,000, as does the increase for an arrow that kills; the chances around
    /// them have none.
    /// </summary>
    public readonly StatsFloat Multishot_DamageIncreaseForEachArrow = new(new MinMax(0, 100000));
    public readonly StatsFloat Multishot_ArrowBounceChance = new();
    public readonly StatsFloat Multishot_ChanceForAnotherTriggerRandomLocation = new();
    public readonly StatsFloat Multishot_WhenArrowKillsAllOtherArrowsGainDamageIncrease = new(new MinMax(0, 100000));
    public readonly StatsFloat Multishot_ChanceToFireASinglePowerfulArrowWithAllBonuses = new();

    // Skill: rain of arrows
    public readonly StatsInt RoA_CallCount = new();
    /// <summary>
    /// Read together with RoA_CallCount through a pair of lookups that have the same cases,
    /// RainOfArrows and Vampire.
    /// </summary>
    public readonly StatsFloat RoA_DamageIncreaseForEachCallCount = new();
    public readonly StatsFloat RoA_ChanceForTwinFall = new();
    public readonly StatsFloat RoA_ChanceForDragon = new();

    // Skill: dragon
    public readonly StatsFloat Dragon_Time = new();
    /// <summary>
    /// The dragon has no damage multiplier, so GetSkillDamageMultiplier gives 1 for it, and bonuses
    /// to its damage come in through this increase.
    /// </summary>
    public readonly StatsFloat Dragon_DamageIncreasedGainedEachSecond = new();
    public readonly StatsFloat Dragon_ChanceToResetAfterFinishing = new();
    public readonly StatsFloat Dragon_RadiusOfEffect = new();

    // Skill: spear
    public readonly StatsInt Spear_ChainCount = new();
    public readonly StatsFloat Spear_ChanceToForkAfterEachChain = new();
    /// <summary>
    /// The low end is 0.1, not 0 as for the lightning chain, so the range itself leaves out a spear
    /// without any increase per chain.
    /// </summary>
    public readonly StatsFloat Spear_DamageIncreasePerChain = new(new MinMax(0.1, 100));
    public readonly StatsFloat Spear_ChanceForTwinFall = new();

    // Skill: lightning strike
    public readonly StatsFloat LightningStrike_DamageMultiplier = new();
    public readonly StatsFloat LightningStrike_RadiusOfEffect = new();
    public readonly StatsFloat LightningStrike_ChanceToDealTripleDamage = new();

    // Skill: vampire
    public readonly StatsInt Vampire_CallCount = new();
    public readonly StatsFloat Vampire_DamageIncreaseForEachCallCount = new();
    /// <summary>
    /// The vampire has a radius but no damage multiplier: the one lookup finds this field, the
    /// other gives 1.
    /// </summary>
    public readonly StatsFloat Vampire_RadiusOfEffect = new();
    public readonly StatsFloat Vampire_ChanceForBloodDrain = new();

    // Skill: blood drain
    public readonly StatsInt BloodDrain_ChainCount = new();
    public readonly StatsFloat BloodDrain_ChanceToForkAfterEachChain = new();
    /// <summary>
    /// Has the spear's range, not the lightning chain's.
    /// </summary>
    public readonly StatsFloat BloodDrain_DamageIncreasePerChain = new(new MinMax(0.1, 100));
    /// <summary>
    /// This and the next two match the dragon's stats one for one. GetTime and the two lookups
    /// after it have cases for these two skills alone, so a change to one set usually concerns the
    /// other.
    /// </summary>
    public readonly StatsFloat BloodDrain_Time = new();
    public readonly StatsFloat BloodDrain_DamageIncreasedGainedEachSecond = new();
    public readonly StatsFloat BloodDrain_ChanceToResetAfterFinishing = new();

    // Turrets, costs, boons and maps
    public readonly StatsFloat TurretCurrencyMultiplier = new();
    public readonly StatsFloat TurretCurrencyAppearChance = new();
    public readonly StatsInt Turret_NumberOfTurrets = new();
    /// <summary>
    /// The range goes below zero, so the sign matters, and it stops short of -100. Its upper end is
    /// 1000, where the other two cost reductions end at 100.
    /// </summary>
    public readonly StatsFloat TreeNodeCostReduction = new(new MinMax(-90, 1000));
    public readonly StatsFloat PowerCostReduction = new(new MinMax(-90, 100));
    public readonly StatsFloat Maps_ImprovementCostReduction = new(new MinMax(-90, 100));
    public readonly StatsFloat BoonStatValueMultiplier = new();
    public readonly StatsFloat BoonChanceForItemBoonToUpgradeRarity = new();
    public readonly StatsFloat Maps_ModifierValueMultiplier = new();
    public readonly StatsFloat Turret_ChanceToRespawnOnDeath = new();
    public readonly StatsFloat Turret_DamagePerActiveTurret = new();
    /// <summary>
    /// The destruction, the pulse and the normal and circular projectiles each have a damage
    /// multiplier of their own besides this one. GetSkillDamageMultiplier returns none of them.
    /// </summary>
    public readonly StatsFloat Turret_DamageMultiplier = new();
    public readonly StatsFloat Turret_Duration = new();
    public readonly StatsFloat Turret_SummonSpeed = new();
    public readonly StatsFloat Turret_DestructionRadius = new();
    public readonly StatsFloat TurretDestruction_DamageMultiplier = new();
    public readonly StatsFloat TurretPulse_AreaRadius = new();
    public readonly StatsFloat TurretPulse_ChanceStopHealthRegen = new();
    public readonly StatsFloat TurretPulse_StopRegenDuration = new();
    public readonly StatsFloat TurretPulse_GoldGainPercent = new();
    public readonly StatsFloat TurretPulse_Speed = new();
    public readonly StatsFloat TurretPulse_ChanceOnDirectHitToReleasePulse = new();
    public readonly StatsFloat TurretPulse_DamageMultiplier = new();
    public readonly StatsInt TurretNormalProj_NumberOfEnemies = new();
    /// <summary>
    /// The turrets' chances to chain, pierce and bounce are separate from ChainChance, PierceChance
    /// and BounceChance above, so a bonus has to name the one it means.
    /// </summary>
    public readonly StatsFloat TurretNormalProj_ChainChance = new();
    public readonly StatsFloat TurretNormalProj_PierceChance = new();
    public readonly StatsFloat TurretNormalProj_BounceChance = new();
    public readonly StatsFloat TurretNormalProj_ChanceCallDiceSkill = new();
    public readonly StatsFloat TurretNormalProj_GoldMultiplierOnKill = new();
    public readonly StatsFloat TurretNormalProj_FireSpeed = new();
    public readonly StatsFloat TurretNormalProj_DamageMultiplier = new();
    public readonly StatsInt TurretCircularProj_NumberOfProjectiles = new();
    public readonly StatsFloat TurretCircularProj_SpeedMultiplier = new();
    /// <summary>
    /// The one chance held as an int: it takes whole percentages, and 2.5 would not fit.
    /// </summary>
    public readonly StatsInt TurretCircularProj_MultiRingCountChance = new();
    public readonly StatsFloat TurretCircularProj_GoldPerRotation = new();
    public readonly StatsFloat TurretCircularProj_Size = new();
    public readonly StatsFloat TurretCircularProj_DamageMultiplier = new();
    public readonly StatsFloat Maps_BetterRewards = new();
    public readonly StatsInt Maps_NumberOfUnlockedSacrificeSlots = new();
    public readonly StatsInt Maps_NumberOfOptionsUnlocked = new();
    /// <summary>
    /// Separate from the number of unlocked options above; raising one leaves the other where it
    /// is.
    /// </summary>
    public readonly StatsInt Maps_MaxNumberOfAppliedOptions = new();
    public readonly StatsFloat Maps_ChanceForAdditionalModifier = new();
    public readonly StatsFloat Maps_ChanceForNotDestroyItemsOnSacrifice = new();
    public readonly StatsFloat Maps_CurrencyRewardMultiplier = new();
    /// <summary>
    /// A factor, unlike Maps_ImprovementCostReduction, which is a signed number with a range: 0.5
    /// here halves the cost.
    /// </summary>
    public readonly StatsFloat Maps_CreateMapCostMultiplier = new();
    public readonly StatsFloat ArmoredSpawnChance = new();
    /// <summary>
    /// New fields belong after this one, where they leave the order of the existing ones alone.
    /// </summary>
    public readonly StatsFloat ArmoredMapCurrencyDrop = new();
}

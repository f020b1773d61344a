/*
 * Builds the blocks of the stats text whose lines come from fixed lists of stat keys: combat
 * figures, face bonuses and one block for each die. Every helper returns either a line ending in a
 * newline or an empty string, so a block in which nothing applies comes out empty and Write drops
 * it. The order of the entries here is the order on the panel. A key serves twice: it finds the
 * wording, and for StatLineIf it also names the stat, so there it must end in "Flat" or "Additive"
 * for ValueOf to cut it correctly.
 */
namespace Pipstorm.Game;

// Which stats the sheet lists, and in what order.
public static partial class StatsSheet
{
    /// <summary>Starts at 100, the one slash that there always is.</summary>
    private const string AnotherSlash = "Knight_ChanceForAnotherSlashFlat";

    /// <summary>
    /// Die is both the key into DiceTypesAndIsUnlocked and the stem of the translated "_Name"
    /// label. The prefix of the stat keys is independent of it: "Lightning" goes with "LC_".
    /// </summary>
    private static readonly (string Die, string[] Keys)[] SkillKeys =
    [
        ("Knight", [
            "Knight_RadiusOfEffectAdditive", AnotherSlash, "Knight_ChanceForSlashToBounceFlat",
            "Knight_DamageIncreaseForEachEnemyHitFlat", "Knight_EnemiesHitMultipleTimesDamageIncreaseFlat",
            "Knight_GoldGainIncreaseIfKilledByKnightFlat"]),
        ("Lightning", [
            "LC_ChanceForAdditionalChainFlat", "LC_ChanceToForkAfterEachChainFlat", "LC_DamageIncreasePerChainFlat",
            "LC_ChanceForLightningStrikeFlat", "LC_AdditionalCritMultiFlat", "LC_LastChainDamageMultiFlat"]),
        ("Fire", [
            "FireArea_RadiusOfEffectAdditive", "FireArea_DurationAdditive", "FireArea_TickSpeedAdditive",
            "FireArea_DamageIncreaseForEachTickFlat", "FireArea_ChanceTickApplyAdditionalTimeFlat",
            "FireArea_ChanceToDealAllDealtDamageOnExpireFlat"]),
        ("Archer", [
            "Multishot_ChanceForAdditionalArrowFlat", "Multishot_DamageIncreaseForEachArrowFlat",
            "Multishot_ArrowBounceChanceFlat", "Multishot_ChanceForAnotherTriggerRandomLocationFlat",
            "Multishot_WhenArrowKillsAllOtherArrowsGainDamageIncreaseFlat",
            "Multishot_ChanceToFireASinglePowerfulArrowWithAllBonusesFlat"]),
        ("Beam", [
            "BeamAoE_RadiusOfEffectAdditive", "BeamAoE_DurationAdditive", "BeamAoE_SpeedMultiplierAdditive",
            "BeamAoE_DamageIncreaseForEachSecondPassedFlat", "BeamAoE_FirstHitEnemyDamageIncreaseFlat",
            "BeamAoE_ChanceToTriggerAnotherBeamOnHittingAnEnemyFlat"]),
        ("Shadow", [
            "ShadowFall_RadiusOfEffectAdditive", "ShadowFall_ChanceForAdditionalProjectileFlat",
            "ShadowFall_ChanceForDoubleProjectilesFlat", "ShadowFall_DamageIncreaseForEachAlreadyHitProjectileFlat",
            "ShadowFall_ChanceForAnotherTriggerFlat", "ShadowFall_DamageIncreaseIfOnlyOneMonsterIsHitFlat"]),
    ];

    /// <summary>
    /// StatLine takes a figure worked out here, while StatLineIf looks its figure up by key. The
    /// gold multiplier is turned into a percentage gain: 1.25 gives 25, and 1 gives 0, which hides
    /// the line. Bosses and boss currency rest at 2 and 1, so those values count as nothing to
    /// report.
    /// </summary>
    private static string CombatBlock() => string.Concat(
        StatLine("DamageFlat", Stats.GetTotalDamage(false, 0, StatsProperties.Flat), alwaysShow: true, trimSign: false),
        StatLine("CriticalChanceFlat", Stats.CriticalChance.Total.RealValue, alwaysShow: true),
        StatLine("CriticalMultiplierAdditive", Stats.CriticalMultiplier.AdditiveIncreases.RealValue, alwaysShow: true),
        StatLineIf("ChanceForDoubleDamageFlat"),
        StatLineIf("ChanceForTripleDamageFlat"),
        StatLineIf("DamageIncreaseForEachUniqueDiceFlat"),
        StatLine("GoldGainedAdditive", (Stats.GetGoldMultiplier() - 1) * 100, trimSign: false),
        StatLine("NumberOfMonstersFlat", Stats.NumberOfMonsters.Total.RealValue),
        StatLineIf("ReductionOfNumberOfMonstersRequiredToKillFlat"),
        StatLineIf("SlimeChanceFlat"),
        StatLineIf("SkeletonChanceFlat"),
        StatLineIf("GolemChanceFlat"),
        StatLineIf("NumberOfBossesFlat", hideIfEqual: 2),
        StatLineIf("BossCurrencyDropFlat", hideIfEqual: 1),
        StatLine("ItemDropChanceAdditive", Stats.ItemDropChance.AdditiveIncreases.RealValue),
        StatLine("RarityFoundFlat", Stats.RarityFound.Total.RealValue));

    /// <summary>
    /// An idle value of -1 means that a bonus of 0 is still listed, since it lies 1 away from idle.
    /// </summary>
    private static string FaceBlock() => string.Concat(
        StatLineIf("GlobalFaceBonusFlat", hideIfEqual: -1),
        StatLineIf("GlobalFaceMultiplierFlat", hideIfEqual: -1),
        StatLineIf("BounceChanceFlat"),
        StatLineIf("PierceChanceFlat"),
        StatLineIf("ChainChanceFlat"),
        StatLineIf("MultishotChanceFlat"),
        StatLineIf("GlobalChanceForAdditionalTriggerFlat"));

    /// <summary>
    /// A locked die yields an empty block, so no gap is left for it. The slash chance rests at 100
    /// instead of 0: 100 is hidden, 120 is shown.
    /// </summary>
    private static string DieBlock((string Die, string[] Keys) skill) => Save.DiceTypesAndIsUnlocked[skill.Die, false]
        ? string.Concat(skill.Keys.Select(key => SkillStatLineIf(skill.Die, key, hideIfEqual: key == AnotherSlash ? 100 : 0)))
        : "";
}

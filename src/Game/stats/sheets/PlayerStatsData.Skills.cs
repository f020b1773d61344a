/*
 * Finds the stat that a skill plays with when all the caller has is the name of its projectile
 * design. Each lookup is a switch over the SkillNames constants: a match reads the field's
 * Total.RealValue at that moment, except the lightning's chain count, which is rolled. A name
 * without a case goes to Fallback, or gets a silent 1 in GetSkillDamageMultiplier. A new skill
 * therefore needs a case in each lookup that is asked about it.
 */
namespace Pipstorm.Game;

// A skill's stats by the name of its projectile design. A skill without the stat is logged and plays with a plain number.
public sealed partial class PlayerStatsData
{
    /// <summary>
    /// One knight field serves both AreaSlash and Cyclone, so a bonus to it moves both. Any other
    /// name, null included, gives the factor 1, which leaves damage as it is, and nothing is
    /// logged.
    /// </summary>
    public float GetSkillDamageMultiplier(string? functionName) => functionName switch
    {
        SkillNames.AreaSlash or SkillNames.Cyclone => Knight_DamageMultiplier.Total.RealValue,
        SkillNames.FireArea => FireArea_DamageMultiplier.Total.RealValue,
        SkillNames.Multishot => Multishot_DamageMultiplier.Total.RealValue,
        SkillNames.LightningChain => LC_DamageMultiplier.Total.RealValue,
        SkillNames.LightningStrike => LightningStrike_DamageMultiplier.Total.RealValue,
        SkillNames.ShadowFall => ShadowFall_DamageMultiplier.Total.RealValue,
        SkillNames.Beam => BeamAoE_DamageMultiplier.Total.RealValue,
        _ => 1,
    };

    public int GetCallCount(string skillName) => skillName switch
    {
        SkillNames.RainOfArrows => RoA_CallCount.Total.RealValue,
        SkillNames.Vampire => Vampire_CallCount.Total.RealValue,
        _ => Fallback(1, Log.Error, "Call Count", skillName),
    };

    /// <summary>
    /// Has the same two cases as GetCallCount, so a skill added there needs one here too; 0 means
    /// no increase.
    /// </summary>
    public float GetDamageIncreaseForEachCallCount(string skillName) => skillName switch
    {
        SkillNames.RainOfArrows => RoA_DamageIncreaseForEachCallCount.Total.RealValue,
        SkillNames.Vampire => Vampire_DamageIncreaseForEachCallCount.Total.RealValue,
        _ => Fallback(0, Log.Error, "Damage Increase For Each Call Count", skillName),
    };

    public float ChanceForTwinFall(string skillName) => skillName switch
    {
        SkillNames.RainOfArrows => RoA_ChanceForTwinFall.Total.RealValue,
        SkillNames.Spear => Spear_ChanceForTwinFall.Total.RealValue,
        _ => Fallback(0, Log.Error, "Chance For Twin Fall", skillName),
    };

    /// <summary>The lightning's count is rolled anew at every call.</summary>
    public int GetChainCount(string skillName) => skillName switch
    {
        SkillNames.LightningChain => LC_ChanceForAdditionalChain.RollTimes(),
        SkillNames.Spear => Spear_ChainCount.Total.RealValue,
        SkillNames.BloodDrain => BloodDrain_ChainCount.Total.RealValue,
        _ => Fallback(3, Log.Error, "Chain Count", skillName),
    };

    /// <summary>
    /// Covers the same three skills as GetChainCount, but rolls nothing: the caller gets the
    /// percentage itself.
    /// </summary>
    public float GetChanceToForkAfterEachChain(string skillName) => skillName switch
    {
        SkillNames.LightningChain => LC_ChanceToForkAfterEachChain.Total.RealValue,
        SkillNames.Spear => Spear_ChanceToForkAfterEachChain.Total.RealValue,
        SkillNames.BloodDrain => BloodDrain_ChanceToForkAfterEachChain.Total.RealValue,
        _ => Fallback(0, Log.Error, "Chance To Fork After Each Chain", skillName),
    };

    /// <summary>
    /// A name without a case is logged as information here, where GetChainCount logs an error, and
    /// gets an increase of 0.
    /// </summary>
    public float GetDamageIncreasePerChain(string skillName) => skillName switch
    {
        SkillNames.LightningChain => LC_DamageIncreasePerChain.Total.RealValue,
        SkillNames.Spear => Spear_DamageIncreasePerChain.Total.RealValue,
        SkillNames.BloodDrain => BloodDrain_DamageIncreasePerChain.Total.RealValue,
        _ => Fallback(0, Log.Info, "Damage Increase Per Chain", skillName),
    };

    /// <summary>
    /// Of the two knight skills only Cyclone has a case; AreaSlash gets the radius 5 and a line in
    /// the log.
    /// </summary>
    public float GetRadiusOfEffectArea(string skillName) => skillName switch
    {
        SkillNames.Cyclone => Knight_RadiusOfEffect.Total.RealValue,
        SkillNames.Vampire => Vampire_RadiusOfEffect.Total.RealValue,
        SkillNames.LightningStrike => LightningStrike_RadiusOfEffect.Total.RealValue,
        SkillNames.Dragon => Dragon_RadiusOfEffect.Total.RealValue,
        SkillNames.FireArea => FireArea_RadiusOfEffect.Total.RealValue,
        SkillNames.ShadowFall => ShadowFall_RadiusOfEffect.Total.RealValue,
        SkillNames.Beam => BeamAoE_RadiusOfEffect.Total.RealValue,
        _ => Fallback(5, Log.Info, "Radius Of Effect Area", skillName),
    };

    /// <summary>
    /// FireArea and Beam keep their durations in fields that this does not read; their names give 3
    /// here.
    /// </summary>
    public float GetTime(string skillName) => skillName switch
    {
        SkillNames.Dragon => Dragon_Time.Total.RealValue,
        SkillNames.BloodDrain => BloodDrain_Time.Total.RealValue,
        _ => Fallback(3, Log.Info, "Time", skillName),
    };

    public float GetDamageIncreasedGainedEachSecond(string skillName) => skillName switch
    {
        SkillNames.Dragon => Dragon_DamageIncreasedGainedEachSecond.Total.RealValue,
        SkillNames.BloodDrain => BloodDrain_DamageIncreasedGainedEachSecond.Total.RealValue,
        _ => Fallback(0, Log.Info, "Damage Increased Gained Each Second", skillName),
    };

    public float GetChanceToResetAfterFinishing(string skillName) => skillName switch
    {
        SkillNames.Dragon => Dragon_ChanceToResetAfterFinishing.Total.RealValue,
        SkillNames.BloodDrain => BloodDrain_ChanceToResetAfterFinishing.Total.RealValue,
        _ => Fallback(0, Log.Info, "Chance To Reset After Finishing", skillName),
    };

    /// <summary>
    /// The int result widens to float in the float lookups, so a fractional default would need
    /// another return type. GetChainCount("X") logs "No Chain Count for X" as an error and returns
    /// 3.
    /// </summary>
    private static int Fallback(int value, Action<string> log, string stat, string skillName)
    {
        log($"No {stat} for {skillName}");
        return value;
    }
}

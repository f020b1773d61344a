/*
 * Gives the stat lookups constants to switch on, since a case label cannot be a value read at run
 * time. The match is exact, case included: a design renamed without its constant still compiles,
 * but its skill drops to the fallback numbers.
 */
namespace Pipstorm.Game;

/// <summary>The projectile designs that the code knows by name.</summary>
public static class SkillNames
{
    public const string AreaSlash = "Knight1_Projectile_AreaSlash";
    public const string Cyclone = "Knight1_Projectile_Cyclone";
    public const string Spear = "Knight2_Projectile_Spear";
    public const string FireArea = "Fire1_Projectile_FireArea";
    public const string Multishot = "Archer1_Projectile_Multishot";
    public const string RainOfArrows = "Archer1_Projectile_RoA";
    public const string Dragon = "Archer2_Projectile_Dragon";
    public const string LightningChain = "Lightning1_Projectile_LChain";
    public const string LightningStrike = "Lightning2_Projectile_LStrike";
    public const string ShadowFall = "Shadow1_Projectile_Fall";
    public const string Beam = "Beam1_Projectile_AoE";
    public const string Vampire = "Vampire1_Projectile_VampireExp";
    public const string BloodDrain = "Vampire2_Projectile_BloodSuck";
    /// <summary>
    /// This name and the four after it have no case in the stat lookups, so
    /// GetSkillDamageMultiplier, for one, gives them 1.
    /// </summary>
    public const string BasicSlash = "Sword_Projectile_BasicSlash";
    public const string Meteor = "Fire1_Projectile_Meteor";
    public const string Poison = "Archer_Poison";
    public const string Ice = "Archer_Ice";
    public const string Bat = "VampireExpBat_Projectile";
}

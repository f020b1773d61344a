/*
 * Derives a projectile's pools and kind from functionName, and reads its radius from the player's
 * stats. Pools and kind are kept after the first read, so the name must be set before then, while
 * the radius is worked out afresh each time.
 */
namespace Pipstorm.Game;

// What follows from a design's name.
public sealed partial class ProjectileInfo
{
    private ProjectileKind? kind;

    public ProjectilePools Pools => field ??= new ProjectilePools(functionName);

    /// <summary>
    /// Exact names are tried before the fragments, and a name that matches neither is Plain.
    /// </summary>
    public ProjectileKind Kind => kind ??= functionName switch
    {
        "KnightCyclone_Projectile" => ProjectileKind.Cyclone,
        "Multishot_Projectile" => ProjectileKind.Arrow,
        "ShadowFall_Projectile" => ProjectileKind.Shadow,
        "ArcherDragon_Projectile" => ProjectileKind.Dragon,
        "Shuriken_Projectile" => ProjectileKind.Shuriken,
        "Spear_Projectile" => ProjectileKind.Spear,
        SkillNames.Bat => ProjectileKind.Bat,
        "Archer_Explosive" => ProjectileKind.Explosive,
        _ when functionName.Contains("BeamAoE_Projectile") => ProjectileKind.Beam,
        _ when functionName.Contains("Turret_Projectile_Normal") => ProjectileKind.TurretShot,
        _ when functionName.Contains("Turret_Projectile_Circular") => ProjectileKind.TurretOrbit,
        _ => ProjectileKind.Plain,
    };

    /// <summary>How far the skill reaches now, in world units.</summary>
    public float WorldRadius =>
        playerData.instance.stats.GetRadiusOfEffectArea(functionName) * DatabaseManager.OneGameUnitToWorldUnit;

    /// <summary>
    /// Looks only at the direct caller, and is false when there is none.
    /// </summary>
    public bool CallerHas(SkillTags tag) => Caller != null && Caller.tags.Contains(tag);
}

namespace Pipstorm.Game;

/// <summary>
/// A projectile and the skill it starts. Its name selects the skill's routine and begins the names of its pools;
/// a template that is not given has no pool.
/// </summary>
public sealed partial class ProjectileInfo : DesignRecord
{
    /// <summary>Fired by a skill's routine, not by a die or a turret.</summary>
    public bool isTriggeredBySkill;

    /// <summary>The skill that fires this projectile, whose tags and stats govern it.</summary>
    public ProjectileInfo? Caller;
    public List<SkillTags> tags = [];
    public Dictionary<string, double> Parameters = [];

    /// <summary>Drawn however low the player has set the amount of effects.</summary>
    public bool IgnoreEffectsAmount;

    /// <summary>World units per second.</summary>
    public float speed;
    public string? mainTemplate;
    public string? deathTemplate;
    public bool isSpawnDeathOnlyOnDeath;
    public string? FireSoundTemplate;
    public string? HitSoundTemplate;

    // Seconds: of the death effect, of the projectile, and of its tail once it has ended.
    public float deafFXDuration = 1.5f;
    public float DestroyAfter = 1;
    public float FullyDestroyWithTailAfter = 3;

    /// <summary>Degrees between neighbours in a fan.</summary>
    public float angleIncrement = 20;
    public ProjectileMotionBehaviour MotionBehaviour;
    public bool isTheSkillAPorjectile;

    /// <summary>The projectile that this record's skill fires.</summary>
    public ProjectileInfo? triggeredProjectileInfo;
    public string? skill_mainTemplate;
    public string? skill_deathTemplate;
    public string? skill_chainEffectTemplate;
    public string? skill_FireSoundTemplate;
    public string? skill_HitSoundTemplate;
    public float skill_deafFXDuration = 1.5f;
    public float skill_DestroyAfter = 1;

    /// <summary>The radius of effect, in world units, at which the art has scale 1.</summary>
    public float BaseArea_ToDivideOn = 100;
}

namespace Pipstorm.Game;

/// <summary>The names of a projectile design's pools, built once so that no hit has to join strings.</summary>
public sealed class ProjectilePools(string design)
{
    public string Main { get; } = design + "main";
    public string Death { get; } = design + "death";
    public string FireSound { get; } = design + "_FireSound";
    public string HitSound { get; } = design + "_HitSound";
    public string ChainEffect { get; } = design + "chainEffect";
    public string MainSkill { get; } = design + "mainSkill";
    public string DeathSkill { get; } = design + "deathSkill";
    public string FireSoundSkill { get; } = design + "FireSoundSkill";
    public string HitSoundSkill { get; } = design + "HitSoundSkill";
}

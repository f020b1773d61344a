/*
 * Registers factories for the shared effects first, then for each projectile record its body,
 * chain, death and skill effects and its sounds. A record names its looks by template, and Find
 * resolves those names against the table for that kind of look. An absent template simply leaves
 * that pool out.
 */
namespace Pipstorm.Game;

/// <summary>The pools of every projectile design, and of the effects that belong to none.</summary>
public static class ProjectileTemplates
{
    public static void AddTo(Dictionary<string, Func<Node>> pools)
    {
        foreach (var (name, look) in EffectLooks.Pooled)
            pools.Add(name, look.Build);
        foreach (var info in DatabaseManager.ProjectileList)
            Add(pools, info);
    }

    private static void Add(Dictionary<string, Func<Node>> pools, ProjectileInfo info)
    {
        var names = info.Pools;
        // The collider is made inside the factory, so each projectile owns its own instead of
        // sharing one across the pool.
        if (Find(ProjectileLooks.All, info.mainTemplate) is { } look)
            pools.Add(names.Main, () => new ProjectileSelfer(info, look.BuildBody(), look.BuildTail(), ContactOf(info)));
        // A chain look is itself a factory, so it is registered without a wrapper.
        if (Find(ProjectileLooks.Chains, info.skill_chainEffectTemplate) is { } chain)
            pools.Add(names.ChainEffect, chain);
        AddEffect(names.Death, info.deathTemplate);
        AddEffect(names.MainSkill, info.skill_mainTemplate);
        AddEffect(names.DeathSkill, info.skill_deathTemplate);
        SoundTemplates.Add(pools, names.FireSound, info.FireSoundTemplate);
        SoundTemplates.Add(pools, names.HitSound, info.HitSoundTemplate);
        SoundTemplates.Add(pools, names.FireSoundSkill, info.skill_FireSoundTemplate);
        SoundTemplates.Add(pools, names.HitSoundSkill, info.skill_HitSoundTemplate);

        void AddEffect(string pool, string? template)
        {
            if (Find(SkillLooks.All, template) is { } effect)
                pools.Add(pool, effect.Build);
        }

        // A null template gives null silently, while an unknown name is logged and also gives
        // null. In both cases the caller adds no pool and the other pools of the record are still
        // registered.
        T? Find<T>(IReadOnlyDictionary<string, T> looks, string? template) where T : class
        {
            if (template == null)
                return null;
            if (!looks.TryGetValue(template, out var found))
                Log.Error($"{info.SourceFile}: {info} names \"{template}\", which is no look of that kind");
            return found;
        }
    }

    /// <summary>Area projectiles and orbiters act on whatever touches the circle that they are drawn with.</summary>
    private static CircleCollider? ContactOf(ProjectileInfo info)
    {
        // Area is tested first, so an area projectile that also circles takes its radius from the
        // caller's base area, not from OrbiterRadius. Projectiles that are neither get no contact
        // circle.
        if (info.CallerHas(SkillTags.Area))
            return new CircleCollider(info.Caller!.BaseArea_ToDivideOn) { Senses = PhysicsLayers.Enemy };
        return info.MotionBehaviour == ProjectileMotionBehaviour.Circular
            ? new CircleCollider(ProjectileLooks.OrbiterRadius) { Senses = PhysicsLayers.Enemy }
            : null;
    }
}

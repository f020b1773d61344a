namespace Pipstorm.Game;

/// <summary>The pools of the sounds.</summary>
public static class SoundTemplates
{
    /// <summary>Gives every sound a pool of its own name.</summary>
    public static void AddTo(Dictionary<string, Func<Node>> pools)
    {
        foreach (string sound in SoundTemplate.All.Keys)
            Add(pools, sound, sound);
    }

    /// <summary>Makes a pool of a sound under another name, as a projectile's record asks. No sound, no pool.</summary>
    public static void Add(Dictionary<string, Func<Node>> pools, string pool, string? sound)
    {
        if (sound == null)
            return;
        if (SoundTemplate.All.TryGetValue(sound, out var template))
            pools.Add(pool, () => new SoundSelfer(template, pool));
        else
            Log.Error($"content/sounds has no sound named \"{sound}\" for the pool \"{pool}\".");
    }
}

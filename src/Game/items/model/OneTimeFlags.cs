namespace Pipstorm.Game;

public static class OneTimeFlags
{
    /// <summary>Whether the flag was set; it is cleared.</summary>
    public static bool TakeFlag<TKey>(this SerializableDictionary<TKey, bool> flags, TKey key) where TKey : notnull
    {
        if (!flags[key, false])
            return false;
        flags[key] = false;
        return true;
    }
}

namespace Pipstorm.Engine;

/// <summary>
/// One number over the length of an animation, easing in and out of every key. A track that starts at time 0 holds its last
/// value. One that starts later runs from its last key round to its first, so that a part can lag behind the rest of a loop.
/// </summary>
internal sealed class KeyTrack
{
    private readonly (float Time, float Value)[] keys;

    public KeyTrack(float[][]? written, float duration, float valueWithoutKeys)
    {
        if (written is null or [])
        {
            keys = [(0, valueWithoutKeys)];
            return;
        }
        keys = Array.ConvertAll(written, key => key is [var time, var value]
            ? (time, value)
            : throw new FormatException("a key must be [time, value]"));
        CheckTimes(keys.Select(key => key.Time), duration);
        var (first, last) = (keys[0], keys[^1]);
        if (first.Time > 0)
            keys = [(last.Time - duration, last.Value), .. keys, (first.Time + duration, first.Value)];
    }

    public static void CheckTimes(IEnumerable<float> times, float duration)
    {
        float earliest = 0;
        foreach (float time in times)
        {
            if (time < earliest || time > duration)
                throw new FormatException("times must be in order and lie within the duration");
            earliest = time;
        }
    }

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;
            float t = (time - from.Time) / (to.Time - from.Time);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    }
}

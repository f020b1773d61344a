namespace Pipstorm.Engine;

/// <summary>Random numbers for looks and sounds: repeatable from their seed, and apart from <see cref="Rand"/>.</summary>
public struct HashRandom(int seed, int stream = 0)
{
    private ulong state = (ulong)(uint)seed << 32 | (uint)stream;

    /// <summary>Uniform from 0 up to, but not including, 1.</summary>
    public float Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return (mixed >> 40) / (float)(1 << 24);
    }

    public float In(FloatRange range) => range.At(Next());
}

namespace Pipstorm.Engine;

/// <summary>The raw sound of one note of a layer, a sample at a time, before it is shaped in volume.</summary>
internal sealed class Oscillator(SoundLayer layer, int seed)
{
    // Overtones above this only add harshness.
    private const float HighestHertz = 9000;

    private readonly (float Ratio, float Gain, float Decay)[] partials = PartialsOf(layer.Timbre);
    private readonly float[] filter = new float[4];
    private HashRandom random = new(seed);
    private double phase;

    /// <param name="progress">The share of the note's length that has passed.</param>
    public float Next(float hertz, float progress) => layer.Timbre == Timbre.Noise ? NextNoise(hertz) : NextTone(hertz, progress);

    // Each overtone has its ratio to the note, its share, and how much sooner than the note it dies away.
    private static (float, float, float)[] PartialsOf(Timbre timbre) => timbre switch
    {
        Timbre.Mallet => [(1, 1, 0), (4, 0.25f, 12), (9.2f, 0.05f, 30)],
        Timbre.Bell => [(1, 1, 0), (2, 0.35f, 2), (3, 0.15f, 4), (4.2f, 0.06f, 9)],
        Timbre.Pluck => [(1, 1, 0), (2, 0.55f, 2), (3, 0.35f, 5), (4, 0.2f, 8), (5, 0.12f, 12), (6, 0.08f, 16)],
        Timbre.Reed => [(1, 1, 0), (1.005f, 0.4f, 0), (2, 0.5f, 0.5f), (3, 0.35f, 1), (4, 0.2f, 1.5f), (5, 0.12f, 2)],
        Timbre.Wood => [(1, 1, 0), (1.59f, 0.55f, 3), (2.3f, 0.4f, 6), (3.1f, 0.2f, 9)],
        Timbre.Metal => [(1, 1, 0), (1.5f, 0.45f, 1), (2.76f, 0.3f, 3), (4.07f, 0.12f, 6)],
        _ => [(1, 1, 0)],
    };

    private float NextTone(float hertz, float progress)
    {
        float sample = 0;
        foreach (var (ratio, gain, decay) in partials)
        {
            float belowLimit = Math.Clamp((HighestHertz - hertz * ratio) / 2000, 0, 1);
            sample += (float)Math.Sin(phase * ratio) * gain * belowLimit * MathF.Exp(-decay * progress);
        }
        phase += Math.Tau * hertz / SoundClip.SampleRate;
        return sample;
    }

    // White noise through two band-pass filters in a row, made up to about a tone's strength whatever the band.
    private float NextNoise(float hertz)
    {
        float tuning = MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / SoundClip.SampleRate);
        float damping = 1 / layer.Focus;
        float sample = (random.Next() * 2 - 1) / MathF.Sqrt(tuning * damping);
        for (int i = 0; i < filter.Length; i += 2)
        {
            float band = (filter[i] + tuning * (sample - filter[i + 1])) / (1 + tuning * (tuning + damping));
            filter[i] = 2 * band - filter[i];
            filter[i + 1] += 2 * tuning * band;
            sample = band * damping;
        }
        return sample;
    }
}

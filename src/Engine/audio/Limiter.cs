namespace Pipstorm.Engine;

/// <summary>Turns a loud passage down, and rounds off peaks that come too fast for that. Quiet sound is untouched.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.6f;
    private const float Headroom = 0.98f - Threshold;
    private const float Attack = 1 / (0.001f * SoundClip.SampleRate);
    private const float Release = 1 / (0.25f * SoundClip.SampleRate);

    private float level = Threshold;

    public void Apply(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            float size = Math.Abs(sample);
            level += (Math.Max(size, Threshold) - level) * (size > level ? Attack : Release);
            size *= Threshold / level;
            if (size > Threshold)
                size = Threshold + Headroom * MathF.Tanh((size - Threshold) / Headroom);
            sample = MathF.CopySign(size, sample);
        }
    }
}

namespace Pipstorm.Engine;

/// <summary>A small, soft room: a few echoes that feed back on themselves, duller each time.</summary>
internal static class Reverb
{
    /// <summary>The seconds in which it falls by 40 dB.</summary>
    public const float Tail = 0.3f;

    private const float Brightness = 0.45f;

    // In samples; primes, so that the echoes never fall together.
    private static ReadOnlySpan<int> Delays => [887, 1117, 1327, 1559, 1811, 2063];

    public static void Apply(float[] samples, float amount)
    {
        float[] dry = [.. samples];
        foreach (int delay in Delays)
        {
            float feedback = Decibels.ToGain(-40f * delay / SoundClip.SampleRate / Tail);
            float[] line = new float[delay];
            float echo = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                echo += (line[i % delay] - echo) * Brightness;
                line[i % delay] = (dry[i] + echo) * feedback;
                samples[i] += echo * amount / 3;
            }
        }
    }
}

namespace Pipstorm.Engine;

/// <summary>Turns a recipe into samples. The same recipe always gives the same samples.</summary>
internal static class Synthesiser
{
    private const int Rate = SoundClip.SampleRate;

    // The last share of a note, and of the whole sound, which is eased to silence so that nothing ends in a click.
    private const float NoteRelease = 0.3f;
    private const float SoundRelease = 0.05f;

    // Ears and small speakers make little of what lies below this, so it counts for less in the loudness.
    private const float BassHertz = 150;

    public static float[] Render(SoundRecipe recipe, int scaleSteps)
    {
        float[] samples = new float[(int)(recipe.Length * Rate) + 2];
        int seed = scaleSteps * 1000;
        foreach (var layer in recipe.Layers)
        {
            for (int i = 0; i < layer.Notes.Length; i++)
            {
                var stretch = samples.AsSpan((int)((layer.At + layer.Every * i) * Rate), (int)(layer.Length * Rate));
                AddNote(stretch, layer, (layer.Notes[i] + scaleSteps).Hertz, new Oscillator(layer, seed++));
            }
        }
        if (recipe.Room > 0)
            Reverb.Apply(samples, recipe.Room);

        float gain = Decibels.ToGain(recipe.Loudness) / LoudestTenth(samples);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * Ease((1 - i / (samples.Length - 1f)) / SoundRelease);
        return samples;
    }

    private static void AddNote(Span<float> output, SoundLayer layer, float hertz, Oscillator oscillator)
    {
        for (int i = 0; i < output.Length; i++)
        {
            float time = i / (float)Rate;
            float progress = time / layer.Length;
            float slideLeft = Math.Max(0, 1 - progress / layer.Glide);
            float pitch = hertz * MathF.Pow(2, layer.Bend / 12 * slideLeft * slideLeft);
            output[i] += oscillator.Next(pitch, progress) * Volume(layer, time);
        }
    }

    private static float Volume(SoundLayer layer, float time)
    {
        float decay = MathF.Exp(-layer.Decay * Math.Max(0, time - layer.Attack) / (layer.Length - layer.Attack));
        float flutter = 0.6f + 0.4f * MathF.Cos(MathF.Tau * layer.Flutter * time);
        return layer.Gain * Ease(time / layer.Attack) * decay * flutter * Ease((1 - time / layer.Length) / NoteRelease);
    }

    private static float Ease(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    private static float LoudestTenth(float[] samples)
    {
        float[] squares = new float[Rate / 10];
        float bass = 0;
        double sum = 0;
        double loudest = float.Epsilon;
        for (int i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * MathF.Tau * BassHertz / Rate;
            float square = (samples[i] - bass) * (samples[i] - bass);
            sum += square - squares[i % squares.Length];
            squares[i % squares.Length] = square;
            loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(loudest / squares.Length);
    }
}

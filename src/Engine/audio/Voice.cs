namespace Pipstorm.Engine;

/// <summary>A playback in progress in the mixer.</summary>
internal sealed class Voice(Playback playback)
{
    // Starting or stopping in the middle of a clip is faded over 5 ms, or it would click.
    private const float FadeStep = 1 / (0.005f * SoundClip.SampleRate);

    private readonly Task<float[]> samples = playback.Clip.Samples;
    private double position = playback.Position * SoundClip.SampleRate;
    private float level = playback.Position > 0 ? 0 : 1;

    public Playback Playback => playback;
    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch to the output, and says whether there is more. Waits for an unfinished clip.</summary>
    public bool MixInto(Span<float> output, float startGain, float endGain)
    {
        if (!samples.IsCompletedSuccessfully)
            return !samples.IsCompleted && !IsStopping;
        float[] clip = samples.Result;
        int end = clip.Length - 1;
        for (int i = 0; i < output.Length; i++, position += playback.Pitch)
        {
            if (position >= end && playback.Loops)
                position %= end;
            level = IsStopping ? level - FadeStep : Math.Min(1, level + FadeStep);
            if (position >= end || level <= 0)
                return false;
            int index = (int)position;
            float sample = float.Lerp(clip[index], clip[index + 1], (float)(position - index));
            output[i] += sample * level * float.Lerp(startGain, endGain, i / (float)output.Length);
        }
        return true;
    }
}

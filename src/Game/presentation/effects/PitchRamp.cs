namespace Pipstorm.Game;

/// <summary>Raises a sound's pitch for as long as it keeps being played.</summary>
internal sealed class PitchRamp
{
    private const float Step = 0.015f;
    private const double ResetAfterSeconds = 4;

    private int numberOfTimesPlayed = 1;
    private double lastTimePlayed = Time.Now;

    /// <summary>The first play after a pause is still high; the one after it starts from the bottom.</summary>
    public float Next(float basePitch)
    {
        float pitch = Math.Clamp(basePitch + Step * numberOfTimesPlayed, 0.5f, 2);
        numberOfTimesPlayed = Time.Now - lastTimePlayed > ResetAfterSeconds ? 1 : numberOfTimesPlayed + 2;
        lastTimePlayed = Time.Now;
        return pitch;
    }
}

namespace Pipstorm.Engine;

/// <summary>What a routine yields: how long until its next step, which is never in the same frame.</summary>
public readonly record struct Wait(double Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(double seconds) => new(seconds);
}

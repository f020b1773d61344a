namespace Pipstorm.Engine;

/// <summary>The stage's clock. Nothing scales it, so it serves as unscaled time too.</summary>
public static class Time
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds since the stage was made.</summary>
    public static double Now { get; private set; }

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float FixedFraction { get; internal set; }

    internal static void Reset() => (Now, Delta, FixedFraction) = (0, 0, 0);

    internal static void BeginFrame(double seconds) => (Now, Delta) = (Now + seconds, (float)seconds);
}

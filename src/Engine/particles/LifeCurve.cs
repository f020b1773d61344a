namespace Pipstorm.Engine;

/// <summary>A factor over a particle's life: a start, a middle reached at a given share of the life, and an end.</summary>
public readonly record struct LifeCurve(float Start, float Middle, float End, float MiddleAt = 0.5f)
{
    public static readonly LifeCurve Steady = new(1, 1, 1);

    /// <summary>Holds for half the life, then goes to nothing.</summary>
    public static readonly LifeCurve FadeOut = new(1, 1, 0);

    /// <summary>Comes quickly and goes slowly.</summary>
    public static readonly LifeCurve Swell = new(0, 1, 0, 0.2f);

    /// <summary>Shoots out and slows down, like a shock wave.</summary>
    public static readonly LifeCurve Expand = new(0.2f, 0.8f, 1, 0.3f);

    public float At(float life) => life < MiddleAt
        ? float.Lerp(Start, Middle, life / MiddleAt)
        : float.Lerp(Middle, End, (life - MiddleAt) / (1 - MiddleAt));
}

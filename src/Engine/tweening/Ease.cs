/*
 * Wraps a curve function and derives further curves from it: Reversed turns an ease-in into an
 * ease-out, and Mirrored joins the two halves. Callers read a curve through At, which pins both
 * ends. The static fields are initialised in textual order, so a base curve must stand above those
 * derived from it.
 */
namespace Pipstorm.Engine;

/// <summary>An easing curve from (0, 0) to (1, 1).</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float UsualOvershoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease InBack = InBackBy(UsualOvershoot);
    public static readonly Ease OutQuad = InQuad.Reversed();
    public static readonly Ease OutCubic = InCubic.Reversed();
    public static readonly Ease OutQuint = new Ease(t => t * t * t * t * t).Reversed();
    public static readonly Ease OutBack = InBack.Reversed();
    public static readonly Ease InOutQuad = InQuad.Mirrored();
    public static readonly Ease InOutCubic = InCubic.Mirrored();
    public static readonly Ease InOutSine = new(t => (1 - MathF.Cos(MathF.PI * t)) / 2);

    /// <summary>
    /// Dips below 0 while t is under overshoot / (overshoot + 1), about 0.63 for the usual value.
    /// </summary>
    public static Ease InBackBy(float overshoot) => new(t => t * t * ((overshoot + 1) * t - overshoot));

    public static Ease OutBackBy(float overshoot) => InBackBy(overshoot).Reversed();

    /// <summary>An amplitude below 1 could not start from 0, so it acts as 1.</summary>
    public static Ease OutElastic(float amplitude, float period)
    {
        amplitude = Math.Max(1, amplitude);
        // This phase makes the sine -1 / amplitude at t = 0, so the curve starts at 0.
        float phase = MathF.Asin(1 / amplitude);
        return new Ease(t => 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(MathF.Tau * t / period - phase));
    }

    public float At(float t) => t <= 0 ? 0 : t >= 1 ? 1 : curve(t);

    private Ease Reversed() => new(t => 1 - curve(1 - t));

    /// <summary>
    /// With InQuad, 0.25 gives 0.5² / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private Ease Mirrored() => new(t => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2);
}

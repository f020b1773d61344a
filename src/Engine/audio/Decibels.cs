namespace Pipstorm.Engine;

public static class Decibels
{
    /// <summary>Nothing is heard at or below this.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels > Silence ? MathF.Pow(10, decibels / 20) : 0;

    public static float FromGain(float gain) => gain > 0 ? Math.Max(Silence, 20 * MathF.Log10(gain)) : Silence;
}

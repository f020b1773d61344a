namespace Pipstorm.Engine;

/// <summary>The numbers between two ends. Written as a pair, <c>(0.5f, 2)</c>, or as one number when both are the same.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float At(float fraction) => Min + (Max - Min) * fraction;
}

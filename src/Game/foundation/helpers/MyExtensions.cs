namespace Pipstorm.Game;

/// <summary>Shared extensions of numbers, texts and collections.</summary>
public static partial class MyExtensions
{
    /// <summary>Infinities equal only themselves, and NaN equals nothing.</summary>
    public static bool Approx(this double a, double b, double epsilon) =>
        double.IsInfinity(a) || double.IsInfinity(b) ? a == b : Math.Abs(a - b) < epsilon;

    /// <summary>A map of the same type with the same entries. The values themselves are shared.</summary>
    public static SerializableDictionary<TKey, TValue> DeepCopy<TKey, TValue>(this SerializableDictionary<TKey, TValue> original)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(original);
        var copy = (SerializableDictionary<TKey, TValue>)Activator.CreateInstance(original.GetType())!;
        copy.AddRange(original);
        return copy;
    }

    public static void AddRange<TKey, TValue>(this IDictionary<TKey, TValue> target, IDictionary<TKey, TValue> source)
    {
        foreach (var (key, value) in source)
            target[key] = value;
    }

    /// <summary>The element with the largest selected value; the first of equals.</summary>
    public static T MaxObject<T, TValue>(this IEnumerable<T> source, Func<T, TValue> selector)
    {
        ArgumentNullException.ThrowIfNull(source);
        List<T> elements = [.. source];
        return elements.Count > 0 ? elements.MaxBy(selector)! : throw new InvalidOperationException("Sequence is empty.");
    }
}

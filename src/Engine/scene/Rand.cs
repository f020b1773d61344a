namespace Pipstorm.Engine;

/// <summary>
/// The game's two random generators. Drawing must never use them: a game plays the same whether or not it is drawn.
/// </summary>
public static class Rand
{
    private const int FloatSteps = 1 << 24;

    private static Random shared = new(0);

    /// <summary>The second generator, kept for list picks and shuffles.</summary>
    public static Random Picks { get; private set; } = new(1);

    public static void Seed(int seed)
    {
        shared = new Random(seed);
        Picks = new Random(shared.Next());
    }

    /// <summary>Uniform, with both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (shared.Next(FloatSteps + 1) / (float)FloatSteps);

    /// <summary>Uniform, with the upper end excluded; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => max > min ? shared.Next(min, max) : min;

    public static Vector2 InsideUnitCircle() => new Vector2(MathF.Sqrt(Range(0f, 1f)), 0).Rotated(Range(0f, 360f));

    public static Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f);
        return new Vector3(new Vector2(MathF.Sqrt(1 - z * z), 0).Rotated(Range(0f, 360f)), z);
    }
}

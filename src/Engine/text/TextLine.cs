namespace Pipstorm.Engine;

/// <summary>The cells from <paramref name="Start"/> up to <paramref name="End"/>, in multiples of the font size.</summary>
/// <param name="Scale">That of the line's largest cell.</param>
/// <param name="Pitch">The distance between baselines.</param>
/// <param name="Indent">The blank space before its first cell, which counts towards its width.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale, float Pitch, float Indent)
{
    public const float UsualPitch = 1.25f;

    /// <summary>The height of a capital letter; capitals are centred in their line.</summary>
    public const float CapHeight = 0.72f;

    public float Height => Pitch * Scale;

    /// <summary>How far the baseline lies below the line's top.</summary>
    public float Ascent => (Pitch + CapHeight) / 2 * Scale;
}

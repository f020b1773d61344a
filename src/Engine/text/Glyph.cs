namespace Pipstorm.Engine;

/// <summary>A character in a style.</summary>
/// <param name="Size">The font's em size in local units.</param>
/// <param name="Outline">How far the shape is grown on every side, as a fraction of the size; 0 for the letter itself.</param>
public readonly record struct Glyph(int CodePoint, bool Bold, float Size, float Outline = 0);

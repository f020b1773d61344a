namespace Pipstorm.Desktop;

/// <summary>A picture that has been turned into pixels.</summary>
/// <param name="Uv">Where it lies in the texture. Its rows are stored top first, so the height is negative.</param>
/// <param name="Size">Its size in pixels.</param>
internal readonly record struct Raster(GlTexture Texture, Rect Uv, Vector2 Size, bool IsOpaque = false)
{
    public Rect UvOf(Rect part) => new(Uv.At(part.Min), Uv.Size * part.Size);
}

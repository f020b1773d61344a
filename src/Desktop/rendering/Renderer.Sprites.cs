/*
 * Draws sprites, nine-slice pieces and plain fills as quads. DrawSprite drops what is invisible,
 * asks RasterOf for pixels of a fitting scale, snaps fills and slices to whole pixels, and asks
 * the batch for only the blending and filtering that the result needs. Prepare goes through the
 * same RasterScale, so what it readies has the scale that drawing the whole sprite at its natural
 * size will ask for.
 */
namespace Pipstorm.Desktop;

public sealed partial class Renderer
{
    private const int SpriteStepsPerOctave = 2;
    private const float SmallestRaster = 6;

    /// <summary>
    /// A sprite blown up beyond this many units is magnified, not rasterised larger, and so stays in the atlas.
    /// </summary>
    private const float LargestEnlargement = 512;

    public void DrawSprite(Sprite? sprite, Rect part, Rect area, in Matrix3x2 toWorld, Color tint, Blend blend = Blend.Normal)
    {
        var toPixels = toWorld * worldToPixels;
        if (tint.A <= 0 || !area.Transformed(toPixels).Overlaps(batch.Clip))
            return;

        var raster = atlas.White;
        bool isSliced = sprite != null && sprite.Slice != default && part != Rect.Unit;
        if (sprite != null)
        {
            var scale = ScaleOf(toPixels);
            // How far the part is stretched beyond the sprite's own units: half of a 100-wide
            // sprite across an area 200 wide gives 4. Mirrored areas have negative sizes, hence
            // the Abs.
            var stretch = Vector2.Abs(area.Size / (part.Size * sprite.Size));
            if (RasterOf(sprite, isSliced ? scale * BorderShrink(sprite, part, stretch) : scale * stretch) is not { } found)
                return;
            raster = found;
            if (isSliced)
                part = WithoutBleeding(part, stretch, raster.Size);
        }

        // Neighbouring slices and fills meet without a seam only on whole pixels. The area is then
        // already in pixels, so the transform becomes the identity. A fill keeps at least one
        // pixel, while a slice may shrink to nothing.
        if ((isSliced || sprite == null) && IsAxisAligned(toPixels))
            (area, toPixels) = (Snapped(area, toPixels, leastSize: isSliced ? 0 : 1), Matrix3x2.Identity);
        var needs = raster.IsOpaque && tint.A >= 1 && blend == Blend.Normal ? QuadNeeds.None : QuadNeeds.Blending;
        if (!LooksTheSameUnfiltered(sprite, part, raster, area, toPixels))
            needs |= QuadNeeds.Filtering;
        batch.Add(raster.Texture, needs, area, raster.UvOf(part), toPixels, Gl.Premultiply(tint, blend));
    }

    public void DrawQuad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d, Blend blend = Blend.Normal)
    {
        // Four free corners have no single scale, so the native one is used.
        if ((sprite == null ? atlas.White : RasterOf(sprite, new Vector2(nativeScale))) is { } raster)
            batch.Add(raster.Texture, QuadNeeds.All, Corner(a), Corner(b), Corner(c), Corner(d));

        QuadBatch.Corner Corner(in Vertex vertex) =>
            new(Vector2.Transform(vertex.Position, worldToPixels), raster.Uv.At(vertex.Uv), Gl.Premultiply(vertex.Color, blend));
    }

    public void Prepare(Sprite sprite, in Matrix3x2 toWorld) =>
        sprites.Prepare(sprite, RasterScale(sprite, ScaleOf(toWorld * worldToPixels)));

    /// <summary>True of a fill, of the plain middle of a nine-slice picture, and of a picture laid pixel for pixel.</summary>
    private static bool LooksTheSameUnfiltered(Sprite? sprite, Rect part, in Raster raster, Rect area, in Matrix3x2 toPixels)
    {
        if (sprite == null)
            return true;
        if (sprite.Slice != default && part != Rect.Unit)
            return Rect.Unit.Inflated(-0.01f).Contains(part);
        var pixels = area.Transformed(toPixels);
        return part == Rect.Unit && IsAxisAligned(toPixels)
            && Vector2.Distance(pixels.Size, raster.Size) + Vector2.Distance(pixels.Min, Vector2.Round(pixels.Min)) < 0.05f;
    }

    /// <summary>A nine-slice picture is rasterised for the size of its borders, however far its middle is stretched.</summary>
    private static float BorderShrink(Sprite sprite, Rect part, Vector2 stretch)
    {
        // Just under 1, because an edge computed from fractions may miss 1 by a rounding error. A
        // left edge piece stretched by (0.5, 6) returns 0.5, the stretch across its border.
        const float End = 0.9999f;
        if ((part.Y == 0 && sprite.Slice.Bottom > 0) || (part.Top > End && sprite.Slice.Top > 0))
            return stretch.Y;
        return (part.X == 0 && sprite.Slice.Left > 0) || (part.Right > End && sprite.Slice.Right > 0) ? stretch.X : 1;
    }

    /// <summary>Keeps the filter from smearing a slice's neighbours along the axis on which it is stretched.</summary>
    private static Rect WithoutBleeding(Rect part, Vector2 stretch, Vector2 rasterSize)
    {
        const float Noticeable = 1.5f;
        // One raster pixel as a fraction, but never more than half the part, so that its size
        // can't turn negative. A part 0.1 wide in a 100-pixel raster shrinks to 0.08.
        var inset = Vector2.Min(Vector2.One / rasterSize, part.Size / 2);
        inset *= new Vector2(stretch.X > Noticeable ? 1 : 0, stretch.Y > Noticeable ? 1 : 0);
        return new Rect(part.Min + inset, part.Size - 2 * inset);
    }

    /// <summary>The area in whole pixels. The nudge makes neighbours agree on an edge that lies just between two.</summary>
    private static Rect Snapped(Rect area, in Matrix3x2 toPixels, float leastSize)
    {
        var nudge = new Vector2(0.0123f);
        var from = Vector2.Round(Vector2.Transform(area.Min, toPixels) + nudge);
        // Both edges are rounded, not the length, so that a neighbour sharing an edge gets the
        // same pixel. CopySign keeps a mirrored area mirrored.
        var size = Vector2.Round(Vector2.Transform(area.Max, toPixels) + nudge) - from;
        return new Rect(from, Vector2.CopySign(Vector2.Max(Vector2.Abs(size), new Vector2(leastSize)), size));
    }

    private Raster? RasterOf(Sprite sprite, Vector2 scales) =>
        RasterScale(sprite, scales) is var scale && float.IsFinite(scale) ? sprites.Get(sprite, scale) : null;

    private float RasterScale(Sprite sprite, Vector2 scales)
    {
        float longestSide = Math.Max(sprite.Size.X, sprite.Size.Y);
        float scale = Math.Max(scales.X, scales.Y);
        // The sharper axis decides, up to twice the other axis and up to the enlargement limit,
        // though these caps never go below native scale. For a 128-unit sprite at native scale 2
        // and scales (10, 3), the caps are 6 and 8, so 6 is taken and stepped up to 8.
        float useful = Math.Min(2 * Math.Min(scales.X, scales.Y), nativeScale * LargestEnlargement / longestSide);
        scale = Math.Max(Math.Min(scale, Math.Max(useful, nativeScale)), SmallestRaster / longestSide);
        return Stepped(scale, SpriteStepsPerOctave);
    }
}

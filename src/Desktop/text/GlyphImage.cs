namespace Pipstorm.Desktop;

/// <summary>A rasterised character.</summary>
/// <param name="Area">Where it goes, in pixels from the left end of the baseline; empty for a space.</param>
internal readonly record struct GlyphImage(Raster Raster, Rect Area);

/*
 * Owns one texture with four bytes to a pixel and no smaller mip levels, clamped at its edges. It
 * is created without contents, which come from Write or from drawing into it through a
 * RenderTarget. Filtering is remembered here, so that QuadBatch can ask for it at every flush at
 * no cost when nothing changes.
 */
namespace Pipstorm.Desktop;

/// <summary>A texture of premultiplied RGBA pixels.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>
    /// Null until first set, so that the constructor's call is not taken for a repeat and skipped.
    /// </summary>
    private bool? isFiltered;

    public GlTexture(int width, int height)
    {
        Size = new Vector2(width, height);
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        SetFiltering(true);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public Vector2 Size { get; }

    /// <summary>Unfiltered, a fetch gives the nearest texel. A change unbinds the texture in slot 0.</summary>
    public void SetFiltering(bool isOn)
    {
        if (isFiltered == isOn)
            return;
        isFiltered = isOn;
        int filter = isOn ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, filter);
    }

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        // Slot 0 is made active again, because later texture calls act on whichever slot is
        // active.
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// The pointer must lead to width * height * 4 bytes, row after row without gaps.
    /// </summary>
    public void Write(int x, int y, int width, int height, nint pixels) =>
        Rlgl.UpdateTexture(Id, x, y, width, height, Format, (void*)pixels);

    public byte[] Read()
    {
        // Raylib allocates this block, so it is copied into managed memory and then freed with
        // Raylib's own call; 2 by 2 pixels make 16 bytes.
        void* pixels = Rlgl.ReadTexturePixels(Id, (int)Size.X, (int)Size.Y, Format);
        byte[] copy = new Span<byte>(pixels, (int)Size.X * (int)Size.Y * 4).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}

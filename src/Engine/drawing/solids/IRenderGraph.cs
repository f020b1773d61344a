namespace Pipstorm.Engine;

/// <summary>What a <see cref="RenderPass"/> can do.</summary>
public interface IRenderGraph
{
    /// <summary>
    /// Clears the mask to opaque black and draws into it the solids whose layer's bit is set, with this material instead of
    /// their own. Its "_Id" rises from 0 to 1 with each solid, from the furthest to the nearest.
    /// </summary>
    void DrawMask(int layerMask, Material material);

    /// <summary>
    /// Fills the destination through a material, or plainly without one. The material reads the source as "_BlitTexture";
    /// "_PixelSize.xy" is the step in it of one pixel of a 1080-line screen.
    /// </summary>
    void Blit(FrameTexture source, FrameTexture destination, Material? material = null);
}

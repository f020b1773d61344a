/*
 * Joins a texture to a frame buffer, with a depth buffer on request, so that what is drawn there
 * can be sampled later. Surface wraps it for drawing.
 */
namespace Pipstorm.Desktop;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    public RenderTarget(Vector2 size, bool hasDepth = false)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        Texture = new GlTexture(width, height);
        Id = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(Id, Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            uint depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
    }

    public uint Id { get; }
    public GlTexture Texture { get; }

    public void Dispose()
    {
        // Unloading the frame buffer also deletes the attached depth buffer, whose id is therefore
        // not kept; the colour texture needs its own Dispose.
        Rlgl.UnloadFramebuffer(Id);
        Texture.Dispose();
    }
}

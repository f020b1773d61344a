namespace Pipstorm.Desktop;

/// <summary>Where drawing goes: a rectangle of pixels in a frame buffer. Frame buffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, Rect Viewport)
{
    public Surface(RenderTarget target) : this(target.Id, new Rect(Vector2.Zero, target.Texture.Size)) { }

    public bool IsWindow => Framebuffer == 0;

    /// <summary>The surface in its own pixels, counted from its lower left.</summary>
    public Rect Bounds => new(Vector2.Zero, Viewport.Size);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Gl.Viewport(Viewport);
    }

    public Rect ToFramebuffer(Rect area) => new(area.Min + Viewport.Min, area.Size);
}

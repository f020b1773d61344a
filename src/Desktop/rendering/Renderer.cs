using SkiaSharp;

namespace Pipstorm.Desktop;

/// <summary>Draws a stage with OpenGL. It needs an open <see cref="GraphicsDevice"/>, and its resources go with that.</summary>
public sealed partial class Renderer : ICanvas3D
{
    private readonly QuadBatch batch = new();
    private readonly Atlas atlas;
    private readonly SpriteCache sprites;
    private readonly GlyphCache glyphs;
    private Surface screen;
    private Matrix3x2 worldToPixels;

    /// <summary>Pixels to the unit for whatever is drawn at its native size, which is rasterised at exactly this scale.</summary>
    private float nativeScale;

    public Renderer(SystemFonts fonts)
    {
        Gl.Prepare();
        atlas = new Atlas(batch);
        sprites = new SpriteCache(atlas);
        glyphs = new GlyphCache(atlas, fonts);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => Gl.DrawCalls;

    /// <summary>Does all of a frame's work but hands the driver nothing to draw, so that the work can be timed alone.</summary>
    public static bool IsDryRun { get => Gl.IsDryRun; set => Gl.IsDryRun = value; }

    /// <summary>Draws a frame with nothing in it into the window.</summary>
    public static void Blank(Vector2 windowSize)
    {
        var window = new Surface(0, new Rect(Vector2.Zero, windowSize));
        window.Bind();
        Gl.Clear(window.Viewport, Color.Black);
    }

    /// <summary>Draws a frame into a part of the window and blanks the rest.</summary>
    public void Draw(Stage stage, Vector2 windowSize, Rect viewport) => Draw(stage, windowSize, new Surface(0, viewport));

    /// <summary>Draws a frame off screen, at the size of the stage's window and with all art at its sharpest.</summary>
    public SKBitmap Capture(Stage stage)
    {
        var size = stage.Platform.Window.Size;
        using var target = new RenderTarget(size);
        sprites.IsExact = true;
        Draw(stage, size, new Surface(target));
        sprites.IsExact = false;

        byte[] bottomUp = target.Texture.Read();
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int y = 0, row = bitmap.RowBytes; y < bitmap.Height; y++)
            bottomUp.AsSpan((bitmap.Height - 1 - y) * row, row).CopyTo(bitmap.GetPixelSpan()[(y * row)..]);
        return bitmap;
    }

    public void Begin(Camera2D camera)
    {
        batch.Begin(screen);
        if (camera.Background is { } background)
        {
            batch.Flush();
            screen.Bind();
            Gl.Clear(screen.Viewport, background);
        }
        var view = camera.View;
        worldToPixels = Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(screen.Viewport.Size / view.Size);
        nativeScale = camera.PixelsPerUnit;
    }

    public void Clip(Rect worldArea) => batch.Clip = worldArea.Transformed(worldToPixels);

    private static Vector2 ScaleOf(in Matrix3x2 transform) =>
        new(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());

    private static bool IsAxisAligned(in Matrix3x2 transform) => transform.M12 == 0 && transform.M21 == 0;

    private void Draw(Stage stage, Vector2 framebufferSize, Surface surface)
    {
        screen = surface;
        Gl.DrawCalls = 0;
        atlas.FitScreen(surface.Viewport.Height);
        sprites.BeginFrame();
        surface.Bind();
        Gl.Clear(new Rect(Vector2.Zero, framebufferSize), Color.Black);
        stage.Draw(this);
        batch.Flush();
    }

    /// <summary>Rounds a scale up to one of a few steps to the octave, so that a tween needs few rasters.</summary>
    private float Stepped(float scale, int stepsPerOctave)
    {
        const float Tolerance = 0.1f;
        float relative = scale / nativeScale;
        if (Math.Abs(relative - 1) < 0.01f)
            return nativeScale;
        return nativeScale * float.Exp2(MathF.Ceiling(MathF.Log2(relative) * stepsPerOctave - Tolerance) / stepsPerOctave);
    }
}

/*
 * Draws small scenes with the real renderer on a hidden graphics device and checks single pixels
 * of the captured pictures. xUnit builds a new instance for each test, so a test gets its own
 * host, device and renderer, and a camera with a blue background whose root takes the flat nodes.
 * Each test adds nodes, captures the stage into a bitmap and compares colours, mostly through At,
 * which measures from the picture's centre as the nodes' positions do.
 */
using Pipstorm.Desktop;
using Pipstorm.Playtest;
using SkiaSharp;

namespace Pipstorm.Tests;

/// <summary>The real renderer, judged by its pixels. One unit is one pixel here.</summary>
public sealed class RendererTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the display is up before the device that opens on
    /// it. Dispose closes the device first for the same reason.
    /// </summary>
    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    private readonly GraphicsDevice device = GraphicsDevice.Hidden();
    private readonly Renderer renderer = new(new SystemFonts());
    private readonly Node root;

    public RendererTests() => root = host.Stage.AddCamera(new Camera2D("Test") { Background = new Color(0, 0, 1) }).Root;

    public void Dispose()
    {
        device.Dispose();
        display?.Dispose();
        host.Dispose();
    }

    [DisplayFact]
    public void BlendsAndMasksInFewDrawCalls()
    {
        root.Add(Square(-200, new Color(1, 0, 0, 0.5f)));
        root.Add(Square(0, new Color(1, 0, 0))).Blend = Blend.Additive;
        // The mask spans x 175 to 225 and cuts a child that would reach from 150 to 250, so 220 is
        // white and 230 shows the background.
        root.Add(new Widget { Size = new Vector2(50), LocalPosition = new Vector2(200, 0), Masks = true })
            .Add(Square(0, Color.White));
        root.Add(Square(400, Color.White));

        using var picture = renderer.Capture(host.Stage);

        // Half-transparent red over blue leaves about 127.5 of each; the range allows for
        // rounding.
        Assert.InRange(At(picture, -200).Red, 126, 129);
        Assert.InRange(At(picture, -200).Blue, 126, 129);
        Assert.Equal(
            [SKColors.Magenta, SKColors.White, SKColors.Blue, SKColors.White],
            [At(picture, 0), At(picture, 220), At(picture, 230), At(picture, 440)]);
        Assert.InRange(renderer.DrawCalls, 1, 3);
    }

    [DisplayFact]
    public void AStretchedPlateHasNoSeams()
    {
        root.Add(new Image("ui/RoundedWhite") { Size = new(1501, 333), LocalPosition = new(0.37f), Scale = new(0.9f) });

        using var picture = renderer.Capture(host.Stage);

        // Scaled, the plate is about 1351 by 300 pixels at a fractional offset, and the samples
        // stop some 5 pixels inside its edges.
        Assert.All(Enumerable.Range(-670, 1340), x => Assert.Equal(SKColors.White, At(picture, x)));
        Assert.All(Enumerable.Range(-145, 290), y => Assert.Equal(SKColors.White, At(picture, 0, y)));
    }

    [DisplayFact]
    public void AFrameThatOverflowsTheAtlasLooksTheSame()
    {
        root.Add(new SpriteNode("ui/AppIcon") { LocalPosition = new Vector2(-500, 0) });
        root.Add(new Letters(1) { LocalPosition = new Vector2(-900, 0) });
        using var before = renderer.Capture(host.Stage);

        root.Add(new Letters(600) { LocalPosition = new Vector2(500, 0) });
        // Covers x 160 to 960 at full height in the background's blue, which hides the added
        // letters, so all three pictures can match byte for byte.
        root.Add(new Image { Size = new Vector2(800, 1080), LocalPosition = new Vector2(560, 0), Color = new Color(0, 0, 1) });
        using var during = renderer.Capture(host.Stage);
        using var after = renderer.Capture(host.Stage);

        // If the glyphs all fitted, the comparison below would pass without testing an overflow.
        Assert.True(renderer.DrawCalls > 1, "The atlas never filled up.");
        Assert.True(before.Bytes.SequenceEqual(during.Bytes) && before.Bytes.SequenceEqual(after.Bytes));
    }

    [DisplayFact]
    public void OnlySolidsOnTheChosenLayerAreOutlined()
    {
        var camera = host.Stage.AddCamera(new Camera3D("Solids") { Position = new Vector3(0, 0, -30), LensShift = new(0.1f, 0) });
        camera.Features.Add(ContactOutlineFeature.ForLayer(1));
        var cube = camera.Root.Add(new MeshNode(Mesh.RoundedCube(2, 0.01f, Color.White, Color.White)));
        cube.Add(new PlaneNode().OnSide(-Vector3.UnitZ, Vector3.UnitY, 1)).Add(Square(0, new Color(1, 0, 0)));
        cube.Add(new PlaneNode().OnSide(Vector3.UnitZ, Vector3.UnitY, 1)).Add(Square(0, new Color(0, 1, 0)));
        int middle = (int)camera.WorldToScreen(Vector3.Zero).X - 960;
        // Two pixels right of the near face's edge, just off the cube; subtracting 960 makes a
        // screen x an offset from the centre.
        int beside = (int)camera.WorldToScreen(new Vector3(1, 0, -1)).X - 960 + 2;

        using var plain = renderer.Capture(host.Stage);
        cube.Layer = 1;
        using var outlined = renderer.Capture(host.Stage);

        Assert.Equal(SKColors.Blue, At(plain, beside));
        Assert.Equal(
            [SKColors.Red, SKColor.Parse("#2b1d2e"), SKColors.Blue],
            [At(outlined, middle), At(outlined, beside), At(outlined, beside + 4)]);
    }

    private static Image Square(float x, Color color) =>
        new() { Size = new Vector2(100), LocalPosition = new Vector2(x, 0), Color = color };

    /// <summary>
    /// Here y counts upward, while bitmap rows count downward.
    /// </summary>
    private static SKColor At(SKBitmap picture, int x, int y = 0) =>
        picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y);

    /// <summary>Huge letters on top of each other, each of another size.</summary>
    private sealed class Letters(int count) : Node
    {
        protected override void Draw(in DrawContext context)
        {
            for (int i = 0; i < count; i++)
            {
                // Integer division keeps one size for four characters, then drops it by 0.25, so
                // 600 glyphs run from 250 to 212.75 with no two alike.
                var glyph = new Glyph("WM@%"[i % 4], Bold: true, Size: 250 - i / 4 * 0.25f, Outline: 0.1f);
                context.Canvas.DrawGlyph(glyph, Vector2.Zero, context.ToWorld, Color.White);
            }
        }
    }
}

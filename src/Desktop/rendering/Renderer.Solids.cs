/*
 * Draws 3D solids off screen and lays them over the stage. BeginSolids packs the solids' patches
 * into the layer and clears it; DrawSolid draws a mesh and leaves its patch current, so that
 * planes begun next land on it; EndSolids names the result CameraColor. DrawMask and Blit can then
 * work on the named textures before ShowSolids copies the patches to the screen. Meshes and
 * programs are made on first use and kept.
 */
namespace Pipstorm.Desktop;

public sealed partial class Renderer
{
    private static readonly uint White = Gl.Premultiply(Color.White);

    private readonly SolidLayer layer = new();
    private readonly GlProgram lit = new("Solid", "Solid");
    private readonly Dictionary<Mesh, GlMesh> meshes = [];
    private readonly Dictionary<(string Vertex, string Fragment), GlProgram> programs = [];
    private List<Solid> solids = [];
    private Matrix4x4 viewToScreen;

    /// <summary>That of the solid drawn last, for the planes that it carries; null while drawing goes to the screen.</summary>
    private SolidLayer.Patch? patch;

    public void BeginPlane(float restingScale)
    {
        batch.Begin(patch != null ? new Surface(layer.Supersampled) : screen);
        batch.Clip = patch?.Supersampled ?? screen.Bounds;
        float zoom = patch != null ? SolidLayer.Supersampling : 1;
        // On a solid, screen positions move into its patch and then double: with a shift of -60, x
        // = 100 lands on pixel 80. Without a patch this is the identity.
        worldToPixels = Matrix3x2.CreateTranslation(patch?.Shift ?? default) * Matrix3x2.CreateScale(zoom);
        nativeScale = restingScale * zoom;
    }

    public void BeginSolids(List<Solid> solids, in Matrix4x4 projection)
    {
        // Queued quads must go out first, because Cover may dispose the layer's targets and Clear
        // binds another surface.
        batch.Flush();
        (this.solids, viewToScreen) = (solids, projection);
        layer.Cover(solids, screen.Bounds);
        Clear(layer.Supersampled, Color.Clear);
    }

    public void DrawSolid(in Solid solid)
    {
        batch.Flush();
        patch = layer.PatchOf(solid);
        lit.Use();
        lit.Set("tint", solid.Node.Color.ToVector());
        DrawMesh(solid, lit, layer.Supersampled);
    }

    public void EndSolids()
    {
        batch.Flush();
        patch = null;
        layer[FrameTexture.CameraColor] = layer.Supersampled;
    }

    public void ShowSolids()
    {
        batch.Begin(screen);
        var source = layer[FrameTexture.CameraColor].Texture;
        foreach (var shown in layer.Patches)
            batch.Add(source, QuadNeeds.All, shown.OnScreen, layer.UvOf(shown), Matrix3x2.Identity, White);
    }

    public void DrawMask(int layerMask, Material material)
    {
        Clear(layer[FrameTexture.Mask] = layer.Mask, Color.Black);
        var program = Use("Solid", material);
        for (int i = 0; i < solids.Count; i++)
        {
            if ((layerMask >> solids[i].Node.Layer & 1) == 0)
                continue;
            // Ids count from one, so that none equals the black background: four solids get 0.25,
            // 0.5, 0.75 and 1, whether or not some are skipped.
            program.Set("_Id", (i + 1f) / solids.Count);
            DrawMesh(solids[i], program, layer.Mask);
        }
    }

    public void Blit(FrameTexture source, FrameTexture destination, Material? material = null)
    {
        // PERF: a plain copy moves no pixels; the two names share a texture until one of them is written again.
        if (material == null)
        {
            layer[destination] = layer[source];
            return;
        }
        var program = Use("Quad", material);
        program.Set("_IdTex", layer[FrameTexture.Mask].Texture, slot: 1);
        program.Set("_PixelSize", new Vector4(new Vector2(layer.PixelSize) / layer.Size, 0, 0));
        var texture = layer[source].Texture;
        batch.Begin(new Surface(layer.Renew(destination)), program);
        foreach (var copied in layer.Patches)
            batch.Add(texture, QuadNeeds.Filtering, copied.InLayer, layer.UvOf(copied), Matrix3x2.Identity, White);
        // Sent at once, while this material's uniforms still hold and before a later pass reads
        // the destination.
        batch.Flush();
    }

    private static void Clear(RenderTarget target, Color color)
    {
        var surface = new Surface(target);
        surface.Bind();
        Gl.Clear(surface.Viewport, color);
    }

    private GlProgram Use(string vertexShader, Material material)
    {
        if (!programs.TryGetValue((vertexShader, material.Shader), out var program))
            programs[(vertexShader, material.Shader)] = program = new GlProgram(vertexShader, material.Shader);
        program.Use();
        // Set on each use, since materials with the same shader share a program and its uniforms
        // keep the last values given.
        foreach (var (name, value) in material.Values)
            program.Set(name, value);
        return program;
    }

    private void DrawMesh(in Solid solid, GlProgram program, RenderTarget target)
    {
        if (!meshes.TryGetValue(solid.Mesh, out var mesh))
            meshes[solid.Mesh] = mesh = new GlMesh(solid.Mesh);
        var surface = new Surface(target);
        surface.Bind();
        var own = layer.PatchOf(solid);
        // Moves clip space from the whole screen to the solid's place in the layer. Take a screen
        // 1000 wide, a layer 500 wide and a shift of -600: screen x = 700 is 0.4 in clip space,
        // becomes 0.4 * 2 - 1.4 = -0.6, and so lands on layer x = 100.
        var screenToLayer = Matrix4x4.CreateScale(new Vector3(screen.Bounds.Size / layer.Size, 1))
            * Matrix4x4.CreateTranslation(new Vector3(2 * (screen.Bounds.Center + own.Shift) / layer.Size - Vector2.One, 0));
        Gl.Scissor(own.Supersampled);
        program.Set("toView", solid.ToView);
        program.Set("projection", viewToScreen * screenToLayer);
        mesh.Draw();
    }
}

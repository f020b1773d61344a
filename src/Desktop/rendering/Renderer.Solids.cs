namespace Pipstorm.Desktop;

public sealed partial class Renderer
{
    private readonly SolidLayer layer = new();
    private readonly GlProgram lit = new("Solid", "Solid");
    private readonly Dictionary<Mesh, GlMesh> meshes = [];
    private readonly Dictionary<(string Vertex, string Fragment), GlProgram> programs = [];
    private List<Solid> solids = [];
    private Matrix4x4 viewToLayer;
    private bool isInLayer;

    public void BeginPlane(float restingScale)
    {
        batch.Begin(isInLayer ? new Surface(layer.Supersampled) : screen);
        float zoom = isInLayer ? SolidLayer.Supersampling : 1;
        worldToPixels = Matrix3x2.CreateTranslation(isInLayer ? -layer.Region.Min : default) * Matrix3x2.CreateScale(zoom);
        nativeScale = restingScale * zoom;
    }

    public void BeginSolids(List<Solid> solids, in Matrix4x4 projection)
    {
        batch.Flush();
        this.solids = solids;
        layer.Cover(solids, screen.Bounds);
        var (whole, region) = (screen.Bounds, layer.Region);
        viewToLayer = projection * Matrix4x4.CreateScale(new Vector3(whole.Size / region.Size, 1))
            * Matrix4x4.CreateTranslation(new Vector3(2 * (whole.Center - region.Center) / region.Size, 0));
        Clear(layer.Supersampled, Color.Clear);
        isInLayer = true;
    }

    public void DrawSolid(in Solid solid)
    {
        batch.Flush();
        lit.Use();
        lit.Set("tint", solid.Node.Color.ToVector());
        DrawMesh(solid, lit, layer.Supersampled);
    }

    public void EndSolids()
    {
        isInLayer = false;
        Copy(layer.Supersampled, layer[FrameTexture.CameraColor], program: null);
    }

    public void ShowSolids()
    {
        batch.Begin(screen);
        AddAreas(layer[FrameTexture.CameraColor], Matrix3x2.Identity, needsBlending: true);
    }

    public void DrawMask(int layerMask, Material material)
    {
        Clear(layer[FrameTexture.Mask], Color.Black);
        var program = Use("Solid", material);
        for (int i = 0; i < solids.Count; i++)
        {
            if ((layerMask >> solids[i].Node.Layer & 1) == 0)
                continue;
            program.Set("_Id", (i + 1f) / solids.Count);
            DrawMesh(solids[i], program, layer[FrameTexture.Mask]);
        }
    }

    public void Blit(FrameTexture source, FrameTexture destination, Material? material = null)
    {
        var program = material == null ? null : Use("Quad", material);
        program?.Set("_IdTex", layer[FrameTexture.Mask].Texture, slot: 1);
        program?.Set("_PixelSize", new Vector4(new Vector2(layer.PixelSize) / layer.Region.Size, 0, 0));
        Copy(layer[source], layer[destination], program);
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
        Gl.Scissor(surface.Viewport);
        program.Set("toView", solid.ToView);
        program.Set("projection", viewToLayer);
        mesh.Draw();
    }

    private void Copy(RenderTarget source, RenderTarget destination, GlProgram? program)
    {
        batch.Begin(new Surface(destination), program);
        var zoom = Matrix3x2.CreateScale(destination.Texture.Size / layer.Region.Size);
        AddAreas(source, Matrix3x2.CreateTranslation(-layer.Region.Min) * zoom, needsBlending: false);
        batch.Flush();
    }

    private void AddAreas(RenderTarget source, in Matrix3x2 toPixels, bool needsBlending)
    {
        foreach (var area in layer.Areas)
            batch.Add(source.Texture, needsBlending, area, layer.UvOf(area), toPixels, Gl.Premultiply(Color.White));
    }
}

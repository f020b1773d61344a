namespace Pipstorm.Desktop;

/// <summary>Gathers textured quads, in the pixels of a surface, and draws as many as it can in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private const int Capacity = 8192;

    /// <summary>PERF: from this many pixels on, sparing a quad the filtering is worth a draw call.</summary>
    private const float LargeQuad = 100_000;

    private readonly Corner[] corners = new Corner[Capacity * 4];
    private readonly GlProgram plain = new("Quad", "Quad");
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private int count;
    private Surface surface;
    private GlProgram program;
    private GlTexture? texture;
    private QuadNeeds work;
    private Rect scissor;

    public QuadBatch()
    {
        program = plain;
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(Corner), true);
        Rlgl.SetVertexAttribute(0, 2, Rlgl.FLOAT, false, sizeof(Corner), 0);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, sizeof(Corner), sizeof(Vector2));
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Corner), 2 * sizeof(Vector2));
        for (uint attribute = 0; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);

        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + twoTriangles[i % 6]);
        fixed (ushort* first = indices)
            Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Nothing is drawn outside these pixels.</summary>
    public Rect Clip { get; set => field = value.Intersect(surface.Bounds); }

    /// <summary>Turns to a surface, with the plain shader unless another is given.</summary>
    public void Begin(Surface target, GlProgram? shader = null)
    {
        shader ??= plain;
        if (target != surface || shader != program)
            Flush();
        (surface, program) = (target, shader);
        Clip = target.Bounds;
    }

    public void Add(GlTexture source, QuadNeeds needs, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var bounds = Rect.Between(
            Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
        if (!bounds.Overlaps(Clip))
            return;

        if (bounds.Width * bounds.Height < LargeQuad)
            needs |= QuadNeeds.Filtering;

        // PERF: a change of clip costs a draw call, so it waits for a quad to which it makes a difference.
        bool needsScissor = scissor != Clip && !(scissor.Contains(bounds) && Clip.Contains(bounds));
        if (count == 0 || needsScissor || source != texture || needs != work || count == corners.Length)
        {
            Flush();
            (texture, work, scissor) = (source, needs, Clip);
        }
        corners[count++] = a;
        corners[count++] = b;
        corners[count++] = c;
        corners[count++] = d;
    }

    /// <summary>Adds a rectangle that shows a rectangle of the texture, given in fractions of its size.</summary>
    public void Add(GlTexture source, QuadNeeds needs, Rect area, Rect uv, in Matrix3x2 toPixels, uint color) => Add(
        source,
        needs,
        new Corner(Vector2.Transform(area.Min, toPixels), uv.Min, color),
        new Corner(Vector2.Transform(new Vector2(area.Right, area.Y), toPixels), new Vector2(uv.Right, uv.Y), color),
        new Corner(Vector2.Transform(area.Max, toPixels), uv.Max, color),
        new Corner(Vector2.Transform(new Vector2(area.X, area.Top), toPixels), new Vector2(uv.X, uv.Top), color));

    public void Flush()
    {
        if (count == 0)
            return;
        surface.Bind();
        Gl.Scissor(surface.ToFramebuffer(scissor));
        Gl.SetBlending((work & QuadNeeds.Blending) != 0);
        program.Use();
        program.Set("pixelToClip", new Vector4(new Vector2(2) / surface.Viewport.Size, -1, -1));
        texture!.SetFiltering((work & QuadNeeds.Filtering) != 0);
        texture.Bind();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Corner* first = corners)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, count * sizeof(Corner), 0);
        if (Gl.BeginDrawCall())
            Rlgl.DrawVertexArrayElements(0, count / 4 * 6, null);
        if (surface.IsWindow)
            Gl.StartDrawing();
        count = 0;
    }

    public readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Color);
}

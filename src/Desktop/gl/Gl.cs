using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>The little OpenGL state that the renderer switches, and a count of its draw calls.</summary>
internal static unsafe class Gl
{
    /// <summary>Raylib does not offer it. It is looked for only on Linux, where drawing in software is common.</summary>
    private static readonly delegate* unmanaged<void> GlFlush =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out nint library)
            ? (delegate* unmanaged<void>)NativeLibrary.GetExport(library, "glFlush")
            : null;

    public static int DrawCalls { get; set; }

    /// <inheritdoc cref="Renderer.IsDryRun"/>
    public static bool IsDryRun { get; set; }

    /// <summary>Counts a draw call, and says whether to make it.</summary>
    public static bool BeginDrawCall()
    {
        DrawCalls++;
        return !IsDryRun;
    }

    /// <summary>Sets up blending for premultiplied colours, and turns off what quads do not need.</summary>
    public static void Prepare()
    {
        // Raylib skips a mode that it believes to be set, even if that was in an earlier context.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    /// <summary>PERF: has the driver start on what it was given, so that its threads work while this one goes on.</summary>
    public static void StartDrawing()
    {
        if (GlFlush != null && !IsDryRun)
            GlFlush();
    }

    public static void SetBlending(bool isOn)
    {
        if (isOn)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    /// <summary>Lets only the pixels whose centres lie in the area be drawn or cleared.</summary>
    public static void Scissor(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public static void Viewport(Rect area) => Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);

    /// <summary>Clears colour and depth.</summary>
    public static void Clear(Rect area, Color color)
    {
        uint rgba = Premultiply(color);
        Scissor(area);
        Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        if (!IsDryRun)
            Rlgl.ClearScreenBuffers();
    }

    /// <summary>A premultiplied colour with no alpha adds its light, so both blends can share one draw call.</summary>
    public static uint Premultiply(Color color, Blend blend = Blend.Normal)
    {
        var straight = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        var bytes = straight * (straight.W * 255) + new Vector4(0.5f);
        uint alpha = blend == Blend.Additive ? 0 : (uint)(straight.W * 255 + 0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | alpha << 24;
    }
}

namespace Pipstorm.Engine;

/// <summary>What a renderer must be able to do besides, to show a <see cref="Camera3D"/>.</summary>
public interface ICanvas3D : ICanvas, IRenderGraph
{
    /// <summary>Starts flat drawing whose world is the screen's pixels.</summary>
    /// <param name="restingScale">The pixels to a unit at which text and pictures should be sharpest.</param>
    void BeginPlane(float restingScale);

    /// <summary>
    /// Sends all drawing to a layer of its own that covers these solids, listed from the furthest to the nearest.
    /// </summary>
    void BeginSolids(List<Solid> solids, in Matrix4x4 projection);

    void DrawSolid(in Solid solid);

    /// <summary>Makes the layer <see cref="FrameTexture.CameraColor"/>; render passes may follow.</summary>
    void EndSolids();

    /// <summary>Lays <see cref="FrameTexture.CameraColor"/> over the screen.</summary>
    void ShowSolids();
}

namespace Pipstorm.Engine;

/// <summary>A mesh as a camera sees it in one frame.</summary>
/// <param name="ToView">From the mesh's coordinates to the camera's.</param>
/// <param name="ScreenBounds">Pixels that it does not reach beyond.</param>
public readonly record struct Solid(MeshNode Node, Mesh Mesh, Matrix4x4 ToView, Rect ScreenBounds)
{
    public float Distance => ToView.Translation.Length();
}

namespace Pipstorm.Engine;

/// <summary>The hook for effects on a <see cref="Camera3D"/>'s picture.</summary>
public interface IRenderFeature
{
    /// <summary>Called for every frame that has a solid in it.</summary>
    void AddRenderPasses(List<RenderPass> queue);
}

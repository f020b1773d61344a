namespace Pipstorm.Engine;

/// <summary>One step that a <see cref="IRenderFeature"/> adds to a camera's frame.</summary>
public abstract class RenderPass(PassEvent passEvent)
{
    public PassEvent Event => passEvent;

    public abstract void Record(IRenderGraph graph);
}

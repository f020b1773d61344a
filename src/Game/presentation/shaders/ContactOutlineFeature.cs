/*
 * Queues two passes that share one settings object: the first draws the chosen layers into a mask,
 * the second puts the outline material over the camera's picture. Materials, colour and thickness
 * are read from the settings at each recording, so changes to them take effect in the next one.
 * The pass events are read only when the feature is constructed.
 */
namespace Pipstorm.Game;

/// <summary>Outlines the solids on chosen layers, against the background and where one lies in front of another.</summary>
public sealed class ContactOutlineFeature(ContactOutlineFeature.Settings settings) : IRenderFeature
{
    private readonly IdMaskPass idPass = new(settings);
    private readonly CompositePass compositePass = new(settings);

    /// <summary>The game's own outline, around the solids of one layer.</summary>
    public static ContactOutlineFeature ForLayer(int layer) => new(new Settings
    {
        outlinedLayer = 1 << layer,
        idMaskMaterial = new Material("OutlineIdMask"),
        compositeMaterial = new Material("OutlineComposite"),
        thickness = 4,
        outlineColor = Color.Hex("#2b1d2e"),
    });

    public void AddRenderPasses(List<RenderPass> queue)
    {
        // Both materials are required: with either one missing neither pass is queued, and the
        // picture stays without outlines.
        if (settings.idMaskMaterial == null || settings.compositeMaterial == null)
            return;
        queue.Add(idPass);
        queue.Add(compositePass);
    }

    public sealed class Settings
    {
        /// <summary>One bit for each layer.</summary>
        public int outlinedLayer;
        public Material? idMaskMaterial;
        public Material? compositeMaterial;

        /// <summary>Pixels on a 1080-line screen.</summary>
        public int thickness = 2;
        public Color outlineColor = Color.Black;
        /// <summary>
        /// By default the mask is drawn at an earlier event than the composite; keep that order
        /// when changing either.
        /// </summary>
        public PassEvent idPassEvent = PassEvent.AfterOpaques;
        public PassEvent compositePassEvent = PassEvent.AfterRendering;
    }

    private sealed class IdMaskPass(Settings settings) : RenderPass(settings.idPassEvent)
    {
        public override void Record(IRenderGraph graph)
        {
            // The layers are given as bits, so layer 3 is passed as 1 << 3 = 8, and several layers
            // can be combined with a bitwise or.
            if (settings.idMaskMaterial is { } material)
                graph.DrawMask(settings.outlinedLayer, material);
        }
    }

    private sealed class CompositePass(Settings settings) : RenderPass(settings.compositePassEvent)
    {
        public override void Record(IRenderGraph graph)
        {
            if (settings.compositeMaterial is not { } material)
                return;
            material.Values["_OutlineColor"] = settings.outlineColor.ToVector();
            // The single number fills all four components, so a thickness of 4 arrives as (4, 4,
            // 4, 4).
            material.Values["_Thickness"] = new Vector4(settings.thickness);
            // A target can't reliably be read and written in the same blit, so the outlined
            // picture goes to the temporary texture and is then copied back. Without the second
            // blit the camera's picture would stay unchanged.
            graph.Blit(FrameTexture.CameraColor, FrameTexture.Temporary, material);
            graph.Blit(FrameTexture.Temporary, FrameTexture.CameraColor);
        }
    }
}

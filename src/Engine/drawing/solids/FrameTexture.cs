namespace Pipstorm.Engine;

/// <summary>The textures that render passes work with. They cover only the surroundings of the camera's solids.</summary>
public enum FrameTexture
{
    /// <summary>The solids on a clear ground, premultiplied. It is laid over the screen after the last pass.</summary>
    CameraColor,

    /// <summary>What <see cref="IRenderGraph.DrawMask"/> drew; a material reads it as "_IdTex".</summary>
    Mask,
    Temporary,
}

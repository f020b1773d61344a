namespace Pipstorm.Engine;

/// <summary>When a <see cref="RenderPass"/> runs, in the order of a frame.</summary>
public enum PassEvent { AfterOpaques, AfterRendering }

namespace Pipstorm.Engine;

/// <summary>An opaque solid, lit from the viewer's upper left. The planes below it are painted onto it.</summary>
public class MeshNode(Mesh? mesh = null) : Node3D, ITinted
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Multiplies the colours of the vertices.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>0 to 31; render passes choose their objects by it.</summary>
    public int Layer { get; set; }
}

namespace Pipstorm.Game;

/// <summary>The colours of a die on the board.</summary>
public sealed class DieMaterial
{
    public Color Face;

    /// <summary>Of the rounded edges and corners.</summary>
    public Color Rim;

    /// <summary>Of the rim: 0 for chalk, 1 for polished metal.</summary>
    public float Gloss = 0.3f;
}

namespace Pipstorm.Game;

/// <summary>The build of a die on the board.</summary>
public sealed class DieShape
{
    /// <summary>The radius of the edges, as a share of the die's width.</summary>
    public float Bevel = 0.13f;

    /// <summary>The relief laid over each face, drawn for a die 100 wide.</summary>
    public Sprite Trim = null!;
}

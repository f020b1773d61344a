namespace Pipstorm.Game;

public enum MultipleProjectileFormation
{
    /// <summary>Fires nothing.</summary>
    Volley,

    /// <summary>A fan about the direction of the shot.</summary>
    GMP,

    /// <summary>Evenly all round.</summary>
    Circular,
}

/*
 * Gives enemies and walls separate masks for physics queries.
 */
namespace Pipstorm.Game;

public static class PhysicsLayers
{
    public static readonly LayerMask Enemy = LayerMask.Of(0);
    public static readonly LayerMask Wall = LayerMask.Of(1);
}

/*
 * Builds a world-space box from the node's matrix, whose first two rows give the scale and the
 * first also the direction. Size 4 by 2 at scale 3 gives half extents 6 by 3.
 */
namespace Pipstorm.Engine;

/// <summary>Turns with its ancestors.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    public Vector2 Size { get; set; } = size;

    private protected override Shape Place()
    {
        var toWorld = WorldMatrix;
        var across = new Vector2(toWorld.M11, toWorld.M12);
        var scale = new Vector2(across.Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        // At zero X scale the division would give NaN, so the X axis stands in.
        return Shape.Box(toWorld.Translation, Size * scale / 2, scale.X > 0 ? across / scale.X : Vector2.UnitX);
    }
}

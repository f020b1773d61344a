namespace Pipstorm.Game;

/// <summary>The shadow on a platform, which shrinks and pales as its die rises.</summary>
public sealed class DieShadow(DiceFlipper die) : SpriteNode("dice/Shadow")
{
    protected override void Draw(in DrawContext context)
    {
        float nearness = 1 - 0.55f * die.LocalPosition3D.Y / die.jumpHeight;
        base.Draw(context with { ToWorld = Matrix3x2.CreateScale(nearness) * context.ToWorld, Alpha = context.Alpha * nearness });
    }
}

namespace Pipstorm.Game;

/// <summary>A picture that goes on to the left as its own mirror image, for a view wider than it was drawn for.</summary>
public class MirroredBackdrop : SpriteNode
{
    /// <summary>Hides the seam.</summary>
    private const float Overlap = 3;

    protected override void Draw(in DrawContext context)
    {
        if (Sprite?.Bounds.X is { } left && context.View.X < left - Overlap)
        {
            var mirror = Matrix3x2.CreateScale(-1, 1, new Vector2(left + Overlap / 2, 0));
            base.Draw(context with { ToWorld = mirror * context.ToWorld });
        }
        base.Draw(context);
    }
}

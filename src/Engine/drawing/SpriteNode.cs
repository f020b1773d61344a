namespace Pipstorm.Engine;

/// <summary>A sprite at its native size, with its pivot on the node.</summary>
public class SpriteNode(Sprite? sprite = null) : Node, ITinted
{
    public SpriteNode(string spriteName) : this(Sprite.Load(spriteName)) { }

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    protected override void Draw(in DrawContext context)
    {
        if (Sprite != null)
            context.Canvas.DrawSprite(Sprite, Rect.Unit, Sprite.Bounds, context.ToWorld, Color.Faded(context.Alpha), Blend);
    }
}

namespace Pipstorm.Game;

/// <summary>A sliced picture that is always a margin larger than the one widget on it.</summary>
public sealed class FittedPlate : Image
{
    private readonly Widget content;
    private readonly Vector2 margin;

    /// <summary>The plate's <see cref="Widget.Size"/> is the least it will take.</summary>
    public FittedPlate(string sprite, Widget content, float marginX, float marginY) : base(Sprite.Load(sprite))
    {
        this.content = Add(content);
        margin = new Vector2(marginX, marginY);
    }

    public override Vector2 Extent => Vector2.Max(Size, content.Extent + 2 * margin);
}

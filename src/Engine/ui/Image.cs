namespace Pipstorm.Engine;

/// <summary>A sprite stretched over a rectangle, in nine slices if it has borders. Without a sprite, a plain colour.</summary>
public class Image(Sprite? sprite = null) : Widget, ITinted
{
    /// <summary>Starts at the sprite's native size; a stretched image should be made with <see cref="Filling"/>.</summary>
    public Image(string spriteName) : this(Sprite.Load(spriteName)) => SetNativeSize();

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>How much of the width is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>An image that covers its parent but for a margin.</summary>
    public static Image Filling(string spriteName, float margin = 0) =>
        new(spriteName) { Stretch = Axes.Both, Size = new Vector2(-2 * margin) };

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    protected override void Draw(in DrawContext context) => Draw(context, Sprite, Color, Blend);

    protected void Draw(in DrawContext context, Sprite? picture, Color tint, Blend blend)
    {
        var area = Bounds;
        if (!(Fill > 0) || area.Width <= 0 || area.Height <= 0)
            return;
        var native = picture?.Size ?? area.Size;
        if (KeepsAspect)
            area = Rect.Around(area.Center, native * Math.Min(area.Width / native.X, area.Height / native.Y));

        // Borders shrink together when the rectangle is too small for them.
        var slice = picture?.Slice ?? default;
        float shrink = Math.Min(1, Math.Min(area.Width / slice.Total.X, area.Height / slice.Total.Y));
        ReadOnlySpan<float> xs = [area.X, area.X + slice.Left * shrink, area.Right - slice.Right * shrink, area.Right];
        ReadOnlySpan<float> ys = [area.Y, area.Y + slice.Bottom * shrink, area.Top - slice.Top * shrink, area.Top];
        ReadOnlySpan<float> us = [0, slice.Left / native.X, 1 - slice.Right / native.X, 1];
        ReadOnlySpan<float> vs = [0, slice.Bottom / native.Y, 1 - slice.Top / native.Y, 1];

        float fillEnd = area.X + area.Width * Math.Min(Fill, 1);
        tint = tint.Faded(context.Alpha);
        for (int column = 0; column < 3; column++)
        {
            float width = Math.Min(xs[column + 1], fillEnd) - xs[column];
            if (width <= 0)
                continue;
            float partWidth = (us[column + 1] - us[column]) * width / (xs[column + 1] - xs[column]);
            for (int row = 0; row < 3; row++)
            {
                var part = new Rect(us[column], vs[row], partWidth, vs[row + 1] - vs[row]);
                var cell = new Rect(xs[column], ys[row], width, ys[row + 1] - ys[row]);
                if (cell.Height > 0)
                    context.Canvas.DrawSprite(picture, part, cell, context.ToWorld, tint, blend);
            }
        }
    }
}

namespace Pipstorm.Engine;

/// <summary>An orthographic camera. Screen points are pixels from the window's lower left.</summary>
public sealed class Camera2D(string name) : Camera(name)
{
    public Vector2 Position { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 540;

    /// <summary>The colour that the window is cleared to first; null draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; }

    public Rect View => Rect.Around(Position, new Vector2(Aspect, 1) * (2 * OrthographicSize));

    public float PixelsPerUnit => ScreenSize.Y / (2 * OrthographicSize);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => View.At(screenPoint / ScreenSize);

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - View.Min) / View.Size * ScreenSize;

    public override void Draw(ICanvas canvas)
    {
        canvas.Begin(this);
        Root.DrawTree(new DrawContext(canvas, Matrix3x2.Identity, 1, View));
    }
}

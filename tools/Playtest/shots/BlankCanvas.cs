namespace Pipstorm.Playtest;

/// <summary>
/// Draws nothing. Trails note their way while being drawn, so a picture of them needs some frames drawn
/// before it.
/// </summary>
public sealed class BlankCanvas : ICanvas
{
    public static void RunDrawn(HeadlessGame game, double seconds)
    {
        var canvas = new BlankCanvas();
        for (double end = Time.Now + seconds; Time.Now < end; game.Step())
            game.Stage.Draw(canvas);
    }

    public void Begin(Camera2D camera) { }

    public void DrawSprite(Sprite? sprite, Rect part, Rect area, in Matrix3x2 toWorld, Color tint, Blend blend) { }

    public void DrawQuad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d, Blend blend) { }

    public void DrawGlyph(in Glyph glyph, Vector2 origin, in Matrix3x2 toWorld, Color color) { }

    public void Clip(Rect worldArea) { }
}

/*
 * Captures one draw of the current stage by passing itself to it as the canvas. The constructor
 * makes that draw, and the callbacks append to lists in the order they are called, so a stage must
 * be current beforehand and a later state needs a new instance.
 */
namespace Pipstorm.Tests;

/// <summary>Draws the current stage once and keeps what was drawn, in world coordinates.</summary>
public sealed class DrawnFrame : ICanvas
{
    /// <summary>
    /// Property initializers run before this body, so the lists exist when the stage calls back.
    /// </summary>
    public DrawnFrame() => Stage.Current.Draw(this);

    public List<(Glyph Glyph, Vector2 Origin, Color Color)> Glyphs { get; } = [];
    public List<(Sprite? Sprite, Rect Area, Color Tint)> Sprites { get; } = [];
    public List<Vector2> SpriteOrigins { get; } = [];
    public List<Vertex[]> Quads { get; } = [];

    public void Begin(Camera2D camera) { }

    public void Clip(Rect worldArea) { }

    public void DrawSprite(Sprite? sprite, Rect part, Rect area, in Matrix3x2 toWorld, Color tint, Blend blend)
    {
        Sprites.Add((sprite, area.Transformed(toWorld), tint));
        SpriteOrigins.Add(toWorld.Translation);
    }

    public void DrawQuad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d, Blend blend) =>
        Quads.Add([a, b, c, d]);

    public void DrawGlyph(in Glyph glyph, Vector2 origin, in Matrix3x2 toWorld, Color color) =>
        Glyphs.Add((glyph, Vector2.Transform(origin, toWorld), color));
}

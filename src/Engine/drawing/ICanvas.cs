namespace Pipstorm.Engine;

public enum Blend { Normal, Additive }

/// <summary>A corner of a quad: a world position, a place in the sprite (0 to 1, y up) and a tint.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>What a renderer must be able to draw. Calls arrive back to front.</summary>
public interface ICanvas
{
    /// <summary>Starts drawing through a camera, first clearing to its background if it has one.</summary>
    void Begin(Camera2D camera);

    /// <summary>
    /// Stretches a part of the sprite (0 to 1, y up) over an area. Without a sprite the area is filled with the tint.
    /// </summary>
    void DrawSprite(Sprite? sprite, Rect part, Rect area, in Matrix3x2 toWorld, Color tint, Blend blend = Blend.Normal);

    /// <summary>Keeps a large picture ready to be drawn here without a hitch, for as long as this is called.</summary>
    void Prepare(Sprite sprite, in Matrix3x2 toWorld) { }

    /// <summary>Draws a free quad, its corners given in order around it in either direction.</summary>
    void DrawQuad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d, Blend blend = Blend.Normal);

    /// <summary>Draws one character with the left end of its baseline at the origin.</summary>
    void DrawGlyph(in Glyph glyph, Vector2 origin, in Matrix3x2 toWorld, Color color);

    /// <summary>Limits drawing to a rectangle of the world, until the next call or the next camera.</summary>
    void Clip(Rect worldArea);
}

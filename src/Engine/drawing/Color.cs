/*
 * Holds a colour as four floats and converts it to and from hex text, vectors and bytes. Hex
 * parses through TryHex and throws where that returns false, while the hex writers go through
 * ToByte. Only ToByte clamps, so arithmetic can carry channels outside 0 to 1.
 */
using System.Globalization;

namespace Pipstorm.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour like #rrggbb.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // AllowHexSpecifier alone admits no sign, space or 0x prefix, so exactly six or eight
        // digits pass.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba))
            return false;
        // Six digits move up a byte to take an opaque alpha: #102030 becomes 0x102030FF, and both
        // lengths unpack alike.
        if (text.Length == 7)
            rgba = rgba << 8 | 0xFF;
        color = new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>This colour with its alpha multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };

    /// <summary>"RRGGBB", without the hash.</summary>
    public string ToHexRgb() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>"RRGGBBAA", without the hash.</summary>
    public string ToHexRgba() => $"{ToHexRgb()}{ToByte(A):X2}";

    /// <summary>
    /// Ties round to even: 0.5 gives 127.5, then 128, written as 80.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

using System.Globalization;
using System.Xml;

namespace Pipstorm.Engine;

/// <summary>
/// A picture under content/art. The engine knows its measures only; the renderer rasterises it when it is drawn.
/// </summary>
public sealed class Sprite
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    private Sprite(string name)
    {
        Name = name;
        Index = Loaded.Count;
        using var svg = XmlReader.Create(new StringReader(Content.ReadText(File)));
        svg.MoveToContent();
        Size = new Vector2(Numbers(svg, "width", 1)?[0] ?? 0, Numbers(svg, "height", 1)?[0] ?? 0);
        if (Size.X <= 0 || Size.Y <= 0)
            throw new FormatException("the root needs a width and a height");
        if (Numbers(svg, "data-pivot", 2) is { } pivot)
            Pivot = new Vector2(pivot[0] / Size.X, 1 - pivot[1] / Size.Y);
        if (Numbers(svg, "data-slice", 4) is { } slice)
            Slice = new Insets(slice[0], slice[1], slice[2], slice[3]);
    }

    /// <summary>The path below content/art without its extension, such as "ui/Panel".</summary>
    public string Name { get; }

    /// <summary>Counts up from 0 in loading order, so that a renderer can keep its data in an array.</summary>
    public int Index { get; }

    public string File => FileOf(Name);

    /// <summary>The native size in world units.</summary>
    public Vector2 Size { get; }

    /// <summary>The picture's origin, as fractions of its size from the lower left.</summary>
    public Vector2 Pivot { get; } = new(0.5f);

    /// <summary>The borders that keep their size when an <see cref="Image"/> stretches the picture.</summary>
    public Insets Slice { get; }

    /// <summary>Where the picture lies at its native size, with the pivot on the origin.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    public static bool Exists(string name) => Loaded.ContainsKey(name) || Content.Exists(FileOf(name));

    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static Sprite Load(string name)
    {
        try
        {
            return Loaded.TryGetValue(name, out var sprite) ? sprite : Loaded[name] = new Sprite(name);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException(FileOf(name), error.Message);
        }
    }

    public override string ToString() => Name;

    private static string FileOf(string name) => $"art/{name}.svg";

    private static float[]? Numbers(XmlReader svg, string attribute, int count)
    {
        if (svg.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{attribute} needs {count} numbers");
    }
}

namespace Pipstorm.Engine;

/// <summary>
/// Text with color, size, b, alpha and sprite tags.
/// PERF: setting a property only takes note; the text is parsed and laid out when it is next drawn or measured.
/// </summary>
public partial class Label(string text = "") : Widget, ITinted
{
    private readonly TextLayout layout = new();
    private Func<string>? textSource;
    private bool isParsed;
    private (float WrapWidth, Vector2 Size)? measured;
    private (Vector2 Room, float FontSize)? arranged;

    public string Text
    {
        get
        {
            if (textSource != null)
                (field, textSource) = (textSource(), null);
            return field;
        }
        set
        {
            textSource = null;
            Change(ref field, value);
        }
    } = text;

    /// <summary>The size of the text; its largest, if it may shrink.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 24;

    /// <summary>When lower than <see cref="FontSize"/>, a text that does not fit shrinks as far as this.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The height of a line as a multiple of the font size.</summary>
    public float LinePitch { get => layout.Pitch; set => Change(ref layout.Pitch, value); }

    public bool Bold { get; set => Change(ref field, value); }
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>The axes on which the extent follows the text. A wrapping label that fits on X wraps at its own width.</summary>
    public Axes Fits { get; set => Change(ref field, value); }

    /// <summary>The colour of untagged text. Its alpha fades everything: tagged text, sprites and the outline.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The outline's thickness as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the text lies in the rectangle: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    public override Vector2 Extent
    {
        get
        {
            var size = StretchedSize;
            if (Fits == Axes.None)
                return size;
            var wanted = PreferredSize(Wraps ? Limit(size.X) : float.PositiveInfinity);
            return new Vector2(Has(Fits, Axes.X) ? wanted.X : size.X, Has(Fits, Axes.Y) ? wanted.Y : size.Y);
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Arrange(Extent);

    /// <summary>Whether the text sticks out of the rectangle, or has a word cut in two, even after shrinking.</summary>
    public bool Overflows => !TryFontSize(ShownFontSize, Extent);

    /// <summary>The lines as they are shown, without tags and sprites. For checks, not for a frame's work.</summary>
    public IReadOnlyList<string> ShownLines
    {
        get
        {
            Arrange(Extent);
            return layout.Lines.ConvertAll(line => Spell(layout.Cells[line.Start..line.End].Where(cell => cell.Sprite == null)));
        }
    }

    /// <summary>The characters of the text that no font has. For checks, not for a frame's work.</summary>
    public string MissingGlyphs =>
        Spell(Parsed.Cells.Where(cell => cell.IsLetter && !Stage.Current.Platform.Fonts.HasGlyph(cell.CodePoint)));

    private TextLayout Parsed
    {
        get
        {
            if (!isParsed)
                RichTextParser.Shared.Parse(Text, FontSize, Bold, layout.Cells);
            isParsed = true;
            return layout;
        }
    }

    /// <summary>The room that the text takes at its full size when it is wrapped at the given width.</summary>
    public Vector2 PreferredSize(float wrapWidth = float.PositiveInfinity)
    {
        if (measured?.WrapWidth != wrapWidth)
        {
            Parsed.Break(wrapWidth / FontSize);
            measured = (wrapWidth, layout.Size * FontSize);
            arranged = null;
        }
        return measured.Value.Size;
    }

    /// <summary>
    /// PERF: for a text that changes far more often than it is seen. The source is asked once, when the text is needed.
    /// </summary>
    public void SetTextLater(Func<string> source)
    {
        textSource = source;
        (isParsed, measured, arranged) = (false, null, null);
        if (Fits != Axes.None)
            OnResized();
    }

    /// <summary>A side that was given no length does not confine the text.</summary>
    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private static string Spell(IEnumerable<TextCell> cells) =>
        string.Concat(cells.Select(cell => char.ConvertFromUtf32(cell.CodePoint)));

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        bool fitted = Fits != Axes.None;
        setting = value;
        (isParsed, measured, arranged) = (false, null, null);
        if (fitted || Fits != Axes.None)
            OnResized();
    }

    /// <summary>Breaks the lines for the largest font size that fits the room, and returns that size.</summary>
    private float Arrange(Vector2 room)
    {
        if (arranged?.Room != room)
        {
            float size = FontSize;
            while (!TryFontSize(size, room) && size > MinFontSize)
                size = Math.Max(size - 1, MinFontSize);
            arranged = (room, size);
        }
        return arranged.Value.FontSize;
    }

    private bool TryFontSize(float size, Vector2 room)
    {
        room = new Vector2(Limit(room.X), Limit(room.Y)) / size;
        Parsed.Break(Wraps ? room.X : float.PositiveInfinity);
        return layout.FitsIn(room);
    }
}

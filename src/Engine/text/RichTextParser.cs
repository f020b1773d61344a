/*
 * Reads a text from front to back, turning tags into changes of style and other characters into
 * cells that carry the style of that moment. Parse resets the state and drives the loop, Apply
 * updates the colour and size stacks, the bold depth and the alpha, and Add stamps them on each
 * cell. This state lives in the instance, so only one parse may run at a time.
 */
using System.Text;

namespace Pipstorm.Engine;

/// <summary>
/// Turns tagged text into cells. A tag left open lasts to the end, a closing tag with nothing to close is dropped,
/// and anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class RichTextParser
{
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private List<TextCell> cells = [];
    private float fontSize;
    private float alpha;
    private int boldDepth;

    /// <summary>PERF: one parser serves every label, so that parsing allocates nothing.</summary>
    public static RichTextParser Shared { get; } = new();

    private float Scale => scales.TryPeek(out float scale) ? scale : 1;

    /// <summary>
    /// Overwrites the given list. The stacks are cleared on entry because tags left open by the
    /// previous text would otherwise colour or size this one.
    /// </summary>
    public void Parse(ReadOnlySpan<char> text, float size, bool bold, List<TextCell> into)
    {
        (cells, fontSize, alpha, boldDepth) = (into, size, 1, 0);
        cells.Clear();
        colors.Clear();
        scales.Clear();
        var fonts = Stage.Current.Platform.Fonts;
        while (!text.IsEmpty)
        {
            if (RichTag.TryRead(text, out var tag))
            {
                Apply(tag);
                text = text[tag.Length..];
                continue;
            }
            // Malformed UTF-16 yields the replacement character and still consumes input, so the
            // loop always ends.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            bool isBold = bold || boldDepth > 0;
            // Dropping '\r' makes "\r\n" a single break. The break itself stays as a cell of no
            // width, which TextLayout needs to end the line.
            if (rune.Value != '\r')
                Add(rune.Value, null, rune.Value == '\n' ? 0 : fonts.Advance(rune.Value, isBold), isBold);
        }
    }

    private void Add(int codePoint, Sprite? sprite, float advance, bool bold) =>
        cells.Add(new TextCell(codePoint, sprite, advance * Scale, Scale, bold, colors.TryPeek(out var top) ? top : null, alpha));

    private void Apply(RichTag tag)
    {
        switch (tag.Kind)
        {
            case RichTagKind.Bold:
                boldDepth++;
                break;
            case RichTagKind.EndBold:
                // Bold is counted, so two opening tags need two closing ones; the floor stops a
                // stray closing tag from cancelling a later opening one.
                boldDepth = Math.Max(0, boldDepth - 1);
                break;
            case RichTagKind.Color:
                colors.Push(tag.Color);
                // Both colour tags also end an alpha tag, so an alpha has to follow the colour it
                // is meant to fade.
                alpha = 1;
                break;
            case RichTagKind.EndColor:
                colors.TryPop(out _);
                alpha = 1;
                break;
            case RichTagKind.Size:
                scales.Push(tag.IsShare ? tag.Size : tag.Size / fontSize);
                break;
            case RichTagKind.EndSize:
                scales.TryPop(out _);
                break;
            case RichTagKind.Alpha:
                alpha = tag.Alpha;
                break;
            case RichTagKind.Sprite:
                AddSprite(tag.SpriteName);
                break;
        }
    }

    private void AddSprite(ReadOnlySpan<char> name)
    {
        var known = sprites.GetAlternateLookup<ReadOnlySpan<char>>();
        try
        {
            // Sprites are kept by name for later parses. If loading throws, nothing is stored or
            // added: the text goes on without the picture, and the next parse tries again.
            if (!known.TryGetValue(name, out var sprite))
                known[name] = sprite = Sprite.Load($"inline/{name}");
            // The width follows from the sprite's proportions: one of 64 by 32 advances 1.1 * 64 /
            // 32 = 2.2 times the surrounding size.
            Add(TextCell.Picture, sprite, TextCell.PictureHeight * sprite.Size.X / sprite.Size.Y, bold: false);
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
        }
    }
}

/*
 * Lays out text in a label with fonts of fixed widths, so expected breaks and positions can be
 * worked out by hand. Tests set the label's properties, then read its lines and sizes, or a
 * DrawnFrame for glyphs, colours and positions.
 */
namespace Pipstorm.Tests;

// At size 20 the headless fonts make a letter 11 wide, a space 5 and an East Asian character 20.
public sealed class LabelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Label label;

    public LabelTests() => label = host.Stage.AddCamera(new Camera2D("UI")).Root.Add(new Label { FontSize = 20 });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("one two three", 75, "one two|three")]
    [InlineData("a\n\nb", 75, "a||b")]
    [InlineData("abcdefgh", 60, "abcde|fgh")]
    [InlineData("一二三。四五", 60, "一二|三。四|五")]
    [InlineData("一二「三」", 60, "一二|「三」")]
    [InlineData("金のダイス", 60, "金の|ダイス")]
    [InlineData("一二3回", 60, "一二|3回")]
    [InlineData("가나 다라마", 90, "가나|다라마")]
    [InlineData("</b></color>a <b>< b <c> <color=no>", 999, "a < b <c> <color=no>")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines)
    {
        (label.Text, label.Wraps, label.Size) = (text, true, new Vector2(width, 500));
        // "one two" is 6 × 11 + 5 = 71 wide and fits in 75. In 60, three East Asian characters
        // fit, but a line may not begin with "。" nor end with "「", so the break moves forward.
        // Katakana words and a number with its counter stay together. Stray closing tags vanish,
        // while unknown tags and bad values remain as text.
        Assert.Equal(lines, string.Join('|', label.ShownLines));
    }

    [Fact]
    public void A_wrapped_bullet_hangs_below_its_own_text()
    {
        (label.Text, label.Wraps, label.Size, label.Alignment) = (" • aa bb cc\nd", true, new Vector2(72, 500), Anchors.TopLeft);
        var starts = new DrawnFrame().Glyphs.Where(g => g.Glyph.CodePoint != '•').GroupBy(g => g.Origin.Y);
        // The left edge is at -36. Space, bullet and space take 5 + 11 + 5 = 21, so both lines of
        // the item start at -15, and the next paragraph is back at the edge.
        Assert.Equal([-15, -15, -36], starts.Select(line => MathF.Round(line.First().Origin.X)));
    }

    [Fact]
    public void Tags_nest_and_an_unclosed_one_lasts_to_the_end()
    {
        label.Text = "<color=#FF0000>a<color=green><b>b</color>c</b></color><size=50%>d<size=30><alpha=#00>e</size>f";
        var drawn = new DrawnFrame().Glyphs;
        // Closing a colour returns to the red one but leaves bold on, since the tags are tracked
        // separately. 50% of 20 is 10, to which the last letter returns when 30 is closed; the
        // alpha is never closed, so it stays 0.
        Assert.Equal(
            ["FF0000FF", "00FF00FF", "FF0000FF", "FFFFFFFF", "FFFFFF00", "FFFFFF00"], drawn.Select(g => g.Color.ToHexRgba()));
        Assert.Equal([20, 20, 20, 10, 30, 10], drawn.Select(g => g.Glyph.Size));
        Assert.Equal([false, true, true, false, false, false], drawn.Select(g => g.Glyph.Bold));
    }

    [Fact]
    public void Outlines_lie_under_all_letters_and_everything_fades_with_the_colour()
    {
        (label.Text, label.Outline, label.Color) = ("a<sprite name=Gold><color=red>b", 0.1f, Color.Black.Faded(0.5f));
        var frame = new DrawnFrame();
        // Both outlines come before either letter; drawn letter by letter, an outline could cover
        // its neighbour.
        Assert.Equal([0.1f, 0.1f, 0, 0], frame.Glyphs.Select(g => g.Glyph.Outline));
        Assert.All(frame.Glyphs, g => Assert.Equal(0.5f, g.Color.A));
        // The picture takes only the fading from the label, not its black.
        Assert.Equal(Color.White.Faded(0.5f), Assert.Single(frame.Sprites).Tint);
        Assert.Equal(0, frame.Sprites[0].Area.Center.X, 0.001);
    }

    [Fact]
    public void A_long_word_shrinks_before_it_is_cut()
    {
        (label.Text, label.Wraps, label.MinFontSize, label.Size) = ("abcdefghij", true, 10, new Vector2(88, 0));
        // Ten letters are 110 wide at size 20, so 88 calls for 20 × 88 / 110 = 16.
        Assert.Equal((16, false), (label.ShownFontSize, label.Overflows));
        label.Size = new Vector2(40, 100);
        // A width of 40 would call for about 7, below the minimum of 10, so the size stops there
        // and the word is cut.
        Assert.Equal((10, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void A_fitting_label_follows_its_text_and_measuring_leaves_it_as_it_was()
    {
        (label.Text, label.Wraps, label.Fits, label.Size) = ("one two three", true, Axes.Both, new Vector2(80, 0));
        Assert.Equal(71, label.Extent.X, 0.001);
        // At 60 wide the three words need a line each, 3 × 25. The label itself must keep its two
        // lines.
        Assert.Equal(75, label.PreferredSize(60).Y);
        Assert.Equal(["one two", "three"], label.ShownLines);
        label.Text = "one";
        Assert.Equal(25, label.Extent.Y);
    }
}

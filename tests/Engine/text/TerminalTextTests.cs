/*
 * Converts tagged game messages to terminal text twice, with colour and without, and compares both
 * results with one expected string. Readable turns the escape codes into braces, so that the
 * expected string can show them. ShowsColor, which chooses between the two forms, is tested apart.
 */
using System.Text.RegularExpressions;

namespace Pipstorm.Tests;

public sealed class TerminalTextTests
{
    /// <summary>
    /// Spans nest: when red closes inside #FF8000, the outer 255,128,0 is written again, and the
    /// terminal's own colour returns after the last close. A close without an opening leaves no
    /// trace.
    /// </summary>
    [Theory]
    [InlineData("<color=green>[Check] All present!</color>", "{0,255,0}[Check] All present!{}")]
    [InlineData("<color=#FF8000>a<color=red>b</color>c</color>d", "{255,128,0}a{255,0,0}b{255,128,0}c{}d")]
    [InlineData("</color><color=#0000FF>left open", "{0,0,255}left open{}")]
    [InlineData("<b>bold</b> <size=120%>big</size> <alpha=#80>faint <sprite name=Gold>", "bold big faint ")]
    [InlineData("List<int> at Program.<Main>g__Quit|0_0 <color=nothing> <>", "List<int> at Program.<Main>g__Quit|0_0 <color=nothing> <>")]
    public void A_terminal_shows_colour_spans_in_colour_and_no_other_markup(string message, string shown)
    {
        Assert.Equal(shown, Readable(TerminalText.From(message, inColor: true)));
        string plain = TerminalText.From(message, inColor: false);
        Assert.DoesNotContain('\e', plain);
        // Taking out the braces, {} included, leaves exactly what the plain form must be.
        Assert.Equal(Regex.Replace(shown, @"\{[\d,]*\}", ""), plain);
    }

    [Theory]
    [InlineData(false, null, true)]
    [InlineData(false, "", true)]
    [InlineData(false, "1", false)]
    [InlineData(true, null, false)]
    [InlineData(true, "1", false)]
    public void Colour_goes_only_to_a_terminal_and_never_against_NO_COLOR(bool isRedirected, string? noColor, bool inColor) =>
        Assert.Equal(inColor, TerminalText.ShowsColor(isRedirected, noColor));

    /// <summary>Writes each colour escape as {r,g,b}, and the return to the terminal's own colour as {}.</summary>
    private static string Readable(string text) =>
        Regex.Replace(text.Replace("\e[39m", "{}"), @"\e\[38;2;(\d+);(\d+);(\d+)m", "{$1,$2,$3}");
}

/*
 * Checks where TextLayout.BreakLines ends lines and how wide it says they are. The method fills a
 * caller's list with TextLine values, each a start, a length and a width, and asks a callback for
 * the advance of each character, so no font is needed.
 */
using HairSalon.Desktop.Text;

namespace Desktop.Tests;

public class TextLayoutTests
{
    // Every character is 10 wide, so widths read as character counts.
    static readonly Func<int, float> Advance = _ => 10f;

    static string[] Break(string text, float width, bool wrap)
    {
        var lines = new List<TextLine>();
        TextLayout.BreakLines(text, width, wrap, Advance, lines);
        return lines.Select(l => $"{text.Substring(l.Start, l.Length)}|{l.Width}").ToArray();
    }

    /// <summary>
    /// In "a bb ccc dddd" at width 50, "a bb" takes 40 and adding " ccc" would make 80, so the line
    /// breaks there and the space at the break belongs to neither line.
    /// </summary>
    [Theory]
    [InlineData("hello", 100, false, new[] { "hello|50" })]
    [InlineData("hello world", 60, false, new[] { "hello world|110" })] // no wrap: one line, overflowing
    [InlineData("hello world", 60, true, new[] { "hello|50", "world|50" })]
    [InlineData("hello world", 110, true, new[] { "hello world|110" })] // exactly fits
    [InlineData("a bb ccc dddd", 50, true, new[] { "a bb|40", "ccc|30", "dddd|40" })]
    [InlineData("abcdefgh", 30, true, new[] { "abc|30", "def|30", "gh|20" })] // a word wider than the box
    [InlineData("one\ntwo", 1000, false, new[] { "one|30", "two|30" })]
    [InlineData("one  \r\ntwo ", 1000, true, new[] { "one|30", "two|30" })] // trailing spaces do not count
    [InlineData("a\n\nb", 1000, false, new[] { "a|10", "|0", "b|10" })]
    [InlineData("", 100, true, new[] { "|0" })]
    [InlineData("hi there you", 50, true, new[] { "hi|20", "there|50", "you|30" })]
    public void BreaksAtNewlinesAndWhereWordsWouldCrossTheBox(string text, float width, bool wrap, string[] expected)
    {
        Assert.Equal(expected, Break(text, width, wrap));
    }

    [Fact]
    public void CharactersOutsideTheBasicPlaneCountOnce()
    {
        var lines = new List<TextLine>();
        var advances = new List<int>();

        TextLayout.BreakLines("a😀b", 1000, false, c => { advances.Add(c); return 10f; }, lines);

        Assert.Equal(new[] { 'a', 0x1F600, 'b' }, advances);
        // Length counts the string's UTF-16 units, two of them for the emoji, while the width
        // counts three characters of 10.
        Assert.Equal(new TextLine(0, 4, 30), lines.Single());
    }
}

/*
 * Checks BidiOrder on lines that mix Hebrew, Latin letters, digits and brackets. VisualRuns fills
 * a list with runs in screen order from left to right, and Show turns them back into a string that
 * can be compared with the expected line. HasRightToLeft is checked on its own.
 */
using System.Text;
using HairSalon.Desktop.Text;

namespace Desktop.Tests;

public class BidiOrderTests
{
    /// <summary>Logical text and what the screen shows from left to right (right-to-left runs reversed, their brackets mirrored).</summary>
    [Theory]
    [InlineData("שלום", "םולש")]
    [InlineData("Hair Salon", "Hair Salon")]
    [InlineData("שלום Anna 123 (אבג)!", "!(גבא) Anna 123 םולש")]
    [InlineData("Hello שלום world", "Hello םולש world")]
    [InlineData("abc אבג 123", "abc 123 גבא")]
    [InlineData("בת 5 שנים", "םינש 5 תב")]
    [InlineData("מחיר 3.50 ₪", "₪ 3.50 ריחמ")]
    [InlineData("הנחה 20% היום", "םויה 20% החנה")]
    [InlineData("abc (def) אבג", "abc (def) גבא")]
    [InlineData("אבג (def)", "(def) גבא")]
    [InlineData("אבג (def) הוז", "זוה (def) גבא")]
    [InlineData("ספרים [12] בסל", "לסב [12] םירפס")]
    [InlineData("שלום! ", " !םולש")] // the trailing space takes the line's direction
    public void ShowsMixedLinesInVisualOrder(string logical, string visual)
    {
        var runs = new List<DirectionalRun>();

        BidiOrder.VisualRuns(logical, runs);

        Assert.Equal(visual, Show(logical, runs));
    }

    [Theory]
    [InlineData("Hair Salon", false)]
    [InlineData("Привет 123", false)]
    [InlineData("Salon שלום", true)]
    [InlineData("שָׁלוֹם", true)]
    public void FindsRightToLeftLetters(string text, bool expected) => Assert.Equal(expected, BidiOrder.HasRightToLeft(text));

    static string Show(string text, List<DirectionalRun> runs)
    {
        var shown = new StringBuilder();
        foreach (var run in runs)
        {
            var slice = text.Substring(run.Start, run.Length);
            if (!run.RightToLeft)
            {
                shown.Append(slice);
                continue;
            }
            // Walks the logical slice backwards and swaps the brackets: an opening bracket, three
            // Hebrew letters, a closing bracket and '!' come out as '!', an opening bracket, the
            // letters reversed and a closing bracket. It reverses char by char, so a test line
            // with surrogate pairs would come out broken.
            for (int i = slice.Length - 1; i >= 0; i--)
                shown.Append(slice[i] switch { '(' => ')', ')' => '(', '[' => ']', ']' => '[', var c => c });
        }
        return shown.ToString();
    }
}

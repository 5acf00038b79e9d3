/*
 * Keeps the latest log messages in a ring buffer and draws them under a status line while a page
 * is showing. The constructor subscribes to the log, so messages gather even while the panel is
 * off and are there when it opens. NextPage picks the page, and Draw, called once per frame, sizes
 * the background from the row count before it places the text. Dispose ends the subscription.
 */
using HairSalon.Desktop.Text;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace HairSalon.Desktop.Rendering;

/// <summary>
/// F1's panel in window pixels: frame rate, frame time, the switches and the tail of the log; its ads page puts
/// the ad inspector's lines between the status line and the log.
/// </summary>
public sealed class DebugOverlay : IDisposable
{
    const int TailLines = 8;
    const float FontSize = 15f;
    const float Margin = 8f;
    static readonly RlColor Panel = new(0, 0, 0, 170);
    static readonly RlColor Plain = new(235, 235, 235, 255);
    static readonly RlColor WarningColor = new(255, 210, 90, 255);
    static readonly RlColor ErrorColor = new(255, 110, 110, 255);
    static readonly RlColor PageColor = new(150, 225, 255, 255);
    readonly TextRenderer text;
    readonly LogMessage[] tail = new LogMessage[TailLines];
    /// <summary>
    /// Reused by each FormatStatus call, so the status line needs no new string per frame.
    /// </summary>
    readonly char[] status = new char[160];
    int tailCount;
    /// <summary>
    /// Slot the next message goes into; once the ring is full, it is also the slot of the oldest
    /// message.
    /// </summary>
    int tailNext;

    public DebugOverlay(TextRenderer text)
    {
        this.text = text;
        Log.MessageLogged += Remember;
    }

    public DebugPage Page { get; private set; }

    /// <summary>
    /// Cycles through the values 0, 1 and 2: from 2, (2 + 1) % 3 gives 0 again.
    /// </summary>
    public void NextPage() => Page = (DebugPage)(((int)Page + 1) % 3);

    /// <param name="pageLines">The ads page's lines; drawn only on that page.</param>
    public void Draw(int windowWidth, int fps, double frameMilliseconds, bool paused, bool offline, IReadOnlyList<string> pageLines)
    {
        if (Page == DebugPage.Off) return;
        float lineHeight = FontSize * 1.25f;
        int extra = Page == DebugPage.Ads ? pageLines.Count : 0;
        // One status row, the ads rows and the log rows: with 8 messages and no ads rows, 16 +
        // 18.75 * 9 = 184.75 pixels.
        float height = Margin * 2 + lineHeight * (1 + extra + tailCount);
        QuadBatch.AddSolid(0, 0, windowWidth, height, Panel);
        int length = FormatStatus(fps, frameMilliseconds, paused, offline);
        var size = new Vector2(windowWidth - Margin * 2, lineHeight);
        text.Draw(status.AsSpan(0, length), new Vector2(Margin, Margin), 0, size, FontSize, TextAlignment.UpperLeft, false, Plain);
        for (int i = 0; i < extra; i++)
            text.Draw(pageLines[i], new Vector2(Margin, Margin + lineHeight * (i + 1)), 0, size, FontSize, TextAlignment.UpperLeft, false, PageColor);
        for (int i = 0; i < tailCount; i++)
        {
            // Reads from oldest to newest. After 10 messages tailNext is 2 and tailCount 8, so i =
            // 0 gives (2 - 8 + 0 + 8) % 8 = 2, the third message logged. Adding TailLines keeps
            // the left side of % from going negative.
            var m = tail[(tailNext - tailCount + i + TailLines) % TailLines];
            var color = m.Level switch { LogLevel.Error => ErrorColor, LogLevel.Warning => WarningColor, _ => Plain };
            var line = m.Message.AsSpan();
            // Each message has exactly one row in the height above, so only its first line is
            // drawn.
            int newline = line.IndexOf('\n');
            if (newline >= 0) line = line[..newline];
            text.Draw(line, new Vector2(Margin, Margin + lineHeight * (i + 1 + extra)), 0, size, FontSize, TextAlignment.UpperLeft, false, color);
        }
    }

    /// <summary>
    /// Fills the shared buffer from the left and returns the length used; the caller must draw only
    /// that many characters.
    /// </summary>
    int FormatStatus(int fps, double frameMilliseconds, bool paused, bool offline)
    {
        var span = status.AsSpan();
        int n = 0;
        n += Append(span[n..], "fps ");
        fps.TryFormat(span[n..], out int written);
        n += written;
        n += Append(span[n..], "   frame ");
        frameMilliseconds.TryFormat(span[n..], out written, "0.00", System.Globalization.CultureInfo.InvariantCulture);
        n += written;
        n += Append(span[n..], " ms   ");
        n += Append(span[n..], paused ? "paused (F3)" : "running (F3)");
        n += Append(span[n..], offline ? "   offline (F2)" : "   online (F2)");
        return n;
    }

    /// <summary>
    /// Cuts the text to the space left instead of throwing, and returns the number of characters
    /// copied so the caller can advance.
    /// </summary>
    static int Append(Span<char> span, string s)
    {
        int n = Math.Min(s.Length, span.Length);
        s.AsSpan(0, n).CopyTo(span);
        return n;
    }

    void Remember(LogMessage m)
    {
        tail[tailNext] = m;
        tailNext = (tailNext + 1) % TailLines;
        tailCount = Math.Min(tailCount + 1, TailLines);
    }

    /// <summary>
    /// The log's event is static, so a handler left on it would keep this overlay reachable and
    /// still storing messages.
    /// </summary>
    public void Dispose() => Log.MessageLogged -= Remember;
}

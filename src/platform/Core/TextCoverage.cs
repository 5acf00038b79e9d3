namespace HairSalon.Platform.Core;

/// <summary>
/// Whether the fonts the host draws with have every character of a text, so a language that no installed
/// font can show falls back to English. Headless runs draw no text, so every text counts as drawable.
/// </summary>
public sealed class TextCoverage(Func<string, bool> canDraw)
{
    public static readonly TextCoverage Everything = new(static _ => true);

    /// <summary>May wait for the host to look through its fonts: ask once per language, not every frame.</summary>
    public bool CanDraw(string text) => canDraw(text);
}

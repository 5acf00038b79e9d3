/*
 * Reads the shipped language files as data, without the game's own localization code, and holds
 * them against the English one. Items keeps the entries as a list so that repeated keys can be
 * seen, and Table turns them into a lookup for the other tests. The codes array drives both the
 * list of expected files and the rows of most theories, so adding a language starts there.
 */
using System.Text.Json;

namespace HairSalon.Game.Tests.Shell;

/// <summary>The twelve "localizedText_" files: well formed, exactly the English keys, really translated, each in its own script.</summary>
public class LocalizationFilesTests
{
    /// <summary>
    /// English must stay first, because Translations skips one entry to leave it out.
    /// </summary>
    static readonly string[] codes = ["en", "de", "fr", "es", "it", "du", "sv", "po", "he", "ch", "jp", "ko"];

    /// <summary>Texts that are the same word in that language as in English.</summary>
    static readonly HashSet<(string Key, string Code)> sameAsEnglish =
    [
        ("ok", "de"), ("ok", "fr"), ("ok", "it"), ("ok", "du"), ("ok", "sv"), ("ok", "po"), ("ok", "jp"),
        ("no", "es"), ("no", "it"), ("Popular", "es"), ("Popular", "po"), ("category_stickers", "du"),
    ];

    public static TheoryData<string> Translations => new(codes.Skip(1));

    static List<(string Key, string Value)> Items(string code)
    {
        var items = ResourceFiles.Json("localizedText_" + code).GetProperty("items");
        Assert.Equal(JsonValueKind.Array, items.ValueKind);
        return items.EnumerateArray().Select(i => (i.GetProperty("key").GetString()!, i.GetProperty("value").GetString()!)).ToList();
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a file with one also fails the tests that use the
    /// table.
    /// </summary>
    static Dictionary<string, string> Table(string code) => Items(code).ToDictionary(i => i.Key, i => i.Value);

    [Fact]
    public void OnlyTheTwelveLanguageFilesShip()
    {
        // Subfolders are searched and relative paths compared, so a stray copy in a folder fails
        // just like an extra or missing file.
        var files = Directory.GetFiles(ResourceFiles.Root, "localizedText_*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ResourceFiles.Root, f)).Order().ToList();
        Assert.Equal(codes.Select(c => $"localizedText_{c}.json").Order(), files);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void FileParsesWithoutRepeatedOrEmptyKeys(string code)
    {
        var items = Items(code);
        var repeated = items.GroupBy(i => i.Key).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(repeated);
        Assert.All(items, i => Assert.False(string.IsNullOrWhiteSpace(i.Value), $"{code} has no text for {i.Key}"));
    }

    public static TheoryData<string> AllLanguages => new(codes);

    [Fact]
    public void EnglishHoldsEveryKeyTheGameReads()
    {
        var english = Table("en");
        foreach (var key in new[] { "android_dialog_title", "android_dialog_message", "yes", "no", "btRate", "play_now", "get_free", "Popular", "Free", "New" })
        {
            Assert.True(english.ContainsKey(key), $"English lacks {key}");
        }
        Assert.Contains("{0}", english["android_dialog_message"]);
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void TranslationHoldsExactlyTheEnglishKeysAndPlaceholders(string code)
    {
        var english = Table("en");
        var table = Table(code);
        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        foreach (var (key, text) in english)
        {
            for (int n = 0; n < 3; n++)
            {
                string placeholder = "{" + n + "}";
                // Presence must match both ways for {0}, {1} and {2}; how often or in what order
                // they appear is not compared.
                Assert.True(text.Contains(placeholder) == table[key].Contains(placeholder), $"{code} {key}: {placeholder} differs from English");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void NoTextIsLeftInEnglish(string code)
    {
        var english = Table("en");
        var table = Table(code);
        foreach (var (key, text) in table)
        {
            // btRate holds a picture name, not a text to translate, and the listed pairs are
            // spelled alike in both languages.
            if (key == "btRate" || sameAsEnglish.Contains((key, code))) continue;
            Assert.False(string.Equals(text, english[key], StringComparison.OrdinalIgnoreCase), $"{code} {key} is still English: \"{text}\"");
        }
    }

    [Theory]
    [InlineData("he", 0x0590, 0x05FF)]
    [InlineData("ko", 0xAC00, 0xD7AF)]
    [InlineData("ch", 0x4E00, 0x9FFF)]
    [InlineData("jp", 0x3040, 0x30FF)]
    public void TextsAreWrittenInTheLanguagesOwnScript(string code, int first, int last)
    {
        foreach (var (key, text) in Table(code))
        {
            if (key == "btRate" || sameAsEnglish.Contains((key, code))) continue;
            // One letter in the range is enough. Japanese has a second range, so a text in kanji
            // alone passes too.
            bool own = text.Any(ch => ch >= first && ch <= last || code == "jp" && ch >= 0x4E00 && ch <= 0x9FFF);
            Assert.True(own, $"{code} {key} has no letter of its script: \"{text}\"");
            // Latin letters fail even beside the right script, which catches half-translated
            // texts; the digits in placeholders are allowed.
            Assert.DoesNotContain(text, ch => ch is >= 'A' and <= 'Z' or >= 'a' and <= 'z');
        }
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void RatePictureNamedByTheTableIsPresent(string code)
    {
        string name = Table(code)["btRate"];
        var image = ResourceFiles.Png("CommonArt/" + name);
        Assert.True(image.Height >= 140, $"{name} is {image.Height} pixels tall");
        // A table may not borrow another language's picture: rateUs_en named in the German file
        // fails, while a name without a language ending passes.
        Assert.DoesNotContain(codes.Where(c => c != code), other => name.EndsWith("_" + other));
    }
}

/*
 * Writes small language files through a fixture, sets the device language and reads texts back
 * through LocalizationManager. English lies underneath and the device's language is laid over it,
 * so a lookup falls back from the language to English and then to a fixed message. The key
 * only_english exists in the English file alone and shows that fallback.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace Game.Tests.Shell;

public class LocalizationTests : IDisposable
{
    readonly ResourceFolderFixture folder = new();

    public LocalizationTests()
    {
        folder.Language("localizedText_en", ("yes", "Yes"), ("no", "No"), ("btRate", "rateUs_en"), ("only_english", "Only in English"));
        folder.Language("localizedText_de", ("yes", "Ja"), ("no", "Nein"), ("btRate", "rateUs_de"));
        folder.Language("localizedText_jp", ("yes", "はい"), ("no", "いいえ"));
        folder.Language("localizedText_du", ("yes", "Ja!"));
        folder.Language("localizedText_po", ("yes", "Sim"));
        folder.Language("localizedText_he", ("yes", "כן"));
    }

    LocalizationManager Start(string code)
    {
        // The language has to be set before the manager is created, since most tests read its
        // texts without running a frame.
        DeviceLanguage.Use(folder.Host.Engine, code);
        return new GameObject("LocalizationManager").AddComponent<LocalizationManager>();
    }

    /// <summary>
    /// Device codes and file codes can differ: ja opens jp, nl opens du and pt opens po. A region
    /// after - or _ is dropped, and ru, which has no file, gives English.
    /// </summary>
    [Theory]
    [InlineData("de", "Ja")]
    [InlineData("ja", "はい")]
    [InlineData("ja-JP", "はい")]
    [InlineData("nl", "Ja!")]
    [InlineData("pt_BR", "Sim")]
    [InlineData("he", "כן")]
    [InlineData("ru", "Yes")]
    [InlineData("en", "Yes")]
    public void TheSystemLanguageCodePicksItsFileOverEnglish(string code, string yes)
    {
        var texts = Start(code);
        Assert.Equal(yes, texts.GetLocalizedValue("yes"));
        Assert.Equal("Only in English", texts.GetLocalizedValue("only_english"));
    }

    [Fact]
    public void GermanOverEnglishAndMissingKeysFallBack()
    {
        var texts = Start("de");
        Assert.Equal("Nein", texts.GetLocalizedValue("no"));
        Assert.Equal("rateUs_de", texts.GetLocalizedValue("btRate"));
        Assert.Equal("Only in English", texts.GetLocalizedValue("only_english"));
        Assert.Equal("Localized text not found", texts.GetLocalizedValue("nowhere"));
        // Three German keys replace their English ones and only_english remains, which makes 4
        // entries, not 3 + 4 = 7.
        Assert.True(folder.Host.Logged("Data loaded, dictionary contains: 4 entries"));
    }

    [Fact]
    public void ALanguageTheFontsCannotDrawShowsEnglishWithOneLine()
    {
        // Characters from U+3000 up count as undrawable here. The Japanese texts are hiragana,
        // above that limit, so English stays.
        folder.Host.Engine.TextCoverage = new TextCoverage(text => text.All(c => c < 0x3000));
        var texts = Start("ja");
        Assert.Equal("Yes", texts.GetLocalizedValue("yes"));
        Assert.Single(folder.Host.LogLines, l => l.Contains("No font draws the texts of localizedText_jp"));
    }

    [Fact]
    public void AMissingLanguageFileLeavesEnglish()
    {
        var texts = Start("fr");
        Assert.Equal("No", texts.GetLocalizedValue("no"));
        Assert.True(folder.Host.Logged("Cannot find file!"));
    }

    [Fact]
    public void ASecondManagerDisappearsAndTheFirstKeepsItsTexts()
    {
        var first = Start("de");
        var second = new GameObject("LocalizationManager").AddComponent<LocalizationManager>();
        folder.Host.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, LocalizationManager.instance);
        Assert.Equal("Ja", LocalizationManager.instance!.GetLocalizedValue("yes"));
    }

    [Fact]
    public void TextElementsTakeTheirKeyOrFillTheirOwnFormat()
    {
        Start("de");
        var plain = new GameObject("plain");
        var plainText = plain.AddComponent<Text>();
        plain.AddComponent<LocalizedText>().key = "no";
        var format = new GameObject("format");
        var formatText = format.AddComponent<Text>();
        formatText.Content = "{0} - {1}";
        format.AddComponent<LocalizedText>().replaceKeys = ["yes", "only_english"];
        // The keys are set after AddComponent, and the texts are checked once this frame has run.
        // The format element uses its own content as the template, with {0} from the first key and
        // {1} from the second.
        folder.Host.Step();
        Assert.Equal("Nein", plainText.Content);
        Assert.Equal("Ja - Only in English", formatText.Content);
    }

    public void Dispose() => folder.Dispose();
}

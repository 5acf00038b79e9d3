/*
 * Starts an engine with a language code and checks that DeviceLanguage then reports it unchanged.
 * The text file's suffix may differ from the code, as ja gives jp and nl gives du, and a code
 * without a file gives null.
 */
using HairSalon.Platform.Audio;
using HairSalon.Desktop;
using HairSalon.Desktop.Launch;
using HairSalon.Game;

namespace Desktop.Tests;

/// <summary>`--lang` stands for the device's system language, in the system's codes.</summary>
public class LanguageOptionTests
{
    [Theory]
    [InlineData("ja", "localizedText_jp")]
    [InlineData("nl", "localizedText_du")]
    [InlineData("ru", null)]
    public void TheCodeBecomesTheDeviceLanguage(string code, string? file)
    {
        using var engine = GameStart.CreateEngine(new LaunchOptions { Language = code }, new NullAudioBackend());
        Assert.Equal(code, DeviceLanguage.Code);
        Assert.Equal(file, DeviceLanguage.FileFor(DeviceLanguage.Code));
    }
}

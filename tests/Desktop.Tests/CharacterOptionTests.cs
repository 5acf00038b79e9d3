/*
 * Parses `--character` with a LaunchOptionsParser and, for a refused value, also runs Program.Main
 * with it to see that it returns 2 and leaves no prefs.json. The cases cover both ends of the
 * range 1 to 6, their outside neighbours, a negative number, the largest int and a number too big
 * for an int.
 */
using HairSalon.Desktop;
using HairSalon.Desktop.Launch;

namespace Desktop.Tests;

/// <summary>`--character` takes only the build's characters; anything else is refused before a choice is stored.</summary>
public class CharacterOptionTests
{
    [Theory]
    [InlineData("1", 1)]
    [InlineData("6", 6)]
    [InlineData("0", null)]
    [InlineData("7", null)]
    [InlineData("-1", null)]
    [InlineData("2147483647", null)]
    [InlineData("99999999999", null)]
    public void OnlyTheSixCharactersAreAccepted(string value, int? stored)
    {
        var parser = new LaunchOptionsParser(sceneCount: 4);
        var result = parser.Parse(["--character", value]);
        if (stored is { } index)
        {
            Assert.Empty(result.Errors);
            Assert.Equal(index, parser.Read(result).Character);
            return;
        }
        Assert.Contains(result.Errors, e => e.Message.Contains($"--character expects a whole number from 1 to 6; got '{value}'", StringComparison.Ordinal));

        // A new folder name for each case, so a prefs.json left by another run cannot decide the
        // check.
        string data = Path.Combine(Path.GetTempPath(), "character-option-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(2, Program.Main(["--character", value, "--headless", "--frames", "1", "--data-dir", data]));
            Assert.False(File.Exists(Path.Combine(data, "prefs.json")), "a refused value is never stored");
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }
}

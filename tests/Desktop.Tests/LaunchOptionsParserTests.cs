/*
 * Checks how command line arguments become LaunchOptions. Parser.Parse collects the errors and a
 * possible action, and Parser.Read turns the result into options. The Read helper joins the two
 * steps for valid input, while the error tests stop after Parse and look at the messages. Some
 * options are derived rather than given, such as FixedStep, which depends on the mix of frame
 * count, recording, script and headless mode.
 */
using HairSalon.Desktop.Launch;

namespace Desktop.Tests;

public class LaunchOptionsParserTests
{
    /// <summary>
    /// Four scenes make 0 to 3 the valid indexes, the range that the error cases for --scene
    /// expect.
    /// </summary>
    static readonly LaunchOptionsParser Parser = new(sceneCount: 4);

    static LaunchOptions Read(params string[] args)
    {
        var result = Parser.Parse(args);
        // Checked before reading, so a rejected argument fails here with its message and not later
        // as a puzzling default value.
        Assert.Empty(result.Errors);
        return Parser.Read(result);
    }

    [Fact]
    public void NoArgumentsGiveThePhoneDefaults()
    {
        var options = Read();

        Assert.Equal(0, options.Scene);
        Assert.Equal(new PixelSize(1080, 1920), options.Screen);
        Assert.Equal(new PixelSize(540, 960), options.Window);
        Assert.Equal(LaunchOptionsParser.DefaultDataDirectory, options.DataDirectory);
        Assert.EndsWith("HairSalon", options.DataDirectory);
        // Frame count, seed and character stay null when not given, which keeps them apart from a
        // given value such as scene 0.
        Assert.Null(options.Frames);
        Assert.Null(options.Seed);
        Assert.Null(options.Character);
        Assert.False(options.Headless || options.Mute || options.Offline);
        Assert.False(options.FixedStep);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // Some spellings are chosen on purpose: -7 must be taken as the value of --seed and not as
        // another option, 600X800 has a capital X, and 80,40.5 mixes a whole number with a
        // fraction.
        var options = Read("--scene", "2", "--character", "3", "--lang", "de", "--screen", "1536x2048", "--safe-area", "80,40.5",
            "--window", "600X800", "--offline", "--data-dir", "saves", "--seed", "-7", "--mute", "--frames", "300",
            "--screenshot", "shot.png", "--bench-sprites", "300", "--record", "session.script");

        Assert.Equal(2, options.Scene);
        Assert.Equal(3, options.Character);
        Assert.Equal("de", options.Language);
        Assert.Equal(new PixelSize(1536, 2048), options.Screen);
        Assert.Equal(80f, options.SafeAreaTop);
        Assert.Equal(40.5f, options.SafeAreaBottom);
        Assert.Equal(new PixelSize(600, 800), options.Window);
        Assert.True(options.Offline);
        Assert.Equal("saves", options.DataDirectory);
        Assert.Equal(-7, options.Seed);
        Assert.True(options.Mute);
        Assert.Equal(300, options.Frames);
        Assert.Equal("shot.png", options.ScreenshotPath);
        Assert.Equal(300, options.BenchSprites);
        Assert.Equal("session.script", options.RecordPath);
        // The flag tells a folder named on the command line from the default one; a replay uses it
        // to decide whether to make a folder of its own.
        Assert.True(options.DataDirectoryGiven);
    }

    [Theory]
    [InlineData("--frames 60", true)]
    [InlineData("--record session.script", false)]
    [InlineData("--record session.script --frames 60", false)] // a recorded window follows real time; the count only stops it
    [InlineData("--record session.script --frames 60 --headless", true)]
    public void OnlyARecordedWindowFollowsRealTimeWithAFrameCount(string args, bool fixedStep)
    {
        // Splitting at spaces is enough here because no value in the cases contains one.
        var options = Read(args.Split(' '));

        // A frame count alone gives fixed steps, and recording a window turns them off again.
        // Headless recording has no window to keep pace with, so there the steps are fixed.
        Assert.Equal(fixedStep, options.FixedStep);
        Assert.False(options.DataDirectoryGiven);
    }

    [Fact]
    public void HeadlessWithAScriptNeedsNoFrameCount()
    {
        // GetTempFileName also creates the file, which is needed because a script path that does
        // not exist is an error.
        string path = Path.GetTempFileName();
        try
        {
            var options = Read("--headless", "--script", path);

            Assert.True(options.Headless);
            Assert.Equal(path, options.ScriptPath);
            Assert.True(options.FixedStep);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData("--scene 4", "--scene expects a whole number from 0 to 3")]
    [InlineData("--scene -1", "--scene expects a whole number from 0 to 3")]
    [InlineData("--scene two", "got 'two'")]
    [InlineData("--frames 0", "--frames expects a whole number of at least 1")]
    [InlineData("--bench-sprites -5", "--bench-sprites expects a whole number from 0 to 100000")]
    [InlineData("--screen 1080 --safe-area 80,40", "--screen expects WIDTHxHEIGHT")]
    [InlineData("--seed 1.5", "--seed expects a whole number")]
    [InlineData("--screen 1080", "--screen expects WIDTHxHEIGHT")]
    [InlineData("--screen 0x100", "--screen expects WIDTHxHEIGHT")]
    [InlineData("--window 10x-4", "--window expects WIDTHxHEIGHT")]
    [InlineData("--safe-area 80", "--safe-area expects TOP,BOTTOM")]
    [InlineData("--safe-area -1,2", "--safe-area expects TOP,BOTTOM")]
    [InlineData("--script no-such-file.script", "--script: no such file")]
    [InlineData("--lang ../de", "--lang: '../de' is not a language code")]
    [InlineData("--lang german", "--lang: 'german' is not a language code")]
    [InlineData("--headless", "--headless runs without a window")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--record no-such-folder/session.script", "--record expects a file path in an existing folder")]
    [InlineData("--record .", "--record expects a file path in an existing folder")]
    public void WrongOptionsAreReportedClearly(string args, string message)
    {
        // Read is not called here, since the options of a failed parse are not what these cases
        // are about.
        var result = Parser.Parse(args.Split(' '));

        // One matching message is enough, so a case still passes if the parser reports further
        // errors. Range messages name both ends, so a change of a limit shows up here.
        Assert.Contains(result.Errors, e => e.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void HelpIsAnActionOfItsOwn()
    {
        var result = Parser.Parse(["--help"]);

        Assert.Empty(result.Errors);
        // Only the help run carries an action; an ordinary option such as --mute leaves it null,
        // and that is how the two are told apart.
        Assert.NotNull(result.Action);
        Assert.Null(Parser.Parse(["--mute"]).Action);
    }

    [Theory]
    [InlineData("1080x1920", 1080, 1920)]
    [InlineData("1X2", 1, 2)]
    [InlineData("x10", 0, 0)]
    [InlineData("10x", 0, 0)]
    [InlineData("+10x20", 0, 0)]
    [InlineData("10x20x30", 0, 0)]
    [InlineData("99999x10", 0, 0)]
    public void SizesAreWidthByHeight(string text, int width, int height)
    {
        // A size needs plain digits on both sides of one x in either case. Missing parts, a sign,
        // a third part and 99999 are refused.
        bool ok = LaunchOptionsParser.TryParseSize(text, out var size);

        // The expected width doubles as the expected result: 0 in a row means that the text must
        // be refused.
        Assert.Equal(width > 0, ok);
        // Also checked on failure, where the out value has to be 0 by 0 and not a half-read size
        // such as 10 by 0.
        Assert.Equal(new PixelSize(width, height), size);
    }
}

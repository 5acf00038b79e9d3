/*
 * Declares the game's command-line options and turns the arguments into a LaunchOptions record.
 * The constructor builds the options that depend on the scene count or a helper, attaches the
 * validators and registers the options on Command. Parse then runs the custom parsers and
 * validators, which report bad values through AddError on the ParseResult. The caller must find
 * that result free of errors before handing it to Read, which copies values without checking them
 * again. Both calls need the same instance, because Read looks values up by the option objects
 * held in its fields.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace HairSalon.Desktop.Launch;

/// <summary>The command line of the desktop game. Parse, then report errors (exit status 2) or read the options.</summary>
public sealed partial class LaunchOptionsParser
{
    /// <summary>
    /// Inclusive limit for each side of a size: 16384x16384 is accepted, 16385x1 is refused.
    /// </summary>
    const int MaxPixels = 16384;
    const int MaxBenchSprites = 100_000;
    /// <summary>
    /// Shared by the --screen fallback and CheckSafeAreaFits, so the fit is judged against the
    /// height a run without --screen gets.
    /// </summary>
    static readonly PixelSize DefaultScreen = new(1080, 1920);
    readonly Option<int?> scene;
    /// <summary>
    /// Stays null when not given, and then GameStart leaves the stored character alone.
    /// </summary>
    readonly Option<int?> character = NumberOption("--character", "Character to store as the player's choice",
        Game.SelectedCharacter.FIRST, Game.SelectedCharacter.LAST);
    readonly Option<string?> language = new("--lang") { Description = "Language code instead of the system's (en, de, ru, ...)", HelpName = "CODE" };
    readonly Option<PixelSize> screen;
    readonly Option<(float Top, float Bottom)> safeArea;
    readonly Option<PixelSize> window;
    readonly Option<bool> offline = new("--offline") { Description = "Start with the network switched off (F2 toggles it)" };
    readonly Option<string> dataDirectory = new("--data-dir")
    {
        Description = "Folder for preferences, logs and saved state",
        HelpName = "DIR",
        DefaultValueFactory = _ => DefaultDataDirectory,
    };
    readonly Option<string?> picturesDirectory = new("--pictures-dir")
    {
        Description = "Folder to save photos in instead of the user's pictures folder",
        HelpName = "DIR",
    };
    /// <summary>
    /// A minimum of int.MinValue admits negative seeds too, and makes the error text leave out the
    /// range.
    /// </summary>
    readonly Option<int?> seed = NumberOption("--seed", "Seed of the random source, for repeatable runs", int.MinValue);
    readonly Option<bool> mute = new("--mute") { Description = "No sound" };
    readonly Option<int?> frames = NumberOption("--frames", "Run N frames of 1/60 s, then exit", 1);
    readonly Option<string?> screenshot = new("--screenshot") { Description = "Write a PNG of the logical screen after the last frame", HelpName = "PATH" };
    readonly Option<string?> script = new("--script") { Description = "Replay timed pointer input from a file", HelpName = "PATH" };
    readonly Option<string?> record = new("--record") { Description = "Write the session to PATH as a script that --script replays exactly", HelpName = "PATH" };
    readonly Option<bool> headless = new("--headless") { Description = "No window: step the frame loop only (with --frames or --script)" };
    readonly Option<int?> benchSprites = NumberOption("--bench-sprites", "Draw N rotated, tinted sprites and report the frame rate", 0, MaxBenchSprites);

    // Telemetry: read the local store instead of playing.
    readonly Option<bool> telemetryReport = new("--telemetry-report") { Description = "Print the stored analytics events, ad revenue and crash lines, then exit" };
    readonly Option<string?> telemetryExport = new("--telemetry-export")
    {
        Description = "Write the stored analytics events as newline-delimited JSON to PATH, then exit",
        HelpName = "PATH",
    };

    /// <summary>
    /// The scene count sets the highest index --scene accepts: with 5 scenes, 0 to 4 pass and 5 is
    /// an error.
    /// </summary>
    public LaunchOptionsParser(int sceneCount)
    {
        scene = NumberOption("--scene", "Build index of the first scene (default 0)", 0, sceneCount - 1);
        screen = SizeOption("--screen", "Logical screen in phone pixels", DefaultScreen);
        window = SizeOption("--window", "Window size in pixels", new PixelSize(540, 960));
        safeArea = new Option<(float Top, float Bottom)>("--safe-area")
        {
            Description = "Logical pixels hidden at the top and bottom (a notch, system bars)",
            HelpName = "TOP,BOTTOM",
            CustomParser = ParseSafeArea,
        };
        script.Validators.Add(CheckScriptExists);
        language.Validators.Add(CheckLanguageCode);
        record.Validators.Add(CheckRecordFolder);
        // The initializer adds the option objects themselves, so scene, screen, window and
        // safeArea must be assigned before this point. An option that is not added to Command is
        // not recognised on the command line.
        Command = new RootCommand("Hair Salon: a children's hair salon and makeover game.")
        {
            scene, character, language, screen, safeArea, window, offline, dataDirectory, seed, mute, frames, screenshot,
            script, record, headless, benchSprites,
        };
        // Attached to the command rather than to one option, because the rule compares several
        // options.
        Command.Validators.Add(CheckHeadless);
        telemetryExport.Validators.Add(CheckExportFolder);
        Command.Options.Add(telemetryReport);
        Command.Options.Add(telemetryExport);
        Command.Validators.Add(CheckSafeAreaFits);
        Command.Options.Add(picturesDirectory);
    }

    /// <summary>The platform's folder for application data (~/.local/share on Linux) plus the game's name.</summary>
    public static string DefaultDataDirectory =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "HairSalon");

    public RootCommand Command { get; }

    public ParseResult Parse(IReadOnlyList<string> args) => Command.Parse(args);

    /// <summary>The options of a parse without errors.</summary>
    public LaunchOptions Read(ParseResult result)
    {
        // This option has no default factory, so leaving out --safe-area gives 0 for both edges.
        var (top, bottom) = result.GetValue(safeArea);
        // Numbers that may be absent stay null where LaunchOptions gives null a meaning, while
        // scene and benchmark sprites fall back to 0. DataDirectoryGiven looks at whether the
        // result is implicit, not at the path, so naming the default folder explicitly still
        // counts as given.
        return new LaunchOptions
        {
            Scene = result.GetValue(scene) ?? 0,
            Character = result.GetValue(character),
            Language = result.GetValue(language),
            Screen = result.GetValue(screen),
            SafeAreaTop = top,
            SafeAreaBottom = bottom,
            Window = result.GetValue(window),
            Offline = result.GetValue(offline),
            DataDirectory = result.GetValue(dataDirectory) ?? DefaultDataDirectory,
            PicturesDirectory = result.GetValue(picturesDirectory),
            DataDirectoryGiven = result.GetResult(dataDirectory) is { Implicit: false },
            Seed = result.GetValue(seed),
            Mute = result.GetValue(mute),
            Frames = result.GetValue(frames),
            ScreenshotPath = result.GetValue(screenshot),
            ScriptPath = result.GetValue(script),
            Headless = result.GetValue(headless),
            RecordPath = result.GetValue(record),
            BenchSprites = result.GetValue(benchSprites) ?? 0,
            TelemetryReport = result.GetValue(telemetryReport),
            TelemetryExportPath = result.GetValue(telemetryExport),
        };
    }

    /// <summary>Reads "WxH" (an x or X between two positive whole numbers).</summary>
    public static bool TryParseSize(string text, out PixelSize size)
    {
        // Failing returns before the last line leave the size at 0x0, so callers must not use it
        // after false.
        size = default;
        int x = text.IndexOfAny(['x', 'X']);
        // Covers both a missing separator (-1) and a missing width (0, as in "x1920").
        if (x <= 0) return false;
        // NumberStyles.None takes digits only, so signs, spaces and group separators fail, as does
        // a number too large for int.
        if (!int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return false;
        // Parses everything after the first x, so "10x20x30" fails on "20x30" and "1080x" fails on
        // the empty rest.
        if (!int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return false;
        if (w <= 0 || h <= 0 || w > MaxPixels || h > MaxPixels) return false;
        size = new PixelSize(w, h);
        return true;
    }

    static Option<PixelSize> SizeOption(string name, string description, PixelSize fallback) => new(name)
    {
        Description = description,
        HelpName = "WxH",
        DefaultValueFactory = _ => fallback,
        CustomParser = r =>
        {
            // An option without a value becomes empty text, which fails the parse below and is
            // reported like other bad input.
            string text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
            if (TryParseSize(text, out var size)) return size;
            r.AddError($"{name} expects WIDTHxHEIGHT in whole pixels, such as 1080x1920; got '{text}'.");
            // Only satisfies the return type: the error just added already makes the parse fail.
            return fallback;
        },
    };

    static (float Top, float Bottom) ParseSafeArea(ArgumentResult r)
    {
        string text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        if (TryParseSafeArea(text, out float top, out float bottom)) return (top, bottom);
        r.AddError($"--safe-area expects TOP,BOTTOM in logical pixels, such as 80,40; got '{text}'.");
        return default;
    }

    /// <summary>
    /// Splits at the first comma: "80,40" gives 80 and 40, while "80" and ",40" fail. "80,40,5"
    /// fails too, since NumberStyles.Float allows no group separators in "40,5". After false the
    /// out values may be partly filled.
    /// </summary>
    static bool TryParseSafeArea(string text, out float top, out float bottom)
    {
        top = bottom = 0;
        int comma = text.IndexOf(',');
        // NaN fails the comparisons with 0. Infinity passes them, and is refused later by the sum
        // in CheckSafeAreaFits.
        return comma > 0
            && float.TryParse(text.AsSpan(0, comma), NumberStyles.Float, CultureInfo.InvariantCulture, out top)
            && float.TryParse(text.AsSpan(comma + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out bottom)
            && top >= 0 && bottom >= 0;
    }

    /// <summary>
    /// Both bounds are inclusive. The value is nullable so that an option left out reads as null
    /// rather than 0.
    /// </summary>
    static Option<int?> NumberOption(string name, string description, int minimum, int maximum = int.MaxValue) => new(name)
    {
        Description = description,
        HelpName = "N",
        CustomParser = r =>
        {
            string text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= minimum && value <= maximum)
                return value;
            // Gives " from 0 to 100000" for --bench-sprites, " of at least 1" for --frames and
            // nothing for --seed.
            string range = maximum < int.MaxValue ? $" from {minimum} to {maximum}" : minimum > int.MinValue ? $" of at least {minimum}" : "";
            r.AddError($"{name} expects a whole number{range}; got '{text}'.");
            return null;
        },
    };

    static void CheckScriptExists(OptionResult r)
    {
        string? path = r.GetValueOrDefault<string?>();
        // File.Exists is false for a folder, so naming one gives this error as well.
        if (path != null && !File.Exists(path)) r.AddError($"--script: no such file '{path}'.");
    }

    static void CheckRecordFolder(OptionResult r)
    {
        string? path = r.GetValueOrDefault<string?>();
        if (path == null) return;
        // Empty text is handled first because GetFullPath throws on it. A file system root has no
        // parent and also yields null.
        string? folder = path.Length == 0 ? null : Path.GetDirectoryName(Path.GetFullPath(path));
        // An existing file passes; an existing folder, or a path whose parent folder is absent,
        // does not.
        if (folder == null || Directory.Exists(path) || !Directory.Exists(folder))
            r.AddError($"--record expects a file path in an existing folder; got '{path}'.");
    }

    static void CheckExportFolder(OptionResult r)
    {
        string? path = r.GetValueOrDefault<string?>();
        if (path == null) return;
        // Resolving to a full path first gives a bare file name the current directory as its
        // parent.
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (path.Length == 0 || Directory.Exists(path) || folder == null || !Directory.Exists(folder))
            r.AddError($"--telemetry-export expects a file path in an existing folder; got '{path}'.");
    }

    void CheckSafeAreaFits(CommandResult r)
    {
        // The options' own parsers report malformed values; defaults are not applied yet while validating.
        if (r.GetResult(safeArea) is not { Tokens: [var given, ..] } || !TryParseSafeArea(given.Value, out float top, out float bottom)) return;
        // Kept when --screen is absent; otherwise TryParseSize overwrites it, and a malformed size
        // ends the check because its own parser reports it.
        var size = DefaultScreen;
        if (r.GetResult(screen) is { Tokens: [var screenGiven, ..] } && !TryParseSize(screenGiven.Value, out size)) return;
        int height = size.Height;
        // At least part of the height must remain: on a 1920-pixel-high screen 1000,919 passes and
        // 1000,920 is refused.
        if (top + bottom >= height)
            r.AddError($"--safe-area {given.Value} leaves nothing of the {height}-pixel-high screen: TOP + BOTTOM must be less than its height.");
    }

    /// <summary>A system language code: two or three letters, optionally a region or script ("pt-BR", "zh_Hant").</summary>
    static void CheckLanguageCode(OptionResult r)
    {
        string? code = r.GetValueOrDefault<string?>();
        // Checks the shape only: "deu" passes whether or not the game has that language, and
        // "english" fails for its length.
        if (code != null && !LanguageCode().IsMatch(code)) r.AddError($"--lang: '{code}' is not a language code (such as de, ja, pt-BR).");
    }

    [System.Text.RegularExpressions.GeneratedRegex("^[A-Za-z]{2,3}([-_][A-Za-z0-9]{2,8})?$")]
    private static partial System.Text.RegularExpressions.Regex LanguageCode();

    void CheckHeadless(CommandResult r)
    {
        // Looks at which options are present, not at their values; either --frames or --script is
        // enough.
        if (r.GetResult(headless) != null && r.GetResult(frames) == null && r.GetResult(script) == null)
            r.AddError("--headless runs without a window, so it needs --frames N or --script PATH to know when to stop.");
    }
}

namespace HairSalon.Desktop.Launch;

/// <summary>How the desktop game was started: everything the command line can set.</summary>
public sealed record LaunchOptions
{
    /// <summary>Build index of the first scene.</summary>
    public int Scene { get; init; }

    /// <summary>Character index to store as the player's choice, when given.</summary>
    public int? Character { get; init; }

    /// <summary>Language code that replaces the system's, when given.</summary>
    public string? Language { get; init; }

    public PixelSize Screen { get; init; } = new(1080, 1920);
    public float SafeAreaTop { get; init; }
    public float SafeAreaBottom { get; init; }
    public PixelSize Window { get; init; } = new(540, 960);
    public bool Offline { get; init; }
    public string DataDirectory { get; init; } = LaunchOptionsParser.DefaultDataDirectory;

    /// <summary>The data folder was named on the command line (a replay otherwise makes one of its own).</summary>
    public bool DataDirectoryGiven { get; init; }

    /// <summary>Folder for saved photos; null is the user's pictures folder.</summary>
    public string? PicturesDirectory { get; init; }

    /// <summary>What the system's network reports; null reads the system (a replay sets the recorded state).</summary>
    public bool? NetworkReachable { get; init; }
    public int? Seed { get; init; }
    public bool Mute { get; init; }

    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }
    public string? ScriptPath { get; init; }
    public bool Headless { get; init; }

    /// <summary>Where to write the session as a replayable script, when given.</summary>
    public string? RecordPath { get; init; }

    /// <summary>Sprites of the drawing benchmark; 0 runs the game alone.</summary>
    public int BenchSprites { get; init; }

    /// <summary>Print the telemetry report instead of playing.</summary>
    public bool TelemetryReport { get; init; }

    /// <summary>Where to write the stored events as newline-delimited JSON instead of playing, when given.</summary>
    public string? TelemetryExportPath { get; init; }

    /// <summary>
    /// Runs that replay input or stop after a frame count step a fixed 1/60 s, so they repeat exactly; a window
    /// that is being recorded follows real time like play (its steps go into the recording), whatever stops it.
    /// </summary>
    public bool FixedStep => (Frames.HasValue && RecordPath == null) || ScriptPath != null || Headless;
}

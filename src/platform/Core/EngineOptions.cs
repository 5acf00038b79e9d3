namespace HairSalon.Platform.Core;

/// <summary>How an engine starts: the logical screen, where data and resources are, the random seed.</summary>
public sealed record EngineOptions
{
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;
    public float SafeAreaTop { get; init; }
    public float SafeAreaBottom { get; init; }

    /// <summary>Folder for preferences, logs and other saved state; null keeps everything in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Folder that holds Resources/; defaults to the application's folder.</summary>
    public string ResourceRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    public int? Seed { get; init; }

    /// <summary>Folder that saved photos go to; null is the user's pictures folder (a replay gives its own).</summary>
    public string? PicturesDirectory { get; init; }
}

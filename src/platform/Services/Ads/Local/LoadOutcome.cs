namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>How the inspector wants the next load of a format to end.</summary>
public enum LoadOutcome
{
    AsConfigured,
    Fill,
    Fail,
}

namespace HairSalon.Game;

/// <summary>The status codes of a native ad placement, written to the log by name; <see cref="Destroyed"/> is the native banner's own.</summary>
public enum AdEvent
{
    None = 0,
    LoadRequest = 1,
    LoadAvaiable = 2,
    LoadNotAvaiable = 3,
    LoadTimeOut = 4,
    ShowRequest = 5,
    Show = 6,
    ShowFailed = 7,
    ShowSuccess = 8,
    Click = 9,
    Destroyed = 10,
}

namespace HairSalon.Platform.Services.Web;

/// <summary>How a web request ended: the text, or why there is none.</summary>
public readonly record struct WebAnswer(string Text, string Error)
{
    public bool IsError => Error.Length > 0;

    public static WebAnswer Of(string text) => new(text, "");

    public static WebAnswer Failed(string error) => new("", error);
}

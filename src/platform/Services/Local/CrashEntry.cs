namespace HairSalon.Platform.Services.Local;

/// <summary>A crash reporter line: a breadcrumb or a recorded exception.</summary>
public sealed record CrashEntry(long TimestampMicros, string Kind, string Text)
{
    public const string Breadcrumb = "breadcrumb";
    public const string Exception = "exception";
}

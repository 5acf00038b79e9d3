namespace HairSalon.Platform.Services.Scripted;

/// <summary>An event as the scripted analytics received it.</summary>
public sealed record SentEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>The value of parameter <paramref name="name"/>, or null.</summary>
    public string? this[string name] => Parameters.FirstOrDefault(p => p.Name == name).Value;
}

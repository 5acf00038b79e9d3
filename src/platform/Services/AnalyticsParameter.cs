namespace HairSalon.Platform.Services;

/// <summary>One parameter of an analytics event; the game sends every value as text.</summary>
public readonly record struct AnalyticsParameter(string Name, string Value);

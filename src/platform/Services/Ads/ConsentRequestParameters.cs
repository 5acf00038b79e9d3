namespace HairSalon.Platform.Services.Ads;

/// <summary>What a consent information update is told about the user.</summary>
public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent, bool DebugGeographyEnabled = false);

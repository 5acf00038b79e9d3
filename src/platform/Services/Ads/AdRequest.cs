namespace HairSalon.Platform.Services.Ads;

/// <summary>What an ad load asks for; the game sends empty requests.</summary>
public sealed class AdRequest;

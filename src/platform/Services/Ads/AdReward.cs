namespace HairSalon.Platform.Services.Ads;

/// <summary>The reward a rewarded ad grants once watched to the end.</summary>
public sealed record AdReward(string Type, double Amount);

namespace HairSalon.Platform.Services.Ads;

/// <summary>What one impression earned, in micro-units of <see cref="CurrencyCode"/>.</summary>
public readonly record struct AdValue(long Value, string CurrencyCode);

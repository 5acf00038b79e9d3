namespace HairSalon.Platform.Services.Ads;

/// <summary>Whether ad requests are to be treated as directed at children; unspecified leaves it to the network.</summary>
public enum ChildDirectedTreatment
{
    Unspecified = -1,
    False = 0,
    True = 1,
}

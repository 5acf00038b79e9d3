namespace HairSalon.Platform.Services.Ads;

/// <summary>Why a load, a consent update or a consent form failed.</summary>
public sealed record AdError(string Message, int Code = 0)
{
    public string GetMessage() => Message;

    public override string ToString() => Message;
}

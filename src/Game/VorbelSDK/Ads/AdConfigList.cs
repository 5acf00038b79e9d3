namespace HairSalon.Game;

/// <summary>The mediated ad units the ad layer may load, in the order the ad manager creates them; the resource "AdConfigList".</summary>
public sealed class AdConfigList
{
    public const string ResourceName = "AdConfigList";

    public List<AdUnitConfig> adUnits = new();

    /// <summary>The shipped list; a missing or unreadable document gives an empty list and a log line.</summary>
    public static AdConfigList Load()
    {
        var document = Resources.Load<TextAsset>(ResourceName);
        if (document == null)
        {
            Log.Error($"{ResourceName} is missing; no mediated ad units.");
            return new AdConfigList();
        }
        try
        {
            return JsonData.FromJson<AdConfigList>(document.Text, ResourceName);
        }
        catch (JsonDocumentException e)
        {
            Log.Error($"{e.Message}; no mediated ad units.");
            return new AdConfigList();
        }
    }
}

namespace HairSalon.Game;

/// <summary>One mediated ad unit of the "AdConfigList" document.</summary>
[Serializable]
public sealed partial class AdUnitConfig
{
    /// <summary>Unique: the ad manager keys its units by it, and it goes into logs and analytics.</summary>
    public string adName = "";

    /// <summary>0 to 100; the lower number is tried and shown first.</summary>
    public int priority;

    public AdType adType = AdType.Banner;

    /// <summary>The ad network's unit id; an empty one is never requested.</summary>
    public string adUnitId = "";

    public bool autoLoad = true;

    /// <summary>Anchor of a banner or MREC: 0 top, 1 bottom, 2 top-left, 3 top-right, 4 bottom-left, 5 bottom-right, 6 centre.</summary>
    public int position = 1;

    public bool useCustomPosition;
    public Vector2 mrecCoordinates;
}

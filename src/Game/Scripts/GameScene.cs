namespace HairSalon.Game;

/// <summary>Base of every scene controller: whether the scene wants a banner, and how it makes room for one.</summary>
public abstract class GameScene : Behaviour
{
    public bool bannerDisplayState;

    public abstract bool NeedToDisplayBanner();

    /// <summary>Lays the scene out for a banner (or without one); true when a banner is to be shown.</summary>
    public virtual bool PrepareForBannerView(bool displayBanner)
    {
        Log.Info("Calling PrepareForBannerView.............");
        return true;
    }

    public void CheckPositionBanner()
    {
    }

    protected override void Start()
    {
        Log.Info("Calling GameScene............");
        bannerDisplayState = true;
        PrepareForBannerView(true);
    }
}

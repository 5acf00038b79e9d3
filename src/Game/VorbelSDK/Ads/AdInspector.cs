/*
 * Reports the live state of the ads as text lines and turns developer key presses into load, show
 * and hide calls on the AdManager. Select sets the format that ForceNextLoad, LoadSelected and the
 * second line of Describe work on, while the show requests name their own format. The manager and
 * the local network are looked up on each use, so the requests do nothing while no manager exists.
 */
using System.Globalization;
using HairSalon.Platform.Services.Ads;
using HairSalon.Platform.Services.Ads.Local;

namespace HairSalon.Game;

/// <summary>
/// The ad inspector behind the debug overlay: the state of every mediated unit and of the ad manager, and
/// requests a developer makes by hand. It never creates the ad manager; forcing a load's outcome needs the
/// local ad network.
/// </summary>
public sealed class AdInspector
{
    /// <summary>
    /// Select indexes this array, so reordering it changes what a number picks: index 3 is
    /// Rewarded.
    /// </summary>
    public static readonly AdUnitConfig.AdType[] Formats =
    [
        AdUnitConfig.AdType.Banner, AdUnitConfig.AdType.MREC, AdUnitConfig.AdType.Interstitial, AdUnitConfig.AdType.Rewarded,
        AdUnitConfig.AdType.RewardedInter, AdUnitConfig.AdType.AppOpen, AdUnitConfig.AdType.NativeOverlay,
    ];

    public const string Keys = "keys: 1-7 format  F fill next  X fail next  C as configured  L load format  I interstitial  R rewarded  " +
        "B banner  H hide banner and overlay";

    /// <summary>
    /// Goes out as the position in the manager's ad_show and ad_show_failed events, which tells
    /// these requests from the game's own.
    /// </summary>
    const string Position = "inspector";
    /// <summary>
    /// Describe clears, refills and returns this same list, so a result lasts only until the next
    /// call.
    /// </summary>
    readonly List<string> lines = new();

    public AdUnitConfig.AdType Selected { get; private set; } = AdUnitConfig.AdType.Interstitial;

    static AdManager? Manager => GameObject.FindObjectOfType<AdManager>();

    /// <summary>
    /// Null when the engine runs with another ad service.
    /// </summary>
    static LocalAdNetwork? LocalNetwork => Engine.Current.Ads as LocalAdNetwork;

    /// <summary>Selects the format at <paramref name="index"/> of <see cref="Formats"/>; other numbers are ignored.</summary>
    public void Select(int index)
    {
        if (index >= 0 && index < Formats.Length) Selected = Formats[index];
    }

    public void ForceNextLoad(LoadOutcome outcome)
    {
        var network = LocalNetwork;
        if (network == null)
        {
            Log.Warning("[AdInspector] Forcing a load needs the local ad network.");
            return;
        }
        network.ForceNextLoad(FormatOf(Selected), outcome);
        Log.Info($"[AdInspector] Next {Selected} load: {outcome}.");
    }

    /// <summary>Loads the selected format's units directly, so formats the manager never loads can be seen too.</summary>
    public void LoadSelected()
    {
        var manager = Manager;
        if (manager == null) return;
        // Bypasses LoadAdSequentially, so priority order, the penalty limit and the wait between
        // units do not apply.
        foreach (var unit in manager.Units)
            if (unit.GetAdType() == Selected) unit.LoadAd();
    }

    /// <summary>
    /// ShowAd still applies review mode and the cooldown, so a request may show nothing.
    /// </summary>
    public void RequestInterstitial() => Manager?.ShowAd(AdUnitConfig.AdType.Interstitial, Position);

    /// <summary>
    /// Replaces a reward the game may have pending; if no ad is ready, ShowAd drops this callback
    /// and nothing is logged.
    /// </summary>
    public void RequestRewarded() => Manager?.ShowReward(() => Log.Info("[AdInspector] Reward granted."), Position);

    public void RequestBanner() => Manager?.ShowAd(AdUnitConfig.AdType.Banner, Position);

    public void HideBannerAndOverlay()
    {
        Manager?.HideBanner();
        Manager?.HideNativeOverlay();
    }

    /// <summary>The page's lines: the manager's state, then one line per unit in configuration order.</summary>
    public IReadOnlyList<string> Describe()
    {
        lines.Clear();
        var manager = Manager;
        if (manager == null)
        {
            lines.Add("ads: no ad manager yet");
            return lines;
        }
        var ads = Engine.Current.Ads;
        // Read live, whereas the last sample comes from the monitor's loop with its 5-second
        // interval, so the two can disagree for a while.
        string network = Engine.Current.Device.InternetReachability == Platform.Services.NetworkReachability.NotReachable ? "offline" : "online";
        lines.Add(string.Format(CultureInfo.InvariantCulture,
            "ad SDK {0}   consent {1}   network {2} (last sample {3})   cooldown {4:F0} s   review {5}   reward pending {6}",
            manager.IsServiceAdInitialized() ? "started" : "not started", ads.ConsentStatus, network,
            manager.LastInternetReachable ? "online" : "offline", manager.CooldownRemaining, GameConfig.InReview ? "on" : "off",
            manager.OnUserEarnedReward != null ? "yes" : "no"));
        // Null without the local network as well as when no outcome is forced.
        var forced = LocalNetwork?.ForcedOutcome(FormatOf(Selected));
        lines.Add($"format {Selected}   next load {(forced == null ? "as the network answers" : forced.ToString())}   " +
            $"sequence {manager.LoadStateOf(Selected)}");
        var retries = manager.RetryController;
        foreach (var unit in manager.Units)
        {
            string name = unit.GetAdName();
            // Negative widths pad on the right: a 5-character name gets 17 spaces, while one over
            // 22 is not cut and shifts its row.
            lines.Add(string.Format(CultureInfo.InvariantCulture, "{0,-22} {1,-16} priority {2,3}   {3,-10} penalty {4}   retry {5}",
                name, unit.GetAdType(), unit.GetPriority(), unit.IsLoaded() ? "loaded" : "not loaded", unit.GetPenaltyScore(),
                retries.GetRetryCount(unit.GetAdType(), name)));
        }
        lines.Add(Keys);
        return lines;
    }

    /// <summary>
    /// InterstitialOpen and Native would fall through to Interstitial, but Formats holds neither,
    /// so Selected cannot be one of them.
    /// </summary>
    static AdFormat FormatOf(AdUnitConfig.AdType adType) => adType switch
    {
        AdUnitConfig.AdType.Banner => AdFormat.Banner,
        AdUnitConfig.AdType.MREC => AdFormat.MediumRectangle,
        AdUnitConfig.AdType.Rewarded => AdFormat.Rewarded,
        AdUnitConfig.AdType.RewardedInter => AdFormat.RewardedInterstitial,
        AdUnitConfig.AdType.AppOpen => AdFormat.AppOpen,
        AdUnitConfig.AdType.NativeOverlay => AdFormat.NativeOverlay,
        _ => AdFormat.Interstitial,
    };
}

namespace HairSalon.Game;

/// <summary>
/// The ad layer's tuning values with their compiled defaults. Six of them are overwritten once a launch by the
/// remote configuration (<see cref="FirebaseManager"/>); nothing else writes them.
/// </summary>
public sealed class GameConfig
{
    public static bool InReview = false;
    public static int AdDuration = 30;
    public static int MaxRetryLoadAd = 3;
    public static int CountDownTime = 5;
    public static bool UseBannerNative = false;
    public static int AdDurationNativeCollapse = 15;
    public static bool IsRetryLoadAds = false;
    public static bool IsRequireInternet = true;
    public static bool ShowAdsDrag = false;
    public static int BannerRefreshTime = 30;
    public static bool isFirstOpen = true;
}

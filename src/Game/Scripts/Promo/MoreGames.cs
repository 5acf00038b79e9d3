namespace HairSalon.Game;

/// <summary>
/// The catalogue window: one wide banner per promoted game, in a scrolling list whose height fits them. Scrolled
/// past its title, a fixed header with its own close button stays at the top.
/// </summary>
public sealed class MoreGames : ScrollingWindow
{
    const float BOTTOM_SPACE = 150f;

    public static int bannerCount;

    public WideBanner? wideBanner;

    protected override void Awake()
    {
        base.Awake();
        bannerCount = 0;
        if (content == null || wideBanner == null) return;
        foreach (var game in MoreGamesManger.instance?.ActivePromoGames ?? [])
        {
            var banner = Resources.Load<Sprite>(game.bannerImagePath);
            if (banner == null) Log.Warning($"[MoreGames] No banner picture at {game.bannerImagePath}.");
            string ribbon = LocalizationManager.Get(game.ribbonTitle.ToString());
            wideBanner.Instantiate(banner, game.gameTitle, ribbon, game.androidStoreId, game.iosStoreId, game.windowsStoreId,
                game.isInstalled, bannerCount, content);
            bannerCount++;
        }
    }

    protected override void Start()
    {
        if (content == null || content.ChildCount == 0) return;
        float first = content.GetChild(0).Size.Y;
        float step = WideBanner.BANNER_SPACE;
        if (content.ChildCount >= 2 && content.GetChild(1).ChildCount > 0) step += content.GetChild(1).GetChild(0).Size.Y;
        float current = content.SizeDelta.Y;
        float needed = first + BOTTOM_SPACE + step * bannerCount - current;
        content.SizeDelta = new Vector2(content.SizeDelta.X, Math.Max(needed, current));
    }
}

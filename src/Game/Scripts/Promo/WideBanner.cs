namespace HairSalon.Game;

/// <summary>
/// One promoted game in the catalogue window: its art, title and ribbon, and a button that starts the game when
/// it is installed or, behind the grown-ups' gate, opens its store page when it is not. The template is filled
/// and copied by <see cref="Instantiate"/>; each copy places itself in the list by its index.
/// </summary>
public sealed class WideBanner : Behaviour
{
    public const float WIDE_BANNER_RATIO = 0.361f;
    public const float HEADR_OFFSET = -480f;
    public const float BANNER_SPACE = 30f;
    const float REFRESH_DELAY = 0.1f;

    public Text? ribbonText;
    public Text? gameTitle;
    public Image? bannerImage;
    public Image? btnGetFreeImage;
    public Text? btnGetFreeText;
    /// <summary>The button's picture for a game that is not installed (0) and for one that is (1).</summary>
    public Sprite?[] btnGetFreeSprites = new Sprite?[2];
    public int bannerIndex;
    public string androidStoreId = "";
    public string iosStoreId = "";
    public string windowsStoreId = "";

    protected override void Awake()
    {
        GetComponent<Button>()?.OnClick.AddListener(TapOnBanner);
        Place();
    }

    /// <summary>Called on the template: fills it with one game and puts a copy under <paramref name="parent"/>.</summary>
    public WideBanner Instantiate(Sprite? banner, string title, string ribbon, string androidId, string iosId, string windowsId,
        bool installed, int index, RectTransform parent)
    {
        bannerIndex = index;
        androidStoreId = androidId;
        iosStoreId = iosId;
        windowsStoreId = windowsId;
        if (bannerImage != null) bannerImage.Sprite = banner;
        if (gameTitle != null) gameTitle.Content = title;
        if (ribbonText != null) ribbonText.Content = ribbon;
        ShowInstalled(installed);
        return GameObject.Instantiate(GameObject, parent).GetComponent<WideBanner>()!;
    }

    void Place()
    {
        var t = Transform;
        t.SizeDelta = new Vector2(t.SizeDelta.X, t.Size.X * WIDE_BANNER_RATIO);
        float inner = t.ChildCount > 0 ? t.GetChild(0).Size.Y : 0f;
        float y = HEADR_OFFSET - (bannerIndex + 0.5f) * inner - BANNER_SPACE * (bannerIndex + 1);
        t.AnchoredPosition = new Vector2(t.AnchoredPosition.X, y);
    }

    void ShowInstalled(bool installed)
    {
        if (btnGetFreeImage != null) btnGetFreeImage.Sprite = btnGetFreeSprites[installed ? 1 : 0];
        if (btnGetFreeText != null) btnGetFreeText.Content = LocalizationManager.Get(installed ? "play_now" : "get_free");
    }

    /// <summary>The game may have been installed or removed while the app was away.</summary>
    protected override void OnApplicationPause(bool paused) => StartCoroutine(RefreshInstalled());

    System.Collections.IEnumerator RefreshInstalled()
    {
        yield return new WaitForSeconds(REFRESH_DELAY);
        if (Game() is { } game) ShowInstalled(game.isInstalled);
    }

    GameParam? Game() =>
        MoreGamesManger.instance?.ActivePromoGames is { } games && bannerIndex < games.Count ? games[bannerIndex] : null;

    public void TapOnBanner()
    {
        if (Game() is not { } game) return;
        string id = game.androidStoreId;
        if (game.isInstalled)
        {
            try
            {
                AppLauncher.Launch(id);
            }
            catch (Exception e)
            {
                Log.Warning($"[MoreGames] Starting {id} failed: {e.Message}");
            }
            return;
        }
        if (SettingsManager.s?.appStore != AppStore.GooglePlay) return;
        WindowManager.instance?.OpenPerentalControlWithAction(() => StoreLinks.OpenStorePage(id));
    }
}

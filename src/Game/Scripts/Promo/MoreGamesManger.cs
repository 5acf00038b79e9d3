using HairSalon.Platform.Services.Web;

namespace HairSalon.Game;

/// <summary>
/// Keeps the maker's catalogue for the whole run: the scene-set table, optionally switched from a catalogue
/// document at <see cref="url"/>, the promoted games derived from it (every shown game but this one) and this
/// game's own entry, whose store id the rate and parents' screens use. The update runs after start-up and
/// after every resume; a failed or unreadable answer keeps the table as it is.
/// </summary>
public sealed class MoreGamesManger : Behaviour
{
    public const float CATALOGUE_TIMEOUT = 10f;
    public const int MAX_CATALOGUE_BYTES = 64 * 1024;

    public static MoreGamesManger? instance;

    public GameID_PromoGmae promoGames = new();
    /// <summary>Where the catalogue document comes from; empty asks nothing and keeps the table.</summary>
    public string url = "";
    /// <summary>Counts every promoted game as installed, for a device whose installed apps cannot be asked.</summary>
    public bool treatGamesAsInstalled;
    public bool showPopApp;
    [NoCopy] public GameParam? thisGameParms;
    [NoCopy] Coroutine? updating;

    /// <summary>The games the catalogue window shows, in table order; none until the first update.</summary>
    public List<GameParam>? ActivePromoGames { get; private set; }

    static int ThisGameId => SettingsManager.s?.gameId ?? 0;

    protected override void Awake() => PersistentService.Claim(ref instance, this);

    protected override void Start()
    {
        if (instance != this) return;
        if (!promoGames.TryGetValue(ThisGameId, out thisGameParms)) Log.Warning($"Game id {ThisGameId} is not in the catalogue; this game has no store id.");
        StartUpdate();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && instance == this && ActivePromoGames != null) StartUpdate();
    }

    void StartUpdate()
    {
        StopCoroutine(updating);
        updating = StartCoroutine(UpdateCatalogue());
    }

    System.Collections.IEnumerator UpdateCatalogue()
    {
        if (url.Length > 0)
        {
            WebAnswer? answer = null;
            Engine.Current.Web.GetText(url, CATALOGUE_TIMEOUT, MAX_CATALOGUE_BYTES, a => answer = a);
            while (answer == null) yield return null;
            Apply(answer.Value);
        }
        RebuildPromotedGames();
    }

    void Apply(WebAnswer answer)
    {
        if (answer.IsError)
        {
            Log.Warning($"[MoreGames] Catalogue update failed: {answer.Error} The catalogue stays as it is.");
            return;
        }
        MoreGamesData data;
        try
        {
            data = JsonData.FromJson<MoreGamesData>(answer.Text, "MoreGamesData");
        }
        catch (JsonDocumentException e)
        {
            Log.Warning($"[MoreGames] {e.Message} The catalogue stays as it is.");
            return;
        }
        if (data.Games?.list is not { } list)
        {
            Log.Warning("[MoreGames] The catalogue document has no Games.list; the catalogue stays as it is.");
            return;
        }
        foreach (var (id, game) in promoGames) game.show = Array.IndexOf(list, id) >= 0;
        if (data.Games.show_popapp is { } popApp) showPopApp = Array.IndexOf(popApp, ThisGameId) >= 0;
    }

    void RebuildPromotedGames()
    {
        var games = new List<GameParam>();
        foreach (var (id, game) in promoGames)
        {
            if (!game.show || id == ThisGameId) continue;
            game.isInstalled = IsPackageInstalled(game.androidStoreId);
            games.Add(game);
        }
        ActivePromoGames = games;
    }

    public bool IsPackageInstalled(string packageName) => treatGamesAsInstalled || AppLauncher.IsInstalled(packageName);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

namespace HairSalon.Game;

/// <summary>Keeps the maker's catalogue for the whole run; this game's own entry gives its store id.</summary>
public sealed class MoreGamesManger : Behaviour
{
    public static MoreGamesManger? instance;

    public GameID_PromoGmae promoGames = new();
    [NoCopy] public GameParam? thisGameParms;

    protected override void Awake() => PersistentService.Claim(ref instance, this);

    protected override void Start()
    {
        if (instance != this) return;
        int id = SettingsManager.s?.gameId ?? 0;
        if (!promoGames.TryGetValue(id, out thisGameParms)) Log.Warning($"Game id {id} is not in the catalogue; this game has no store id.");
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

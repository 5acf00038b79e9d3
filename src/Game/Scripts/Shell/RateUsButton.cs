namespace HairSalon.Game;

/// <summary>
/// The rate button: shown only to a player who has left the selection at least once and the photo screen at
/// least twice, and never again once rating was refused. Its picture carries the word in the device's language.
/// </summary>
public sealed class RateUsButton : Behaviour
{
    public const string ART_FOLDER = "CommonArt/";

    [NoCopy] Action? hide;

    protected override void Awake()
    {
        hide = HideRateUsButton;
        RateUs.HideRateUsHandler += hide;
        GetComponent<Button>()?.OnClick.AddListener(PressRateUsButton);
    }

    protected override void Start()
    {
        if (PlayerPrefs.GetInt(RateUs.HIDE_FOREVER_KEY) == 1 || PlayerPrefs.GetInt(ScreenLoader.APP_LAUNCH_KEY) <= 0
            || PlayerPrefs.GetInt(ScreenLoader.FINISH_GAME_KEY) <= 1)
        {
            GameObject.SetActive(false);
            return;
        }
        string name = ART_FOLDER + LocalizationManager.Get("btRate");
        var sprite = Resources.Load<Sprite>(name);
        if (sprite == null) Log.Warning($"Rate button picture {name} is missing; the button keeps its plain picture.");
        else if (GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    public void HideRateUsButton()
    {
        var parent = Transform.Parent;
        GameObject.Destroy(parent != null ? parent.GameObject : GameObject);
    }

    public void PressRateUsButton() => WindowManager.instance?.OpenWindowWithPerentalControl("RateUs");

    protected override void OnDestroy()
    {
        if (hide != null) RateUs.HideRateUsHandler -= hide;
    }
}

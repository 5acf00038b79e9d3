using HairSalon.Platform.Input;

namespace HairSalon.Game;

/// <summary>The exit question, opened by the back key on the character selection.</summary>
public sealed class PanelQuit : Behaviour
{
    const int SelectionScene = 1;

    public GameObject? panelNative;
    public GameObject? panelContent;
    public GameObject? btnOk;
    public GameObject? btnCancel;
    public Image? adIcon;
    public Text? adHeadline;
    public Text? adCallToAction;
    public Text? adAdvertiser;
    public Text? adBody;
    public Image? Ad_Choices;

    protected override void Awake()
    {
        panelNative?.SetActive(false);
        panelContent?.SetActive(false);
    }

    protected override void Update()
    {
        if (Input.BackPressed && !GameConfig.InReview && Engine.Current.Scenes.Active.BuildIndex == SelectionScene) ShowPopup();
    }

    public void ShowPopup()
    {
        if (panelContent == null) return;
        panelContent.SetActive(true);
        if (!GameConfig.InReview) Log.Info("requested native quit");
        // No native ad fills this popup, so its buttons are there at once, in review mode or not.
        btnOk?.SetActive(true);
        btnCancel?.SetActive(true);
    }

    public void QuitGame() => Engine.Current.Quit();

    public void ClosePopup() => panelContent?.SetActive(false);
}

namespace HairSalon.Game;

/// <summary>The photo-permission panel's ad hook: the native MREC while the panel is there.</summary>
public sealed class PanelPermission : Behaviour
{
    public GameObject? panelNative;
    public Image? adIcon;
    public Text? adHeadline;
    public Text? adCallToAction;
    public Text? adAdvertiser;
    public Text? adBody;

    protected override void Awake() => ZAdManager.Instance?.ShowMREC();

    protected override void OnDisable() => AdManager.Instance?.HideMREC();
}

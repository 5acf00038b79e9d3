/*
 * Callers reach the popups through the static instance. A gated window travels as an action:
 * OpenWindowWithPerentalControl wraps OpenWindow, the gate holds that action until the right
 * answer, and only then is the name looked up and the template asked to put a copy under this
 * object.
 */
namespace HairSalon.Game;

/// <summary>
/// Shows popups above every scene: windows by name, the grown-ups' gate in front of the ones that lead out of
/// the game, the short message popup and the system's leave dialog.
/// </summary>
public sealed class WindowManager : Behaviour
{
    public static WindowManager? instance;

    public Name_Window windows = new();
    public GameObject? notification;
    public ParentalControl? parentalControl;
    public AndroidDialog? androidDialog;
    public string prentelControlPopUpSoundName = "Window Open";
    public string prentelControlHideSoundName = "Window Close";

    protected override void Awake() => PersistentService.Claim(ref instance, this);

    public void OpenWindow(string windowName)
    {
        if (windows.TryGetValue(windowName, out var window)) window.OpenWindow();
        else Log.Error($"No window named {windowName}.");
    }

    public void OpenWindowWithPerentalControl(string windowName) => OpenPerentalControlWithAction(() => OpenWindow(windowName));

    public void OpenPerentalControlWithAction(Action action)
    {
        OneShotSound.instance?.Play(prentelControlPopUpSoundName, 1f, 1f);
        // With no gate assigned the action does not run, so a gated window stays closed rather
        // than opening unguarded.
        parentalControl?.Init(action);
    }

    public void OpenNotification(string massage)
    {
        if (notification == null) return;
        OneShotSound.instance?.Play(prentelControlPopUpSoundName, 1f, 1f);
        // Activating an already active object changes nothing, so an open popup is switched off
        // first to appear afresh for the new message.
        if (notification.ActiveSelf) notification.SetActive(false);
        notification.SetActive(true);
        if (notification.GetComponent<KeloNotification>()?.massage is { } text) text.Content = massage;
    }

    public void PlayHideSound() => OneShotSound.instance?.Play(prentelControlHideSoundName, 1f, 1f);

    public void ShowAndroidDialog() => androidDialog?.ShowDialog();

    protected override void OnDestroy()
    {
        // Destroying a duplicate must not clear the reference to the manager in use.
        if (instance == this) instance = null;
    }
}

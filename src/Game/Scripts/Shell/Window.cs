namespace HairSalon.Game;

/// <summary>
/// A popup opened by name through the window manager: at most one copy at a time, drawn beneath the gate and
/// the message popup. Its close button is wired on each copy, since copies start without listeners.
/// </summary>
public abstract class Window : Behaviour
{
    public string openWindowSoundName = "Window Open";
    public string closeWindowSoundEvent = "Window Close";
    public Button? closeButton;

    protected override void Awake() => closeButton?.OnClick.AddListener(CloseWindow);

    /// <summary>Called on the template: opens a copy unless one is open.</summary>
    public virtual void OpenWindow()
    {
        var manager = WindowManager.instance;
        if (manager == null)
        {
            Log.Warning($"No window manager: window {Name} cannot open.");
            return;
        }
        if (manager.Transform.Find(Name) != null) return;
        var copy = GameObject.Instantiate(GameObject, manager.Transform);
        copy.Name = Name;
        copy.Transform.SetAsFirstSibling();
        OneShotSound.instance?.Play(openWindowSoundName, 1f, 1f);
    }

    public virtual void CloseWindow() => OneShotSound.instance?.PlayEvent(closeWindowSoundEvent);

    public void CloseWindowEnd() => GameObject.Destroy(GameObject);
}

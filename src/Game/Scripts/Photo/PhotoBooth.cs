namespace HairSalon.Game;

/// <summary>
/// The photo booth: the backdrop button beside the camera changes the picture behind the character, and its
/// own face shows the backdrop that comes next.
/// </summary>
public sealed class PhotoBooth : Behaviour
{
    public Image? backdrop;
    public Image? preview;
    public Sprite[] backdrops = [];
    public string clickSoundEvent = "Click";
    [NoCopy] public int current;

    protected override void Start() => Show(current);

    public void NextBackdrop()
    {
        if (backdrops.Length == 0) return;
        OneShotSound.instance?.PlayEvent(clickSoundEvent);
        Show((current + 1) % backdrops.Length);
    }

    void Show(int index)
    {
        if (backdrops.Length == 0) return;
        current = index;
        if (backdrop != null) backdrop.Sprite = backdrops[index];
        if (preview != null) preview.Sprite = backdrops[(index + 1) % backdrops.Length];
    }
}

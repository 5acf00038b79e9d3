using HairSalon.Platform.Animation;

namespace HairSalon.Game;

/// <summary>
/// An item's thumbnail in a strip panel. Pulling it out hides it and spawns its applicator, which follows
/// the finger; the release shows it again unless the item was put on. Its object name is the item's identifier.
/// </summary>
public sealed class ThumbnailItem : Behaviour, IPointerClickHandler
{
    /// <summary>The single live applicator, shared by every thumbnail.</summary>
    public static ItemUser? itemUser;

    public GameObject? ItemUserTemplate;
    public RectTransform? gameScreen;
    public Image? image;
    public bool needToAppearAfterRelease = true;
    public string appearSoundEvent = "Item Appear";
    public int accessoryIndex = 1;

    public Animator? Animator { get; set; }

    static bool HasLiveApplicator => itemUser != null && !itemUser.IsDestroyed;

    protected override void Start()
    {
        gameScreen = GamePlayManager.instance?.screen;
        Animator = GetComponent<Animator>();
        image = GetComponent<Image>();
    }

    public void OnBeginDrag(PointerEventData? eventData)
    {
        Pupils.Active = true;
        OneShotSound.instance?.PlayEvent(appearSoundEvent);
        if (image != null) image.Enabled = false;
        if (!HasLiveApplicator)
        {
            if (ItemUserTemplate == null) return;
            var applicator = GameObject.Instantiate(ItemUserTemplate, gameScreen);
            applicator.SetActive(true);
            applicator.Transform.Position = Transform.Position;
            itemUser = applicator.GetComponent<ItemUser>();
            if (itemUser == null) return;
            itemUser.thumbnailItem = this;
        }
        itemUser!.OnBeginDrag(eventData);
    }

    public void OnDrag(PointerEventData? eventData)
    {
        if (HasLiveApplicator) itemUser!.OnDrag(eventData);
    }

    public void OnEndDrag(PointerEventData? eventData)
    {
        if (!HasLiveApplicator) return;
        if (needToAppearAfterRelease) Appear();
        itemUser!.OnEndDrag(eventData);
        PanelLoadAds.Instance?.ShowPanel();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        Animator?.SetTrigger("click");
        OneShotSound.instance?.PlayEvent("Click Item");
    }

    public void Appear()
    {
        if (image != null) image.Enabled = true;
        Animator?.SetTrigger("appear");
    }
}

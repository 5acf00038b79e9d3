using HairSalon.Platform.Animation;

namespace HairSalon.Game;

/// <summary>
/// A hair-tool toggle of a tool panel. Switching it on makes its tool the current one; while it is on, its
/// tool picture (the child "item") rises above the toggle and bobs there.
/// </summary>
public class ToggleItem : Behaviour
{
    public static event ToggleSwitchToOn? ToggleSwitchToOnHandler;

    public ToggleItemKind toggleItemKind = ToggleItemKind.None;
    public ToggleGroup? toggleGroup;
    public Animator? animator;
    public bool isItemNeedToSwitchOn;
    [NoCopy] RectTransform? _instrument;
    [NoCopy] Vector2[] _posInstrument = [];
    [NoCopy] int _index;
    [NoCopy] float _speed = 4f;
    [NoCopy] Toggle? toggle;

    protected override void Awake()
    {
        toggle = GetComponent<Toggle>();
        toggle?.OnValueChanged.AddListener(OnValueChanged);
    }

    protected override void Start() => StartItem();

    protected virtual void StartItem()
    {
        toggleGroup = Transform.Parent?.GameObject.GetComponentInParent<ToggleGroup>();
        animator = GetComponent<Animator>();
        _instrument = Transform.Find("item");
        _posInstrument = [new Vector2(0f, 0f), new Vector2(0f, 150f), new Vector2(0f, 100f)];
    }

    public virtual void OnValueChanged(bool value)
    {
        isItemNeedToSwitchOn = value;
        animator?.SetBool("Value", value);
        if (!value) return;
        ToggleSwitchToOnHandler?.Invoke(toggleItemKind);
        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Interstitial, "");
    }

    // The picture rises towards 150, then bobs between about 104 and 146 while the tool is on.
    protected override void Update()
    {
        if (_instrument == null) return;
        if (!isItemNeedToSwitchOn)
        {
            _instrument.LocalPosition = Vector2.Zero;
            return;
        }
        float y = _instrument.LocalPosition.Y;
        if (y > 150f - 4f) _index = 2;
        else if (y < 150f - 46f) _index = 1;
        var target = _posInstrument[_index];
        _instrument.LocalPosition = Vector2.Lerp(_instrument.LocalPosition, target, Math.Clamp(_speed * Time.DeltaTime, 0f, 1f));
    }

    protected override void OnDestroy() => toggle?.OnValueChanged.RemoveListener(OnValueChanged);
}

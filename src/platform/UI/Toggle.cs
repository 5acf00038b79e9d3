using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>
/// A two-state control that flips when tapped. In an enabled <see cref="ToggleGroup"/> switching one on
/// switches the others off, and the last one on cannot be switched off unless the group allows it.
/// <see cref="OnValueChanged"/> is raised only when the state really changes.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;
    ToggleGroup? group;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown (enabled) while the toggle is on.</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Unregister(this);
            group = value;
            if (group == null || !IsActiveAndEnabled) return;
            group.Register(this);
            if (isOn) group.NotifyToggleOn(this, true);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable) IsOn = !isOn;
    }

    protected internal override void OnEnable()
    {
        group?.Register(this);
        ShowCheckmark();
    }

    protected internal override void OnDisable() => group?.Unregister(this);

    void Set(bool value, bool notify)
    {
        bool before = isOn;
        isOn = value;
        if (group != null && group.IsActiveAndEnabled && IsActiveAndEnabled && (isOn || (!group.AllowSwitchOff && !group.AnyTogglesOn())))
        {
            isOn = true;
            group.NotifyToggleOn(this, notify);
        }
        ShowCheckmark();
        if (notify && before != isOn) OnValueChanged.Invoke(isOn);
    }

    void ShowCheckmark()
    {
        if (Checkmark != null) Checkmark.Enabled = isOn;
    }
}

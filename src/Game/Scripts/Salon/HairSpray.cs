namespace HairSalon.Game;

/// <summary>A spray-can toggle: switched on, it also names its can (the sprite on its second child) to the scene.</summary>
public sealed class HairSpray : ToggleItem
{
    public static event ToggleSpaySwitchToOn? ToggleSpaySwitchToOnHandler;

    public string thumbFileName = "";

    protected override void StartItem()
    {
        base.StartItem();
        toggleItemKind = ToggleItemKind.HairSpray;
        if (Transform.ChildCount > 1 && Transform.GetChild(1).GameObject.GetComponent<Image>()?.Sprite is { } sprite)
            thumbFileName = sprite.Name;
    }

    public override void OnValueChanged(bool value)
    {
        base.OnValueChanged(value);
        if (value) ToggleSpaySwitchToOnHandler?.Invoke(thumbFileName);
    }
}

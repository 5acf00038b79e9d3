/*
 * Accumulates unscaled frame time and derives the button's state from it: Arm stores the button
 * and both delays, Update advances the clock until the enable delay has passed, and Refresh
 * applies visibility, interactability and face alpha.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Timing;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.JavaBridge.Local;

/// <summary>The close button of a full-screen native ad: hidden until its show delay, greyed until its enable delay, in unscaled time.</summary>
internal sealed class NativeCloseButton : Behaviour
{
    Button? button;
    Image? face;
    float showAfter;
    float enableAfter;
    float elapsed;

    public void Arm(Button close, int showAfterSeconds, int enableAfterSeconds)
    {
        button = close;
        face = close.GetComponent<Image>();
        showAfter = Math.Max(0, showAfterSeconds);
        // Enabling cannot come before showing: delays of 5 and 3 become 5 and 5, while -2 and 3
        // become 0 and 3.
        enableAfter = Math.Max(showAfter, enableAfterSeconds);
        Refresh();
    }

    public bool IsShown => button != null && button.GameObject.ActiveSelf;

    public bool IsUsable => IsShown && button!.Interactable;

    protected internal override void Update()
    {
        // Before Arm both delays are 0, so this returns at once and the clock stays at 0.
        if (elapsed >= enableAfter) return;
        elapsed += Time.UnscaledDeltaTime;
        Refresh();
    }

    void Refresh()
    {
        if (button == null) return;
        bool shown = elapsed >= showAfter;
        bool usable = elapsed >= enableAfter;
        if (button.GameObject.ActiveSelf != shown) button.GameObject.SetActive(shown);
        if (button.Interactable == usable) return;
        button.Interactable = usable;
        if (face != null) face.Color = face.Color with { A = usable ? 1f : 0.4f };
    }
}

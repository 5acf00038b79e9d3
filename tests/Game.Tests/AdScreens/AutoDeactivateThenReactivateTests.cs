/*
 * Checks that enabling the component switches its target off at once and on again between 2.9 and
 * 3.1 seconds later.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.AdScreens;

public sealed class AutoDeactivateThenReactivateTests
{
    [Fact]
    public void AnEnabledElementHidesItsTargetForItsDelay()
    {
        using var ads = new AdHost();
        var root = new GameObject("Holder");
        // Kept inactive until targetObject is set, so that the component is first enabled with its
        // target in place.
        root.SetActive(false);
        var target = new GameObject("Target", root.Transform);
        root.AddComponent<AutoDeactivateThenReactivate>().targetObject = target;
        root.SetActive(true);
        Assert.False(target.ActiveSelf);
        ads.Run(2.9f);
        Assert.False(target.ActiveSelf);
        ads.Run(0.2f);
        Assert.True(target.ActiveSelf);
    }
}

/*
 * Turns key presses into calls on the ad inspector, once for each press rather than while a key is
 * held.
 */
using HairSalon.Game;
using HairSalon.Platform.Services.Ads.Local;
using Raylib_cs;

namespace HairSalon.Desktop;

/// <summary>The ad inspector's keys, read while F1's ads page is showing.</summary>
public static class AdInspectorKeys
{
    /// <summary>
    /// The position in this array is the index passed to Select, so key 1 selects 0 and key 7
    /// selects 6.
    /// </summary>
    static readonly KeyboardKey[] formatKeys =
    [
        KeyboardKey.One, KeyboardKey.Two, KeyboardKey.Three, KeyboardKey.Four, KeyboardKey.Five, KeyboardKey.Six, KeyboardKey.Seven,
    ];

    public static void Handle(AdInspector inspector)
    {
        for (int i = 0; i < formatKeys.Length; i++)
            if (Raylib.IsKeyPressed(formatKeys[i])) inspector.Select(i);
        // F, X and C only set the outcome of a later load. They are read before L, so F and L
        // pressed in the same frame force the outcome first and then load.
        if (Raylib.IsKeyPressed(KeyboardKey.F)) inspector.ForceNextLoad(LoadOutcome.Fill);
        if (Raylib.IsKeyPressed(KeyboardKey.X)) inspector.ForceNextLoad(LoadOutcome.Fail);
        if (Raylib.IsKeyPressed(KeyboardKey.C)) inspector.ForceNextLoad(LoadOutcome.AsConfigured);
        if (Raylib.IsKeyPressed(KeyboardKey.L)) inspector.LoadSelected();
        if (Raylib.IsKeyPressed(KeyboardKey.I)) inspector.RequestInterstitial();
        if (Raylib.IsKeyPressed(KeyboardKey.R)) inspector.RequestRewarded();
        if (Raylib.IsKeyPressed(KeyboardKey.B)) inspector.RequestBanner();
        if (Raylib.IsKeyPressed(KeyboardKey.H)) inspector.HideBannerAndOverlay();
    }
}

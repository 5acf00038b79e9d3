using HairSalon.Platform.Core;

namespace HairSalon.Platform.Tweening;

/// <summary>The current engine's tweens, for game code.</summary>
public static class Tweens
{
    static TweenManager Manager => Engine.Current.Tweens;

    /// <summary>Tweens a float reached through <paramref name="getter"/> and <paramref name="setter"/>.</summary>
    public static FloatTween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Manager.Add(new FloatTween("Float", null, getter, setter, end, duration));

    public static Vector2Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Manager.Add(new Vector2Tween("Vector2", null, getter, setter, end, duration));

    public static ColorTween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Manager.Add(new ColorTween("Color", null, getter, setter, end, duration));

    /// <summary>Kills every tween of <paramref name="target"/> (of its components too, for an object); returns how many.</summary>
    public static int Kill(object target) => Manager.Kill(target);

    public static void KillAll() => Manager.KillAll();

    public static bool IsTweening(object target) => Manager.IsTweening(target);

    /// <summary>Adds the live tweens of <paramref name="target"/> to <paramref name="results"/>; returns how many.</summary>
    public static int GetTweens(object target, List<Tween> results) => Manager.GetTweens(target, results);

    internal static T Add<T>(T tween) where T : Tween => Manager.Add(tween);
}

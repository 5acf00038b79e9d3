using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tweening;

/// <summary>Tweens of a graphic's tint.</summary>
public static class GraphicTweens
{
    public static ColorTween ColorTo(this Graphic g, Color color, float duration) =>
        Tweens.Add(new ColorTween("ColorTo", g, () => g.Color, v => g.Color = v, color, duration));

    /// <summary>Jumps to <paramref name="color"/> and tweens back to the current colour.</summary>
    public static ColorTween ColorFrom(this Graphic g, Color color, float duration)
    {
        var tween = g.ColorTo(g.Color, duration);
        tween.From(color);
        return tween;
    }

    public static FloatTween FadeTo(this Graphic g, float alpha, float duration) =>
        Tweens.Add(new FloatTween("FadeTo", g, () => g.Color.A, v => g.Color = g.Color.WithAlpha(v), alpha, duration));
}

/*
 * Supplies ValueTween with colour arithmetic: Lerp is unclamped, so an eased value above 1 goes
 * past the end colour, and Add sums alpha along with the other channels.
 */
using HairSalon.Platform.Core;

namespace HairSalon.Platform.Tweening;

public sealed class ColorTween : ValueTween<Color>
{
    internal ColorTween(string kind, object? owner, Func<Color> getter, Action<Color> setter, Color end, float duration)
        : base(kind, owner, getter, setter, end, duration)
    {
    }

    private protected override Color Lerp(Color a, Color b, float t) => Color.LerpUnclamped(a, b, t);

    private protected override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}

/*
 * Checks how Gradient turns a time into a colour, in blended and in stepped mode, without keys and
 * when built by Through. Colour keys and alpha keys are separate lists with their own times, so
 * the expected alpha may change where the colour does not.
 */
using HairSalon.Platform.Core;

namespace HairSalon.Platform.Tests.Particles;

public class GradientTests
{
    /// <summary>
    /// The colour keys are given in reverse order of time on purpose: red at 0.25 must still come
    /// before blue at 0.75. Alpha falls from 1 at time 0 to 0 at time 1.
    /// </summary>
    static Gradient RedToBlue(GradientMode mode) => new(
        [new GradientColorKey(new Color(0f, 0f, 1f), 0.75f), new GradientColorKey(new Color(1f, 0f, 0f), 0.25f)],
        [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)],
        mode);

    /// <summary>
    /// Blend interpolates between keys and holds the end keys outside them, so 0.5 is halfway from
    /// red to blue. Fixed takes the first key at or after the time, or the last one when none
    /// follows: at 0.25 the colour is still red while alpha already has the value of its key at 1.
    /// </summary>
    [Theory]
    [InlineData(GradientMode.Blend, 0f, 1f, 0f, 1f)]
    [InlineData(GradientMode.Blend, 0.25f, 1f, 0f, 0.75f)]
    [InlineData(GradientMode.Blend, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(GradientMode.Blend, 1f, 0f, 1f, 0f)]
    [InlineData(GradientMode.Blend, 7f, 0f, 1f, 0f)]
    [InlineData(GradientMode.Fixed, 0f, 1f, 0f, 1f)]
    [InlineData(GradientMode.Fixed, 0.25f, 1f, 0f, 0f)]
    [InlineData(GradientMode.Fixed, 0.3f, 0f, 1f, 0f)]
    [InlineData(GradientMode.Fixed, 0.9f, 0f, 1f, 0f)]
    [InlineData(GradientMode.Fixed, -1f, 1f, 0f, 1f)]
    public void Evaluates_blended_or_stepped_keys(GradientMode mode, float time, float red, float blue, float alpha)
    {
        var c = RedToBlue(mode).Evaluate(time);
        Assert.Equal(red, c.R, 1e-5f);
        Assert.Equal(0f, c.G);
        Assert.Equal(blue, c.B, 1e-5f);
        Assert.Equal(alpha, c.A, 1e-5f);
    }

    [Fact]
    public void A_gradient_without_keys_is_opaque_white()
    {
        var g = new Gradient([], []);
        Assert.Equal(Color.White, g.Evaluate(0.4f));
    }

    [Fact]
    public void Through_spaces_colours_evenly_and_keeps_their_alpha()
    {
        var g = Gradient.Through(Color.Black, new Color(1f, 1f, 1f, 0f), Color.Black);
        Assert.Equal(new Color(1f, 1f, 1f, 0f), g.Evaluate(0.5f));
        // Three colours sit at 0, 0.5 and 1, so 0.25 is halfway between opaque black and
        // transparent white, and alpha is blended as well.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), g.Evaluate(0.25f));
    }
}

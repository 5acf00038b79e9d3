/*
 * Checks how a curve is read between, on and outside its keys, in linear and in stepped mode. Both
 * modes share one set of keys, and the cases differ only in mode and time.
 */
using HairSalon.Platform.Animation;

namespace HairSalon.Platform.Tests.Animation;

public class CurveTests
{
    /// <summary>
    /// Deliberately unsorted: the curve must order its keys by time before it can find neighbours.
    /// Halfway from 10 at 0.5 to 30 at 1, time 0.75 gives 20 when linear, while stepped mode holds
    /// 10 until 1.
    /// </summary>
    static readonly Keyframe[] Keys = [new(0.5f, 10f), new(0f, 0f), new(1f, 30f)];

    [Theory]
    [InlineData(false, -1f, 0f)]
    [InlineData(false, 0.25f, 5f)]
    [InlineData(false, 0.5f, 10f)]
    [InlineData(false, 0.75f, 20f)]
    [InlineData(false, 2f, 30f)]
    [InlineData(true, 0.25f, 0f)]
    [InlineData(true, 0.5f, 10f)]
    [InlineData(true, 0.99f, 10f)]
    [InlineData(true, 1f, 30f)]
    public void Evaluates_linear_and_stepped_keys(bool stepped, float time, float expected)
    {
        var curve = stepped ? Curve.Steps(Keys) : new Curve(Keys);
        Assert.Equal(expected, curve.Evaluate(time), 1e-4f);
    }
}

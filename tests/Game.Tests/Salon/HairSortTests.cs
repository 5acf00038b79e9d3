/*
 * Checks which of two overlapping strands GamePlayManager.SortAllHair draws in front, judged by
 * sibling index, where the higher one is drawn later. Pair builds a real salon and cuts its hair
 * list down to two front strands with known angles and positions. Each test then sorts and
 * compares the indexes. The caller owns the salon that Pair returns and must dispose of it.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Tweening;

namespace Game.Tests.Salon;

public class HairSortTests
{
    /// <summary>Two strands of the front layer, <c>first</c> drawn behind <c>second</c>.</summary>
    static (SalonHost Salon, RectTransform First, RectTransform Second) Pair(float angleA, Vector2 a, float angleB, Vector2 b)
    {
        var salon = new SalonHost(1);
        salon.Host.Step();
        var m = salon.Manager;
        var strands = m.allHairs.Where(h => h.GetComponent<Hair>()!.isFront).Take(2).ToArray();
        // Running tweens could overwrite the angles and positions set below, so they are stopped
        // first.
        foreach (var s in m.allHairs) Tweens.Kill(s.Transform);
        var first = strands[0].Transform;
        var second = strands[1].Transform;
        first.SetSiblingIndex(0);
        second.SetSiblingIndex(1);
        first.Angle = angleA;
        first.Position = a;
        second.Angle = angleB;
        second.Position = b;
        // With only these two in the list, other strands cannot influence the sort.
        m.allHairs = [strands[0], strands[1]];
        return (salon, first, second);
    }

    /// <summary>
    /// The strand nearer the side its angle faces loses or wins by position: near 0 the lower Y is
    /// in front, near 180 the higher Y, near 90 the higher X and near 270 the lower X. The pair 10
    /// and 350 shows that angles are compared across zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 500f, 100f, 0f, 500f, 200f, true)]
    [InlineData(10f, 500f, 300f, 350f, 500f, 100f, false)]
    [InlineData(90f, 300f, 500f, 100f, 100f, 500f, true)]
    [InlineData(100f, 100f, 500f, 80f, 300f, 500f, false)]
    [InlineData(270f, 100f, 500f, 300f, 300f, 500f, true)]
    [InlineData(260f, 300f, 500f, 280f, 100f, 500f, false)]
    [InlineData(180f, 500f, 300f, 190f, 500f, 100f, true)]
    [InlineData(200f, 500f, 100f, 170f, 500f, 300f, false)]
    public void TheStrandThatShouldCoverTheOtherIsDrawnInFront(float angleA, float ax, float ay, float angleB, float bx, float by, bool firstInFront)
    {
        var (salon, first, second) = Pair(angleA, new Vector2(ax, ay), angleB, new Vector2(bx, by));
        using var _ = salon;
        salon.Manager.SortAllHair();
        Assert.Equal(firstInFront, first.GetSiblingIndex() > second.GetSiblingIndex());
    }

    /// <summary>
    /// Closeness alone does not decide: 45 and 60 are 15 degrees apart and keep their order,
    /// whereas 270 and 300 in the table above are swapped.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f)]
    [InlineData(45f, 60f)]
    [InlineData(180f, 90f)]
    public void StrandsPointingDifferentWaysKeepTheirOrder(float angleA, float angleB)
    {
        var (salon, first, second) = Pair(angleA, new Vector2(500, 100), angleB, new Vector2(100, 900));
        using var _ = salon;
        salon.Manager.SortAllHair();
        Assert.True(first.GetSiblingIndex() < second.GetSiblingIndex());
    }

    [Fact]
    public void ShavedStrandsAndOtherLayersAreNeverCompared()
    {
        var (salon, first, second) = Pair(0f, new Vector2(500, 100), 0f, new Vector2(500, 900));
        using var _ = salon;
        // A height of 0 is what marks a strand as shaved. The positions would otherwise call for a
        // swap.
        first.SizeDelta = new Vector2(first.SizeDelta.X, 0f);
        salon.Manager.SortAllHair();
        Assert.True(first.GetSiblingIndex() < second.GetSiblingIndex());

        first.SizeDelta = new Vector2(first.SizeDelta.X, 100f);
        first.GameObject.GetComponent<Hair>()!.isFront = false;
        salon.Manager.SortAllHair();
        Assert.True(first.GetSiblingIndex() < second.GetSiblingIndex());

        // The control case: with height and layer restored, the same positions do swap the
        // strands, so the two earlier results came from the exclusions. The sort also records the
        // new index in indexBeforeCut.
        first.GameObject.GetComponent<Hair>()!.isFront = true;
        salon.Manager.SortAllHair();
        Assert.True(first.GetSiblingIndex() > second.GetSiblingIndex());
        Assert.Equal(first.GetSiblingIndex(), first.GameObject.GetComponent<Hair>()!.indexBeforeCut);
    }
}

/*
 * Checks GamePlayManager.SortAllHair against PlainPass, a direct statement of the drawing-order
 * rules, on random strand layouts. For each layout Scatter places the strands, Snapshot records
 * the order, SortAllHair runs, Restore puts the recorded order back and PlainPass runs from the
 * same start. Both results must agree in sibling order and in each strand's indexBeforeCut.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Tweening;

namespace Game.Tests.Salon;

/// <summary>The drawing-order pass against a plain pass over every pair, on random layouts.</summary>
public class HairSortEquivalenceTests
{
    [Fact]
    public void SortingGivesTheSameOrderAsThePlainPassOverEveryPair()
    {
        using var salon = new SalonHost(1);
        salon.Host.Run(2f);
        var m = salon.Manager;
        // The fixed seed repeats the same layouts on every run, so a failure can be reproduced.
        var random = new Random(11);
        var strands = new List<GameObject>(m.allHairs);
        while (strands.Count < 700)
        {
            // The index stays below the number of original strands, which come first in the list,
            // so clones are never cloned again.
            var original = strands[random.Next(m.allHairs.Length)];
            strands.Add(GameObject.Instantiate(original, original.Transform.Parent));
        }
        salon.Host.Step();
        // A tween still running on a strand could overwrite the angle, position or size that
        // Scatter sets.
        foreach (var s in strands) Tweens.Kill(s.Transform);
        // Values sit on and beside the limits at 45 and 135 degrees, and some need wrapping: 225
        // becomes -135, 315 becomes -45 and 405 becomes 45.
        float[] angles = [0f, 10f, 45f, 46f, 90f, 134f, 135f, 180f, 225f, 226f, 270f, 314f, 315f, 359f, -45f, 405f];
        foreach (int count in new[] { 40, 41, 150, 333, 700 })
            for (int layout = 0; layout < 3; layout++)
            {
                m.allHairs = strands.OrderBy(_ => random.Next()).Take(count).ToArray();
                foreach (var s in m.allHairs) Scatter(s, m, random, angles);
                var before = Snapshot(m);
                // A later swap can disturb a pair already put in order, so one pass need not
                // settle the layout. Both sides run the same number of passes.
                for (int pass = 0; pass < 3; pass++) m.SortAllHair();
                var sorted = Snapshot(m);
                Restore(before);
                for (int pass = 0; pass < 3; pass++) PlainPass(m.allHairs);
                Assert.Equal(Snapshot(m), sorted);
                // Without this, a layout that needs no swap would pass even if neither side did
                // anything.
                Assert.NotEqual(before, sorted);
            }
    }

    static void Scatter(GameObject strand, GamePlayManager m, Random random, float[] angles)
    {
        var hair = strand.GetComponent<Hair>()!;
        hair.isFront = random.Next(2) == 0;
        strand.Transform.SetParent(hair.isFront ? m.hairsFront : m.hairsBack, false);
        // Comes after SetParent, because the index counts among the children of the new parent.
        strand.Transform.SetSiblingIndex(random.Next(strand.Transform.Parent!.ChildCount));
        strand.Transform.Angle = angles[random.Next(angles.Length)] + (random.Next(4) == 0 ? (float)random.NextDouble() : 0f);
        // Few distinct coordinates, so that ties are common.
        strand.Transform.Position = new Vector2(random.Next(8) * 40f, random.Next(8) * 40f);
        float height = random.Next(10) == 0 ? 0f : 50f + random.Next(200);
        strand.Transform.SizeDelta = new Vector2(strand.Transform.SizeDelta.X, height);
        // Only a swap writes this field in PlainPass, so -1 marks a strand that was not moved, and
        // the comparison also covers which strands were swapped.
        hair.indexBeforeCut = -1;
    }

    static List<(RectTransform Strand, int? IndexBeforeCut)> Snapshot(GamePlayManager m) =>
        new[] { m.hairsBack, m.hairsFront }.SelectMany(l => l.Children)
            .Select(c => (c, c.GameObject.GetComponent<Hair>()?.indexBeforeCut)).ToList();

    /// <summary>
    /// Sending each strand to the end in recorded order rebuilds the order under each parent.
    /// Parents are not restored, so a pass must leave every strand in its layer. Children without a
    /// Hair have a null index and only get their place back.
    /// </summary>
    static void Restore(List<(RectTransform Strand, int? IndexBeforeCut)> snapshot)
    {
        foreach (var (strand, index) in snapshot)
        {
            strand.SetAsLastSibling();
            if (index is { } i) strand.GameObject.GetComponent<Hair>()!.indexBeforeCut = i;
        }
    }

    /// <summary>The pass as the rules state it: every pair in order, both checks, swaps on the live positions.</summary>
    static void PlainPass(GameObject[] allHairs)
    {
        for (int i = 0; i < allHairs.Length; i++)
            for (int k = i + 1; k < allHairs.Length; k++)
            {
                var ti = allHairs[i].Transform;
                var tk = allHairs[k].Transform;
                var hi = allHairs[i].GetComponent<Hair>()!;
                var hk = allHairs[k].GetComponent<Hair>()!;
                // Strands of zero height and pairs from different layers have no order to keep.
                if (ti.SizeDelta.Y == 0f || tk.SizeDelta.Y == 0f || hi.isFront != hk.isFront) continue;
                float c = Wrap(ti.Angle), e = Wrap(tk.Angle);
                Vector2 a = ti.Position, b = tk.Position;
                Func<Vector2, Vector2, bool>? inFront = null;
                // Both strands must point the same way. Exactly 45 belongs to this group and
                // exactly 135 to the last one, while a pair such as 10 and 90 matches no group and
                // keeps its order.
                if (MathF.Abs(c) <= 45f && MathF.Abs(e) <= 45f) inFront = (p, q) => p.Y < q.Y;
                else if (c > 45f && c < 135f && e > 45f && e < 135f) inFront = (p, q) => p.X > q.X;
                else if (c > -135f && c < -45f && e > -135f && e < -45f) inFront = (p, q) => p.X < q.X;
                else if (MathF.Abs(c) >= 135f && MathF.Abs(e) >= 135f) inFront = (p, q) => p.Y > q.Y;
                if (inFront == null) continue;
                // A higher sibling index is drawn later, so the strand in front is swapped only if
                // its index is lower. The comparisons are strict: equal coordinates satisfy
                // neither check and leave the pair alone.
                if (inFront(a, b) && ti.GetSiblingIndex() < tk.GetSiblingIndex()) Switch(ti, tk);
                if (inFront(b, a) && tk.GetSiblingIndex() < ti.GetSiblingIndex()) Switch(tk, ti);
            }
    }

    static void Switch(RectTransform t1, RectTransform t2)
    {
        RectTransform.SwapSiblings(t1, t2);
        // Read after the swap, so each strand stores its new place.
        t1.GameObject.GetComponent<Hair>()!.indexBeforeCut = t1.GetSiblingIndex();
        t2.GameObject.GetComponent<Hair>()!.indexBeforeCut = t2.GetSiblingIndex();
    }

    /// <summary>
    /// Brings an angle into -180 to 180, for example 226 to -134. The remainder keeps the sign of
    /// the angle, hence the two branches.
    /// </summary>
    static float Wrap(float angle)
    {
        float a = angle % 360f;
        if (a > 180f) a -= 360f;
        else if (a < -180f) a += 360f;
        return a;
    }
}

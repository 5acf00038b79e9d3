using System.Globalization;
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Game.Tests;

namespace Game.Tests.Salon;

/// <summary>The layout is applied once per visit, whether the strand sprites load during the visit or were loaded before it.</summary>
public class HairLayoutTests
{
    const string BANNER_LINE = "Gameplay PrepareForBannerView.............";

    public static TheoryData<int, bool> Visits => new() { { 1, false }, { 1, true }, { 4, false }, { 4, true } };

    [Theory]
    [MemberData(nameof(Visits))]
    public void EveryStrandRestsAtItsLayoutLengthAndAngle(int character, bool laterVisit)
    {
        if (laterVisit)
        {
            using var first = new SalonHost(character);
            first.Host.Run(0.5f);
        }
        using var salon = new SalonHost(character, freshProcess: !laterVisit);
        salon.Host.Run(3f);

        var records = ResourceFiles.Json($"model/hair_character_{character}").GetProperty("data").EnumerateArray().ToArray();
        var strands = salon.Manager.allHairs;
        Assert.Equal(records.Length, strands.Length);
        float? tilt = null;
        for (int i = 0; i < records.Length; i++)
        {
            var r = records[i];
            var t = strands[i].Transform;
            float height = r.GetProperty("state").GetInt32() >= 1 ? 0f : r.GetProperty("length").GetInt32() / 100f * HairTemplate.HEIGHT;
            Assert.True(MathF.Abs(height - t.SizeDelta.Y) < 0.01f, $"strand {i}: height {t.SizeDelta.Y}, layout says {height}");
            // Every shipped strand is styled, and the styling wiggle leaves it 2.5 degrees short of its layout angle.
            // The settle swing ends in world angles while the entrance tilt still eases out, which turns every
            // strand by the same fraction of a degree.
            float angle = Wrap(360f - (float)r.GetProperty("rotation").GetDouble() - 2.5f);
            float off = Wrap(t.Angle - angle);
            tilt ??= off;
            Assert.True(MathF.Abs(off - tilt.Value) < 0.05f && MathF.Abs(off) < 1f,
                $"strand {i}: angle {t.Angle.ToString(CultureInfo.InvariantCulture)}, layout angle less the wiggle {angle}, strand 0 off by {tilt}");
        }
        Assert.Single(salon.Host.LogLines, l => l == BANNER_LINE);
    }

    static float Wrap(float angle)
    {
        float a = angle % 360f;
        if (a > 180f) a -= 360f;
        else if (a < -180f) a += 360f;
        return a;
    }
}

/*
 * Checks which colour a hair spray leaves on a strand, using a ToolSalon with strands placed round
 * the head. A test goes to a panel, switches a spray on, touches the hair for a few frames and
 * reads the strand's colour or sprite number. The manager keeps one spray for each panel in
 * sprayDataByPanelIndex, and the tests cover its reuse, its replacement and its absence.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.Strip;

public class SprayTests
{
    static readonly Vector2 head = new(540f, 1190f);

    /// <summary>
    /// Holds the finger down for three frames, so that the tool works for several frames within one
    /// touch.
    /// </summary>
    static void SprayOnce(ToolSalon salon, Vector2 at)
    {
        salon.Host.Press(at);
        salon.Host.Step(3);
        salon.Host.Release();
    }

    [Fact]
    public void EachSprayPanelRemembersItsSprayAndComingBackSpraysItsColoursAgain()
    {
        using var salon = new ToolSalon();
        var strand = salon.Strands(150f, head)[0];
        var onHair = head + new Vector2(0f, 100f);
        var panel3 = salon.Manager.sprayPanelsDatas.panel_3[0];
        // A colour index other than 0 is needed: panel 3's spray is expected to leave 0, so equal
        // numbers could not show which spray was used last.
        var panel5 = salon.Manager.sprayPanelsDatas.panel_5.First(p => p.colorIndex != 0);

        salon.GoToPanel(3);
        salon.ToggleOn(3, Path.GetFileNameWithoutExtension(panel3.filename));
        salon.GoToPanel(5);
        salon.ToggleOn(5, Path.GetFileNameWithoutExtension(panel5.filename));
        SprayOnce(salon, onHair);
        Assert.Equal(panel5.colorIndex, strand.currentSpriteNumber);

        // Nothing is switched on this time, so the spray has to come from what panel 3 remembers.
        salon.GoToPanel(3);
        Assert.Equal(ToggleItemKind.HairSpray, salon.Manager.currentToggleItemKind);
        SprayOnce(salon, onHair);
        Assert.Equal(0, strand.currentSpriteNumber);
        Assert.Equal(panel3.Colors[0], strand.hairImage.Color);
        Assert.Contains("Spray Long", salon.Played);
    }

    [Theory]
    [InlineData(2, 1, 0, 1)]  // two colours: odd x takes key 1
    [InlineData(2, 2, 0, 0)]  // even x key 0
    [InlineData(3, 2, 1, 0)]  // three colours: even x key 0
    [InlineData(3, 1, 1, 2)]  // odd x, odd y key 2
    [InlineData(3, -1, 2, 1)] // odd (negative) x, even y key 1
    public void TwoAndThreeColourSpraysStreakByWhereAStrandSits(int colours, float x, float y, int key)
    {
        using var salon = new ToolSalon();
        var strand = salon.Strands(150f, head)[0];
        // The extra 0.4 points away from zero in x, so the position is not whole: -1.4 must count
        // as -1, which is odd, and not as -2.
        strand.Transform.LocalPosition = new Vector2(x + 0.4f * Math.Sign(x), y + 0.4f);
        var palette = new[] { Color.FromBytes(255, 0, 0), Color.FromBytes(0, 255, 0), Color.FromBytes(0, 0, 255) }[..colours];
        // Keys end at equal shares, 0.5 and 1 for two colours, or 1/3, 2/3 and 1 for three. In
        // fixed mode each colour fills the stretch up to its key without blending.
        var keys = palette.Select((c, j) => new GradientColorKey(c, (j + 1f) / colours)).ToArray();
        salon.GoToPanel(4);
        salon.ToggleOn(4, Path.GetFileNameWithoutExtension(salon.Manager.sprayPanelsDatas.panel_4[0].filename));
        // Replaced after the toggle is switched on, because switching on records the panel's own
        // spray and would overwrite this one.
        salon.Manager.sprayDataByPanelIndex[4] = new GamePlayManager.SprayData(0, new Gradient(keys, [], GradientMode.Fixed));
        // The touch point is worked out from the strand itself, since the strand has just been
        // moved.
        SprayOnce(salon, strand.Transform.TransformPoint(new Vector2(0f, 50f)));
        Assert.Equal(palette[key], strand.hairImage.Color);
    }

    [Fact]
    public void ASprayOnAPanelWithNoRecordedSpraySpraysNothingAndWarnsOncePerTouch()
    {
        using var salon = new ToolSalon();
        var strand = salon.Strands(150f, head)[0];
        var before = strand.hairImage.Color;
        var toggle = salon.Manager.panels[4]!.Transform.Find(Path.GetFileNameWithoutExtension(salon.Manager.sprayPanelsDatas.panel_4[0].filename))!;
        // Turns the toggle on without telling its listeners, so the panel looks chosen while no
        // spray has been recorded for it.
        toggle.GameObject.GetComponent<HairSalon.Platform.UI.Toggle>()!.SetIsOnWithoutNotify(true);
        salon.GoToPanel(4);
        Assert.Equal(ToggleItemKind.HairSpray, salon.Manager.currentToggleItemKind);
        var onHair = head + new Vector2(0f, 100f);
        SprayOnce(salon, onHair);
        SprayOnce(salon, onHair);
        Assert.Equal(before, strand.hairImage.Color);
        // Two touches of three frames each must give two warnings, not one for each frame.
        Assert.Equal(2, salon.Host.LogMessages.Count(m => m.Level == LogLevel.Warning && m.Message.Contains("No spray chosen on panel 4")));
    }
}

/*
 * Runs whole salon visits and checks the scene's visible state: the character's entrance, the
 * split of strands between front and back, head hit tests, breathing and regrowth. Each test
 * starts a SalonHost, advances its clock and reads the manager. The second-visit test also relies
 * on static hair resources that outlive the first host.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.Salon;

public class SalonSceneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryCharacterEntersWithHerHairstyleAndNothingGoesWrong(int character)
    {
        using var salon = new SalonHost(character);
        var m = salon.Manager;
        // Read before the first step, while she still stands at her final place; the step moves
        // her to the start of the entrance.
        var rest = m.character.Position;
        salon.Host.Step();
        Assert.True(m.character.Position.X > rest.X + 200, "she starts off to the right");

        salon.Host.Run(3f);
        Assert.Equal(m.hairCharacterDatas.Length, m.allHairs.Length);
        Assert.InRange(m.allHairs.Length, 60, 200);
        Assert.Equal(m.allHairs.Count(h => h.GetComponent<Hair>()!.isFront), m.hairsFront.ChildCount);
        Assert.Equal(m.allHairs.Length - m.hairsFront.ChildCount, m.hairsBack.ChildCount);
        Assert.Equal(character == 3, m.hat.GameObject.ActiveSelf);
        Assert.InRange(m.character.Position.X, rest.X - 0.5f, rest.X + 0.5f);
        // The upper bound allows for breathing, which lifts her by 4, plus the usual 0.5.
        Assert.InRange(m.character.Position.Y, rest.Y - 0.5f, rest.Y + 4.5f);
        Assert.Empty(salon.Problems);
        Assert.Contains("Gameplay PrepareForBannerView.............", salon.Host.LogLines);
        Assert.True(salon.Host.Engine.DrawList.CountQuads() > m.allHairs.Length);
    }

    [Fact]
    public void ASecondVisitLaysTheHairOutAtStartWithoutTheLoadEvent()
    {
        // The first host is disposed before the second starts, and freshProcess: false lets the
        // second find the hair resources already loaded. One step is then enough for the layout.
        using (var first = new SalonHost(1)) first.Host.Step(2);
        Assert.True(Hair.IsLoadedHairResources);
        using var second = new SalonHost(1, freshProcess: false);
        second.Host.Step();
        var strand = second.Manager.allHairs[0].Transform;
        var record = second.Manager.hairCharacterDatas[0];
        Assert.Equal(record.Position, strand.LocalPosition);
    }

    [Fact]
    public void TheHeadAnswersHitTestsOnlyOnTheHead()
    {
        using var salon = new SalonHost(2);
        salon.Host.Run(2f);
        var head = salon.Manager.headImage.Transform.Position;
        Assert.True(salon.Manager.IsTouchingHead(head));
        Assert.False(salon.Manager.IsTouchingHead(head + new Vector2(0, 600)));
        Assert.False(salon.Manager.IsTouchingHead(new Vector2(10, 10)));
    }

    [Fact]
    public void BreathingWaitsBeforeEachRiseButNotBeforeTheFall()
    {
        using var salon = new SalonHost(1);
        // The clock stops at 1.6 s before the rise, 2.95 s at the top, 4.25 s back down, 4.65 s
        // still waiting and 5.3 s rising again.
        salon.Host.Run(1.6f);
        var c = salon.Manager.character;
        float y0 = c.Position.Y;
        salon.Host.Run(1.35f);
        Assert.Equal(y0 + 4f, c.Position.Y, 0);
        salon.Host.Run(1.3f);
        Assert.Equal(y0, c.Position.Y, 0);
        salon.Host.Run(0.4f);
        Assert.Equal(y0, c.Position.Y, 0);
        salon.Host.Run(0.65f);
        Assert.True(c.Position.Y > y0 + 1f, "rising again after the pause");
    }

    [Fact]
    public void AStrandThatStartsShavedRegrowsAtItsLayoutAngle()
    {
        using var salon = new SalonHost(4);
        salon.Host.Run(2f);
        var m = salon.Manager;
        // Needs a layout with a shaved strand: without one the index is -1 and the lookup below
        // throws.
        int i = Array.FindIndex(m.hairCharacterDatas, d => d.state >= 1);
        var strand = m.allHairs[i].GetComponent<Hair>()!;
        Assert.Equal(0f, strand.Transform.SizeDelta.Y);
        Assert.True(strand.GrowHair());
        Assert.Equal(Hair.MIN_HAIR_HEIGHT, strand.Transform.SizeDelta.Y);
        // The layout rotation is reduced to within one turn before comparing, so 370 would count
        // as 10.
        Assert.Equal(m.hairCharacterDatas[i].Rotation % 360f, strand.Transform.Angle, 2);
    }
}

/*
 * Checks that trigger callbacks stay paired when one of them switches a collider off in the middle
 * of a contact pass. Both tests place boxes that touch in pairs, let a TriggerHook act from inside
 * a callback and read what TriggerRecorder components wrote down. The first test runs through what
 * may be switched off and from which kind of callback, and AssertBalanced replays each recording.
 * The second checks that a contact whose enter was skipped begins properly later.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Platform.Tests.Physics2D;

public class TriggerBalanceTests
{
    /// <summary>
    /// Names what the callback turns off, seen from the hooked pair: a part of the pair Second and
    /// SecondArea, or one side of the pair First and FirstArea.
    /// </summary>
    public enum SwitchOff { LaterPairsStaticCollider, LaterPairsMovingCollider, LaterPairsObject, LaterPairsObjectDestroyed, OwnPartner, Itself }

    /// <summary>
    /// Six targets, each from an enter and from an exit callback, make 12 cases.
    /// </summary>
    public static TheoryData<SwitchOff, bool> Cases()
    {
        var cases = new TheoryData<SwitchOff, bool>();
        foreach (var what in Enum.GetValues<SwitchOff>())
        {
            cases.Add(what, false);
            cases.Add(what, true);
        }
        return cases;
    }

    /// <summary>
    /// Two pairs begin in the same contact pass (or a third pair ends in it); a callback of the first switches a
    /// collider off. No callback sees an exit from a partner it never entered.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ExitsNeverOutnumberEnters(SwitchOff what, bool fromAnExit)
    {
        using var host = new HeadlessHost();
        var first = Shapes.Box("First", new(100, 100), new(50, 50), moving: true);
        var firstArea = Shapes.Box("FirstArea", new(100, 100), new(50, 50));
        var second = Shapes.Box("Second", new(400, 100), new(50, 50), moving: true);
        var secondArea = Shapes.Box("SecondArea", new(400, 400), new(50, 50));
        var leaving = Shapes.Box("Leaving", new(700, 100), new(50, 50), moving: true);
        var leftArea = Shapes.Box("LeftArea", new(700, 100), new(50, 50));
        var recorders = new[] { first, firstArea, second, secondArea, leaving, leftArea }.Select(Shapes.Recorder).ToArray();
        // Lets the pairs that already overlap, First and Leaving with their areas, enter before
        // the hook exists, so those enters cannot set it off.
        host.Step();
        var hook = (fromAnExit ? leaving : first).GameObject.AddComponent<TriggerHook>();
        bool done = false;
        // Acts once, so later callbacks of the same hook cannot switch anything again.
        void Act()
        {
            if (done) return;
            done = true;
            switch (what)
            {
                case SwitchOff.LaterPairsStaticCollider: secondArea.Enabled = false; break;
                case SwitchOff.LaterPairsMovingCollider: second.Enabled = false; break;
                case SwitchOff.LaterPairsObject: secondArea.GameObject.SetActive(false); break;
                case SwitchOff.LaterPairsObjectDestroyed: GameObject.Destroy(secondArea.GameObject); secondArea.Enabled = false; break;
                case SwitchOff.OwnPartner: firstArea.Enabled = false; break;
                default: first.Enabled = false; break;
            }
        }
        if (fromAnExit) hook.onExit = Act;
        else hook.onEnter = Act;

        // In one pass: First leaves and comes back to its area (entering again), Second reaches its area, Leaving leaves.
        first.Transform.Position = new(100, 800);
        // First has to leave in a pass of its own; had it gone and returned between two steps,
        // there would be no new enter for the hook.
        host.Step();
        first.Transform.Position = new(100, 100);
        second.Transform.Position = new(400, 400);
        leaving.Transform.Position = new(700, 800);
        host.Step(3);

        // Guards against an empty success: if the hook had not fired, balanced recordings would
        // prove nothing.
        Assert.True(done);
        foreach (var recorder in recorders) AssertBalanced(recorder);
    }

    /// <summary>
    /// First's enter switches SecondArea off before the pair Second and SecondArea has had its own.
    /// In the second case Third's enter switches it on again within the same pass, and the pair
    /// must still wait for the next one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APairSkippedBeforeItsEnterBeginsWhenTheColliderComesBack(bool backWithinThePass)
    {
        using var host = new HeadlessHost();
        var first = Shapes.Box("First", new(100, 100), new(50, 50), moving: true);
        Shapes.Box("FirstArea", new(100, 100), new(50, 50));
        var second = Shapes.Box("Second", new(400, 100), new(50, 50), moving: true);
        var secondArea = Shapes.Box("SecondArea", new(400, 100), new(50, 50));
        var third = Shapes.Box("Third", new(700, 100), new(50, 50), moving: true);
        Shapes.Box("ThirdArea", new(700, 100), new(50, 50));
        var log = Shapes.Recorder(second);
        first.GameObject.AddComponent<TriggerHook>().onEnter = () => secondArea.Enabled = false;
        if (backWithinThePass) third.GameObject.AddComponent<TriggerHook>().onEnter = () => secondArea.Enabled = true;

        host.Step();
        Assert.Empty(log.Events);

        // Changes nothing in the case where Third has already switched the collider on, so both
        // cases go on from the same state.
        secondArea.Enabled = true;
        host.Step();
        // A complete start is expected, enter and then stay, not a stay for a contact that was
        // never announced.
        Assert.Equal(["enter SecondArea", "stay SecondArea"], log.Events);
    }

    /// <summary>
    /// Replays the events with a count of open contacts per partner. "enter A", "exit A", "exit A"
    /// gives 1, 0, -1 and fails at the third. A stay needs a count above 0. A contact still open at
    /// the end is accepted.
    /// </summary>
    static void AssertBalanced(TriggerRecorder recorder)
    {
        var open = new Dictionary<string, int>();
        foreach (var e in recorder.Events)
        {
            // Splits at the first space, so a partner name may itself contain spaces.
            var (phase, other) = (e[..e.IndexOf(' ')], e[(e.IndexOf(' ') + 1)..]);
            int now = open.GetValueOrDefault(other);
            if (phase == "enter") open[other] = now + 1;
            else if (phase == "exit") open[other] = now - 1;
            else Assert.True(now > 0, $"{recorder.Name} got a stay from {other} outside a contact: {string.Join(", ", recorder.Events)}");
            Assert.True(open.GetValueOrDefault(other) >= 0, $"{recorder.Name} got an exit from {other} without an enter: {string.Join(", ", recorder.Events)}");
        }
    }
}

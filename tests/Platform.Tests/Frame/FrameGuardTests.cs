/*
 * Checks that one misbehaving callback cannot disturb the rest of the frame. Each case runs a
 * headless host with a Bystander that outlives scene changes and loads the stage scene in its
 * first update, which builds a FaultyActor. Over twelve frames the test feeds in a press, a drag
 * and a release, and after each step checks that the bystander was updated and drawn. At the end
 * it checks that the actor was hit and that a throw, and no other fault, was logged.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Physics2D;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Tests.UI;
using HairSalon.Platform.UI;
using Platform.Tests.Support;

namespace HairSalon.Platform.Tests.Frame;

public class FrameGuardTests
{
    const int Frames = 12;
    static readonly Vector2 ActorAt = new(540, 960);
    static readonly Color BystanderColour = new(0.2f, 0.4f, 0.6f);

    /// <summary>
    /// Pairs each stage with each fault, 26 times 3 or 78 cases, so a new enum member is covered
    /// without an edit here. FaultyActor must then be able to reach it, or the hits check fails.
    /// </summary>
    public static TheoryData<FrameStage, Fault> Cases()
    {
        var cases = new TheoryData<FrameStage, Fault>();
        foreach (var stage in Enum.GetValues<FrameStage>())
            foreach (var fault in Enum.GetValues<Fault>())
                cases.Add(stage, fault);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AFaultyCallbackIsLoggedOnceAndTheFrameGoesOnForEveryoneElse(FrameStage stage, Fault fault)
    {
        // Filled in by the scene builder when the stage is loaded, so it is still null while the
        // host is being set up.
        FaultyActor? actor = null;
        var scenes = new[]
        {
            new LambdaSceneBuilder("Stage", _ => actor = BuildStage(stage, fault)),
            new LambdaSceneBuilder("Next", _ => new GameObject("nextRoot")),
        };
        using var host = new HeadlessHost(scenes: scenes);
        var bystanderCanvas = UiFactory.Canvas("Bystanders", sortingOrder: 5);
        var bystanderImage = UiFactory.Image(bystanderCanvas, "Bystander", new Vector2(100, 100), new Vector2(50, 50));
        bystanderImage.Color = BystanderColour;
        var bystander = bystanderImage.GameObject.AddComponent<Bystander>();
        // Without this the bystander would go with the first scene load, and its counts would
        // stop.
        GameObject.DontDestroyOnLoad(bystanderCanvas.GameObject);

        for (int frame = 1; frame <= Frames; frame++)
        {
            // Input is queued before the step that is to handle it. The release lies 30 to the
            // right of the press, still inside the actor's half width of 100, so the same gesture
            // can serve drag, pointer up and click.
            if (frame == 5) host.Engine.Input.QueuePress(ActorAt);
            if (frame == 6) host.Engine.Input.QueueMove(ActorAt + new Vector2(30, 0));
            if (frame == 7) host.Engine.Input.QueueRelease(ActorAt + new Vector2(30, 0));
            host.Step();

            // Comparing with the frame number catches a skipped update as well as a doubled one,
            // in the very frame where it happens.
            Assert.Equal(frame, bystander.updates);
            Assert.Equal(frame, bystander.lateUpdates);
            Assert.True(DrawsBystander(host.Engine.DrawList), $"the bystander's quad is missing in frame {frame}");
        }

        Assert.NotNull(actor);
        Assert.True(actor.hits > 0, $"{stage} was never reached");
        var errors = host.LogMessages.Where(m => m.Level == LogLevel.Error).ToList();
        if (fault == Fault.Throws)
        {
            var error = Assert.Single(errors);
            Assert.Contains("Actor", error.Message);
            Assert.Contains($"{stage} went wrong", error.Message);
            Assert.Contains(nameof(FaultyActor), error.StackTrace);
        }
        else
        {
            Assert.Empty(errors);
        }
    }

    static FaultyActor BuildStage(FrameStage stage, Fault fault)
    {
        var canvas = UiFactory.Canvas("Stage");
        // The canvas is fitted to the screen only once the scene is built: place the actor at its centre.
        var image = UiFactory.Image(canvas, "Actor", ActorAt, new Vector2(200, 200));
        image.Transform.AnchoredPosition = Vector2.Zero;
        if (stage is FrameStage.TriggerEnter or FrameStage.TriggerStay or FrameStage.TriggerExit)
        {
            image.GameObject.AddComponent<Rigidbody2D>();
            image.GameObject.AddComponent<BoxCollider2D>();
            var area = new GameObject("Area", canvas.Transform);
            area.Transform.SizeDelta = new Vector2(100, 100);
            area.AddComponent<BoxCollider2D>();
        }
        var actor = image.GameObject.AddComponent<FaultyActor>();
        // The fields are set after AddComponent, so the test relies on Awake and OnEnable running
        // later. Their defaults are Awake and Throws, and an Awake inside AddComponent would throw
        // in every case.
        actor.stage = stage;
        actor.fault = fault;
        return actor;
    }

    /// <summary>
    /// Recognises the quad by its exact colour and first corner: a 50 by 50 image centred on (100,
    /// 100) starts at 100 - 25 = 75 on both axes.
    /// </summary>
    static bool DrawsBystander(DrawList list)
    {
        foreach (var command in list.Commands)
            if (command.Kind == DrawCommandKind.Quad && command.Color == BystanderColour && command.P0 == new Vector2(75, 75)) return true;
        return false;
    }
}

/*
 * Tests the animator's state machine together with the clips it plays: events, curves, sprite
 * swaps, transitions, stopping and error reports. A test starts a HeadlessHost, builds a
 * controller from states and transitions, attaches it to an object and steps frames of a fixed
 * 1/60 s. Results are read from the state name, the transform, a FrameRecorder that lists the
 * events it received, or a SpriteHolder that takes the swapped sprite. The first step shows a
 * state at time 0, so n further steps put it at n/60 s.
 */
using System.Numerics;
using HairSalon.Platform.Animation;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Tests.Animation;

public class AnimatorTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// Each time becomes an event that passes its own index in the argument list, so the recorder's
    /// list shows which events fired and in what order.
    /// </summary>
    static AnimationClip FramesClip(string name, float length, bool loop, params float[] times)
    {
        var clip = new AnimationClip(name, length, loop);
        // Added out of order on purpose: the clip keeps its events in time order.
        for (int i = times.Length - 1; i >= 0; i--)
            clip.AddEvent(AnimationEvent.Call<FrameRecorder>(times[i], static (r, frame) => r.Show(frame), i));
        return clip;
    }

    /// <summary>
    /// Puts the recorder on the animator's own object, where the clip's events look for it. A host
    /// has to be running first, because the objects belong to its engine.
    /// </summary>
    static (Animator Animator, FrameRecorder Recorder) Face(AnimatorController controller)
    {
        var obj = new GameObject("face");
        var recorder = obj.AddComponent<FrameRecorder>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, recorder);
    }

    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 0, 1, 2, 0, 1 })]
    [InlineData(false, new[] { 0, 1, 2 })]
    public void Frame_events_fire_in_order_once_per_pass_including_start_and_end(bool loop, int[] expected)
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController();
        controller.AddState("Blink", FramesClip("blink", 0.5f, loop, 0f, 0.25f, 0.5f));
        var (_, recorder) = Face(controller);

        host.Step(1, Frame);
        Assert.Equal([0], recorder.Frames);
        // With the first step this makes about 1.35 s: two full passes of 0.5 s and a third that
        // is past 0.25 s but short of its end. The looping list therefore ends in 0, 1, and the
        // other stays at one pass.
        host.Step(80, Frame);
        Assert.Equal(expected, recorder.Frames);
    }

    [Fact]
    public void A_trigger_starts_an_expression_that_returns_to_idle_at_its_clip_end()
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController();
        // The first state added is the one the animator starts in.
        var idle = controller.AddState("Idol", new AnimationClip("idle", 1f, loop: true));
        var surprised = controller.AddState("Surprised", FramesClip("surprised", 0.5f, false, 0f, 0.5f));
        controller.AddAnyStateTransition(surprised).WhenTrigger("Surprised");
        surprised.AddTransition(idle).AfterClipEnd();
        var (animator, recorder) = Face(controller);

        host.Step(1, Frame);
        Assert.Equal("Idol", animator.GetCurrentStateName());
        // The trigger only takes effect in the next step, which enters the state and fires its
        // event at time 0 in the same frame.
        animator.SetTrigger("Surprised");
        host.Step(1, Frame);
        Assert.Equal("Surprised", animator.GetCurrentStateName());
        Assert.Equal([0], recorder.Frames);
        // 28 frames reach about 0.47 s, just short of the clip's 0.5 s. The next three cross the
        // end, and the event placed exactly there must still fire before the state is left.
        host.Step(28, Frame);
        Assert.Equal("Surprised", animator.GetCurrentStateName());
        host.Step(3, Frame);
        Assert.Equal("Idol", animator.GetCurrentStateName());
        Assert.Equal([0, 1], recorder.Frames);
        // One more second in idle shows that the trigger was used up; a trigger still set would
        // start the expression again through the any-state transition.
        host.Step(60, Frame);
        Assert.Equal("Idol", animator.GetCurrentStateName());
    }

    [Fact]
    public void A_bool_switches_states_whose_curves_and_sprites_drive_the_object()
    {
        using var host = new HeadlessHost();
        var texture = new Texture2D("atlas", 2, 1);
        var offSprite = new Sprite("off", texture, new Rect(0, 0, 1, 1), Vector2.Zero);
        var onSprite = new Sprite("on", texture, new Rect(1, 0, 1, 1), Vector2.Zero);
        // An empty path drives the animator's own object, and "item" drives the child of that
        // name.
        var on = new AnimationClip("on", 0.2f)
            .AddCurve("", AnimatedProperty.ScaleX, Curve.Linear(0f, 1f, 0.2f, 1.2f))
            .AddCurve("item", AnimatedProperty.AnchoredPositionY, Curve.Steps(new Keyframe(0f, 0f), new Keyframe(0.1f, 150f)))
            .AddSprites("item", new SpriteKeyframe(0f, onSprite));
        // Even a clip of length 0 applies its keys at time 0. That is what puts the scale and the
        // sprite back when the toggle returns to Off.
        var off = new AnimationClip("off", 0f)
            .AddCurve("", AnimatedProperty.ScaleX, new Curve(new Keyframe(0f, 1f)))
            .AddSprites("item", new SpriteKeyframe(0f, offSprite));
        var controller = new AnimatorController();
        var offState = controller.AddState("Off", off);
        var onState = controller.AddState("On", on);
        offState.AddTransition(onState).WhenBool("Value", true);
        onState.AddTransition(offState).WhenBool("Value", false);

        var toggle = new GameObject("toggle");
        var item = new GameObject("item", toggle.Transform);
        var holder = item.AddComponent<SpriteHolder>();
        var animator = toggle.AddComponent<Animator>();
        animator.Controller = controller;
        host.Step(1, Frame);
        Assert.Same(offSprite, holder.Sprite);

        animator.SetBool("Value", true);
        host.Step(1, Frame);
        Assert.Equal("On", animator.GetCurrentStateName());
        Assert.Same(onSprite, holder.Sprite);
        host.Step(3, Frame);
        // Three frames are 0.05 s, a quarter of the 12-frame clip, so the linear scale is 1.05.
        // The stepped position is still 0 because its next key lies at 0.1 s.
        Assert.Equal(1f + 0.2f * (3f / 12f), toggle.Transform.LocalScale.X, 1e-3f);
        Assert.Equal(0f, item.Transform.AnchoredPosition.Y);
        // Nine frames are 0.15 s, past the key at 0.1 s, so the position has jumped to 150 with no
        // values between.
        host.Step(6, Frame);
        Assert.Equal(150f, item.Transform.AnchoredPosition.Y);

        animator.SetBool("Value", false);
        host.Step(1, Frame);
        Assert.Equal("Off", animator.GetCurrentStateName());
        Assert.Equal(1f, toggle.Transform.LocalScale.X);
        Assert.Same(offSprite, holder.Sprite);
    }

    [Fact]
    public void Stop_freezes_the_current_frame_until_a_state_is_played()
    {
        using var host = new HeadlessHost();
        var clip = FramesClip("happy", 1f, true, 0f, 0.5f).AddCurve("", AnimatedProperty.ScaleY, Curve.Linear(0f, 1f, 1f, 2f));
        var controller = new AnimatorController();
        controller.AddState("Happy", clip);
        var idle = controller.AddState("Idol", null);
        controller.AddAnyStateTransition(idle).WhenTrigger("Idol");
        var (animator, recorder) = Face(controller);
        // About a quarter of a second in: the scale has moved away from 1 and the event at 0.5 s
        // has not fired yet.
        host.Step(16, Frame);
        float scale = animator.Transform.LocalScale.Y;

        animator.Stop();
        // Set while stopped, so a whole second of frames must neither follow the transition nor
        // move the curve or fire the next event.
        animator.SetTrigger("Idol");
        host.Step(60, Frame);
        Assert.Equal(scale, animator.Transform.LocalScale.Y);
        Assert.Equal([0], recorder.Frames);
        Assert.Equal("Happy", animator.GetCurrentStateName());

        // Clears the trigger that was set during the stop, so it can't carry the animator to Idol
        // once it runs again.
        animator.ResetTrigger("Idol");
        animator.Play("Happy");
        Assert.False(animator.IsStopped);
        // No frame is stepped after Play, so Play itself must apply the pose at time 0 and fire
        // the first event, which gives the second 0 in the list.
        Assert.Equal(1f, animator.Transform.LocalScale.Y);
        Assert.Equal([0, 0], recorder.Frames);
    }

    [Fact]
    public void Unknown_parameters_and_states_are_reported_and_ignored()
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController();
        var idle = controller.AddState("Idol", null);
        controller.AddAnyStateTransition(idle).WhenTrigger("Idol");
        var (animator, _) = Face(controller);

        animator.SetTrigger("Sneeze");
        // "Idol" exists, but as a trigger, so the call is reported as a wrong type and not as an
        // unknown name.
        animator.SetBool("Idol", true);
        animator.Play("Sneeze");
        host.Step(1, Frame);
        Assert.True(host.Logged("no parameter \"Sneeze\""));
        Assert.True(host.Logged("parameter \"Idol\" is a Trigger"));
        Assert.True(host.Logged("no state \"Sneeze\""));
        Assert.Equal("Idol", animator.GetCurrentStateName());
    }

    [Fact]
    public void Copies_share_the_state_machine_but_keep_their_own_state()
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController();
        var off = controller.AddState("Off", null);
        var on = controller.AddState("On", null);
        off.AddTransition(on).WhenBool("Value", true);
        // The controller is set on the template, so both copies refer to one state machine.
        // Parameter values and the current state belong to each animator, and setting the bool on
        // one must leave the other in Off.
        var template = GameObject.CreateTemplate("toggle");
        template.AddComponent<Animator>().Controller = controller;

        var a = GameObject.Instantiate(template).GetComponent<Animator>()!;
        var b = GameObject.Instantiate(template).GetComponent<Animator>()!;
        a.SetBool("Value", true);
        host.Step(2, Frame);
        Assert.Equal("On", a.GetCurrentStateName());
        Assert.Equal("Off", b.GetCurrentStateName());
        Assert.Same(controller, b.Controller);
    }

    [Fact]
    public void A_throwing_event_is_logged_and_the_clip_goes_on()
    {
        using var host = new HeadlessHost();
        // Both events lie within the 20 frames, about 0.33 s. The one at 0.2 s is recorded only if
        // the exception from 0.1 s is caught inside the animator and playback continues.
        var clip = new AnimationClip("blink", 0.5f)
            .AddEvent(new AnimationEvent(0.1f, static (_, _) => throw new InvalidOperationException("eyelid stuck")))
            .AddEvent(AnimationEvent.Call<FrameRecorder>(0.2f, static (r, i) => r.Show(i), 7));
        var controller = new AnimatorController();
        controller.AddState("Blink", clip);
        var (_, recorder) = Face(controller);

        host.Step(20, Frame);
        Assert.True(host.Logged("eyelid stuck"));
        Assert.Equal([7], recorder.Frames);
    }

    [Fact]
    public void Cycling_between_states_allocates_nothing_per_frame()
    {
        using var host = new HeadlessHost();
        var texture = new Texture2D("atlas", 1, 1);
        var sprite = new Sprite("lid", texture, new Rect(0, 0, 1, 1), Vector2.Zero);
        int calls = 0;
        var idleClip = new AnimationClip("idle", 0.3f, loop: true)
            .AddCurve("eyes/lid", AnimatedProperty.ScaleY, Curve.Linear(0f, 1f, 0.3f, 0.9f))
            .AddEvent(new AnimationEvent(0f, (_, _) => calls++));
        // The null key at 0.05 s takes the sprite away, so clearing a sprite is part of the
        // measured work too.
        var blinkClip = new AnimationClip("blink", 0.1f)
            .AddSprites("eyes/lid", new SpriteKeyframe(0f, sprite), new SpriteKeyframe(0.05f, null))
            .AddEvent(new AnimationEvent(0.1f, (_, _) => calls++));
        var controller = new AnimatorController();
        var idle = controller.AddState("Idol", idleClip);
        var blink = controller.AddState("Blink", blinkClip);
        // The idle clip loops, yet this transition still leaves it at the end of a pass. The two
        // states take turns without any parameter being set.
        idle.AddTransition(blink).AfterClipEnd();
        blink.AddTransition(idle).AfterClipEnd();
        var face = new GameObject("face");
        var eyes = new GameObject("eyes", face.Transform);
        new GameObject("lid", eyes.Transform).AddComponent<SpriteHolder>();
        var animator = face.AddComponent<Animator>();
        animator.Controller = controller;
        // One second of warm-up goes through both states several times, so one-time allocations
        // fall outside the measurement.
        host.Step(60, Frame);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Update is called directly to keep the host's own frame work out of the byte count.
        for (int i = 0; i < 600; i++) animator.Update();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against measuring an idle animator. One cycle lasts about 0.4 s and makes two
        // calls, so 600 updates, or 10 s, give roughly 50.
        Assert.True(calls > 40);
        Assert.False(host.Logged("missing"));
    }
}

using HairSalon.Platform.Animation;

namespace HairSalon.Game.Scenes;

/// <summary>
/// The face's state machine: an idle loop that blinks now and then, and one clip per expression that shows its
/// frames, holds the last one and hands back to idle. Every trigger leads to its state from any state.
/// </summary>
public static class FaceAnimator
{
    const float FRAME = 0.1f;
    const float HOLD = 0.9f;
    const float IDLE_LOOP = 4.6f;
    static readonly float[] blinkTimes = [2.1f, 4.0f, 4.25f];

    public static AnimatorController Create(AnimationData data)
    {
        var controller = new AnimatorController();
        var idle = controller.AddState("Idol", IdleClip(data.animations.blink.frames.Length));
        controller.AddAnyStateTransition(idle).WhenTrigger("Idol");
        Expression(controller, "Surprised", data.animations.surprised.frames.Length, static (f, i) => f.Surprised(i));
        Expression(controller, "Happy", data.animations.happy.frames.Length, static (f, i) => f.Happy(i));
        Expression(controller, "HairDry", data.animations.hairDry.frames.Length, static (f, i) => f.HairDry(i));
        Expression(controller, "Relaxing", data.animations.relaxing.frames.Length, static (f, i) => f.Relaxing(i));
        return controller;
    }

    // Blinks at uneven times (one single, one double) so the loop does not look mechanical.
    static AnimationClip IdleClip(int frames)
    {
        var clip = new AnimationClip("Idol", IDLE_LOOP, loop: true);
        clip.AddEvent(AnimationEvent.Call<Face>(0f, static (f, i) => f.Blink(i), 0));
        foreach (var start in blinkTimes)
        {
            for (int i = 1; i < frames; i++) clip.AddEvent(AnimationEvent.Call<Face>(start + (i - 1) * 0.05f, static (f, i) => f.Blink(i), i));
            clip.AddEvent(AnimationEvent.Call<Face>(start + (frames - 1) * 0.05f, static (f, i) => f.Blink(i), 0));
        }
        return clip;
    }

    static void Expression(AnimatorController controller, string name, int frames, Action<Face, int> show)
    {
        float end = frames * FRAME + HOLD;
        var clip = new AnimationClip(name, end);
        for (int i = 0; i < frames; i++) clip.AddEvent(AnimationEvent.Call(i * FRAME, show, i));
        clip.AddEvent(AnimationEvent.Call<Face>(end, static f => f.Idol()));
        var state = controller.AddState(name, clip);
        controller.AddAnyStateTransition(state).WhenTrigger(name);
    }
}

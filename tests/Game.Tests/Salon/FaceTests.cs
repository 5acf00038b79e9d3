/*
 * Exercises the character's face inside a running salon scene: expression triggers, blink frames,
 * eyebrows, the final freeze and the pupils that follow a finger. Each test builds its own
 * SalonHost for a character number, moves its clock with Run or Step, then requests a trigger or
 * shows a frame directly and reads back sprite names, active flags, voices or positions. The time
 * run beforehand matters, because the entrance puts its own expression on the face and the idle
 * state "Idol" is only there once that has ended.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Animation;
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace Game.Tests.Salon;

public class FaceTests
{
    /// <summary>
    /// Counts the voices on one audio source only, so sounds from other sources don't disturb the
    /// comparison. It reads the static OneShotSound.instance, so a salon must be running.
    /// </summary>
    static int Voices(SalonHost salon) => salon.Host.Engine.Audio.Voices.Count(v => v.Source == OneShotSound.instance!.audioSources[1]);

    [Fact]
    public void AnExpressionFromIdleStartsAtOnceWithItsVoiceAndAnotherFollowsASecondLaterSilently()
    {
        using var salon = new SalonHost(1);
        var face = salon.Manager.face;
        salon.Host.Run(4f);
        Assert.Equal("Idol", face.currentTrigger);
        int started = salon.Host.Engine.Audio.Voices.Count;

        face.SetTrigger("Surprised");
        Assert.Equal("Surprised", face.currentTrigger);
        Assert.True(Voices(salon) >= 1);
        salon.Host.Step();
        Assert.Equal("Surprised", face.animator.GetCurrentStateName());

        // The second request has to wait. After 0.9 s the old expression still holds, and at 0.9 +
        // 0.15 = 1.05 s the new one has replaced it, which brackets the one-second delay.
        int voicesBefore = Voices(salon);
        face.SetTrigger("Happy");
        Assert.Equal("Surprised", face.currentTrigger);
        salon.Host.Run(0.9f);
        Assert.Equal("Surprised", face.currentTrigger);
        salon.Host.Run(0.15f);
        Assert.Equal("Happy", face.currentTrigger);
        // An upper bound rather than equality: the first voice may finish meanwhile, but a higher
        // count would mean that the delayed expression spoke too.
        Assert.True(Voices(salon) <= voicesBefore);
        Assert.True(salon.Host.Engine.Audio.Voices.Count >= started);
    }

    [Fact]
    public void RequestingTheCurrentExpressionDoesNothing()
    {
        using var salon = new SalonHost(2);
        var face = salon.Manager.face;
        salon.Host.Run(4f);
        face.SetTrigger("Happy");
        // No frame runs between this count and the next, so an exact match shows that the repeated
        // request itself started no sound.
        int voices = salon.Host.Engine.Audio.Voices.Count;
        face.SetTrigger("Happy");
        Assert.Equal(voices, salon.Host.Engine.Audio.Voices.Count);
    }

    [Fact]
    public void TheEntranceRelaxesTheFaceThenItReturnsToIdleAndBlinks()
    {
        using var salon = new SalonHost(3);
        var face = salon.Manager.face;
        salon.Host.Run(0.3f);
        Assert.Equal("Relaxing", face.currentTrigger);
        salon.Host.Run(4f);
        Assert.Equal("Idol", face.currentTrigger);
        Assert.Equal("Idol", face.animator.GetCurrentStateName());
        var seen = new HashSet<string>();
        // Blink frames are short, so the sprite is sampled after every one of the 300 steps. A
        // single look at a fixed time could miss them.
        for (int i = 0; i < 300; i++)
        {
            salon.Host.Step();
            seen.Add(face.face.Sprite!.Name);
        }
        Assert.Contains("character03_blink_02.png", seen);
        Assert.Contains("character03_blink_00.png", seen);
    }

    [Fact]
    public void ClosedEyeFramesHideTheWhitesAndPupils()
    {
        using var salon = new SalonHost(1);
        var face = salon.Manager.face;
        salon.Host.Step();
        face.Happy(2);
        Assert.False(face.pupils.GameObject.ActiveSelf);
        Assert.False(face.headBack_white.GameObject.ActiveSelf);
        face.Happy(1);
        Assert.True(face.pupils.GameObject.ActiveSelf);
        // The whites must also come back when the next frame belongs to another expression, here
        // from HairDry(2) to Blink(0).
        face.HairDry(2);
        face.Blink(0);
        Assert.True(face.headBack_white.GameObject.ActiveSelf);
    }

    [Fact]
    public void CharacterFiveBorrowsCharacterThreesEyebrows()
    {
        using var salon = new SalonHost(5);
        var face = salon.Manager.face;
        salon.Host.Step();
        Assert.Equal("character03_eyebrows_00.png", face.eyebrows.Sprite!.Name);
        // One call changes two images: the face takes character 5's own frame 1 while the eyebrows
        // take frame 1 of character 3.
        face.Surprised(1);
        Assert.Equal("character03_eyebrows_01.png", face.eyebrows.Sprite!.Name);
        Assert.Equal("character05_surprised_01.png", face.face.Sprite!.Name);
    }

    [Fact]
    public void FreezeAndSmileStopsTheFaceOnTheHappyFace()
    {
        using var salon = new SalonHost(4);
        var face = salon.Manager.face;
        salon.Host.Run(1f);
        face.FreezeAndSmile();
        // The clock reaches 6 s, well past the point where the entrance test finds the face back
        // at idle, so a face that was still animating would have dropped the happy sprite.
        salon.Host.Run(5f);
        Assert.Equal("character04_happyFace", face.face.Sprite!.Name);
        Assert.True(face.pupils.GameObject.ActiveSelf);
    }

    [Fact]
    public void ThePupilsFollowTheFingerWithinTheirLimitsAndGoHomeOnRelease()
    {
        using var salon = new SalonHost(1);
        salon.Host.Run(2f);
        var pupils = salon.Manager.pupilsImage.Transform;
        var component = pupils.GameObject.GetComponent<Pupils>()!;
        // A function, not a stored value, because the parent moves with the character. Each
        // assertion needs the rest position of that moment, whereas home stays fixed to place the
        // finger.
        Vector2 Rest() => pupils.Parent!.TransformPoint(component.startLocalPosition);
        var home = Rest();
        // 500 below the eyes is past the 430 limit and still above the strip's tool-free zone.
        salon.Host.Press(home + new Vector2(300, -500));
        salon.Host.Run(1f);
        var finger = home + new Vector2(300, -500);
        // Sideways the pupils move 0.033 of the finger's distance, about 9.9 for 300. The last
        // argument compares after rounding to whole units.
        Assert.Equal(Rest().X + (finger.X - Rest().X) * 0.033f, pupils.Position.X, 0);
        // The downward distance of 500 is cut to 430, and 430 × 0.06 = 25.8. Without the limit it
        // would be 30.
        Assert.Equal(Rest().Y - 25.8f, pupils.Position.Y, 0);
        salon.Host.Move(home + new Vector2(0, 500));
        salon.Host.Run(1f);
        // Upwards the factor is 0.02, so a finger 500 above gives a shift of about 10.
        Assert.Equal(Rest().Y + (home.Y + 500 - Rest().Y) * 0.02f, pupils.Position.Y, 0);
        salon.Host.Release();
        salon.Host.Run(0.5f);
        Assert.Equal(component.startLocalPosition, pupils.LocalPosition);
        Assert.False(Pupils.Active);
    }

    /// <summary>
    /// Measures width between corners 1 and 2 and height between corners 0 and 1. World corners
    /// include the scale of all parents, which SizeDelta alone would not show.
    /// </summary>
    static Vector2 OnScreen(RectTransform t)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        t.GetWorldCorners(corners);
        return new Vector2(Vector2.Distance(corners[1], corners[2]), Vector2.Distance(corners[0], corners[1]));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryFaceAndEyebrowFrameShowsAtItsOwnSizeOnScreen(int character)
    {
        using var salon = new SalonHost(character);
        salon.Host.Run(0.5f);
        var face = salon.Manager.face;
        var shown = new List<string>();
        // Compares the sprite name first, then the measured size with a tolerance of half a unit,
        // and records the name so that the end of the test can count the checks.
        void Check(string expected, Image image, Vector2 size)
        {
            Assert.Equal(expected, image.Sprite!.Name);
            var onScreen = OnScreen(image.Transform);
            Assert.True(Vector2.Distance(size, onScreen) < 0.5f, $"{expected} is {onScreen} on screen, not {size}");
            shown.Add(expected);
        }
        string own = $"character{character:00}";
        string brows = character == 5 ? "character03" : own;
        var faceSize = new Vector2(380, 280);
        var animations = face.animationData.animations;
        face.BackToNormal();
        Check($"{own}_blink_00.png", face.face, faceSize);
        Check($"{brows}_eyebrows_00.png", face.eyebrows, new Vector2(380, 120));
        foreach (var (frames, show) in new (AnimationObject, Action<int>)[]
                 {
                     (animations.blink, face.Blink), (animations.surprised, face.Surprised), (animations.happy, face.Happy),
                     (animations.hairDry, face.HairDry), (animations.relaxing, face.Relaxing),
                 })
            for (int i = 0; i < frames.frames.Length; i++)
            {
                show(i);
                // The frame lists are written for character 1, so "character01_blink_00.png"
                // becomes "character05_blink_00.png" for character 5.
                Check(frames.frames[i].Replace("character01", own), face.face, faceSize);
            }
        // Surprised also sets the eyebrows, using the same index. The eyebrow list must therefore
        // be at least as long as the surprised list.
        for (int i = 0; i < animations.surprised.frames.Length; i++)
        {
            face.Surprised(i);
            Check(animations.eyebrows.frames[i].Replace("character01", brows), face.eyebrows, new Vector2(380, 120));
        }
        // Keeps empty frame lists from passing unnoticed: only two checks happen outside the
        // loops, so the loops must add at least 18.
        Assert.True(shown.Count >= 20);
    }
}

using HairSalon.Platform.Animation;
using HairSalon.Platform.Input;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Storage;
using HairSalon.Platform.UI;

namespace HairSalon.Game;

/// <summary>
/// The character's expressions: a state machine whose clips swap face and eyebrow frames and return to idle.
/// A new expression starts at once, with its voice, only from idle; otherwise it follows a second later, silently.
/// </summary>
public sealed class Face : Behaviour
{
    public const string OPEN_EYES_FRAME = "character01_blink_00.png";
    const string NEUTRAL_EYEBROWS_FRAME = "character01_eyebrows_00.png";

    public SpriteAtlas faceAtlas = null!;
    public Image face = null!;
    public Image eyebrows = null!;
    public Image pupils = null!;
    public Image headBack_white = null!;
    public TextAsset? animationsJson;
    public Sprite? happyFace;
    public string characterName = "character01";
    public AnimationData animationData = new();
    public Animator animator = null!;
    public string currentTrigger = "Idol";
    public bool LockIdol;
    [NoCopy] readonly Dictionary<string, string> ownFrameNames = new();

    protected override void Awake()
    {
        happyFace = face.Sprite;
        animator = GetComponent<Animator>()!;
        characterName = "character" + SelectedCharacter.Index.ToString("00");
        if (animationsJson == null)
        {
            Log.Error("Face frame document is missing; the face keeps its first frame.");
            return;
        }
        try
        {
            animationData = JsonData.FromJson<AnimationData>(animationsJson.Text, animationsJson.Name);
        }
        catch (JsonDocumentException e)
        {
            Log.Error(e.Message);
        }
    }

    public void SetTrigger(string trigger)
    {
        if (LockIdol || trigger == currentTrigger) return;
        if (currentTrigger != "Idol")
        {
            StartCoroutine(DelayedTrigger(trigger));
            return;
        }
        currentTrigger = trigger;
        animator.SetTrigger(trigger);
        OneShotSound.instance?.PlayEvent(trigger);
    }

    System.Collections.IEnumerator DelayedTrigger(string trigger)
    {
        yield return new WaitForSeconds(1f);
        if (currentTrigger == trigger) yield break;
        currentTrigger = trigger;
        animator.SetTrigger(trigger);
    }

    /// <summary>Called by the clips when an expression has played.</summary>
    public void Idol()
    {
        SetTrigger("Idol");
        if (Input.PointerHeld) LockIdol = true;
    }

    public void BackToNormal()
    {
        SetEyebrowsSprite(NEUTRAL_EYEBROWS_FRAME);
        SetFaceSprite(OPEN_EYES_FRAME);
    }

    public void FreezeAndSmile()
    {
        animator.Stop();
        ShowEyes(true);
        if (happyFace != null) Show(face, happyFace);
    }

    public void Surprised(int i)
    {
        SetFaceSprite(Frame(animationData.animations.surprised, i));
        SetEyebrowsSprite(Frame(animationData.animations.eyebrows, i));
    }

    public void Blink(int i) => SetFaceSprite(Frame(animationData.animations.blink, i));

    public void Happy(int i) => ShowClosingFrame(animationData.animations.happy, i);

    public void HairDry(int i) => ShowClosingFrame(animationData.animations.hairDry, i);

    public void Relaxing(int i) => ShowClosingFrame(animationData.animations.relaxing, i);

    // Frame 2 of these expressions has the eyes shut, so the whites and pupils must not show through.
    void ShowClosingFrame(AnimationObject frames, int i)
    {
        SetFaceSprite(Frame(frames, i));
        ShowEyes(i != 2);
    }

    void ShowEyes(bool visible)
    {
        headBack_white.GameObject.SetActive(visible);
        pupils.GameObject.SetActive(visible);
    }

    // Frames are named for character01; the renamed names are kept so blinking allocates nothing.
    string OwnFrameName(string spriteName)
    {
        if (!ownFrameNames.TryGetValue(spriteName, out var name))
            ownFrameNames[spriteName] = name = spriteName.Replace("character01", characterName);
        return name;
    }

    static string Frame(AnimationObject frames, int i) => i >= 0 && i < frames.frames.Length ? frames.frames[i] : "";

    void SetFaceSprite(string spriteName)
    {
        if (spriteName == OPEN_EYES_FRAME) ShowEyes(true);
        var name = OwnFrameName(spriteName);
        var sprite = faceAtlas.GetSprite(name);
        if (sprite == null)
        {
            Log.Warning($"Face frame {name} is missing.");
            return;
        }
        Show(face, sprite);
    }

    void SetEyebrowsSprite(string spriteName)
    {
        var name = spriteName.Replace("character01", characterName);
        var sprite = faceAtlas.GetSprite(name.Replace("character05", "character03"));
        if (sprite == null)
        {
            Log.Info(name);
            return;
        }
        Show(eyebrows, sprite);
    }

    // Frames differ in size, so each one brings its own pivot to stay aligned with the others.
    static void Show(Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        image.Transform.Pivot = sprite.NormalizedPivot;
    }
}

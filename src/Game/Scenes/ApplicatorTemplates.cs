/*
 * Makes the object a player drags for each thumbnail, and keeps it for reuse. For turns folder and
 * name into a class name through Kind, looks that up among the templates already made and calls
 * Create only on a miss. Create picks a builder by the item's behaviour (Makeup, Brush, Sponge,
 * Pictured or Worn), and each of these starts from Root, which gives the shared touch area, body
 * and select sound. A new item class needs an arm in both Kind and Create.
 */
using HairSalon.Platform.Animation;
using HairSalon.Platform.Particles;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Game.Scenes;

/// <summary>
/// The applicator each item thumbnail spawns, by the thumbnail folder it comes from (and, for the folder that
/// earrings and hats share, its name). Makeup folders also hold their panel's "sponge". One template per class.
/// </summary>
public sealed class ApplicatorTemplates
{
    const string APPLICATORS = "GamePlay/Applicators/";
    // Only this much around the finger decides what the item touches, so a big picture does not reach a slot it is not over.
    const float TOUCH_SIZE = 60f;
    static readonly string[] wearSounds = ["Pop 2", "Pop 3"];
    static readonly string[] brushSounds = ["Brush 1", "Brush 2", "Brush 3"];

    /// <summary>
    /// Keyed by class name, not by thumbnail, so two lipsticks share one template. What sets them
    /// apart has to be given to the copies, not to the template.
    /// </summary>
    readonly Dictionary<string, GameObject> made = new();

    /// <summary>The template for a thumbnail, or null (with a warning) for a folder no applicator belongs to.</summary>
    public GameObject? For(string folder, string thumbnail)
    {
        string? kind = Kind(folder, thumbnail);
        // Nothing is stored for an unknown folder, so the warning comes again on each request.
        if (kind == null)
        {
            Log.Warning($"No item belongs to the thumbnails of {folder}; {thumbnail} stays in its panel.");
            return null;
        }
        if (!made.TryGetValue(kind, out var template)) made[kind] = template = Create(kind);
        return template;
    }

    /// <summary>
    /// Folders are matched exactly, including case, and the list mixes "GamePlay" with "Gameplay",
    /// so a key must be spelled as the caller passes it. In the folder shared by earrings and hats,
    /// "earrings3" gives Earings and a name with another start gives Hat.
    /// </summary>
    static string? Kind(string folder, string thumbnail)
    {
        // Only the four makeup folders look at this; elsewhere a thumbnail called "sponge" is
        // treated like its neighbours.
        bool sponge = thumbnail == "sponge";
        return folder switch
        {
            "GamePlay/panel0_Mascara/Thumbnails" => sponge ? nameof(MascaraSponge) : nameof(Mascara),
            "GamePlay/panel1_Lipstick/Thumbnails" => sponge ? nameof(LipstickSponge) : nameof(Lipstick),
            "GamePlay/panel2_Blush/Thumbnails" => sponge ? nameof(BlushSponge) : nameof(BlushBrush),
            "GamePlay/panel3_EyeShadow/Thumbnails" => sponge ? nameof(EyeShadeSponge) : nameof(EyeShadeBrush),
            "GamePlay/panel8_Hair/Thumbnails" => nameof(HairColor),
            "GamePlay/panel10_EyeColor/Thumbnails" => nameof(EyeColor),
            "Gameplay/Panel6_Necklaces/Thumbnails" => nameof(Neckless),
            "Gameplay/Panel7_Necklaces/Thumbnails/Panel7a" => nameof(DressTop),
            "Gameplay/Panel7_Necklaces/Thumbnails/Panel7b" => nameof(Wings),
            "GamePlay/Panel8_Accessories/Thumbnails" => nameof(Sikot),
            "GamePlay/Panel9_Accessories/Thumbnails" => thumbnail.StartsWith("earrings", StringComparison.Ordinal) ? nameof(Earings) : nameof(Hat),
            "GamePlay/Panel10_Glasses/Thumbnails" => nameof(Sunglasses),
            "GamePlay/Panel12_MakeUp/Thumbnails" => nameof(Accessory),
            "GamePlay/panel_DressesBottoms/Thumbnails" => nameof(DressBottom),
            "GamePlay/panel_WaistAccessories/Thumbnails" => nameof(Waist),
            _ => null,
        };
    }

    /// <summary>
    /// Of the names Kind returns, only Sikot reaches the last arm. A class added to Kind but
    /// forgotten here would therefore become a Sikot without any warning.
    /// </summary>
    static GameObject Create(string kind) => kind switch
    {
        nameof(Lipstick) => Makeup<Lipstick>(kind, null, (0f, -70f)),
        nameof(Mascara) => Makeup<Mascara>(kind, "mascaraWand", (0f, -230f)),
        nameof(EyeShadeBrush) => Brush<EyeShadeBrush>(kind, "eyeShadowBrush"),
        nameof(BlushBrush) => Brush<BlushBrush>(kind, "blushBrush"),
        nameof(LipstickSponge) => Sponge<LipstickSponge>(kind, "lipstickSponge"),
        nameof(MascaraSponge) => Sponge<MascaraSponge>(kind, "mascaraSponge"),
        nameof(EyeShadeSponge) => Sponge<EyeShadeSponge>(kind, "eyeShadowSponge"),
        nameof(BlushSponge) => Sponge<BlushSponge>(kind, "blushSponge"),
        nameof(HairColor) => Pictured<HairColor>(kind, ["Sparkle"], (a, image) => a.image = image),
        nameof(EyeColor) => Pictured<EyeColor>(kind, ["Sparkle"], (a, image) => a.image = image),
        nameof(DressTop) => Worn<DressTop>(kind),
        nameof(DressBottom) => Worn<DressBottom>(kind),
        nameof(Earings) => Worn<Earings>(kind),
        nameof(Neckless) => Worn<Neckless>(kind),
        nameof(Wings) => Worn<Wings>(kind),
        nameof(Waist) => Worn<Waist>(kind),
        nameof(Hat) => Worn<Hat>(kind),
        nameof(Sunglasses) => Worn<Sunglasses>(kind),
        nameof(Accessory) => Worn<Accessory>(kind, "Accessory"),
        _ => Worn<Sikot>(kind, "Accessory"),
    };

    /// <summary>
    /// Returns the component along with its object, so the builders can go on to set fields of the
    /// concrete class. The collider has a Size of its own, so giving the transform a picture's size
    /// later does not by itself widen the 60-unit touch area.
    /// </summary>
    static (GameObject template, T applicator) Root<T>(string kind, string[] useSounds) where T : ItemUser, new()
    {
        var template = GameObject.CreateTemplate(kind);
        template.Transform.SizeDelta = new Vector2(TOUCH_SIZE, TOUCH_SIZE);
        template.AddComponent<BoxCollider2D>().Size = new Vector2(TOUCH_SIZE, TOUCH_SIZE);
        template.AddComponent<Rigidbody2D>();
        var applicator = template.AddComponent<T>();
        applicator.selectSoundName = "Pop 1";
        applicator.useSoundsNames = useSounds;
        return (template, applicator);
    }

    /// <summary>
    /// The pivot is the point of the picture that lands on the given position. With no sprite name
    /// the image stays empty, as for the tube, which is filled later.
    /// </summary>
    static Image Child(GameObject parent, string name, string? sprite, Vector2 size, Vector2 pivot, Vector2 position = default)
    {
        var child = new GameObject(name, parent.Transform);
        child.Transform.SizeDelta = size;
        child.Transform.Pivot = pivot;
        child.Transform.LocalPosition = position;
        var image = child.AddComponent<Image>();
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        if (sprite != null) image.Sprite = Resources.Load<Sprite>(APPLICATORS + sprite);
        return image;
    }

    /// <summary>
    /// Stays still until something plays it. At 40 to 120 units a second for 0.3 to 0.6 seconds, a
    /// sparkle travels between 12 and 72 units from where it starts.
    /// </summary>
    static ParticleSystem Glitter(GameObject parent)
    {
        var child = new GameObject("glitter", parent.Transform);
        var glitter = child.AddComponent<ParticleSystem>();
        glitter.Sprite = Resources.Load<Sprite>("GamePlay/Particles/sparkle");
        glitter.PlayOnAwake = false;
        glitter.ConeAngle = 180f;
        glitter.StartSpeed = new FloatRange(40f, 120f);
        glitter.StartSize = new FloatRange(16f, 34f);
        glitter.EmissionRate = 18f;
        glitter.StartLifetime = new FloatRange(0.3f, 0.6f);
        glitter.ShapeRadius = 30f;
        return glitter;
    }

    // The tube (child 1) shows the thumbnail's own picture; the mascara's wand stands out of it at the finger.
    static GameObject Makeup<T>(string kind, string? wand, (float x, float y) tube) where T : MakeupColor, new()
    {
        var (template, applicator) = Root<T>(kind, brushSounds);
        // The glitter is made before or after the tube to keep the tube at child index 1. With a
        // wand the order is wand, tube, glitter; without one it is glitter, tube. Making the
        // glitter at the same point in both cases would move the lipstick's tube to index 0.
        if (wand != null) Child(template, "wand", wand, new Vector2(120f, 240f), new Vector2(0.5f, 0.85f));
        else applicator.glitter = Glitter(template);
        Child(template, "tube", null, new Vector2(150f, 150f), new Vector2(0.5f, 0.5f), new Vector2(tube.x, tube.y));
        if (wand != null) applicator.glitter = Glitter(template);
        return template;
    }

    // The brush hangs from the finger by its head and sways while it paints ("idol" off).
    static GameObject Brush<T>(string kind, string picture) where T : MakeupBrush, new()
    {
        var (template, applicator) = Root<T>(kind, brushSounds);
        // The name "brush" must match the one the curves in BrushMotion move. A pivot at 0.85 of
        // the 300-unit height puts the finger 45 units below the picture's top.
        Child(template, "brush", picture, new Vector2(140f, 300f), new Vector2(0.5f, 0.85f));
        applicator.glitter = Glitter(template);
        template.AddComponent<Animator>().Controller = BrushMotion();
        return template;
    }

    static AnimatorController BrushMotion()
    {
        var controller = new AnimatorController();
        var rest = new AnimationClip("idle", 0.1f);
        // Both keys are zero, which brings the brush back to the centre if it was stopped halfway
        // through a sway.
        rest.AddCurve("brush", AnimatedProperty.AnchoredPositionX, new Curve(new Keyframe(0f, 0f), new Keyframe(0.1f, 0f)));
        // Swings to -18, across to 18 and back to 0, so the loop joins without a jump.
        var sway = new AnimationClip("paint", 0.4f, loop: true);
        sway.AddCurve("brush", AnimatedProperty.AnchoredPositionX,
            new Curve(new Keyframe(0f, 0f), new Keyframe(0.1f, -18f), new Keyframe(0.3f, 18f), new Keyframe(0.4f, 0f)));
        // Each sway ends by checking whether the finger still moves; held still, the brush rests and falls silent.
        sway.AddEvent(AnimationEvent.Call<MakeupBrush>(0.39f, static b => b.CheckStopMove()));
        var idle = controller.AddState("idle", rest);
        var paint = controller.AddState("paint", sway);
        // A transition from any state stays true for as long as the bool holds. Without
        // CanTransitionToSelf off, the clip could restart over and over and not reach its event at
        // 0.39 seconds.
        controller.AddAnyStateTransition(paint).WhenBool("idol", false).CanTransitionToSelf = false;
        controller.AddAnyStateTransition(idle).WhenBool("idol", true).CanTransitionToSelf = false;
        return controller;
    }

    /// <summary>
    /// A sponge has no glitter and no animator, so the component Root returns needs no further
    /// wiring here.
    /// </summary>
    static GameObject Sponge<T>(string kind, string picture) where T : MakeupSponge, new()
    {
        var (template, _) = Root<T>(kind, brushSounds);
        Child(template, "sponge", picture, new Vector2(170f, 170f), new Vector2(0.5f, 0.5f));
        return template;
    }

    // The applicator's own image is the item's picture, at its own size once the picture is loaded.
    static GameObject Pictured<T>(string kind, string[] useSounds, Action<T, Image> bind) where T : ItemUser, new()
    {
        var (template, applicator) = Root<T>(kind, useSounds);
        var image = template.AddComponent<Image>();
        image.RaycastTarget = false;
        // Hidden until the applicator has its picture, in its first frame.
        image.Enabled = false;
        // T is only known to be an ItemUser here, so the caller's delegate stores the image in the
        // field of the concrete class.
        bind(applicator, image);
        return template;
    }

    /// <summary>
    /// Only Accessory and Sikot pass a tag, and they share "Accessory"; the other worn items stay
    /// "Untagged". The tag is set on the template for its copies to carry.
    /// </summary>
    static GameObject Worn<T>(string kind, string tag = "Untagged") where T : Wearable, new()
    {
        var template = Pictured<T>(kind, wearSounds, (a, image) => a.image = image);
        template.Tag = tag;
        return template;
    }
}

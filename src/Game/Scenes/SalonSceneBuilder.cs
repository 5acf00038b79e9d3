/*
 * Builds the salon around one dictionary of rig parts keyed by name. Build creates every part
 * listed in the rig document, then looks up the ones the manager needs, and any that are missing
 * are replaced by empty objects so the scene still opens. The manager must have its character,
 * body and hat before MakeoverBuilder runs, because that step reads them and adds its own slots to
 * the same dictionary. The strip and the buttons follow. The selected character's index decides
 * the face atlas and the head outline, while the rig's layout is shared.
 */
using HairSalon.Game.Scenes.Data;
using HairSalon.Platform.Animation;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Game.Scenes;

/// <summary>
/// The salon (build index 2): the character rig in the middle of the screen with her two hair layers, the
/// strand and bubble templates, and the scene's controller. Layout numbers come from the rig document.
/// </summary>
public sealed class SalonSceneBuilder : SceneBuilder
{
    const string RIG = "Gameplay/Characters/characterRig";
    /// <summary>
    /// The placeholder takes the character index in two digits, so index 3 gives
    /// "character03FaceAtlas".
    /// </summary>
    const string FACE_ATLAS = "Gameplay/Characters/character{0}FaceAtlas";
    const string FACE_FRAMES = "Gameplay/Characters/faceAnimations";
    const string BUBBLE_SPRITE = "GamePlay/Particles/bubble";
    const string BRISTLE_SPRITE = "GamePlay/Particles/hairBristle";
    const int HEAD_OUTLINE_POINTS = 24;
    static readonly Color wallColor = Color.FromBytes(255, 226, 214);

    public override string Name => "GamePlay";

    public override void Build(Scene scene)
    {
        var rig = EditorData.Load<CharacterRig>(RIG);
        int k = SelectedCharacter.Index;
        ShellTemplates.AddLoader();
        RegisterBubble();

        var canvasObject = new GameObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        UiKit.Scaler(canvasObject);
        canvas.FitToScreen();

        var screen = Stretched("Screen", canvasObject.Transform);
        screen.GameObject.AddComponent<Image>().Color = wallColor;
        Backdrop.Add(screen, "Backdrops/salon");

        var character = new GameObject("Character", screen).Transform;
        character.AnchorMin = character.AnchorMax = new Vector2(0.5f, 0f);
        character.SizeDelta = Vector2.Zero;
        // The anchor is at the bottom middle, while the rig's x counts from the left. Subtracting
        // 540 converts it: a rig x of 540 lands on the middle line and 600 lands 60 to its right.
        character.AnchoredPosition = new Vector2(rig.screenPosition[0] - 540f, rig.screenPosition[1]);

        var parts = new Dictionary<string, RectTransform>();
        // A name listed twice creates two objects, but only the later one can be found in the
        // dictionary.
        foreach (var part in rig.parts) parts[part.name] = Part(part, character);

        var manager = new GameObject("GamePlayManager").AddComponent<GamePlayManager>();
        manager.character = character;
        manager.screen = screen;
        manager.body = Get(parts, "bodyImage", character);
        // This finds the same object as the line above, even when Get had to create it, because a
        // created part is stored under its name.
        manager.bodyImage = ImageOf(parts, "bodyImage", character);
        manager.headImage = ImageOf(parts, "headImage", character);
        manager.pupilsImage = ImageOf(parts, "pupilsImage", character);
        manager.faceImage = ImageOf(parts, "faceImage", character);
        manager.headBackWhiteImage = ImageOf(parts, "headBackWhiteImage", character);
        manager.headBackSkinImage = ImageOf(parts, "headBackSkinImage", character);
        manager.hat = ImageOf(parts, "hat", character);
        manager.hat.GameObject.SetActive(false);
        manager.hairsBack = Get(parts, "hairsBack", character);
        manager.hairsFront = Get(parts, "hairsFront", character);
        manager.hairTemplate = HairTemplate.Create(Resources.Load<Sprite>("HairSprites/hairSpriteStraight0"),
            Resources.Load<Sprite>("HairSprites/hairSpriteStraightHighlights"), Resources.Load<Sprite>(BRISTLE_SPRITE));
        AddHeadCollider(manager.headImage.GameObject, rig, k);
        manager.pupilsImage.GameObject.AddComponent<Pupils>();
        manager.face = AddFace(manager, ImageOf(parts, "eyebrowsImage", character), k);
        // Slots are matched by name against the parts gathered so far, and a match is reused as
        // the target instead of being created. Running this earlier would miss parts that the
        // lookups above add.
        MakeoverBuilder.Build(manager, rig, parts);
        StripBuilder.Build(manager, screen, EditorData.Load<GameData>(GamePlayManager.gameDataPath).panels);
        SalonButtons.Add(screen, manager);
    }

    static RectTransform Stretched(string name, RectTransform parent)
    {
        var t = new GameObject(name, parent).Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.One;
        t.SizeDelta = Vector2.Zero;
        return t;
    }

    /// <summary>
    /// Creates one rig part under the character. Draw order follows the order of the rig's list,
    /// and a part without a sprite name becomes a plain node that can act as a layer for others.
    /// </summary>
    static RectTransform Part(RigPart part, RectTransform character)
    {
        var t = new GameObject(part.name, character).Transform;
        t.Pivot = new Vector2(part.pivot[0], part.pivot[1]);
        t.SizeDelta = new Vector2(part.size[0], part.size[1]);
        t.LocalPosition = new Vector2(part.position[0], part.position[1]);
        // A scale of 0 counts as not set and becomes 1, since a part scaled to 0 would be
        // invisible.
        t.LocalScale = new Vector2(part.scale == 0 ? 1 : part.scale);
        if (part.sprite.Length > 0) t.GameObject.AddComponent<Image>().RaycastTarget = false;
        return t;
    }

    /// <summary>
    /// Never returns null: a missing part is logged, created empty under the fallback parent and
    /// stored, so the next lookup of that name finds it without a second warning.
    /// </summary>
    static RectTransform Get(Dictionary<string, RectTransform> parts, string name, RectTransform fallbackParent)
    {
        if (parts.TryGetValue(name, out var t)) return t;
        Log.Warning($"Character rig has no {name}; an empty one stands in.");
        return parts[name] = new GameObject(name, fallbackParent).Transform;
    }

    /// <summary>
    /// Adds an image when the part has none, as with a part that names no sprite or one that Get
    /// has just made. Touches are turned off in either case.
    /// </summary>
    static Image ImageOf(Dictionary<string, RectTransform> parts, string name, RectTransform fallbackParent)
    {
        var t = Get(parts, name, fallbackParent);
        var image = t.GameObject.GetComponent<Image>() ?? t.GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Approximates the head by an ellipse with 24 corners, 15 degrees apart. Point 0 is at the
    /// centre plus the x radius and point 6 at the centre plus the y radius; the last is at 345
    /// degrees, so the first is not repeated. A character missing from the rig gets the default
    /// ellipse.
    /// </summary>
    static void AddHeadCollider(GameObject head, CharacterRig rig, int k)
    {
        var ellipse = Array.Find(rig.characters, c => c.index == k)?.headCollider ?? new RigEllipse();
        var points = new Vector2[HEAD_OUTLINE_POINTS];
        for (int i = 0; i < points.Length; i++)
        {
            float a = i * MathF.Tau / points.Length;
            points[i] = new Vector2(ellipse.center[0] + ellipse.radius[0] * MathF.Cos(a), ellipse.center[1] + ellipse.radius[1] * MathF.Sin(a));
        }
        head.Tag = "Head";
        head.AddComponent<PolygonCollider2D>().Points = points;
    }

    /// <summary>
    /// The frames document is read twice: parsed, to give the animator its frame counts, and as raw
    /// text for the face. Using one path keeps the clips in step with the frames that the face
    /// shows.
    /// </summary>
    static Face AddFace(GamePlayManager manager, Image eyebrows, int k)
    {
        var faceObject = manager.faceImage.GameObject;
        var frames = Resources.Load<TextAsset>(FACE_FRAMES);
        var data = EditorData.Load<AnimationData>(FACE_FRAMES);
        faceObject.AddComponent<Animator>().Controller = FaceAnimator.Create(data);
        var face = faceObject.AddComponent<Face>();
        // Only this character's frames are loaded, so the other characters' faces take no memory.
        var atlas = string.Format(FACE_ATLAS, k.ToString("00"));
        // If the atlas cannot be loaded, an empty one with a 1 by 1 texture takes its place, so
        // the face always has an atlas to ask.
        face.faceAtlas = Resources.Load<SpriteAtlas>(atlas) ?? new SpriteAtlas(atlas, new Texture2D("empty", 1, 1), []);
        face.face = manager.faceImage;
        face.eyebrows = eyebrows;
        face.pupils = manager.pupilsImage;
        face.headBack_white = manager.headBackWhiteImage;
        face.animationsJson = frames;
        return face;
    }

    static void RegisterBubble()
    {
        // The template is registered by name outside the scene, so a later visit to the salon
        // finds it and must not register it again.
        if (Resources.HasTemplate("bubble")) return;
        var bubble = GameObject.CreateTemplate("bubble");
        bubble.Transform.SizeDelta = new Vector2(38, 38);
        var image = bubble.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(BUBBLE_SPRITE);
        image.RaycastTarget = false;
        Resources.RegisterTemplate("bubble", bubble);
    }
}

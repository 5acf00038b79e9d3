/*
 * Draws the pieces of the whole cast and hands them to the ResourceWriter as atlases, followed by
 * one JSON document that lists the animation frames. Write works in two passes: the first draws
 * the art, writes the parts atlases and collects face and eyebrow sprites by character index; the
 * second writes the face atlases, once the eyebrows that character 5 borrows are sure to exist.
 * The drawn parts are returned, still undisposed, for later use, and BorrowedEyebrows applies the
 * same borrowing rule to them.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>
/// Character atlases, one face atlas per character and the frame document. Each face atlas holds everything
/// that character's face shows, so a salon visit loads only one; character 5's holds character 3's eyebrows.
/// </summary>
public static class CharacterGenerator
{
    public const string FOLDER = "Gameplay/Characters";
    /// <summary>The face atlas of characterNN, NN filled in.</summary>
    public const string FACE_ATLAS = FOLDER + "/{0}FaceAtlas";
    public const string FACE_ANIMATIONS = FOLDER + "/faceAnimations";

    public static List<CharacterParts> Write(ResourceWriter writer)
    {
        var all = new List<CharacterParts>();
        var faceSprites = new Dictionary<int, List<AtlasSprite>>();
        var eyebrowSprites = new Dictionary<int, List<AtlasSprite>>();
        foreach (var look in Cast.All)
        {
            // The bitmaps are passed by position and share one type, so a swapped pair would still
            // compile. The blushing open smile becomes HappyFace and the plain smile NeutralFace;
            // Eyebrows stays null for character 5.
            var parts = new CharacterParts(look,
                CharacterArt.Head(look), CharacterArt.Body(look), CharacterArt.Pupils(look),
                CharacterArt.Whites(look), CharacterArt.SkinBack(look),
                FaceArt.Frame(look, EyeState.Open, MouthState.OpenSmile, true),
                FaceArt.Frame(look, EyeState.Open, MouthState.Smile, false),
                Expressions.HasOwnEyebrows(look.Index) ? FaceArt.Eyebrows(look, 0) : null);
            all.Add(parts);
            string n = look.Name;
            // The body is the one sprite here with an explicit pivot, the bottom centre of its
            // region.
            var body = Rig.BodyRegion.PivotOf(Rig.BodyAnchor);
            writer.Atlas("Characters", $"{FOLDER}/{n}Atlas",
            [
                new($"{n}_head", parts.Head),
                new($"{n}_body", parts.Body, body.X, body.Y),
                new($"{n}_pupils", parts.Pupils),
                new($"{n}_happyFace", parts.HappyFace),
                new($"{n}_headBack_white", parts.Whites),
                new($"{n}_headBack_skin", parts.SkinBack),
            ]);
            // The new list is stored in the dictionary and filled through this variable, so the
            // second pass finds it complete.
            var frames = faceSprites[look.Index] = [];
            foreach (var frame in Expressions.Frames)
            {
                // Frame 0 of "blink" has the same eyes, mouth and blush as NeutralFace, so that
                // bitmap is reused. If its entry in Expressions changes, this shortcut must change
                // too.
                var bitmap = frame.Animation == "blink" && frame.Number == 0
                    ? parts.NeutralFace
                    : FaceArt.Frame(look, frame.Eyes, frame.Mouth, frame.Blush);
                frames.Add(new AtlasSprite(frame.SpriteName(n), bitmap));
            }
            var brows = eyebrowSprites[look.Index] = [];
            if (Expressions.HasOwnEyebrows(look.Index))
            {
                for (int i = 0; i < Expressions.BrowLifts.Count; i++)
                {
                    // Lift 0 was already drawn as parts.Eyebrows, which holds as long as the first
                    // entry of BrowLifts is 0. It can't be null here, because the same
                    // HasOwnEyebrows test guards both places.
                    var bitmap = i == 0 ? parts.Eyebrows! : FaceArt.Eyebrows(look, Expressions.BrowLifts[i]);
                    brows.Add(new AtlasSprite($"{n}_eyebrows_{i:00}.png", bitmap));
                }
            }
        }
        foreach (var look in Cast.All)
        {
            // The face looks up a borrowed eyebrow frame under its owner's name.
            var brows = Expressions.HasOwnEyebrows(look.Index) ? eyebrowSprites[look.Index] : eyebrowSprites[3];
            // A face atlas gets 19 expression frames and 3 eyebrow frames. Character 3's eyebrow
            // bitmaps go into two atlases, so they must stay alive until the loop ends.
            writer.Atlas("Face frames", string.Format(FACE_ATLAS, look.Name), [.. faceSprites[look.Index], .. brows], 2048);
        }
        writer.Json(FACE_ANIMATIONS, AnimationDocument());
        return all;
    }

    /// <summary>
    /// Lists the frames under character01's names; the sprites of the others differ just in that
    /// prefix. GroupBy keeps the order of Expressions.Frames, so "happy" runs from
    /// character01_happy_00.png to character01_happy_03.png.
    /// </summary>
    static object AnimationDocument()
    {
        var animations = new Dictionary<string, object>();
        foreach (var group in Expressions.Frames.GroupBy(f => f.Animation))
        {
            animations[group.Key] = new Dictionary<string, object>
            {
                ["frames"] = group.Select(f => f.SpriteName("character01")).ToArray(),
                ["delay"] = 0.08,
            };
        }
        // Eyebrows are added by hand because their frames come from BrowLifts and not from
        // Expressions.Frames.
        animations["eyebrows"] = new Dictionary<string, object>
        {
            ["frames"] = Enumerable.Range(0, Expressions.BrowLifts.Count).Select(i => $"character01_eyebrows_{i:00}.png").ToArray(),
            ["delay"] = 0.08,
        };
        return new Dictionary<string, object> { ["animations"] = animations };
    }

    /// <summary>The neutral eyebrows a character shows: her own, or character 3's for a character without any.</summary>
    public static SKBitmap? BorrowedEyebrows(IReadOnlyList<CharacterParts> all, CharacterParts parts) =>
        parts.Eyebrows ?? all.First(p => p.Look.Index == 3).Eyebrows;
}

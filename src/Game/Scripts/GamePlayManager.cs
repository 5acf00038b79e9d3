/*
 * Runs the salon scene from load to teardown. Awake dresses the chosen character, reads the strand
 * layout and creates the strands, then Start plays the entrance and schedules the relaxed face and
 * the breathing. InitHairs gives the strands their place, length, colour and style, and runs
 * either from Start or from the hair-loaded event, because it needs the hair sprites. It ends by
 * calling SortAllHair, which groups strands by layer and direction and reorders siblings inside
 * those groups. The strand objects and the layout records share one index, so the two arrays must
 * stay the same length and in the same order.
 */
using System.Globalization;
using HairSalon.Platform.Physics2D;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Storage;
using HairSalon.Platform.Tweening;
using HairSalon.Platform.UI;

namespace HairSalon.Game;

/// <summary>
/// The salon scene's controller: dresses the chosen character, creates her hair strands from the layout,
/// plays her entrance and breathing, keeps the strands' drawing order natural and answers head hit tests.
/// </summary>
public sealed partial class GamePlayManager : GameScene
{
    /// <summary>
    /// The placeholder takes the two-digit character number, so character 3 loads
    /// "Gameplay/Characters/character03Atlas".
    /// </summary>
    public const string characterAtlasPath = "Gameplay/Characters/character{0}Atlas";
    public const string headName = "character{0}_head";
    public const string bodyName = "character{0}_body";
    public const string pupilsName = "character{0}_pupils";
    public const string happyFaceName = "character{0}_happyFace";
    public const string headBackWhiteName = "character{0}_headBack_white";
    public const string headBackSkinName = "character{0}_headBack_skin";
    public const string hatPath = "GamePlay/Panel9_Accessories/Items/{0}";
    public const string hatName = "item_09_11";
    public const string gameDataPath = "model/GameData";
    /// <summary>
    /// The character number is appended without padding, so character 3 reads
    /// "model/hair_character_3", unlike the two-digit atlas names.
    /// </summary>
    public const string hairCharacterPath = "model/hair_character_";
    public const string mascaraItemsPath = "GamePlay/panel0_Mascara/Items/item_0_{0}";
    public const string lipstickSmallItemsPath = "GamePlay/panel1_Lipstick/A/item_1_{0}a";
    public const string lipstickBigItemsPath = "GamePlay/panel1_Lipstick/B/item_1_{0}b";
    public const string blushItemsPath = "GamePlay/panel2_Blush/Items/item_2_{0}";
    public const string eyeShadowItemsPath = "GamePlay/panel3_EyeShadow/Items/item_3_{0}";
    public const string hairColorItemsPath = "GamePlay/panel8_Hair/Items/item_8_{0}_{1}";
    public const string eyeColorItemsPath = "GamePlay/panel10_EyeColor/Items/item_10_{0}";
    public const string necklessesItemsPath = "Gameplay/Panel6_Necklaces/Items/{0}";
    public const string dressesTopItemsPath = "Gameplay/Panel7_Necklaces/Items/Panel7a/{0}";
    public const string wingsItemsPath = "Gameplay/Panel7_Necklaces/Items/Panel7b/{0}";
    public const string sikotItemsPath = "GamePlay/Panel8_Accessories/Items/{0}";
    public const string earingsItemsPath = "GamePlay/Panel9_Accessories/Items/{0}";
    public const string hatsItemsPath = "GamePlay/Panel9_Accessories/Items/{0}";
    public const string sunglassesItemsPath = "GamePlay/Panel10_Glasses/Items/{0}";
    public const string accessoriesItemsPath = "GamePlay/Panel12_MakeUp/Items/{0}_{1}";
    public const string dressesBottomItemsPath = "GamePlay/panel_DressesBottoms/Items/dress_bottom_{0}";
    public const string waistItemsPath = "GamePlay/panel_WaistAccessories/Items/waist_{0}";

    public static GamePlayManager? instance;

    public RectTransform character = null!;
    public RectTransform body = null!;
    public RectTransform screen = null!;
    public Image headImage = null!;
    public Image bodyImage = null!;
    public Image pupilsImage = null!;
    public Image faceImage = null!;
    public Image headBackWhiteImage = null!;
    public Image headBackSkinImage = null!;
    public Image hat = null!;
    public RectTransform hairsBack = null!;
    public RectTransform hairsFront = null!;
    public Hair hairTemplate = null!;
    public Face face = null!;

    /// <summary>
    /// Entry i is the strand built from hairCharacterDatas[i]; InitHairs relies on that pairing.
    /// </summary>
    public GameObject[] allHairs = [];
    public HairCharacter[] hairCharacterDatas = [];
    public PanelsData sprayPanelsDatas = new();
    /// <summary>
    /// True means the next step start sets the loop wait to 0. It begins true because the first
    /// rise already had its wait from SetDelay.
    /// </summary>
    public bool needToDelayScale = true;
    public bool needToDelayMove = true;

    [NoCopy] bool hairLoadedBeforeScene;
    [NoCopy] Tween? breathingScale;
    [NoCopy] Tween? breathingMove;
    [NoCopy] readonly List<Collider2D> hits = new();
    /// <summary>
    /// This array and sortGroups are indexed by strand; the four arrays after them are indexed by
    /// slot, a strand's place once the strands are packed group by group. They are kept between
    /// passes so that repeated sorting reuses them.
    /// </summary>
    [NoCopy] Hair[] sortHairs = [];
    [NoCopy] int[] sortGroups = [];
    [NoCopy] int[] sortMembers = [];
    [NoCopy] float[] sortKeys = [];
    [NoCopy] int[] sortPositions = [];
    [NoCopy] bool[] sortMoved = [];

    public override bool NeedToDisplayBanner() => true;

    /// <summary>
    /// The argument does not change the result: the salon's layout is the same with or without a
    /// banner.
    /// </summary>
    public override bool PrepareForBannerView(bool displayBanner)
    {
        Log.Info("Gameplay PrepareForBannerView.............");
        return true;
    }

    protected override void Awake()
    {
        instance = this;
        SubscribeTools();
        int k = SelectedCharacter.Index;
        string nn = k.ToString("00");
        DressCharacter(nn);
        var layout = Resources.Load<TextAsset>(hairCharacterPath + k);
        if (k == 3) ShowHat();
        // A missing or unreadable layout becomes an empty array, so the scene still runs, with no
        // strands. This must come before CreateHairs, which sizes allHairs from it.
        hairCharacterDatas = Parse<HairCharacterData>(layout, hairCharacterPath + k)?.data ?? [];
        CreateHairs();
        sprayPanelsDatas = Parse<GameData>(Resources.Load<TextAsset>(gameDataPath), gameDataPath)?.panels ?? new PanelsData();
        // On a first visit the strands load the sprites in their first frame, possibly before this Start, and the
        // load event lays the hair out; Start does it only when the sprites were there before the scene.
        hairLoadedBeforeScene = Hair.IsLoadedHairResources;
        Hair.OnLoadHairResources += InitHairs;
        AdManager.Instance?.HideMREC();
        ZAdManager.Instance?.ShowBanner();
        FirebaseManager.Instance?.PlayGame(k.ToString(CultureInfo.InvariantCulture));
    }

    void DressCharacter(string nn)
    {
        var atlas = Resources.Load<SpriteAtlas>(string.Format(characterAtlasPath, nn));
        if (atlas == null)
        {
            Log.Error($"Character atlas {string.Format(characterAtlasPath, nn)} is missing; the character is drawn without art.");
            return;
        }
        SetSprite(headImage, atlas, headName, nn);
        SetSprite(bodyImage, atlas, bodyName, nn);
        SetSprite(pupilsImage, atlas, pupilsName, nn);
        SetSprite(faceImage, atlas, happyFaceName, nn);
        SetSprite(headBackWhiteImage, atlas, headBackWhiteName, nn);
        SetSprite(headBackSkinImage, atlas, headBackSkinName, nn);
    }

    /// <summary>
    /// A sprite missing from the atlas leaves the image with whatever it already shows, so one bad
    /// name does not stop the rest of the dressing.
    /// </summary>
    static void SetSprite(Image image, SpriteAtlas atlas, string template, string nn)
    {
        var name = string.Format(template, nn);
        var sprite = atlas.GetSprite(name);
        if (sprite == null) Log.Warning($"Sprite {name} is missing from {atlas.Name}.");
        else image.Sprite = sprite;
    }

    void ShowHat()
    {
        var sprite = Resources.Load<Sprite>(string.Format(hatPath, hatName));
        if (sprite == null) return;
        hat.Sprite = sprite;
        // The size is taken from the sprite, so this has to follow the assignment above.
        hat.SetNativeSize();
        hat.GameObject.SetActive(true);
    }

    /// <summary>
    /// Returns null both for a missing document and for one that fails to parse, after logging the
    /// reason; callers supply their own fallback with ??.
    /// </summary>
    static T? Parse<T>(TextAsset? document, string path) where T : class
    {
        if (document == null)
        {
            Log.Error($"Document {path} is missing.");
            return null;
        }
        try
        {
            return JsonData.FromJson<T>(document.Text, path);
        }
        catch (JsonDocumentException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>
    /// Only the layer, the growth angle and the order are fixed here. Position, length and look
    /// wait for InitHairs, since the sprites may not be loaded yet.
    /// </summary>
    void CreateHairs()
    {
        allHairs = new GameObject[hairCharacterDatas.Length];
        for (int i = 0; i < hairCharacterDatas.Length; i++)
        {
            var d = hairCharacterDatas[i];
            var strand = GameObject.Instantiate(hairTemplate, d.isFront ? hairsFront : hairsBack);
            strand.GameObject.SetActive(true);
            strand.isFront = d.isFront;
            strand.growRotation = d.Rotation;
            allHairs[i] = strand.GameObject;
        }
    }

    /// <summary>
    /// Replaces the base Start without calling it; the banner layout call is made at the end of
    /// InitHairs instead. The breathing is created at 1.2 s and waits 0.45 s more, so it moves from
    /// about 1.65 s, after the entrance has ended at about 1.53 s (0.8 + 0.2 + 0.528).
    /// </summary>
    protected override void Start()
    {
        face.BackToNormal();
        StartPanels();
        if (hairLoadedBeforeScene) InitHairs();
        PlayEntrance();
        Invoke(SetRelaxingFace, 0.22f);
        Invoke(CharacterRepeatAnim, 1.2f);
    }

    /// <summary>The item strip starts here once it exists.</summary>
    partial void StartPanels();

    void PlayEntrance()
    {
        // The resting height must be read before the next line shifts the character, because the
        // last entrance move returns to it.
        float y0 = character.Position.Y;
        character.LocalPosition += new Vector2(screen.Rect.Width / 4f, 80f);
        character.LocalAngle = -2f;
        character.LocalMoveXTo(0f, 0.8f).SetEase(Ease.InOutSine).OnComplete(() => AfterCharacterFirstMove(y0));
        // The three turns share one target and are chained by their delays: 0 to 0.4 s, 0.4 to 0.8
        // s and 0.8 to 1.2 s.
        character.RotateTo(2f, 0.4f).SetEase(Ease.InOutSine);
        character.RotateTo(-1f, 0.4f).SetEase(Ease.InOutSine).SetDelay(0.4f);
        character.RotateTo(0f, 0.4f).SetEase(Ease.InOutSine).SetDelay(0.8f);
    }

    public void AfterCharacterFirstMove(float trgetY) =>
        character.MoveYTo(trgetY, 0.528f).SetEase(Ease.OutSine).SetDelay(0.2f);

    public void CharacterRepeatAnim()
    {
        breathingScale = body.ScaleYTo(body.LocalScale.Y * 1.01f, 1.3f).SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.PingPong).SetDelay(0.45f).OnStepStart(() => SetTweenDelay(false));
        breathingMove = character.MoveBy(new Vector2(0f, 4f), 1.3f).SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.PingPong).SetDelay(0.45f).OnStepStart(() => SetTweenDelay(true));
    }

    /// <summary>Alternates the wait before each half-cycle of a breathing loop: 0.45 s before rising, none before falling.</summary>
    public void SetTweenDelay(bool isMove)
    {
        var tween = isMove ? breathingMove : breathingScale;
        bool flag = isMove ? needToDelayMove : needToDelayScale;
        // The tween field stays empty until its whole setup chain has returned, hence the null
        // check. From the initial true flag, successive step starts set 0, 0.45, 0, 0.45 and so
        // on.
        if (tween != null) tween.LoopDelay = flag ? 0f : 0.45f;
        if (isMove) needToDelayMove = !flag;
        else needToDelayScale = !flag;
    }

    public void SetRelaxingFace() => face.SetTrigger("Relaxing");

    public void InitHairs()
    {
        for (int i = 0; i < allHairs.Length; i++)
        {
            var d = hairCharacterDatas[i];
            var t = allHairs[i].Transform;
            var hair = allHairs[i].GetComponent<Hair>()!;
            t.LocalPosition = d.Position;
            t.Angle = d.Rotation;
            // The length is a percentage of the strand's current height, so this expects a strand
            // still at its template height: length 50 on a height of 400 gives 200. A state of 1
            // or more gives height 0, which SortAllHair leaves out.
            float height = d.state < 1 ? d.length / 100f * t.SizeDelta.Y : 0f;
            t.SizeDelta = new Vector2(t.SizeDelta.X, height);
            hair.SetPivot();
            // Colour index 0 means there is no pre-coloured sprite, so the strand is tinted with
            // the layout's colour.
            if (d.colorIndex != 0) hair.SetHairSprite(d.colorIndex);
            else hair.SetHairColor(d.Color);
            // A style other than 1, 2 or 3 leaves the strand's shape as it is.
            switch (d.Style)
            {
                case 3: hair.SetBiglCurl(); break;
                case 2: hair.SetSmallCurl(); break;
                case 1: hair.SetStraight(); break;
            }
            hair.RandomFlip();
        }
        foreach (var strand in allHairs) Settle(strand.Transform);
        // One pass may leave a group partly unsorted, so several are run; SortGroup shows a case
        // that needs two.
        for (int i = 0; i < 5; i++) SortAllHair();
        PrepareForBannerView(true);
    }

    // The settle swing takes over from the styling wiggle, so a styled strand rests where the wiggle tilted it.
    static void Settle(RectTransform t)
    {
        Tweens.Kill(t);
        float a = t.Angle;
        // A strand resting at 90 degrees jumps to 100, swings to 85, then 93, and is back at 90
        // after one second.
        t.Angle = a + 10f;
        t.RotateTo(a - 5f, 0.4f).SetEase(Ease.Linear);
        t.RotateTo(a + 3f, 0.4f).SetEase(Ease.Linear).SetDelay(0.4f);
        t.RotateTo(a, 0.2f).SetEase(Ease.Linear).SetDelay(0.8f);
    }

    /// <summary>
    /// Brings an angle into -180 to 180, as Direction expects: 350 becomes -10 and -190 becomes
    /// 170. Both 180 and -180 pass through unchanged and count as down.
    /// </summary>
    static float WrapAngle(float angle)
    {
        float a = angle % 360f;
        if (a > 180f) a -= 360f;
        else if (a < -180f) a += 360f;
        return a;
    }

    /// <summary>
    /// One pass over every pair of strands in a layer, bringing the one that should cover the other in front.
    /// Only strands of the same layer and direction are ever compared and a swap moves only its own two strands,
    /// so each such group is passed on its own, on cached keys and drawing positions, with the pairs in the
    /// same order; the strands then move to the positions the pass gave them.
    /// </summary>
    public void SortAllHair()
    {
        int n = allHairs.Length;
        if (sortHairs.Length != n)
        {
            sortHairs = new Hair[n];
            sortGroups = new int[n];
            sortMembers = new int[n];
            sortKeys = new float[n];
            sortPositions = new int[n];
            sortMoved = new bool[n];
        }
        // Starts of the groups for a counting sort. Counts are stored one place to the right, so
        // the running sum turns entry g into the first slot of group g and the last entry into the
        // total. With 3 strands in group 0 and 2 in group 1, the entries begin 0, 3, 5.
        Span<int> groupStart = stackalloc int[SortGroupCount + 1];
        groupStart.Clear();
        for (int i = 0; i < n; i++)
        {
            var t = allHairs[i].Transform;
            var hair = allHairs[i].GetComponent<Hair>()!;
            sortHairs[i] = hair;
            // A strand of zero height covers nothing, so it gets no group and keeps its drawing
            // position.
            int direction = t.SizeDelta.Y == 0f ? -1 : Direction(WrapAngle(t.Angle));
            // Groups 0 to 3 are the back layer and 4 to 7 the front. A front strand pointing left
            // is 4 + 1 = 5, and 5 & 3 gives the direction 1 back for FrontKey.
            int group = direction < 0 ? -1 : (hair.isFront ? 4 : 0) + direction;
            sortGroups[i] = group;
            if (group >= 0) groupStart[group + 1]++;
        }
        for (int g = 0; g < SortGroupCount; g++) groupStart[g + 1] += groupStart[g];
        // The write cursors are a copy, because the starts are needed intact as the ranges for
        // SortGroup. Filling in strand order keeps that order within a group.
        Span<int> fill = stackalloc int[SortGroupCount];
        groupStart[..SortGroupCount].CopyTo(fill);
        for (int i = 0; i < n; i++)
        {
            int group = sortGroups[i];
            if (group < 0) continue;
            int slot = fill[group]++;
            var t = allHairs[i].Transform;
            sortMembers[slot] = i;
            sortKeys[slot] = FrontKey(group & 3, t.Position);
            sortPositions[slot] = t.GetSiblingIndex();
            sortMoved[slot] = false;
        }
        for (int g = 0; g < SortGroupCount; g++) SortGroup(groupStart[g], groupStart[g + 1]);
        int members = groupStart[SortGroupCount];
        for (int slot = 0; slot < members; slot++)
        {
            if (!sortMoved[slot]) continue;
            var t = allHairs[sortMembers[slot]].Transform;
            int target = sortPositions[slot];
            // A group only exchanges its own positions, so a strand pushed out of its place here
            // is either corrected at its own later slot or already lands right. The index is read
            // afresh because an earlier swap may have moved this strand. Sibling indexes compare
            // only under one parent, so isFront must agree with the parent the strand was created
            // under.
            if (t.GetSiblingIndex() != target) RectTransform.SwapSiblings(t, t.Parent!.GetChild(target));
            sortHairs[sortMembers[slot]].indexBeforeCut = target;
        }
    }

    /// <summary>
    /// Two layers times four directions.
    /// </summary>
    const int SortGroupCount = 8;

    // Of two strands pointing the same way, the one with the larger key is drawn in front.
    void SortGroup(int from, int to)
    {
        var keys = sortKeys;
        var positions = sortPositions;
        var moved = sortMoved;
        // Positions trade hands while strands keep their slots. Keys 2, 1, 3 at positions 2, 3, 1
        // end the first pass at 1, 2, 3, with key 2 still behind key 1; a second pass gives 2, 1,
        // 3, which is in order. Equal keys are never swapped, so ties keep their drawing order.
        for (int i = from; i < to; i++)
        {
            float c = keys[i];
            int pi = positions[i];
            for (int k = i + 1; k < to; k++)
            {
                float e = keys[k];
                int pk = positions[k];
                if ((c > e && pi < pk) || (e > c && pk < pi))
                {
                    positions[k] = pi;
                    pi = pk;
                    moved[i] = true;
                    moved[k] = true;
                }
            }
            // The inner loop tracks this strand's position in a local only, so it must be written
            // back before the next strand is compared.
            positions[i] = pi;
        }
    }

    /// <summary>0 up, 1 left, 2 right, 3 down; two strands are compared only when they point the same way.</summary>
    static int Direction(float angle)
    {
        // The diagonals belong to up and down: 45 and -45 are up, 135 and -135 are down. The final
        // -1 is reached only by an angle that is not a number.
        if (MathF.Abs(angle) <= 45f) return 0;
        if (angle > 45f && angle < 135f) return 1;
        if (angle > -135f && angle < -45f) return 2;
        if (MathF.Abs(angle) >= 135f) return 3;
        return -1;
    }

    /// <summary>Up: the lower root is in front; left: the one further right; right: further left; down: higher.</summary>
    static float FrontKey(int direction, Vector2 root) => direction switch
    {
        0 => -root.Y,
        1 => root.X,
        2 => -root.X,
        _ => root.Y,
    };

    public bool IsTouchingHead(Vector2 position)
    {
        // The list is reused between calls, so it is emptied before each probe. One collider
        // tagged "Head" is enough, whatever else lies under the point.
        hits.Clear();
        Physics2D.OverlapPointAll(position, hits);
        foreach (var hit in hits)
            if (hit.CompareTag("Head")) return true;
        return false;
    }

    protected override void OnDestroy()
    {
        // The event belongs to the Hair type and outlives the scene, so a controller left
        // subscribed would be called after its destruction.
        Hair.OnLoadHairResources -= InitHairs;
        UnsubscribeTools();
        // Cleared only by its current holder, so a newer controller that has already registered in
        // Awake keeps its place.
        if (instance == this) instance = null;
    }
}

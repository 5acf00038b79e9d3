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

    public GameObject[] allHairs = [];
    public HairCharacter[] hairCharacterDatas = [];
    public PanelsData sprayPanelsDatas = new();
    public bool needToDelayScale = true;
    public bool needToDelayMove = true;

    [NoCopy] bool hairLoadedBeforeScene;
    [NoCopy] Tween? breathingScale;
    [NoCopy] Tween? breathingMove;
    [NoCopy] readonly List<Collider2D> hits = new();
    [NoCopy] float[] sortAngles = [];
    [NoCopy] Vector2[] sortRoots = [];
    [NoCopy] Hair[] sortHairs = [];

    public override bool NeedToDisplayBanner() => true;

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
        hairCharacterDatas = Parse<HairCharacterData>(layout, hairCharacterPath + k)?.data ?? [];
        CreateHairs();
        sprayPanelsDatas = Parse<GameData>(Resources.Load<TextAsset>(gameDataPath), gameDataPath)?.panels ?? new PanelsData();
        // On a first visit the strands load the sprites in their first frame, possibly before this Start, and the
        // load event lays the hair out; Start does it only when the sprites were there before the scene.
        hairLoadedBeforeScene = Hair.IsLoadedHairResources;
        Hair.OnLoadHairResources += InitHairs;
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
        hat.SetNativeSize();
        hat.GameObject.SetActive(true);
    }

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
        float y0 = character.Position.Y;
        character.LocalPosition += new Vector2(screen.Rect.Width / 4f, 80f);
        character.LocalAngle = -2f;
        character.LocalMoveXTo(0f, 0.8f).SetEase(Ease.InOutSine).OnComplete(() => AfterCharacterFirstMove(y0));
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
            float height = d.state < 1 ? d.length / 100f * t.SizeDelta.Y : 0f;
            t.SizeDelta = new Vector2(t.SizeDelta.X, height);
            hair.SetPivot();
            if (d.colorIndex != 0) hair.SetHairSprite(d.colorIndex);
            else hair.SetHairColor(d.Color);
            switch (d.Style)
            {
                case 3: hair.SetBiglCurl(); break;
                case 2: hair.SetSmallCurl(); break;
                case 1: hair.SetStraight(); break;
            }
            hair.RandomFlip();
        }
        foreach (var strand in allHairs) Settle(strand.Transform);
        for (int i = 0; i < 5; i++) SortAllHair();
        PrepareForBannerView(true);
    }

    // The settle swing takes over from the styling wiggle, so a styled strand rests where the wiggle tilted it.
    static void Settle(RectTransform t)
    {
        Tweens.Kill(t);
        float a = t.Angle;
        t.Angle = a + 10f;
        t.RotateTo(a - 5f, 0.4f).SetEase(Ease.Linear);
        t.RotateTo(a + 3f, 0.4f).SetEase(Ease.Linear).SetDelay(0.4f);
        t.RotateTo(a, 0.2f).SetEase(Ease.Linear).SetDelay(0.8f);
    }

    static float WrapAngle(float angle)
    {
        float a = angle % 360f;
        if (a > 180f) a -= 360f;
        else if (a < -180f) a += 360f;
        return a;
    }

    /// <summary>One pass over every pair of strands in a layer, bringing the one that should cover the other in front.</summary>
    public void SortAllHair()
    {
        int n = allHairs.Length;
        if (sortAngles.Length != n)
        {
            sortAngles = new float[n];
            sortRoots = new Vector2[n];
            sortHairs = new Hair[n];
        }
        // Angles and roots do not change during a pass, only drawing positions do.
        for (int i = 0; i < n; i++)
        {
            var t = allHairs[i].Transform;
            sortHairs[i] = allHairs[i].GetComponent<Hair>()!;
            sortAngles[i] = t.SizeDelta.Y == 0f ? float.NaN : WrapAngle(t.Angle);
            sortRoots[i] = t.Position;
        }
        for (int i = 0; i < n; i++)
        {
            float c = sortAngles[i];
            if (float.IsNaN(c)) continue;
            var ti = allHairs[i].Transform;
            bool front = sortHairs[i].isFront;
            for (int k = i + 1; k < n; k++)
            {
                float e = sortAngles[k];
                if (float.IsNaN(e) || sortHairs[k].isFront != front) continue;
                int rule = Rule(c, e);
                if (rule == 0) continue;
                var tk = allHairs[k].Transform;
                if (InFront(rule, sortRoots[i], sortRoots[k]) && ti.GetSiblingIndex() < tk.GetSiblingIndex()) SwitchSiblingIndex(ti, tk);
                if (InFront(rule, sortRoots[k], sortRoots[i]) && tk.GetSiblingIndex() < ti.GetSiblingIndex()) SwitchSiblingIndex(tk, ti);
            }
        }
    }

    static int Rule(float c, float e)
    {
        if (MathF.Abs(c) <= 45f && MathF.Abs(e) <= 45f) return 1;
        if (c > 45f && c < 135f && e > 45f && e < 135f) return 2;
        if (c > -135f && c < -45f && e > -135f && e < -45f) return 3;
        if (MathF.Abs(c) >= 135f && MathF.Abs(e) >= 135f) return 4;
        return 0;
    }

    /// <summary>Whether the strand rooted at <paramref name="a"/> should be drawn over the one rooted at <paramref name="b"/>.</summary>
    static bool InFront(int rule, Vector2 a, Vector2 b) => rule switch
    {
        1 => a.Y < b.Y,
        2 => a.X > b.X,
        3 => a.X < b.X,
        _ => a.Y > b.Y,
    };

    void SwitchSiblingIndex(RectTransform t1, RectTransform t2)
    {
        RectTransform.SwapSiblings(t1, t2);
        t1.GameObject.GetComponent<Hair>()!.indexBeforeCut = t1.GetSiblingIndex();
        t2.GameObject.GetComponent<Hair>()!.indexBeforeCut = t2.GetSiblingIndex();
    }

    public bool IsTouchingHead(Vector2 position)
    {
        hits.Clear();
        Physics2D.OverlapPointAll(position, hits);
        foreach (var hit in hits)
            if (hit.CompareTag("Head")) return true;
        return false;
    }

    protected override void OnDestroy()
    {
        Hair.OnLoadHairResources -= InitHairs;
        UnsubscribeTools();
        if (instance == this) instance = null;
    }
}

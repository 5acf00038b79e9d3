/*
 * Turns a held finger into changes to the strands of hair. Update sends each frame to PressTool,
 * UseTool or ReleaseTool; a press below the strip's line, during a popup or on a selectable
 * control clears canActiveItem, which blocks the tools until the release. UseTool refills
 * touchedHair and then runs the method for currentToggleItemKind, which static events from the
 * strip keep current. Particle clones are made on first use in a press and let go at its release.
 * Because the events are static, SubscribeTools and UnsubscribeTools must be called in pairs.
 */
using HairSalon.Platform.Input;
using HairSalon.Platform.Particles;

namespace HairSalon.Game;

/// <summary>
/// The hair tools: the tool selection from the strip's toggles, and every frame while a finger that began
/// above the tool-free line is held, the current tool applied to the strands under it.
/// </summary>
public sealed partial class GamePlayManager
{
    public ToggleItemKind currentToggleItemKind = ToggleItemKind.None;
    [NoCopy] public readonly List<Hair> touchedHair = new();
    public Vector2 lastTouchPosition;
    public bool canActiveItem = true;
    public bool stopCutSounds;
    /// <summary>
    /// Keyed by strip panel, so each panel keeps its own chosen spray while the player moves
    /// between panels.
    /// </summary>
    [NoCopy] public readonly Dictionary<int, SprayData> sprayDataByPanelIndex = new();
    public float bottomLineAddOffset = 200f;
    public float bottomLineUserInteraction;
    public GameObject? showerParticles, hairDrayerParticles, scisorsParticles, sprayParticles, changeHairShapeParticles;
    [NoCopy] public GameObject? showerParticlesClone, sprayParticlesClone, scisorsParticlesClone, hairDrayerParticlesClone, changeHairShapeParticlesClone;
    public ToolCursor? toolCursor;

    [NoCopy] Hair[] hairComponents = [];
    /// <summary>
    /// The allHairs array that hairComponents was built from, compared by reference to tell when
    /// the cache is stale.
    /// </summary>
    [NoCopy] GameObject[]? hairComponentsOf;
    /// <summary>
    /// Limits the missing-spray warning to one per press, since the spray is applied every held
    /// frame.
    /// </summary>
    [NoCopy] bool sprayWarned;
    [NoCopy] Action? endShaveSounds;

    static Vector2 Touch => Input.PointerPosition;

    int CurrentPanel => scrollRectSnap != null ? scrollRectSnap.CurrentIndex : 0;

    void SubscribeTools()
    {
        SnapScrollRect.MoveToPanelHandler += MoveToPanel;
        ToggleItem.ToggleSwitchToOnHandler += ToggleItemSwitchToOn;
        HairSpray.ToggleSpaySwitchToOnHandler += HairSprayItemSwitchToOn;
    }

    void UnsubscribeTools()
    {
        SnapScrollRect.MoveToPanelHandler -= MoveToPanel;
        ToggleItem.ToggleSwitchToOnHandler -= ToggleItemSwitchToOn;
        HairSpray.ToggleSpaySwitchToOnHandler -= HairSprayItemSwitchToOn;
    }

    /// <summary>The strip settled on a panel: its tool left switched on becomes current, else none.</summary>
    public void MoveToPanel(int panelIndex)
    {
        // An index outside the panels leaves the current tool as it was instead of setting None.
        if (panelIndex < 0 || panelIndex >= panels.Length) return;
        var on = panels[panelIndex]?.GetComponent<ToggleGroup>()?.GetFirstActiveToggle();
        currentToggleItemKind = on?.GetComponent<ToggleItem>()?.toggleItemKind ?? ToggleItemKind.None;
    }

    public void ToggleItemSwitchToOn(ToggleItemKind toggleItemKind) => currentToggleItemKind = toggleItemKind;

    /// <summary>
    /// The result is stored even when no record matched, so the panel then counts as having a spray
    /// and ApplyHairSpray gives no warning.
    /// </summary>
    public void HairSprayItemSwitchToOn(string thumbFileName) =>
        sprayDataByPanelIndex[CurrentPanel] = LoadSprayData(thumbFileName);

    /// <summary>
    /// Only panels 3, 4 and 5 have spray records. The name comes without its extension and must
    /// equal a record's filename exactly once ".png" is added; otherwise the result is default.
    /// </summary>
    public SprayData LoadSprayData(string thumbFileName)
    {
        var records = CurrentPanel switch
        {
            3 => sprayPanelsDatas.panel_3,
            4 => sprayPanelsDatas.panel_4,
            5 => sprayPanelsDatas.panel_5,
            _ => null,
        };
        if (records == null) return default;
        var file = thumbFileName + ".png";
        foreach (var record in records)
            if (record.filename == file) return SprayFrom(record);
        return default;
    }

    static SprayData SprayFrom(PanelData record)
    {
        var colors = record.Colors;
        var keys = new GradientColorKey[colors.Length];
        // Keys are evenly spaced and the last one sits at 1: three colours get 1/3, 2/3 and 1.
        // Their order is kept, because SprayOn picks a colour by key index.
        for (int j = 0; j < colors.Length; j++) keys[j] = new GradientColorKey(colors[j], (j + 1f) / colors.Length);
        return new SprayData(record.colorIndex, new Gradient(keys, [], GradientMode.Fixed));
    }

    protected override void Update()
    {
        // The press frame only prepares the stroke; the tool first acts on the next held frame,
        // when lastTouchPosition already holds the starting point.
        if (Input.PointerPressed) PressTool();
        else if (Input.PointerReleased) ReleaseTool();
        else if (Input.PointerHeld && canActiveItem) UseTool();
        toolCursor?.Show(Input.PointerHeld && canActiveItem ? currentToggleItemKind : ToggleItemKind.None, Touch);
    }

    void PressTool()
    {
        sprayWarned = false;
        if (Touch.Y < bottomLineUserInteraction || isPopupShowing)
        {
            canActiveItem = false;
            return;
        }
        if (EventSystem.SelectedObject?.GetComponent<Selectable>() != null)
        {
            canActiveItem = false;
            return;
        }
        // DragTouched measures from here. Without this reset, the first movement of a stroke would
        // include the whole distance from where the last one ended.
        lastTouchPosition = Touch;
        Pupils.Active = true;
        if (currentToggleItemKind == ToggleItemKind.ShowerFaucet) face.SetTrigger("Surprised");
    }

    void ReleaseTool()
    {
        face.SetTrigger("Idol");
        face.LockIdol = false;
        StopEffect(ref changeHairShapeParticlesClone, 1.5f);
        StopEffect(ref sprayParticlesClone, 0.25f);
        StopEffect(ref showerParticlesClone, 1f);
        // Unlike the other effects, the scissors are not stopped first, only destroyed after a
        // short delay.
        if (scisorsParticlesClone != null) GameObject.Destroy(scisorsParticlesClone, 0.25f);
        scisorsParticlesClone = null;
        StopEffect(ref hairDrayerParticlesClone, 1f);
        // Must be read before canActiveItem is set again below: a press that was blocked leaves
        // the playing sound alone. The dryer's ending clip comes after Stop so that it is not
        // silenced with the loop.
        if (canActiveItem)
        {
            Sound?.Stop();
            if (currentToggleItemKind == ToggleItemKind.HairDrayer) Sound?.Play("Dryer End 2", 1f, 1f);
        }
        canActiveItem = true;
    }

    /// <summary>
    /// Stopping first and destroying later gives particles already in the air time to finish. The
    /// field is cleared at once, so a new press can make its own clone while the old one is still
    /// fading.
    /// </summary>
    static void StopEffect(ref GameObject? effect, float destroyAfter)
    {
        if (effect == null) return;
        effect.GetComponent<ParticleSystem>()?.Stop();
        GameObject.Destroy(effect, destroyAfter);
        effect = null;
    }

    static OneShotSound? Sound => OneShotSound.instance;

    /// <summary>
    /// The tools call this on every held frame, so a clip starts again only after the last one has
    /// ended. Any other clip still playing on the shared player holds it back too.
    /// </summary>
    void PlayWhenSilent(string clip)
    {
        var sound = Sound;
        if (sound != null && !sound.IsPlaying) sound.Play(clip, 1f, 1f);
    }

    void UseTool()
    {
        CollectTouchedHair();
        switch (currentToggleItemKind)
        {
            case ToggleItemKind.Soap: ApplySoap(); break;
            case ToggleItemKind.ShowerFaucet: ApplyShowerFaucet(); break;
            case ToggleItemKind.Towel: ApplyTowel(); break;
            case ToggleItemKind.HairDrayer: ApplyHairDrayer(); break;
            case ToggleItemKind.Comb: ApplyComb(); break;
            case ToggleItemKind.Scisors: ApplyScisors(); break;
            case ToggleItemKind.HairGrow: ApplyHairGrow(); break;
            case ToggleItemKind.Razor: ApplyRazor(); break;
            case ToggleItemKind.Shaver: ApplyShaver(); break;
            case ToggleItemKind.CurlerSmall: ApplyCurlerSmall(); break;
            case ToggleItemKind.CurlerBig: ApplyCurlerBig(); break;
            case ToggleItemKind.Straitener: ApplyStraitener(); break;
            case ToggleItemKind.HairSpray: ApplyHairSpray(); break;
        }
    }

    Hair[] HairComponents()
    {
        // The components are looked up again only when allHairs is another array, so a changed set
        // of strands has to arrive as a new array. Each entry must carry a Hair component.
        if (hairComponentsOf == allHairs && hairComponents.Length == allHairs.Length) return hairComponents;
        hairComponentsOf = allHairs;
        hairComponents = new Hair[allHairs.Length];
        for (int i = 0; i < allHairs.Length; i++) hairComponents[i] = allHairs[i].GetComponent<Hair>()!;
        return hairComponents;
    }

    // The shower's water falls: it reaches every strand below the finger whose column it crosses.
    void CollectTouchedHair()
    {
        touchedHair.Clear();
        var touch = Touch;
        bool shower = currentToggleItemKind == ToggleItemKind.ShowerFaucet;
        // Tested once per frame, as the answer is the same for all strands; off the head, the
        // razor collects nothing.
        bool onHead = currentToggleItemKind == ToggleItemKind.Razor && IsTouchingHead(touch);
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var hair in HairComponents())
        {
            var t = hair.Transform;
            var point = touch;
            if (shower)
            {
                t.GetWorldCorners(corners);
                if (corners[0].Y >= touch.Y) continue;
                // Moving the test point to the strand's own height leaves only the finger's column
                // to decide. With the finger at (300, 900) and a strand at height 600 whose first
                // corner is at 500, the point tested is (300, 600).
                point = new Vector2(touch.X, t.Position.Y);
            }
            if (!hair.IsTouchingHair(t.ScreenToLocal(point))) continue;
            if (currentToggleItemKind == ToggleItemKind.Razor && !onHead) continue;
            touchedHair.Add(hair);
        }
    }

    /// <summary>
    /// Creates the clone on the first call of a press, just after the character in sibling order,
    /// and on later calls only moves it to the finger. Despite the return type, the result is null
    /// when there is no template, so callers that use it must check.
    /// </summary>
    GameObject Effect(ref GameObject? clone, GameObject? template)
    {
        if (clone == null && template != null)
        {
            clone = GameObject.Instantiate(template, screen);
            clone.SetActive(true);
            clone.Transform.SetSiblingIndex(character.GetSiblingIndex() + 1);
        }
        if (clone != null) clone.Transform.Position = Touch;
        return clone!;
    }

    void ApplySoap()
    {
        if (touchedHair.Count > 0) PlayWhenSilent("Shampooing Loop");
        foreach (var hair in touchedHair) hair.Soap();
    }

    /// <summary>
    /// Sound and water run even when no strand is reached; only the sorting needs a touched strand.
    /// </summary>
    void ApplyShowerFaucet()
    {
        PlayWhenSilent("Washing Hair Loop");
        Effect(ref showerParticlesClone, showerParticles);
        foreach (var hair in touchedHair) hair.Shower();
        if (touchedHair.Count > 0) SortAllHair();
    }

    void ApplyTowel() => DragTouched("Towelling Loop");

    void ApplyComb() => DragTouched("Combing");

    void DragTouched(string clip)
    {
        if (touchedHair.Count > 0) PlayWhenSilent(clip);
        var delta = Touch - lastTouchPosition;
        foreach (var hair in touchedHair) hair.DragHair(delta);
        if (touchedHair.Count > 0) SortAllHair();
        // Updated even when nothing is touched, so a strand met in mid-stroke moves only by that
        // frame's step: from (100, 200) to (110, 195) the delta is (10, -5).
        lastTouchPosition = Touch;
    }

    void ApplyHairDrayer()
    {
        PlayWhenSilent("Dryer Loop 2");
        face.SetTrigger("HairDry");
        var effect = Effect(ref hairDrayerParticlesClone, hairDrayerParticles);
        if (effect?.GetComponent<ParticleSystem>() is { } particles)
            particles.ShapeRotation = Mathf.Angle(Touch - faceImage.Transform.Position) + 135f;
        // The dryer acts on all strands wherever the finger is, so touchedHair plays no part here.
        foreach (var hair in HairComponents()) hair.SetHairDrayer();
        SortAllHair();
    }

    void ApplyScisors()
    {
        Effect(ref scisorsParticlesClone, scisorsParticles);
        foreach (var hair in touchedHair)
        {
            // Read before the cut, because the falling piece needs the length the strand had until
            // then. When CutHair returns false there is no sound, reaction or piece.
            float h0 = hair.Transform.SizeDelta.Y;
            if (!hair.CutHair()) continue;
            if (Sound is { IsPlaying: false } sound) sound.PlayEvent("Cut Scissors");
            face.SetTrigger("Surprised");
            PlayHairCutParticles(hair, h0, hair.Transform.ScreenToLocal(Touch).Y);
        }
    }

    void ApplyHairGrow()
    {
        foreach (var hair in touchedHair)
        {
            if (!hair.GrowHair()) continue;
            PlayWhenSilent("Lengther");
            face.SetTrigger("Happy");
        }
    }

    void ApplyRazor()
    {
        foreach (var hair in touchedHair)
        {
            float h0 = hair.Transform.SizeDelta.Y;
            if (!hair.RazorShaveHair()) continue;
            PlayWhenSilent("Razor Shave");
            face.SetTrigger("Surprised");
            // A strand that had no height before the shave still gives the sound and the reaction,
            // but drops no piece.
            if (h0 > 0f) PlayHairCutParticles(hair, h0, 0f);
        }
    }

    void ApplyShaver()
    {
        bool shaved = false;
        foreach (var hair in touchedHair)
        {
            float h0 = hair.Transform.SizeDelta.Y;
            if (!hair.ShaveHair()) continue;
            shaved = true;
            face.SetTrigger("Surprised");
            PlayHairCutParticles(hair, h0, 0f);
        }
        // While the cutting clip plays, strands are still shaved but neither shaver sound is
        // started. The first frame that shaves something sets the flag and starts the clip; the
        // delayed call clears it after the clip's length, and the loop may then play again.
        if (stopCutSounds) return;
        if (!shaved)
        {
            PlayWhenSilent("Electric Shaver Loop");
            return;
        }
        stopCutSounds = true;
        Sound?.Play("Electric Shaver Cutting", 1f, 1f);
        StopShaveSoundsForTime(Sound?.GetSoundLength("Electric Shaver Cutting") ?? 0f);
    }

    /// <summary>Lets the shaver's sounds start again once the cutting clip has played.</summary>
    void StopShaveSoundsForTime(float time) => Invoke(endShaveSounds ??= () => stopCutSounds = false, time);

    void ApplyCurlerSmall() => ChangeShape("Big Curl", static h => h.SetBiglCurl());

    void ApplyCurlerBig() => ChangeShape("Small Curl", static h => h.SetSmallCurl());

    void ApplyStraitener() => ChangeShape("Straighten", static h => h.SetStraight());

    /// <summary>
    /// The relaxed face and the particles show whenever a strand is touched, but the clip plays
    /// only if change reports true for at least one of them.
    /// </summary>
    void ChangeShape(string clip, Func<Hair, bool> change)
    {
        if (touchedHair.Count == 0) return;
        face.SetTrigger("Relaxing");
        PlayChangeHairShapeParticles();
        foreach (var hair in touchedHair)
            if (change(hair)) PlayWhenSilent(clip);
    }

    void PlayChangeHairShapeParticles() => Effect(ref changeHairShapeParticlesClone, changeHairShapeParticles);

    void ApplyHairSpray()
    {
        if (!sprayDataByPanelIndex.TryGetValue(CurrentPanel, out var spray))
        {
            if (!sprayWarned) Log.Warning($"No spray chosen on panel {CurrentPanel}; the spray does nothing.");
            sprayWarned = true;
            return;
        }
        PlayWhenSilent("Spray Long");
        face.SetTrigger("Surprised");
        // Taken before Effect fills the field. The gradient is set only on a new clone, so one
        // clone keeps its colours for the whole press.
        bool created = sprayParticlesClone == null;
        var effect = Effect(ref sprayParticlesClone, sprayParticles);
        if (created && effect?.GetComponent<ParticleSystem>() is { } particles) particles.StartColorGradient = spray.sprayGradient;
        foreach (var hair in touchedHair) SprayOn(hair, spray);
    }

    // Two or three colours make a stable streaked pattern by where a strand sits; four or more sparkle.
    static void SprayOn(Hair hair, SprayData spray)
    {
        // A sprite number other than 0 takes precedence, and the gradient is then ignored.
        if (spray.hairSpriteNumber != 0)
        {
            hair.SetHairSprite(spray.hairSpriteNumber);
            return;
        }
        if (spray.sprayGradient == null) return;
        var keys = spray.sprayGradient.ColorKeys;
        if (keys.Length == 0) return;
        var local = hair.Transform.LocalPosition;
        bool xOdd = ((int)local.X & 1) != 0;
        bool yOdd = ((int)local.Y & 1) != 0;
        // Parity comes from the position cut to whole numbers. A strand at (13, 8) has odd x and
        // even y and takes key 1 of two or of three; at (13, 7) it takes key 2 of three, and at
        // (12, 7) key 0 in both cases.
        int key = keys.Length switch
        {
            1 => 0,
            2 => xOdd ? 1 : 0,
            3 => !xOdd ? 0 : yOdd ? 2 : 1,
            _ => Rng.Range(0, keys.Length),
        };
        hair.SetHairColor(keys[key].Color);
    }

    /// <summary>The cut-off part of a strand falls away, turning, and fades.</summary>
    void PlayHairCutParticles(Hair hair, float preHeight, float height)
    {
        var piece = GameObject.Instantiate(hair, screen);
        var t = piece.Transform;
        t.Position = Touch;
        t.Angle = hair.Transform.Angle;
        // Keeps only child 1 of the copy. Counting down means a removal cannot shift a child that
        // is still to be visited.
        for (int i = t.ChildCount - 1; i >= 0; i--)
            if (i != 1) GameObject.Destroy(t.GetChild(i).GameObject);
        t.SetSiblingIndex(character.GetSiblingIndex() + 1);
        t.LocalScale = new Vector2(2f, 2f);
        // The strand itself has already been cut, so the copy is given back the earlier height
        // before its visible part is worked out from both heights.
        t.SizeDelta = new Vector2(t.SizeDelta.X, preHeight);
        piece.SetFillAmount(preHeight, height);
        piece.SetPivotInFillCenter();
        float r = Rng.Range(-0.5f, 0.5f);
        // Keeps the piece from falling almost without turning: negative r gives a quarter to three
        // quarters of a turn one way, the rest half to a full turn the other way. For example,
        // -0.1 becomes -0.35 turns, or -126 degrees, and 0.2 becomes 0.7, or 252.
        float turns = r < 0f ? r - 0.25f : r + 0.5f;
        t.RotateBy(turns * 360f, 0.75f).SetEase(Ease.Linear);
        // Read after the pivot change, so the fall is measured from where the piece then stands.
        var p = t.Position;
        t.MoveTo(new Vector2(p.X + Rng.Range(-200f, 200f), p.Y - Rng.Range(500f, 700f)), 0.75f).SetEase(Ease.InBack);
        piece.FadeOut(0.75f, 0f);
        // Outlasts the 0.75 second turn, fall and fade, so none of them loses its target midway.
        GameObject.Destroy(piece.GameObject, 1f);
    }
}

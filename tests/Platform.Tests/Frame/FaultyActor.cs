/*
 * Plays the misbehaving part in the frame guard tests. Engine callbacks, coroutines, tweens,
 * timers and scene events lead to Hit, which compares the place it was called from with the chosen
 * stage and carries out the fault on a match. Start and Update arrange the work that the chosen
 * stage needs, such as a coroutine, a tween or a scene load. The handles stored there are what
 * StopItself later uses to cancel that work from inside its own callback.
 */
using System.Collections;
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Physics2D;
using HairSalon.Platform.Scenes;
using HairSalon.Platform.Timing;
using HairSalon.Platform.Tweening;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.Frame;

/// <summary>
/// Goes wrong in one way (<see cref="fault"/>) at one stage of the frame (<see cref="stage"/>): it throws (the first
/// time only), stops itself, or deactivates its own object. Every other callback behaves.
/// </summary>
public sealed class FaultyActor : Behaviour, IRaycastFilter, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    public FrameStage stage;
    public Fault fault;
    /// <summary>
    /// Counts matching calls, including those that go on to throw. The test reads it to prove that
    /// the stage was reached.
    /// </summary>
    public int hits;
    Coroutine? running;
    Tween? tween;
    AsyncOperation? loading;

    SceneManager Scenes => Engine.Current.Scenes;

    /// <summary>
    /// The count goes up before the fault is carried out, so a throwing call is still recorded. On
    /// a second match with Throws no case applies and the call returns normally, so a repeating
    /// stage such as TriggerStay throws once and leaves one error to find.
    /// </summary>
    void Hit(FrameStage at)
    {
        if (at != stage) return;
        hits++;
        switch (fault)
        {
            case Fault.Throws when hits == 1:
                throw new InvalidOperationException($"{stage} went wrong");
            case Fault.StopsItself:
                StopItself();
                break;
            case Fault.DeactivatesItself:
                GameObject.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Stopping means something different for each kind of callback: a coroutine is stopped, a
    /// tween killed, a timer cancelled, an event handler removed. Callbacks that belong to the
    /// behaviour itself fall to the default and disable it.
    /// </summary>
    void StopItself()
    {
        switch (stage)
        {
            case FrameStage.CoroutineStep or FrameStage.WaitUntil or FrameStage.WaitWhile or FrameStage.EndOfFrame:
                StopAllCoroutines();
                break;
            case FrameStage.NestedCoroutineStep:
                // Stops the outermost coroutine while its innermost one is executing, so the
                // request has to reach through two levels of nesting.
                StopCoroutine(running);
                break;
            case FrameStage.TweenUpdate or FrameStage.TweenComplete:
                tween!.Kill();
                break;
            case FrameStage.DelayedCall or FrameStage.RepeatedCall:
                CancelInvoke();
                break;
            case FrameStage.SceneLoaded or FrameStage.ActiveSceneChanged:
                Unsubscribe();
                break;
            case FrameStage.LoadCompleted:
                loading!.Completed -= OnLoadCompleted;
                break;
            default:
                Enabled = false;
                break;
        }
    }

    protected internal override void Awake() => Hit(FrameStage.Awake);

    protected internal override void OnEnable() => Hit(FrameStage.OnEnable);

    protected internal override void Start()
    {
        Hit(FrameStage.Start);
        // Sets up just the source that the chosen stage needs; stages driven by the engine or by
        // input match no case here.
        switch (stage)
        {
            case FrameStage.CoroutineStep:
                running = StartCoroutine(Steps());
                break;
            case FrameStage.NestedCoroutineStep:
                running = StartCoroutine(Outer());
                break;
            case FrameStage.WaitUntil:
                running = StartCoroutine(Until());
                break;
            case FrameStage.WaitWhile:
                running = StartCoroutine(While());
                break;
            case FrameStage.EndOfFrame:
                running = StartCoroutine(AtEndOfFrame());
                break;
            case FrameStage.TweenUpdate:
                tween = Transform.MoveBy(new Vector2(10, 0), 0.2f).OnUpdate(() => Hit(FrameStage.TweenUpdate));
                break;
            case FrameStage.TweenComplete:
                tween = Transform.MoveBy(new Vector2(10, 0), 0.05f).OnComplete(() => Hit(FrameStage.TweenComplete));
                break;
            case FrameStage.DelayedCall:
                Invoke(() => Hit(FrameStage.DelayedCall), 0.05f);
                break;
            case FrameStage.RepeatedCall:
                InvokeRepeating(() => Hit(FrameStage.RepeatedCall), 0.05f, 0.05f);
                break;
            case FrameStage.SceneLoaded or FrameStage.ActiveSceneChanged or FrameStage.LoadCompleted:
                // The load requested in Update would otherwise take the actor away before the
                // event reaches it. The root is what gets kept, so the actor must have a parent.
                GameObject.DontDestroyOnLoad(Transform.Parent!.GameObject);
                Scenes.SceneLoaded += OnSceneLoaded;
                Scenes.ActiveSceneChanged += OnActiveSceneChanged;
                break;
        }
    }

    protected internal override void Update()
    {
        // Tied to one frame count, so this stage is hit at most once although Update runs in each
        // frame.
        if (Time.FrameCount == 3) Hit(FrameStage.Update);
        // Moving up by 900 clears the overlap: the 200-wide actor and the 100-wide area part once
        // their centres are more than 150 apart.
        if (Time.FrameCount == 4 && stage == FrameStage.TriggerExit) Transform.Position += new Vector2(0, 900);
        // The pattern covers both scene stages, since "is A or B" binds tighter than the && before
        // it.
        if (Time.FrameCount == 4 && stage is FrameStage.SceneLoaded or FrameStage.ActiveSceneChanged) Scenes.LoadScene(1);
        if (Time.FrameCount == 4 && stage == FrameStage.LoadCompleted)
        {
            loading = Scenes.LoadSceneAsync(1);
            loading.Completed += OnLoadCompleted;
        }
        // Late enough to leave the earlier frames undisturbed, yet before the test's twelve frames
        // run out.
        if (Time.FrameCount == 8 && stage == FrameStage.OnDestroy) GameObject.Destroy(GameObject);
    }

    protected internal override void LateUpdate()
    {
        if (Time.FrameCount == 3) Hit(FrameStage.LateUpdate);
    }

    protected internal override void OnDestroy()
    {
        // Comes before Hit because Hit may throw, which would leave the scene manager holding
        // handlers of a destroyed actor. Removing a handler that was not added does nothing, so
        // this suits the other stages too.
        Unsubscribe();
        Hit(FrameStage.OnDestroy);
    }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Hit(FrameStage.TriggerEnter);

    protected internal override void OnTriggerStay2D(Collider2D other) => Hit(FrameStage.TriggerStay);

    protected internal override void OnTriggerExit2D(Collider2D other) => Hit(FrameStage.TriggerExit);

    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        // Returning true keeps the actor a valid pointer target, which the pointer and drag stages
        // depend on.
        Hit(FrameStage.RaycastFilter);
        return true;
    }

    public void OnPointerDown(PointerEventData eventData) => Hit(FrameStage.PointerDown);

    public void OnPointerUp(PointerEventData eventData) => Hit(FrameStage.PointerUp);

    public void OnPointerClick(PointerEventData eventData) => Hit(FrameStage.PointerClick);

    public void OnDrag(PointerEventData eventData) => Hit(FrameStage.Drag);

    void OnSceneLoaded(Scene scene) => Hit(FrameStage.SceneLoaded);

    void OnActiveSceneChanged(Scene from, Scene to) => Hit(FrameStage.ActiveSceneChanged);

    void OnLoadCompleted(AsyncOperation operation) => Hit(FrameStage.LoadCompleted);

    void Unsubscribe()
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    /// <summary>
    /// The yields put the hit into a resumed step, not into the call to StartCoroutine.
    /// </summary>
    IEnumerator Steps()
    {
        yield return null;
        yield return null;
        Hit(FrameStage.CoroutineStep);
    }

    /// <summary>
    /// Outer waits for Middle, which waits for Inner, where the hit happens. The yield after Middle
    /// leaves Outer with work still to do when it is stopped or when Inner throws.
    /// </summary>
    IEnumerator Outer()
    {
        yield return Middle();
        yield return null;
    }

    IEnumerator Middle()
    {
        yield return null;
        yield return Inner();
    }

    IEnumerator Inner()
    {
        yield return null;
        Hit(FrameStage.NestedCoroutineStep);
    }

    IEnumerator Until()
    {
        yield return new WaitUntil(() =>
        {
            // Holds the hit back until frame count 4, so the condition is polled by the engine at
            // least once before it goes wrong.
            if (Time.FrameCount < 4) return false;
            Hit(FrameStage.WaitUntil);
            return true;
        });
    }

    IEnumerator While()
    {
        yield return new WaitWhile(() =>
        {
            // The reverse of WaitUntil: true keeps waiting, and false after the hit lets the
            // coroutine finish.
            if (Time.FrameCount < 4) return true;
            Hit(FrameStage.WaitWhile);
            return false;
        });
    }

    IEnumerator AtEndOfFrame()
    {
        yield return null;
        yield return WaitForEndOfFrame.Instance;
        Hit(FrameStage.EndOfFrame);
    }
}

/*
 * Fixes the order and timing of the callbacks a Behaviour receives: during scene builds and loads,
 * on activation, on destruction and after an exception. Recorder components write entries such as
 * "a.Update" to a journal and offer hooks like onUpdate, through which a test acts in the middle
 * of a frame. Each test sets up a HeadlessHost, with scene builders where loading matters, and
 * steps it before comparing journals or object state. The exact place of an entry in the journal
 * is often the point of the test, so a change in the engine's frame order shows up here.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Timing;
using Platform.Tests.Support;

namespace Platform.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void CallbacksRunInOrderAcrossASceneLoad()
    {
        var journal = new List<string>();
        var scenes = new[]
        {
            new LambdaSceneBuilder("A", _ =>
            {
                var a = new GameObject("a").AddComponent<Recorder>();
                // Set after AddComponent, yet "a.Awake" lands in this list, because Awake waits
                // until the scene's builder has finished.
                a.journal = journal;
                // The load is requested during the second frame's Update. That frame still runs
                // its LateUpdate, then scene A is torn down and B is built, so b has its first
                // Update in the third frame.
                a.onUpdate = _ => { if (Time.FrameCount == 2) Engine.Current.Scenes.LoadScene(1); };
            }),
            new LambdaSceneBuilder("B", _ => new GameObject("b").AddComponent<Recorder>().journal = journal),
        };
        using var host = new HeadlessHost(scenes: scenes);
        host.LoadScene(0);
        host.Step(3);

        Assert.Equal(new[]
        {
            "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate",
            "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy", "b.Awake", "b.OnEnable",
            "b.Start", "b.Update", "b.LateUpdate",
        }, journal);
    }

    [Fact]
    public void AwakeDuringABuildSeesFieldsSetAfterAddComponent()
    {
        // Zero means the hook never ran. Had Awake run inside AddComponent, onAwake would not have
        // been set yet and the value would have stayed zero.
        int seen = 0;
        var scenes = new[]
        {
            new LambdaSceneBuilder("A", _ =>
            {
                var r = new GameObject("a").AddComponent<Recorder>();
                r.onAwake = x => seen = x.journal.Count == 0 ? -1 : 1;
                // Assigned last, so a filled journal in Awake proves that the whole builder ran
                // first.
                r.journal = new List<string> { "set by builder" };
            }),
        };
        using var host = new HeadlessHost(scenes: scenes);
        host.LoadScene(0);
        Assert.Equal(1, seen);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var victim = new GameObject("victim").AddComponent<Recorder>();
        victim.journal = journal;
        var killer = new GameObject("killer").AddComponent<Recorder>();
        bool stillThere = false;
        killer.onUpdate = _ =>
        {
            GameObject.Destroy(victim.GameObject);
            // Looked up right after Destroy in the same Update: the object must still be found
            // until the frame ends.
            stillThere = GameObject.Find("victim") != null;
        };
        host.Step();

        Assert.True(stillThere);
        // The victim still gets its LateUpdate in the frame in which it is destroyed, and
        // OnDestroy comes after that.
        Assert.Contains("victim.LateUpdate", journal);
        Assert.Equal("victim.OnDestroy", journal[^1]);
        Assert.True(victim.GameObject.IsDestroyed);
        Assert.Null(GameObject.Find("victim"));
    }

    [Fact]
    public void DelayedDestroyWaitsForGameTime()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("x");
        GameObject.Destroy(obj, 0.5f);
        // 0.45 second is short of the 0.5 second delay; the further 0.1 brings the total to 0.55
        // and passes it.
        host.Run(0.45f);
        Assert.False(obj.IsDestroyed);
        host.Run(0.1f);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void InactiveParentHidesChildrenAndDefersAwake()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child", parent.Transform);
        var recorder = child.AddComponent<Recorder>();
        host.Step();
        // ActiveSelf is the object's own switch, while ActiveInHierarchy also depends on its
        // parents, so the two differ under an inactive parent.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Assert.Empty(recorder.journal);

        // The first activation delivers the Awake that was held back, followed by OnEnable and the
        // normal first frame.
        parent.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "child.Awake", "child.OnEnable", "child.Start", "child.Update", "child.LateUpdate" }, recorder.journal);

        parent.SetActive(false);
        // No step lies between, so OnDisable runs inside SetActive; the step after it must add
        // nothing.
        Assert.Equal("child.OnDisable", recorder.journal[^1]);
        host.Step();
        Assert.Equal("child.OnDisable", recorder.journal[^1]);
    }

    [Fact]
    public void DisabledBehaviourGetsNoUpdateButKeepsItsObjectActive()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("r").AddComponent<Recorder>();
        host.Step();
        r.Enabled = false;
        host.Step();
        Assert.Equal("r.OnDisable", r.journal[^1]);
        Assert.True(r.GameObject.ActiveInHierarchy);
        r.Enabled = true;
        host.Step();
        // Enabling again brings OnEnable and the updates but no second Start, which runs once in
        // the life of a behaviour.
        Assert.Equal(new[] { "r.OnEnable", "r.Update", "r.LateUpdate" }, r.journal.TakeLast(3));
        Assert.Single(r.journal, "r.Start");
    }

    [Fact]
    public void AnExceptionInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var host = new HeadlessHost();
        var bad = new GameObject("bad").AddComponent<Recorder>();
        bad.onUpdate = _ => throw new InvalidOperationException("boom");
        // Created after the failing object, to show that the exception does not stop callbacks
        // that are still to come in the frame.
        var good = new GameObject("good").AddComponent<Recorder>();
        host.Step();
        Assert.Contains("good.LateUpdate", good.journal);
        // The log entry must name object, component and callback as well as the exception's
        // message, so that the failing script can be found.
        Assert.Contains(host.LogMessages, m => m.Level == LogLevel.Error && m.Message.Contains("bad/Recorder.Update") && m.Message.Contains("boom"));
    }

    [Fact]
    public void ObjectsKeptAcrossLoadsSurvive()
    {
        var scenes = new[] { new LambdaSceneBuilder("A", _ => { }), new LambdaSceneBuilder("B", _ => { }) };
        using var host = new HeadlessHost(scenes: scenes);
        host.LoadScene(0);
        var keeper = new GameObject("keeper");
        var child = new GameObject("child", keeper.Transform);
        var temp = new GameObject("temp");
        GameObject.DontDestroyOnLoad(keeper);
        host.LoadScene(1);
        Assert.False(keeper.IsDestroyed);
        // The child was never marked itself; it moves to the persistent scene along with its
        // parent.
        Assert.Same(host.Engine.Scenes.Persistent, child.Scene);
        Assert.True(temp.IsDestroyed);
        Assert.Same(keeper, GameObject.Find("keeper"));
    }
}

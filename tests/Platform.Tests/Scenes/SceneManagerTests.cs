/*
 * Tests scene loading, both immediate and spread over frames, and the lookup of objects by name.
 * TwoScenes supplies builders that create the root objects when a scene is activated, so the tests
 * can tell which scene is live by finding those roots. Asynchronous loads advance only as the host
 * is stepped, which is why each wait is written as a number of steps.
 */
using System.Collections;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Scenes;
using Platform.Tests.Support;

namespace Platform.Tests.Scenes;

public class SceneManagerTests
{
    /// <summary>
    /// The position in the array is the build index: Menu is 0, Game is 1, and 2 is out of range.
    /// </summary>
    static LambdaSceneBuilder[] TwoScenes() =>
    [
        new("Menu", _ => new GameObject("menuRoot")),
        new("Game", _ => { new GameObject("gameRoot"); new GameObject("second"); }),
    ];

    [Fact]
    public void HeldActivationStopsAtNinetyPercentUntilAllowed()
    {
        using var host = new HeadlessHost(scenes: TwoScenes());
        host.LoadScene(0);
        var op = host.Engine.Scenes.LoadSceneAsync(1);
        // Has to be set before the first step, or the load could go on to activate. While held,
        // progress rests at 0.9 and the old scene stays alive however many frames pass.
        op.AllowSceneActivation = false;
        host.Step(10);
        Assert.Equal(0.9f, op.Progress, 4);
        Assert.False(op.IsDone);
        Assert.NotNull(GameObject.Find("menuRoot"));

        bool completed = false;
        op.Completed += _ => completed = true;
        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.True(completed);
        Assert.Equal(1f, op.Progress);
        Assert.Null(GameObject.Find("menuRoot"));
        Assert.Equal("Game", host.Engine.Scenes.Active.Name);
        Assert.Equal(new[] { "gameRoot", "second" }, host.Engine.Scenes.Active.RootObjects.Select(r => r.Name));
    }

    [Fact]
    public void LoadNotificationsNameTheNewScene()
    {
        using var host = new HeadlessHost(scenes: TwoScenes());
        var events = new List<string>();
        host.Engine.Scenes.SceneLoaded += s => events.Add($"loaded {s.Name} {s.BuildIndex}");
        host.Engine.Scenes.ActiveSceneChanged += (from, to) => events.Add($"active {from.Name}->{to.Name}");
        host.LoadScene(0);
        host.LoadScene(1);
        // The active scene changes before the loaded event is raised, so a SceneLoaded handler
        // already finds the new scene active.
        Assert.Equal(new[] { "active Untitled->Menu", "loaded Menu 0", "active Menu->Game", "loaded Game 1" }, events);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.LoadScene(2));
    }

    [Fact]
    public void ASequenceCanAwaitAnAsyncLoad()
    {
        using var host = new HeadlessHost(scenes: TwoScenes());
        host.LoadScene(0);
        var keeper = new GameObject("keeper").AddComponent<Recorder>();
        // The coroutine runs on this object, so it has to outlive Menu; otherwise it would go with
        // the old scene and never resume. The start value of -1 would then give that away.
        GameObject.DontDestroyOnLoad(keeper.GameObject);
        float seen = -1;
        IEnumerator Load()
        {
            var op = host.Engine.Scenes.LoadSceneAsync(1);
            yield return op;
            seen = op.Progress;
        }
        keeper.StartCoroutine(Load());
        host.Step(6);
        Assert.Equal(1f, seen);
        Assert.NotNull(GameObject.Find("gameRoot"));
    }

    [Fact]
    public void FindWorksByNameAndPathAndSkipsInactiveObjects()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        var a = new GameObject("a", root.Transform);
        new GameObject("b", a.Transform);
        Assert.NotNull(GameObject.Find("b"));
        Assert.NotNull(GameObject.Find("root/a/b"));
        // A path must name each parent in turn, so leaving out "a" finds nothing. Deactivating "a"
        // then hides "b" too, although "b" itself was not switched off.
        Assert.Null(GameObject.Find("root/b"));
        a.SetActive(false);
        Assert.Null(GameObject.Find("b"));
    }
}

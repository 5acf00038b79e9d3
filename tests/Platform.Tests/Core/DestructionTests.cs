/*
 * Checks that a component gets OnDisable and OnDestroy once however its end is requested, and what
 * becomes of objects that an OnDestroy creates while its scene unloads. The tests drive a headless
 * host with two scenes, let DestroyCounter count the callbacks, and assert after further frames or
 * Dispose have completed the pending work.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using Platform.Tests.Support;

namespace Platform.Tests.Core;

public class DestructionTests
{
    /// <summary>
    /// Each value is a way to end the same component, with the requests in the order the name
    /// gives. Most of them ask twice, and the second request must not bring a second OnDestroy.
    /// </summary>
    public enum Request
    {
        ObjectThenComponentNextFrame,
        ObjectThenComponentSameFrame,
        ComponentThenObjectSameFrame,
        ComponentTwice,
        ComponentFromASiblingsOnDestroy,
        ParentThenComponentNextFrame,
        SceneUnloadThenComponent,
        ComponentThenSceneUnloadInTheFrame,
        ComponentThenEngineEnds,
    }

    /// <summary>
    /// buildFirst runs while "First" is being built, so what it creates belongs to that scene.
    /// "Second" has a single root, by which the tests see that nothing was left over from the
    /// unload.
    /// </summary>
    static LambdaSceneBuilder[] Scenes(Action? buildFirst = null) =>
    [
        new("First", _ => buildFirst?.Invoke()),
        new("Second", _ => new GameObject("secondRoot")),
    ];

    [Theory]
    [InlineData(Request.ObjectThenComponentNextFrame)]
    [InlineData(Request.ObjectThenComponentSameFrame)]
    [InlineData(Request.ComponentThenObjectSameFrame)]
    [InlineData(Request.ComponentTwice)]
    [InlineData(Request.ComponentFromASiblingsOnDestroy)]
    [InlineData(Request.ParentThenComponentNextFrame)]
    [InlineData(Request.SceneUnloadThenComponent)]
    [InlineData(Request.ComponentThenSceneUnloadInTheFrame)]
    [InlineData(Request.ComponentThenEngineEnds)]
    public void OnDestroyRunsOnceHoweverDestructionIsAsked(Request request)
    {
        using var host = new HeadlessHost(scenes: Scenes());
        host.LoadScene(0);
        var parent = new GameObject("parent");
        var obj = new GameObject("obj", parent.Transform);
        var counter = obj.AddComponent<DestroyCounter>();
        var sibling = obj.AddComponent<DestroyCounter>();
        // Runs one ordinary frame, so both components are live before their end is requested.
        host.Step();

        switch (request)
        {
            case Request.ObjectThenComponentNextFrame:
                GameObject.Destroy(obj);
                host.Step();
                // The step has already destroyed the component along with its object, so this
                // request must change nothing.
                GameObject.Destroy(counter);
                break;
            case Request.ObjectThenComponentSameFrame:
                GameObject.Destroy(obj);
                GameObject.Destroy(counter);
                break;
            case Request.ComponentThenObjectSameFrame:
                GameObject.Destroy(counter);
                GameObject.Destroy(obj);
                break;
            case Request.ComponentTwice:
                GameObject.Destroy(counter);
                host.Step();
                GameObject.Destroy(counter);
                break;
            case Request.ComponentFromASiblingsOnDestroy:
                // The request comes from inside the teardown of the object that both components
                // share.
                sibling.onDestroy = _ => GameObject.Destroy(counter);
                GameObject.Destroy(obj);
                break;
            case Request.ParentThenComponentNextFrame:
                GameObject.Destroy(parent);
                host.Step();
                // The component went two levels down with parent, through obj, and is now asked
                // for by itself.
                GameObject.Destroy(counter);
                break;
            case Request.SceneUnloadThenComponent:
                host.LoadScene(1);
                GameObject.Destroy(counter);
                break;
            case Request.ComponentThenSceneUnloadInTheFrame:
                GameObject.Destroy(counter);
                // The hook can still be set here because OnDestroy runs later in the frame, not
                // inside Destroy. It then asks for a scene change in the middle of the
                // destruction, which would unload the same object again.
                counter.onDestroy = _ => host.Engine.Scenes.LoadScene(1);
                break;
            case Request.ComponentThenEngineEnds:
                GameObject.Destroy(counter);
                // No frame runs in between, so ending the engine has to complete the pending
                // destruction.
                host.Dispose();
                break;
        }
        if (request != Request.ComponentThenEngineEnds)
        {
            host.Step(3);
            // Disposing here, before the asserts, brings in the callbacks of the engine's end. In
            // ComponentTwice nothing else destroys sibling, while counter is long gone and must
            // not be counted again.
            host.Dispose();
        }

        Assert.Equal(1, counter.destroys);
        Assert.Equal(1, counter.disables);
        Assert.Equal(1, sibling.destroys);
        Assert.True(counter.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void AnObjectCreatedInOnDestroyDuringAnUnloadGoesWithTheSceneUnlessItIsKept(bool kept, int generations)
    {
        var spawned = new List<DestroyCounter>();
        void Spawn(DestroyCounter dying)
        {
            // Ends the chain. With generations = 3, "dying" creates spawned0, whose OnDestroy
            // creates spawned1, then spawned2, whose own OnDestroy returns here.
            if (spawned.Count == generations) return;
            var obj = new GameObject("spawned" + spawned.Count);
            if (kept) GameObject.DontDestroyOnLoad(obj);
            var counter = obj.AddComponent<DestroyCounter>();
            counter.onDestroy = Spawn;
            spawned.Add(counter);
        }
        using var host = new HeadlessHost(scenes: Scenes(() => new GameObject("dying").AddComponent<DestroyCounter>().onDestroy = Spawn));
        host.LoadScene(0);
        host.Step();

        host.LoadScene(1);
        host.Step(3);

        // A kept object survives the unload, so its OnDestroy does not run and the chain stops at
        // one.
        Assert.Equal(kept ? 1 : generations, spawned.Count);
        foreach (var s in spawned)
        {
            Assert.Equal(!kept, s.IsDestroyed);
            // Kept objects update in each of the three frames after the load; the others are gone
            // before a frame reaches them.
            Assert.Equal(kept ? 3 : 0, s.updates);
            Assert.Equal(kept ? 0 : 1, s.destroys);
        }
        Assert.Equal(["secondRoot"], host.Engine.Scenes.Active.RootObjects.Select(r => r.Name));
        Assert.DoesNotContain(host.LogMessages, m => m.Level == LogLevel.Error);
    }

    [Fact]
    public void AnOnDestroyThatAlwaysCreatesAnotherObjectIsCutOffWithOneError()
    {
        var spawned = new List<DestroyCounter>();
        // Has no stop condition, so only the engine's own limit ends the chain.
        void Spawn(DestroyCounter dying)
        {
            var counter = new GameObject("spawned").AddComponent<DestroyCounter>();
            counter.onDestroy = Spawn;
            spawned.Add(counter);
        }
        using var host = new HeadlessHost(scenes: Scenes(() => new GameObject("dying").AddComponent<DestroyCounter>().onDestroy = Spawn));
        host.LoadScene(0);

        host.LoadScene(1);
        host.Step(2);

        // Allows for one object more or less at the cut-off; the objects past the limit must still
        // be destroyed, as the next check shows.
        Assert.InRange(spawned.Count, 100, 101);
        Assert.All(spawned, s => Assert.True(s.IsDestroyed));
        Assert.All(spawned, s => Assert.Equal(0, s.updates));
        var error = Assert.Single(host.LogMessages, m => m.Level == LogLevel.Error);
        // The error names the scene being unloaded, not the one being loaded.
        Assert.Contains("First", error.Message);
        Assert.Equal(["secondRoot"], host.Engine.Scenes.Active.RootObjects.Select(r => r.Name));
    }
}

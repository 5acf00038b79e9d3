/*
 * Covers how FirebaseManager.Instance settles on a component: it creates a persistent one if there
 * is none, takes and moves a single existing one, and takes the first of two without moving it.
 * After that object is destroyed the lookup gives null until a new engine starts. The tests set up
 * a host and its scripted services before a manager exists, because Awake already asks for the
 * dependency check.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services.Scripted;

namespace Game.Tests.Telemetry;

public class SDKSingletonTests
{
    [Fact]
    public void TheFirstLookupCreatesAPersistentObjectWhoseCreationHasRun()
    {
        using var host = new HeadlessHost();
        var services = new ScriptedTelemetry(host.Engine);
        var manager = FirebaseManager.Instance;

        Assert.NotNull(manager);
        Assert.Equal("(singleton) FirebaseManager", manager.GameObject.Name);
        Assert.Same(host.Engine.Scenes.Persistent, manager.GameObject.Scene);
        services.Analytics.CompleteDependencyCheck(true); // answers only a check that Awake asked for
        host.Step(3);
        Assert.True(manager.isFirebaseReady);
        Assert.Same(manager, FirebaseManager.Instance);
    }

    [Fact]
    public void AnExistingComponentIsTakenAndKeptAcrossLoads()
    {
        using var host = new HeadlessHost();
        _ = new ScriptedTelemetry(host.Engine);
        var placed = new GameObject("placed").AddComponent<FirebaseManager>();

        Assert.Same(placed, FirebaseManager.Instance);
        // The lookup does the move; adding the component alone does not, as the test with two
        // components shows.
        Assert.Same(host.Engine.Scenes.Persistent, placed.GameObject.Scene);
    }

    [Fact]
    public void OfTwoExistingComponentsTheFirstIsTakenAndNeitherIsMoved()
    {
        using var host = new HeadlessHost();
        _ = new ScriptedTelemetry(host.Engine);
        var first = new GameObject("placed").AddComponent<FirebaseManager>();
        var second = new GameObject("placed too").AddComponent<FirebaseManager>();

        Assert.Same(first, FirebaseManager.Instance);
        Assert.NotSame(host.Engine.Scenes.Persistent, first.GameObject.Scene);
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void OnceDestroyedTheLookupAnswersNothingForTheRestOfTheRun()
    {
        using var host = new HeadlessHost();
        _ = new ScriptedTelemetry(host.Engine);
        var manager = FirebaseManager.Instance!;
        GameObject.Destroy(manager.GameObject);
        // Lets the requested destruction finish before the lookup is tried again.
        host.Step();

        Assert.Null(FirebaseManager.Instance);
        // Shows that the lookup did not quietly create a replacement either.
        Assert.Null(GameObject.FindObjectOfType<FirebaseManager>());
    }

    [Fact]
    public void ANewEngineIsANewRun()
    {
        // The first host ends with this statement, and its ended manager must not make the next
        // engine's lookup answer null.
        using (var first = new TelemetryHost()) Assert.NotNull(first.Manager);
        using var second = new TelemetryHost();

        Assert.False(second.Manager.IsDestroyed);
    }
}

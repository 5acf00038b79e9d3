/*
 * Loads a salon scene through a headless host, then grows or trims its strands to the count under
 * test and hands them to the manager as its allHairs array. Both benchmarks share that one
 * prepared scene. The fixed seeds make the layout repeatable between runs.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Storage;

namespace Bench;

/// <summary>The salon with a given number of strands: one drawing-order pass, and one idle frame.</summary>
[MemoryDiagnoser]
public class SalonBenchmark
{
    HeadlessHost host = null!;
    GamePlayManager manager = null!;

    [Params(100, 300, 1000)]
    public int Strands;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions { Seed = 5 }, BuildList.Create());
        PlayerPrefs.SetInt("character index", 1);
        host.LoadScene(2);
        host.Run(2f);
        manager = GamePlayManager.instance!;
        var random = new Random(5);
        var strands = new List<GameObject>(manager.allHairs);
        while (strands.Count < Strands)
        {
            // The index stays below the scene's own strand count, so a copy is made from an
            // original strand and not from another copy.
            var original = strands[random.Next(manager.allHairs.Length)];
            var copy = GameObject.Instantiate(original, original.Transform.Parent);
            copy.Transform.LocalPosition = new Vector2(random.Next(-150, 150), random.Next(-150, 150));
            copy.Transform.Angle = random.Next(0, 360);
            strands.Add(copy);
        }
        // The array is cut before the surplus is destroyed, so the manager no longer holds strands
        // that are about to go.
        manager.allHairs = strands.Take(Strands).ToArray();
        for (int i = Strands; i < strands.Count; i++) GameObject.Destroy(strands[i]);
        host.Run(1f);
        for (int i = 0; i < 5; i++) manager.SortAllHair();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void SortAllHair() => manager.SortAllHair();

    [Benchmark]
    public void IdleFrame() => host.Engine.Step(1f / 60f);
}

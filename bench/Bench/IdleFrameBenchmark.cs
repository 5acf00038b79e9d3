/*
 * Measures what the engine itself spends on a frame: the objects' Update is empty, so the time of
 * one 1/60 s step is overhead that grows with the object count.
 */
using BenchmarkDotNet.Attributes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace Bench;

/// <summary>One engine frame over a scene of idle objects; the steady state must allocate nothing.</summary>
[MemoryDiagnoser]
public class IdleFrameBenchmark
{
    HeadlessHost host = null!;

    [Params(1000)]
    public int Objects;

    sealed class Idle : Behaviour
    {
        protected internal override void Update() { }
    }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var root = new GameObject("root");
        for (int i = 0; i < Objects; i++)
        {
            // Indexes divisible by ten get no parent: of 1000 objects, 100 stand alone and 900
            // hang under root.
            var obj = new GameObject($"idle{i}", i % 10 == 0 ? null : root.Transform);
            obj.AddComponent<Idle>();
        }
        host.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Engine.Step(1f / 60f);
}

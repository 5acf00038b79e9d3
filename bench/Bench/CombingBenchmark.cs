using System.Numerics;
using BenchmarkDotNet.Attributes;
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Storage;

namespace Bench;

/// <summary>
/// One salon frame while the comb is dragged to and fro across the hair: the tool loop, the strands it turns
/// and the drawing-order pass, headless. The steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class CombingBenchmark
{
    HeadlessHost host = null!;
    int frame;

    [Params(300, 1000)]
    public int Strands;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions { Seed = 5 }, BuildList.Create());
        PlayerPrefs.SetInt("character index", 1);
        host.LoadScene(2);
        host.Run(2f);
        var manager = GamePlayManager.instance!;
        var random = new Random(5);
        var strands = new List<GameObject>(manager.allHairs);
        while (strands.Count < Strands)
        {
            var original = strands[random.Next(manager.allHairs.Length)];
            var copy = GameObject.Instantiate(original, original.Transform.Parent);
            copy.Transform.LocalPosition = new Vector2(random.Next(-150, 150), random.Next(-150, 150));
            copy.Transform.Angle = random.Next(0, 360);
            strands.Add(copy);
        }
        manager.allHairs = strands.Take(Strands).ToArray();
        for (int i = Strands; i < strands.Count; i++) GameObject.Destroy(strands[i]);
        host.Run(1f);
        manager.ToggleItemSwitchToOn(ToggleItemKind.Comb);
        host.Press(Finger(0));
        // Warm up: every strand has been combed and every delayed bubble removal has come due at least once.
        for (int i = 0; i < 600; i++) Frame();
    }

    // To and fro across the head, 300 pixels each way in one second.
    static Vector2 Finger(int frame)
    {
        int phase = frame % 120;
        float x = 390f + (phase < 60 ? phase : 120 - phase) * 5f;
        return new Vector2(x, 1300f);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        host.Engine.Input.QueueMove(Finger(++frame));
        host.Engine.Step(1f / 60f);
    }
}

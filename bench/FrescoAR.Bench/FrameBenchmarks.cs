using BenchmarkDotNet.Attributes;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Bench;

/// <summary>One headless frame of a scene of idle components; the frame loop must allocate nothing in steady state.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private sealed class Idle : ScriptComponent
    {
        protected override void OnUpdate()
        {
        }
    }

    private SceneRuntime _runtime = null!;

    [Params(50)]
    public int Components { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new SceneRuntime();
        var root = new SceneObject("Root", _runtime);
        for (int i = 0; i < Components; i++)
        {
            var o = new SceneObject($"Object {i}", _runtime);
            // Half of them one level down, so activation checks walk a parent.
            if (i % 2 == 1) o.Transform.SetParent(root.Transform);
            o.AddComponent<Idle>();
        }
        _runtime.Run(3);
    }

    [Benchmark]
    public void Step() => _runtime.Step();
}

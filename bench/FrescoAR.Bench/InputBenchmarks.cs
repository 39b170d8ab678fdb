using System.Numerics;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Bench;

/// <summary>Loading the touch definition through its wrapper, next to a plain parse of the same text.</summary>
[MemoryDiagnoser]
public class InputDefinitionBenchmarks
{
    [Benchmark(Baseline = true)]
    public int JsonDocumentParse()
    {
        using var doc = JsonDocument.Parse(ARInputActions.DefinitionJson);
        return (int)doc.RootElement.ValueKind;
    }

    [Benchmark]
    public ARInputActions ConstructARInputActions() => new();
}

/// <summary>One frame of the runtime while one finger moves, with a touch component's seven handlers registered.</summary>
[MemoryDiagnoser]
public class InputFrameBenchmarks
{
    private SceneRuntime _runtime = null!;
    private InputService _input = null!;
    private int _frame;

    private sealed class Gesture : TouchInputBase
    {
    }

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new SceneRuntime();
        _input = _runtime.GetService<InputService>();
        _input.AddTouchscreen();
        _input.AddMouse();
        new SceneObject("gesture", _runtime).AddComponent<Gesture>();
        _runtime.Step();
        _input.QueueEvent(HostInputEvent.TouchDown(0, new Vector2(100, 100)));
        _runtime.Step();
    }

    [Benchmark]
    public void OneFingerMovingFrame()
    {
        _frame++;
        SceneRuntime.Current = _runtime;
        _input.QueueEvent(HostInputEvent.TouchMove(0, new Vector2(100 + (_frame & 255), 100 + (_frame & 127))));
        _runtime.Step();
    }
}

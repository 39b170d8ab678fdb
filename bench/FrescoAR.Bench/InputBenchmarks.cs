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

/// <summary>
/// One frame of a value action on two sticks: the left one held, the right one crossing it back and forth, so the
/// action is handed from one to the other every frame and looks at its inputs again every other frame.
/// </summary>
[MemoryDiagnoser]
public class InputArbitrationBenchmarks
{
    private const string Definition = """
        { "name": "Sticks", "maps": [ { "name": "M", "actions": [ { "name": "Move", "type": "Value", "expectedControlType": "Vector2" } ],
          "bindings": [ { "action": "Move", "path": "<Gamepad>/leftStick" }, { "action": "Move", "path": "<Gamepad>/rightStick" } ] } ] }
        """;

    private SceneRuntime _runtime = null!;
    private InputService _input = null!;
    private Vector2Control _right = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new SceneRuntime();
        _input = _runtime.GetService<InputService>();
        var gamepad = _input.AddDevice("Gamepad");
        _right = gamepad.GetControl<Vector2Control>("rightStick");
        var asset = InputActionAsset.FromJson(Definition);
        asset.Enable();
        asset.actionMaps[0].actions[0].performed += OnMove;
        _input.QueueValue(gamepad.GetControl<Vector2Control>("leftStick"), new Vector2(0.3f, 0));
        _runtime.Step();
    }

    [Benchmark]
    public void CrossingSticksFrame()
    {
        _frame++;
        SceneRuntime.Current = _runtime;
        _input.QueueValue(_right, new Vector2((_frame & 1) == 0 ? 0.6f : 0.2f, 0));
        _runtime.Step();
    }

    private static void OnMove(InputAction.CallbackContext context)
    {
    }
}

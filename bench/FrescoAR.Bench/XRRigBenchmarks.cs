using System.Numerics;
using BenchmarkDotNet.Attributes;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Bench;

/// <summary>
/// Loading the XR rig definition through its wrapper, and one frame of two fingers twisting with the touchscreen
/// gesture device and all nine maps enabled (steady state: no allocation).
/// </summary>
[MemoryDiagnoser]
public class XRRigBenchmarks
{
    private SceneRuntime _runtime = null!;
    private InputService _input = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new SceneRuntime();
        _input = _runtime.GetService<InputService>();
        XRDeviceLayouts.RegisterAll(_input);
        _input.AddHostDevices();
        TouchscreenGestureInputController.AddTo(_input);
        _input.AddDevice("XRController", "LeftHand");
        _input.AddDevice("XRController", "RightHand");
        new OrvaDefaultInputActions1().Enable();
        _input.QueueEvent(HostInputEvent.TouchDown(0, new Vector2(200, 200)));
        _input.QueueEvent(HostInputEvent.TouchDown(1, new Vector2(300, 200)));
        _runtime.Step();
    }

    [Benchmark]
    public OrvaDefaultInputActions1 ConstructOrvaDefaultInputActions1() => new();

    [Benchmark]
    public void TwoFingersTwistingFrame()
    {
        _frame++;
        SceneRuntime.Current = _runtime;
        float a = (_frame & 63) * 0.05f;
        _input.QueueEvent(HostInputEvent.TouchMove(1, new Vector2(200 + 100 * MathF.Cos(a), 200 + 100 * MathF.Sin(a))));
        _runtime.Step();
    }
}

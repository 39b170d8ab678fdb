using System.Numerics;
using BenchmarkDotNet.Attributes;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Bench;

/// <summary>
/// A headless frame of the whole scene, the picture placed and plane detection done, with all four gesture
/// components on and two fingers moving (turning, resizing and pinching every frame, or with the first finger on
/// the instruction panel, held off by the UI); and the UI hit test that each of them asks. Both must allocate
/// nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GestureBenchmarks
{
    private SceneRuntime _runtime = null!;
    private InputService _input = null!;
    private int _frame;
    private float _firstY;

    [Params(false, true)]
    public bool FirstFingerOnPanel { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        (_runtime, var scene, _input) = PlacedScene.Build(SceneOptions.Instant);
        scene.Gestures.ModelRotator.enabled = true;
        scene.Gestures.ModelPinchScale.enabled = true;

        // The panel shown after placement spans the top of the screen, from 784 to 944 px up.
        _firstY = FirstFingerOnPanel ? 860f : 300f;
        _input.QueueEvent(HostInputEvent.TouchDown(0, new Vector2(190f, _firstY)));
        _input.QueueEvent(HostInputEvent.TouchDown(1, new Vector2(350f, 300f)));
        _runtime.Step();
        var model = scene.Picture.Model.Transform;
        var before = (model.rotation, model.localScale);
        for (int i = 0; i < 240; i++) TwoFingersMovingFrame();
        if (FirstFingerOnPanel != (before == (model.rotation, model.localScale)))
            throw new InvalidOperationException("The fingers should move the picture exactly when the first is off the panel.");
    }

    /// <summary>Both fingers sway sideways, up and down and apart, so the turn, the resize and the pinch all apply.</summary>
    [Benchmark]
    public void TwoFingersMovingFrame()
    {
        _frame++;
        SceneRuntime.Current = _runtime;
        float sway = MathF.Sin(_frame * 0.1f) * 20f;
        float spread = MathF.Cos(_frame * 0.13f) * 15f;
        _input.QueueEvent(HostInputEvent.TouchMove(0, new Vector2(190f + sway - spread, _firstY + sway)));
        _input.QueueEvent(HostInputEvent.TouchMove(1, new Vector2(350f + sway + spread, 300f + sway)));
        _runtime.Step();
    }

    [Benchmark]
    public bool PointerOverUI()
    {
        SceneRuntime.Current = _runtime;
        return CanvasHitDetector.IsPointerOverUI();
    }
}

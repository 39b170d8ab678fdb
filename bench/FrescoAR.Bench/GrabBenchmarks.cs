using System.Numerics;
using BenchmarkDotNet.Attributes;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Bench;

/// <summary>
/// A headless frame of the whole scene on the grab path, the picture placed and held by two fingers that twist and
/// pinch it every frame (the grab's three passes, the height lock, the milestones already passed), while the object
/// menu slides in and out through its animator. Must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GrabBenchmarks
{
    private SceneRuntime _runtime = null!;
    private FrescoScene _scene = null!;
    private InputService _input = null!;
    private Vector2 _first;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        (_runtime, _scene, _input) = PlacedScene.Build(SceneOptions.Instant with { GrabPath = true });

        var cam = _scene.Camera.Transform;
        cam.position += new Vector3(0f, 0f, -1f);
        var p = _scene.Camera.WorldToScreenPoint(_scene.Picture.Quad.Transform.position);
        _first = new Vector2(p.X, p.Y);
        _input.QueueEvent(HostInputEvent.TouchDown(0, _first));
        // The second finger goes down below the first: above it, it would begin on the instruction panel and not join the grab.
        _input.QueueEvent(HostInputEvent.TouchDown(1, _first - new Vector2(0f, 150f)));
        _runtime.Step();
        if (!_scene.Menu.GrabInteractable.isSelected || _scene.Menu.GrabInteractable.fingerCount != 2)
            throw new InvalidOperationException("Both fingers should hold the picture before measuring.");
        for (int i = 0; i < 240; i++) GrabbedFrame();
    }

    /// <summary>The second finger swings below the first and in and out; every 30 frames the menu opens or closes.</summary>
    [Benchmark]
    public void GrabbedFrame()
    {
        _frame++;
        SceneRuntime.Current = _runtime;
        float angle = MathF.Sin(_frame * 0.1f) * 0.5f;
        float reach = 150f + MathF.Cos(_frame * 0.13f) * 40f;
        _input.QueueEvent(HostInputEvent.TouchMove(1, _first - new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * reach));
        if (_frame % 30 == 0)
        {
            if (_frame % 60 == 0) _scene.Menu.MenuManager.HideMenu();
            else _scene.Menu.MenuManager.ShowMenu();
        }
        _runtime.Step();
    }
}

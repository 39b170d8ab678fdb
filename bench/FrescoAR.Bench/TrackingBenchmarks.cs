using System.Numerics;
using BenchmarkDotNet.Attributes;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Bench;

/// <summary>
/// One frame of the real scene with plane detection running: the picture is placed on the floor, the held plane is
/// still small enough for detection to go on, and every visible cell has been seen, so no plane is added or grows.
/// Such frames must allocate nothing. "Phone" scans 3 rays every 0.1 s; "FullGrid" casts the whole grid every frame.
/// </summary>
[MemoryDiagnoser]
public class TrackingBenchmarks
{
    private SceneRuntime _runtime = null!;
    private FrescoScene _scene = null!;
    private int _notifications;

    [Params("Phone", "FullGrid")]
    public string Tracker { get; set; } = "Phone";

    [GlobalSetup]
    public void Setup()
    {
        var phone = SceneOptions.PhoneTracker;
        var tracker = Tracker == "Phone" ? phone : phone with { scanInterval = 0f, raysPerScan = phone.gridColumns * phone.gridRows };
        _runtime = new SceneRuntime();
        _scene = FrescoScene.Build(_runtime, SceneOptions.Phone with { Tracker = tracker });
        // Looking past the table at a patch of floor too small to stop detection.
        _scene.Camera.Transform.position = new Vector3(1.6f, 1.5f, -0.3f);
        _scene.Camera.Transform.rotation = Rotations.Euler(32f, 0f, 0f);
        _scene.Placement.PlaneManager.planesChanged += _ => _notifications++;

        _runtime.Run(60 * 20);
        int settled = _notifications;
        _runtime.Run(60 * 5);
        if (!_scene.Picture.Quad.ActiveSelf || !_scene.Placement.PlaneManager.enabled || _notifications != settled)
            throw new InvalidOperationException("The scene did not settle into placed, still-detecting frames.");
    }

    [Benchmark]
    public void Frame() => _runtime.Step();

    [GlobalCleanup]
    public void Check()
    {
        if (!_scene.Placement.PlaneManager.enabled) throw new InvalidOperationException("Detection stopped during the run.");
    }
}

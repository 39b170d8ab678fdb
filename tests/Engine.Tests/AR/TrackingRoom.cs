using System.Numerics;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.AR;

/// <summary>A bare room for tracking tests: a main camera, slabs marked trackable, one plane and one anchor manager,
/// and every planes-changed notification recorded.</summary>
internal sealed class TrackingRoom
{
    /// <summary>Whole grid every frame, 1 m cells, one cell is enough: what the camera sees is found at once.</summary>
    public static readonly ARTrackerSettings Instant = new()
    {
        scanInterval = 0f,
        gridColumns = 20,
        gridRows = 36,
        raysPerScan = 20 * 36,
        minHitDistance = 0.01f,
        maxHitDistance = 50f,
        cellSize = 1f,
        minimumCells = 1,
    };

    public TrackingRoom(ARTrackerSettings? settings = null)
    {
        Runtime = new SceneRuntime();
        var cam = new SceneObject("Camera", Runtime);
        Camera = cam.AddComponent<Camera>();
        Camera.isMain = true;
        var origin = new SceneObject("Origin", Runtime);
        Planes = origin.AddComponent<ARPlaneManager>();
        Planes.trackerSettings = settings ?? Instant;
        Anchors = origin.AddComponent<ARAnchorManager>();
        Planes.planesChanged += e => Notifications.Add(e);
    }

    public SceneRuntime Runtime { get; }

    public Camera Camera { get; }

    public ARPlaneManager Planes { get; }

    public ARAnchorManager Anchors { get; }

    public List<ARPlanesChangedEventArgs> Notifications { get; } = new();

    /// <summary>A 2 cm slab whose top face is centred on <paramref name="top"/>, <paramref name="size"/> along its local X and Z.</summary>
    public TrackableSurface AddSurface(string name, Vector3 top, Vector2 size, Quaternion? rotation = null)
    {
        var o = new SceneObject(name, Runtime);
        var r = rotation ?? Quaternion.Identity;
        o.Transform.rotation = r;
        o.Transform.position = top - Vector3.Transform(new Vector3(0f, 0.01f, 0f), r);
        o.Transform.localScale = new Vector3(size.X, 0.02f, size.Y);
        o.AddComponent<BoxCollider>();
        o.layer = PhysicsLayers.Environment;
        return o.AddComponent<TrackableSurface>();
    }

    /// <summary>Camera straight down from <paramref name="position"/>, screen up along world +Z.</summary>
    public void LookDownFrom(Vector3 position)
    {
        Camera.Transform.position = position;
        Camera.Transform.rotation = Rotations.Euler(90f, 0f, 0f);
    }

    public ARPlanesChangedEventArgs StepExpectingNotification()
    {
        int before = Notifications.Count;
        Runtime.Step();
        Assert.Equal(before + 1, Notifications.Count);
        return Notifications[^1];
    }
}

using System.Numerics;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Scripts;

/// <summary>
/// The least an <see cref="AnchorPlacer"/> needs: a main camera, trackable slabs, the two managers scanning at once
/// in half-metre cells, and a model with a hidden quad. Disposing it destroys everything it made.
/// </summary>
internal sealed class PlacementRig : IDisposable
{
    public PlacementRig(int completionFrames = 0)
    {
        Runtime = new SceneRuntime();
        Camera = new SceneObject("Camera", Runtime).AddComponent<Camera>();
        Camera.isMain = true;
        var origin = new SceneObject("Origin", Runtime);
        Planes = origin.AddComponent<ARPlaneManager>();
        Planes.trackerSettings = new ARTrackerSettings
        {
            scanInterval = 0f, gridColumns = 20, gridRows = 36, raysPerScan = 720,
            minHitDistance = 0.01f, maxHitDistance = 50f, cellSize = 0.5f, minimumCells = 1,
        };
        Anchors = origin.AddComponent<ARAnchorManager>();
        Anchors.completionFrames = completionFrames;
        Model = new SceneObject("Model", Runtime).Transform;
        Model.localScale = new Vector3(2f, 2f, 2f);
        Quad = new SceneObject("Quad", Runtime).Transform;
        Quad.SetParent(Model, keepWorldPose: false);
        Quad.SceneObject.SetActive(false);
        Placer = origin.AddComponent<AnchorPlacer>();
        Placer.Configure(Anchors, Planes, Model, Quad, Camera);
    }

    public SceneRuntime Runtime { get; }

    public Camera Camera { get; }

    public ARPlaneManager Planes { get; }

    public ARAnchorManager Anchors { get; }

    public Transform Model { get; }

    public Transform Quad { get; }

    public AnchorPlacer Placer { get; }

    /// <summary>A slab whose top face is centred on <paramref name="top"/>, <paramref name="size"/> along X and Z.</summary>
    public TrackableSurface AddSurface(Vector3 top, Vector2 size)
    {
        var o = new SceneObject("Surface", Runtime);
        o.Transform.position = top - new Vector3(0f, 0.01f, 0f);
        o.Transform.localScale = new Vector3(size.X, 0.02f, size.Y);
        o.AddComponent<BoxCollider>();
        o.layer = PhysicsLayers.Environment;
        return o.AddComponent<TrackableSurface>();
    }

    /// <summary>Camera straight down from <paramref name="position"/>, its top edge towards world +Z turned by <paramref name="yaw"/>.</summary>
    public void LookDownFrom(Vector3 position, float yaw = 0f)
    {
        Camera.Transform.position = position;
        Camera.Transform.rotation = Rotations.Euler(90f, yaw, 0f);
    }

    public void Dispose()
    {
        foreach (var o in Runtime.Objects.Where(o => o.Transform.Parent is null).ToList()) EngineObject.Destroy(o);
        HelpAr.CurrentHelpARState = HelpAr.HelpArState.INIT;
    }
}

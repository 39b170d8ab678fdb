using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.AR;

/// <summary>
/// Drives AR tracking in <see cref="FramePhase.Tracking"/>: every plane manager tracks (and raises planes-changed),
/// then every anchor manager completes the requests that are due, so a placement that waited for an anchor resumes
/// after the frame's plane notifications. Plane and anchor managers join it when they are added to an object.
/// </summary>
public sealed class ARTrackingSystem : IFrameSystem
{
    private readonly List<ARPlaneManager> _planeManagers = new();
    private readonly List<ARAnchorManager> _anchorManagers = new();

    public FramePhase Phase => FramePhase.Tracking;

    internal void Add(ARPlaneManager manager) => _planeManagers.Add(manager);

    internal void Add(ARAnchorManager manager) => _anchorManagers.Add(manager);

    public void Step(SceneRuntime runtime)
    {
        for (int i = 0; i < _planeManagers.Count; i++)
        {
            var m = _planeManagers[i];
            if (m.IsDestroyed) _planeManagers.RemoveAt(i--);
            else m.Track(runtime.DeltaTime);
        }
        for (int i = 0; i < _anchorManagers.Count; i++)
        {
            var m = _anchorManagers[i];
            m.Advance(runtime.FrameCount);
            if (m.IsDestroyed) _anchorManagers.RemoveAt(i--);
        }
    }
}

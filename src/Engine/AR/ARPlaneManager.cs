using System.Numerics;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.AR;

/// <summary>
/// Finds planes on the room's <see cref="TrackableSurface"/>s by scanning from the main camera (see
/// <see cref="ARTrackerSettings"/>) and reports them: added once enough of a surface is seen, updated as more of it is
/// seen, removed when the surface goes away or its kind is no longer requested. Planes are scene objects under this
/// manager's object, each with a <see cref="PolygonCollider"/> of its boundary on the default layer, as an AR plane's
/// visual usually carries, so the app's rays meet found surfaces. The scan sees only the
/// <see cref="PhysicsLayers.Environment"/> layer, the room the camera films. Runs in the tracking phase of the frame while enabled; disabled, it neither scans nor
/// notifies, and its planes stay as they are.
/// </summary>
public sealed class ARPlaneManager : Behaviour
{
    // Below this cosine a hit is on a side of the surface's slab, not on its face.
    private const float FaceHitCos = 0.99f;

    private readonly List<SurfaceTrack> _tracks = new();
    private readonly List<ARPlane> _planes = new();
    private readonly List<ARPlane> _added = new();
    private readonly List<ARPlane> _updated = new();
    private readonly List<ARPlane> _removed = new();
    private readonly List<Vector2> _outlineScratch = new();
    private ARTrackerSettings _settings = new();
    private int[] _gridOrder = Array.Empty<int>();
    private int _gridCursor;
    private float _sinceScan;
    private int _nextId;

    public ARPlaneManager() => ApplySettings(_settings);

    /// <summary>How the tracker scans. Changing the cell size starts every surface's cells afresh; planes stay.</summary>
    public ARTrackerSettings trackerSettings
    {
        get => _settings;
        set
        {
            ArgumentNullException.ThrowIfNull(value, nameof(trackerSettings));
            value.Validate();
            ApplySettings(value);
        }
    }

    /// <summary>The kinds of plane to find and report.</summary>
    public PlaneDetectionMode requestedDetectionMode { get; set; } = PlaneDetectionMode.Horizontal;

    /// <summary>Raised in the tracking phase of a frame in which planes were added, updated or removed.</summary>
    public event Action<ARPlanesChangedEventArgs>? planesChanged;

    /// <summary>The planes found so far and not removed, in the order they were added.</summary>
    public IReadOnlyList<ARPlane> trackables => _planes;

    /// <summary>Scans made so far.</summary>
    public int scanCount { get; private set; }

    protected internal override void OnAttached() => Runtime.GetService<ARTrackingSystem>().Add(this);

    /// <summary>One frame of tracking: drop lost planes, scan when due, publish what changed.</summary>
    internal void Track(float deltaTime)
    {
        if (!IsActiveAndEnabled) return;
        DropLostPlanes();
        _sinceScan += deltaTime;
        if (_sinceScan >= _settings.scanInterval)
        {
            // Keep the remainder so scans stay on the interval, but never owe more than one scan after a long frame.
            _sinceScan -= _settings.scanInterval;
            if (_sinceScan >= _settings.scanInterval) _sinceScan = 0f;
            Scan();
        }
        PublishGrowth();
        if (_added.Count + _updated.Count + _removed.Count == 0) return;

        var args = new ARPlanesChangedEventArgs(Snapshot(_added), Snapshot(_updated), Snapshot(_removed));
        _added.Clear();
        _updated.Clear();
        _removed.Clear();
        CallOut.Raise(planesChanged, args, this);
        for (int i = 0; i < args.removed.Count; i++) Destroy(args.removed[i].SceneObject);
    }

    private void ApplySettings(ARTrackerSettings settings)
    {
        bool newCells = settings.cellSize != _settings.cellSize;
        _settings = settings;
        _gridOrder = CentreOutwards(settings.gridColumns, settings.gridRows);
        _gridCursor = 0;
        if (!newCells) return;
        for (int i = 0; i < _tracks.Count; i++) _tracks[i].Resize(settings.cellSize);
    }

    private void DropLostPlanes()
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            var track = _tracks[i];
            var plane = track.Plane;
            var surface = track.Surface;
            bool surfaceLost = !surface.IsActiveAndEnabled || !Reports(surface.alignment);
            if (plane is not null && plane.IsDestroyed)
            {
                // Someone else destroyed the plane: forget it; the surface can be found again.
                _planes.Remove(plane);
                track.Reset();
            }
            else if (surfaceLost)
            {
                if (plane is not null)
                {
                    _planes.Remove(plane);
                    _removed.Add(plane);
                }
                track.Reset();
            }
            if (surface.IsDestroyed) _tracks.RemoveAt(i--);
        }
    }

    private void Scan()
    {
        var cam = Camera.main;
        if (cam is null) return;
        scanCount++;
        var s = _settings;
        int points = s.gridColumns * s.gridRows;
        int rays = Math.Min(s.raysPerScan, points);
        float width = cam.pixelWidth, height = cam.pixelHeight;
        for (int k = 0; k < rays; k++)
        {
            int p = _gridOrder[(_gridCursor + k) % points];
            int col = p % s.gridColumns, row = p / s.gridColumns;
            var screen = new Vector2((col + 0.5f) / s.gridColumns * width, (row + 0.5f) / s.gridRows * height);
            if (!PhysicsQuery.Raycast(Runtime, cam.ScreenPointToRay(screen), out var hit, s.maxHitDistance, PhysicsLayers.EnvironmentMask) || hit.distance < s.minHitDistance) continue;
            var surface = hit.collider.GetComponent<TrackableSurface>();
            if (surface is null || !surface.IsActiveAndEnabled || !Reports(surface.alignment)) continue;
            if (Vector3.Dot(hit.normal, surface.normal) < FaceHitCos) continue;
            TrackOf(surface).Mark(hit.point, surface.faceCenter, surface.Transform.rotation);
        }
        _gridCursor = (_gridCursor + rays) % points;
    }

    private SurfaceTrack TrackOf(TrackableSurface surface)
    {
        for (int i = 0; i < _tracks.Count; i++)
            if (ReferenceEquals(_tracks[i].Surface, surface)) return _tracks[i];
        var track = new SurfaceTrack(surface, _settings.cellSize);
        _tracks.Add(track);
        return track;
    }

    private void PublishGrowth()
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            var track = _tracks[i];
            if (!track.Grew || track.SeenCount < _settings.minimumCells) continue;
            track.Grew = false;
            if (track.Plane is null)
            {
                track.Plane = MakePlane(track.Surface);
                _planes.Add(track.Plane);
                _added.Add(track.Plane);
            }
            else
            {
                _updated.Add(track.Plane);
            }
            Shape(track.Plane, track);
        }
    }

    private ARPlane MakePlane(TrackableSurface surface)
    {
        int id = ++_nextId;
        var obj = new SceneObject($"ARPlane {id}", Runtime);
        obj.Transform.SetParent(Transform);
        var plane = obj.AddComponent<ARPlane>();
        plane.trackableId = id;
        plane.alignment = surface.alignment;
        plane.surface = surface;
        obj.AddComponent<PolygonCollider>();
        return plane;
    }

    private void Shape(ARPlane plane, SurfaceTrack track)
    {
        var surface = track.Surface;
        var rotation = surface.Transform.rotation;
        track.GetBounds(out var center, out var extents);
        plane.Transform.position = surface.faceCenter + Vector3.Transform(new Vector3(center.X, 0f, center.Y), rotation);
        plane.Transform.rotation = rotation;
        plane.extents = extents;
        track.BuildOutline(plane.BoundaryList, center, _outlineScratch);
        plane.GetComponent<PolygonCollider>()?.SetPoints(plane.boundary);
    }

    private bool Reports(PlaneAlignment alignment) => alignment switch
    {
        PlaneAlignment.HorizontalUp or PlaneAlignment.HorizontalDown => (requestedDetectionMode & PlaneDetectionMode.Horizontal) != 0,
        PlaneAlignment.Vertical => (requestedDetectionMode & PlaneDetectionMode.Vertical) != 0,
        _ => (requestedDetectionMode & PlaneDetectionMode.NotAxisAligned) != 0,
    };

    private static ARPlane[] Snapshot(List<ARPlane> list) => list.Count == 0 ? Array.Empty<ARPlane>() : list.ToArray();

    /// <summary>The grid's points from the screen centre outwards, ring by ring, like a phone that first finds the
    /// surface it is pointed at and then spreads over what else it sees.</summary>
    private static int[] CentreOutwards(int columns, int rows)
    {
        var order = new int[columns * rows];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        float cx = (columns - 1) * 0.5f, cy = (rows - 1) * 0.5f;
        float Distance(int p) => MathF.Sqrt((p % columns - cx) * (p % columns - cx) + (p / columns - cy) * (p / columns - cy));
        float Angle(int p) => MathF.Atan2(p / columns - cy, p % columns - cx);
        Array.Sort(order, (a, b) =>
        {
            int byDistance = Distance(a).CompareTo(Distance(b));
            return byDistance != 0 ? byDistance : Angle(a).CompareTo(Angle(b));
        });
        return order;
    }
}

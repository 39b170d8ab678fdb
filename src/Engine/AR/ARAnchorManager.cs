using FrescoAR.Engine.Async;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.AR;

/// <summary>
/// Makes anchors at poses. A request completes at once when <see cref="completionFrames"/> is 0, otherwise in the
/// tracking phase of the frame that many frames later; with <see cref="failRequests"/> set when it is made, it
/// completes without an anchor. A request to a manager that is disabled or on an inactive object fails at once;
/// pending requests wait while the manager is off and fail if it is destroyed.
/// </summary>
public sealed class ARAnchorManager : Behaviour
{
    private readonly List<ARAnchor> _anchors = new();
    private readonly List<PendingRequest> _pending = new();
    private int _completionFrames;
    private int _nextId;

    /// <summary>Frames from a request to its completion; 0 completes before the request returns.</summary>
    public int completionFrames
    {
        get => _completionFrames;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(completionFrames), value, "completionFrames must be 0 or more.");
            _completionFrames = value;
        }
    }

    /// <summary>Requests made while this is set complete as failures.</summary>
    public bool failRequests { get; set; }

    /// <summary>The anchors made so far and not destroyed.</summary>
    public IReadOnlyList<ARAnchor> trackables
    {
        get
        {
            _anchors.RemoveAll(static a => a.IsDestroyed);
            return _anchors;
        }
    }

    public int pendingRequestCount => _pending.Count;

    /// <summary>Asks for an anchor at <paramref name="pose"/> (world space).</summary>
    public Awaitable<ARResult<ARAnchor>> TryAddAnchorAsync(Pose pose)
    {
        var request = new Awaitable<ARResult<ARAnchor>>();
        bool working = IsActiveAndEnabled;
        bool fail = failRequests || !working;
        if (_completionFrames == 0 || !working) Complete(request, pose, fail);
        else _pending.Add(new PendingRequest(request, pose, fail, Runtime.FrameCount + _completionFrames));
        return request;
    }

    protected internal override void OnAttached() => Runtime.GetService<ARTrackingSystem>().Add(this);

    /// <summary>Completes the requests due by <paramref name="frame"/>; a completion may make new requests.</summary>
    internal void Advance(int frame)
    {
        if (IsDestroyed)
        {
            while (_pending.Count > 0)
            {
                var p = _pending[0];
                _pending.RemoveAt(0);
                p.Request.Complete(default);
            }
            return;
        }
        if (!IsActiveAndEnabled) return;
        for (int i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            if (frame < p.DueFrame) continue;
            _pending.RemoveAt(i--);
            Complete(p.Request, p.Pose, p.Fail);
        }
    }

    private void Complete(Awaitable<ARResult<ARAnchor>> request, Pose pose, bool fail)
    {
        if (fail)
        {
            request.Complete(new ARResult<ARAnchor>(false, null));
            return;
        }
        int id = ++_nextId;
        var obj = new SceneObject($"Anchor {id}", Runtime);
        obj.Transform.position = pose.position;
        obj.Transform.rotation = pose.rotation;
        var anchor = obj.AddComponent<ARAnchor>();
        anchor.trackableId = id;
        _anchors.Add(anchor);
        request.Complete(new ARResult<ARAnchor>(true, anchor));
    }

    private readonly record struct PendingRequest(Awaitable<ARResult<ARAnchor>> Request, Pose Pose, bool Fail, int DueFrame);
}

using System.Numerics;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// Makes its object grabbable in the AR view: a touch that begins on one of the object's colliders (or its
/// children's), and not on the screen UI, grabs it until that finger is lifted. While grabbed, a second finger
/// that begins anywhere off the screen UI (and grabs nothing of its own) joins the grab. Every frame of the grab, in the interaction phase, the object's
/// <see cref="ARTransformer"/>s compute where it goes, pass by pass (<see cref="InteractionUpdatePhase"/>), and
/// the result is applied to the object. The transformers are the enabled ones on the object when the grab begins,
/// in component order; an object without one gets a plain <see cref="ARTransformer"/>.
/// <para>A change of finger count (a second finger down or up) starts a new gesture: the object's pose and scale
/// and the fingers' positions at that moment are what the transformers measure from.</para>
/// </summary>
public sealed class ARGrabInteractable : Behaviour
{
    private readonly List<ARTransformer> _transformers = new();
    private Vector2 _primaryStart;
    private Vector2 _primary;
    private Vector2 _secondaryStart;
    private Vector2 _secondary;

    /// <summary>The camera the grab is seen through; null uses the main camera.</summary>
    public Camera? interactionCamera { get; set; }

    public bool isSelected { get; private set; }

    /// <summary>Fingers in the current gesture: 1 or 2 while grabbed, 0 otherwise.</summary>
    public int fingerCount { get; private set; }

    /// <summary>The object's world pose when the current gesture began.</summary>
    public Pose gestureStartPose { get; private set; }

    /// <summary>The object's local scale when the current gesture began.</summary>
    public Vector3 gestureStartScale { get; private set; }

    /// <summary>Screen position (pixels, bottom-left origin) of the grabbing finger when the current gesture began.</summary>
    public Vector2 primaryStartPosition => _primaryStart;

    public Vector2 primaryPosition => _primary;

    /// <summary>Screen position of the second finger when the current gesture began; meaningful with two fingers.</summary>
    public Vector2 secondaryStartPosition => _secondaryStart;

    public Vector2 secondaryPosition => _secondary;

    /// <summary>The camera in use: <see cref="interactionCamera"/> when present, else the main camera (or null).</summary>
    public Camera? viewCamera => interactionCamera.IsPresent() ? interactionCamera : Camera.main;

    /// <summary>Raised when a grab begins, after the transformers' grab hooks.</summary>
    public event Action<ARGrabInteractable>? selectEntered;

    /// <summary>Raised when a grab ends: the finger lifted, or the interactable was switched off or destroyed.</summary>
    public event Action<ARGrabInteractable>? selectExited;

    /// <summary>The touch slot holding the grab; -1 when not grabbed.</summary>
    internal int GrabSlot { get; private set; } = -1;

    /// <summary>The touch slot of the second finger; -1 when there is none.</summary>
    internal int SecondSlot { get; private set; } = -1;

    protected internal override void OnAttached() => Runtime.GetService<InteractionManager>().Add(this);

    internal override void RefreshActivation()
    {
        if (isSelected && !IsActiveAndEnabled) Release();
    }

    internal override void OnRemoved()
    {
        if (isSelected) Release();
        Runtime.GetService<InteractionManager>().Remove(this);
        base.OnRemoved();
    }

    /// <summary>The touch in <paramref name="slot"/>, at <paramref name="at"/>, grabs the object.</summary>
    internal void Grab(int slot, Vector2 at)
    {
        isSelected = true;
        GrabSlot = slot;
        SecondSlot = -1;
        fingerCount = 1;
        _primaryStart = _primary = at;
        BeginGesture();

        _transformers.Clear();
        var comps = SceneObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ARTransformer t && t.IsActiveAndEnabled) _transformers.Add(t);
        if (_transformers.Count == 0) _transformers.Add(SceneObject.AddComponent<ARTransformer>());
        for (int i = 0; i < _transformers.Count && isSelected; i++)
        {
            // Held before the call: a transformer that releases the grab empties the list.
            var transformer = _transformers[i];
            try
            {
                transformer.OnGrab(this);
            }
            catch (Exception e)
            {
                Log.Exception(e, transformer);
            }
        }
        if (isSelected) CallOut.Raise(selectEntered, this, this);
    }

    internal void Release()
    {
        if (!isSelected) return;
        isSelected = false;
        GrabSlot = SecondSlot = -1;
        fingerCount = 0;
        _transformers.Clear();
        CallOut.Raise(selectExited, this, this);
    }

    /// <summary>One frame of the grab: the fingers' positions (<paramref name="secondSlot"/> -1 for none), then every pass.</summary>
    internal void Follow(Vector2 primary, int secondSlot, Vector2 secondary)
    {
        if (secondSlot != SecondSlot)
        {
            SecondSlot = secondSlot;
            fingerCount = secondSlot < 0 ? 1 : 2;
            _primaryStart = primary;
            _secondaryStart = secondary;
            BeginGesture();
        }
        _primary = primary;
        _secondary = secondSlot < 0 ? default : secondary;

        var t = Transform;
        for (var phase = InteractionUpdatePhase.Dynamic; phase <= InteractionUpdatePhase.OnBeforeRender && isSelected; phase++)
        {
            var pose = new Pose(t.position, t.rotation);
            var scale = t.localScale;
            for (int i = 0; i < _transformers.Count; i++)
            {
                var transformer = _transformers[i];
                if (!transformer.IsActiveAndEnabled) continue;
                var (poseBefore, scaleBefore) = (pose, scale);
                try
                {
                    transformer.Process(this, phase, ref pose, ref scale);
                }
                catch (Exception e)
                {
                    // What a failing transformer half wrote is not applied.
                    (pose, scale) = (poseBefore, scaleBefore);
                    Log.Exception(e, transformer);
                }
            }
            t.position = pose.position;
            t.rotation = pose.rotation;
            t.localScale = scale;
        }
    }

    private void BeginGesture()
    {
        var t = Transform;
        gestureStartPose = new Pose(t.position, t.rotation);
        gestureStartScale = t.localScale;
    }
}

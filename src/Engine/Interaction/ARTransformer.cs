using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;
using Plane = FrescoAR.Engine.Maths.Plane;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// Works out where a grabbed object goes in the AR view. At the grab it finds the surface the object stands on
/// (the first collider straight below it that is not part of it; none: the object's own height). Then, from the
/// gesture the grab interactable reports:
/// <list type="bullet">
/// <item>one finger moves the object over that surface: the object follows the point where the ray through the
/// finger meets the surface's horizontal plane, and stands on the plane;</item>
/// <item>two fingers twist to turn it about the vertical (fingers turning anticlockwise on the screen turn it
/// anticlockwise seen from above) and pinch to scale it by the ratio of the fingers' distances, within
/// <see cref="minScale"/> and <see cref="maxScale"/> times its scale at the first grab; it stands on the plane.</item>
/// </list>
/// The target is computed from the gesture's start each time, never from the previous pass, so every pass of a
/// frame gives the same answer. A subclass extends <see cref="OnGrab"/> and <see cref="Process"/> after calling them.
/// </summary>
public class ARTransformer : Behaviour
{
    // The probe for the supporting surface starts this far above the object, so an object resting on a surface finds it.
    private const float ProbeLift = 0.05f;
    private const float ProbeDistance = 100f;
    private const int ProbeSteps = 8;
    // Below this many pixels between the fingers the twist and pinch are not measured.
    private const float MinFingerSpan = 1f;

    private Vector3 _referenceScale;
    private bool _hasReferenceScale;

    /// <summary>Height of the surface the object was found standing on at the latest grab.</summary>
    public float supportHeight { get; private set; }

    /// <summary>Smallest scale, as a multiple of the scale at the first grab.</summary>
    public float minScale { get; set; } = 0.25f;

    /// <summary>Largest scale, as a multiple of the scale at the first grab.</summary>
    public float maxScale { get; set; } = 4f;

    /// <summary>Farthest the object follows the finger, measured from the camera along the finger's ray.</summary>
    public float maxDistance { get; set; } = 10f;

    /// <summary>Called when the grab interactable this transformer serves is grabbed, before any processing of that grab.</summary>
    public virtual void OnGrab(ARGrabInteractable grabInteractable)
    {
        ArgumentNullException.ThrowIfNull(grabInteractable);
        var t = grabInteractable.Transform;
        if (!_hasReferenceScale)
        {
            _referenceScale = t.localScale;
            _hasReferenceScale = true;
        }
        supportHeight = FindSupportHeight(t);
    }

    /// <summary>
    /// Called for each pass of each frame of the grab with the target pose and local scale, both starting as the
    /// object's current ones; what they hold on return is applied. Outside a grab they pass through unchanged.
    /// </summary>
    public virtual void Process(ARGrabInteractable grabInteractable, InteractionUpdatePhase updatePhase, ref Pose targetPose, ref Vector3 localScale)
    {
        ArgumentNullException.ThrowIfNull(grabInteractable);
        if (!grabInteractable.isSelected) return;
        var start = grabInteractable.gestureStartPose;
        if (grabInteractable.fingerCount == 1)
        {
            var position = targetPose.position;
            if (TryFollowFinger(grabInteractable, start.position, out var followed)) position = followed;
            targetPose = new Pose(new Vector3(position.X, supportHeight, position.Z), start.rotation);
            localScale = grabInteractable.gestureStartScale;
            return;
        }

        var from = grabInteractable.secondaryStartPosition - grabInteractable.primaryStartPosition;
        var to = grabInteractable.secondaryPosition - grabInteractable.primaryPosition;
        var rotation = start.rotation;
        float ratio = 1f;
        if (from.Length() >= MinFingerSpan && to.Length() >= MinFingerSpan)
        {
            float twist = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * MathRules.Rad2Deg;
            // A positive turn about +Y is clockwise seen from above, so an anticlockwise twist turns by minus its angle.
            rotation = Rotations.AngleAxis(-twist, Vector3.UnitY) * start.rotation;
            ratio = ClampRatio(to.Length() / from.Length(), grabInteractable.gestureStartScale);
        }
        targetPose = new Pose(new Vector3(start.position.X, supportHeight, start.position.Z), rotation);
        localScale = grabInteractable.gestureStartScale * ratio;
    }

    /// <summary>The start position moved by how far the finger's point on the surface plane moved; false when either ray misses it.</summary>
    private bool TryFollowFinger(ARGrabInteractable grab, Vector3 startPosition, out Vector3 position)
    {
        position = startPosition;
        var cam = grab.viewCamera;
        if (!cam.IsPresent()) return false;
        var plane = new Plane(Vector3.UnitY, new Vector3(0f, supportHeight, 0f));
        if (!TryHit(plane, cam.ScreenPointToRay(grab.primaryStartPosition), out var from)) return false;
        if (!TryHit(plane, cam.ScreenPointToRay(grab.primaryPosition), out var to)) return false;
        position = startPosition + (to - from);
        return true;
    }

    private bool TryHit(Plane plane, Ray ray, out Vector3 point)
    {
        point = default;
        if (!plane.Raycast(ray, out float enter) || enter > maxDistance) return false;
        point = ray.GetPoint(enter);
        return true;
    }

    /// <summary>The pinch ratio kept so that the resulting x scale stays within the limits of the first grab's scale.</summary>
    private float ClampRatio(float ratio, Vector3 startScale)
    {
        if (startScale.X == 0f || _referenceScale.X == 0f) return ratio;
        float lo = minScale * _referenceScale.X / startScale.X;
        float hi = maxScale * _referenceScale.X / startScale.X;
        if (lo > hi) (lo, hi) = (hi, lo);
        return MathRules.Clamp(ratio, lo, hi);
    }

    private static float FindSupportHeight(Transform grabbed)
    {
        var origin = grabbed.position + Vector3.UnitY * ProbeLift;
        for (int i = 0; i < ProbeSteps; i++)
        {
            if (!PhysicsQuery.Raycast(grabbed.Runtime, new Ray(origin, -Vector3.UnitY), out var hit, ProbeDistance)) break;
            if (!IsPartOf(hit.transform, grabbed)) return hit.point.Y;
            // The object's own collider: look on below it.
            origin = hit.point - Vector3.UnitY * 1e-4f;
        }
        return grabbed.position.Y;
    }

    private static bool IsPartOf(Transform t, Transform root)
    {
        for (Transform? p = t; p is not null; p = p.Parent)
            if (ReferenceEquals(p, root)) return true;
        return false;
    }
}

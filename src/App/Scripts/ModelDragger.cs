/*
 * Turns a one-finger drag into movement of the model across a horizontal plane at its current
 * height. A tap casts a ray into the scene and stores the hit distance and the offset from hit to
 * model. While one finger is down, OnUpdate passes its position to DragIt, which rebuilds a point
 * from those two values and projects it onto the plane, so a tap must have hit something first.
 */
using FrescoAR.Engine.Input;
using System.Numerics;
using FrescoAR.Engine.Maths;
using Plane = FrescoAR.Engine.Maths.Plane;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

/// <summary>Moves the model over the floor with one finger, keeping its height.</summary>
public class ModelDragger : TouchInputBase
{
    public float minDistance = 0.15f;
    public float maxDistance = 10f;
    private Transform? _modelToDrag;
    private Camera? _cam;
    private float _distance;
    private Vector3 _offset;
    /// <summary>
    /// Refreshed only while no finger is down, so a finger that moves and then rests still counts
    /// as dragging.
    /// </summary>
    private Vector2 _previousFingerPos;
    private bool _hasDraggedFirstTime;
    private Vector3 _tentativePos;

    /// <summary>Scene wiring.</summary>
    internal void Configure(Transform modelToDrag, Camera cam)
    {
        _modelToDrag = modelToDrag;
        _cam = cam;
    }

    protected override void OnTapStarted(InputAction.CallbackContext context)
    {
        base.OnTapStarted(context);
        RaycastForDrag();
    }

    private void RaycastForDrag()
    {
        // Every tap replaces the previous tap's data, so a tap on nothing stops dragging.
        _distance = 0f;
        _offset = Vector3.Zero;
        if (!_cam.IsPresent()) return;
        var ray = _cam.ScreenPointToRay(new Vector3(tapPosition.X, tapPosition.Y, 0f));
        if (!PhysicsQuery.Raycast(ray, out var hit, maxDistance)) return;
        if (hit.distance < minDistance) return;
        if (!_modelToDrag.IsPresent()) return;
        // Set only after the checks above pass; otherwise both values stay zero, which DragIt
        // reads as nothing to drag.
        _distance = hit.distance;
        _offset = _modelToDrag.position - hit.point;
    }

    private bool IsSingleFingerPress() => tertiaryPress < 1f && secondaryPress < 1f && firstPress > 0f;

    protected override void OnUpdate()
    {
        if (CanvasHitDetector.IsPointerOverUI()) return;

        if (IsSingleFingerPress() && !MathRules.VectorsEqual(_previousFingerPos, primaryFingerPosition))
        {
            DragIt(primaryFingerPosition);
            // The milestone counts the gesture, not whether the model could follow it.
            if (!_hasDraggedFirstTime && HelpAr.CurrentHelpARState <= HelpAr.HelpArState.SURFACE_FOUND)
            {
                _hasDraggedFirstTime = true;
                HelpAr.CallARHelpStateChange(HelpAr.HelpArState.MODEL_DRAGGED);
            }
        }

        if (firstPress == 0f) _previousFingerPos = primaryFingerPosition;
    }

    private void DragIt(Vector2 dragPosition)
    {
        if (MathRules.VectorsEqual(_offset, Vector3.Zero) || _distance <= 0f) return;
        if (!_cam.IsPresent() || !_modelToDrag.IsPresent()) return;

        var aim = _cam.ScreenPointToRay(new Vector3(dragPosition.X, dragPosition.Y, 0f));
        _tentativePos = aim.GetPoint(_distance) + _offset;

        // The tentative point may lie off the model's height, so the line from the camera through
        // it is cut with the plane. With the camera at (0, 1.5, 0), the point at (0, 0.5, 2) and
        // the model at height 0, the model lands at (0, 0, 3).
        var c = _cam.Transform.position;
        // The ray normalises its direction, once, by the app's rule (a near-zero difference gives no direction).
        var toward = new Ray(c, _tentativePos - c);
        var floor = new Plane(Vector3.UnitY, new Vector3(0f, _modelToDrag.position.Y, 0f));
        // A ray that misses the plane, or meets it beyond maxDistance, leaves the model where it
        // is.
        if (floor.Raycast(toward, out float enter) && enter <= maxDistance)
            _modelToDrag.position = toward.GetPoint(enter);
    }
}

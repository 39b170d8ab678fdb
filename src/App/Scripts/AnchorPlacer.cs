using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Async;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

/// <summary>
/// Puts the picture into the room: anchors the model on the first newly detected plane (after a failed request, on
/// the next plane added or grown), a step in front of the camera and turned to face it, then raises <see cref="HelpAr.HelpArState.SURFACE_FOUND"/>. Switches plane
/// detection off once the plane it took covers more than 8 square metres.
/// </summary>
public class AnchorPlacer : ScriptComponent
{
    private const float HeightAbovePlane = 0.05f;
    private const float StopExtentsProduct = 2.0f;

    private ARAnchorManager arAnchorManager = null!;
    private ARPlaneManager arPlaneManager = null!;
    private Transform graphicModel = null!;
    private Transform graphicQuad = null!;
    private Camera _cam = null!;
    private ARPlane? _detectedPlane;
    // The last anchor result failed or came back empty, and no request was made since: a plane that only grows
    // (a room's one floor is added once) may then be tried too.
    private bool _retryOnUpdate;

    /// <summary>The scene's references, set before the component is created.</summary>
    internal void Configure(ARAnchorManager anchorManager, ARPlaneManager planeManager, Transform model, Transform quad, Camera cam)
    {
        arAnchorManager = anchorManager;
        arPlaneManager = planeManager;
        graphicModel = model;
        graphicQuad = quad;
        _cam = cam;
    }

    /// <summary>The plane the model was anchored on, while it exists.</summary>
    internal ARPlane? DetectedPlane => _detectedPlane.IsPresent() ? _detectedPlane : null;

    protected override void OnCreate()
    {
        HelpAr.CurrentHelpARState = HelpAr.HelpArState.INIT;
        arPlaneManager.planesChanged += OnPlanesChanged;
    }

    // Not tied to enable and disable; only a destroyed component stops listening, so a plane manager that
    // outlives it does not drive a placer that is gone.
    protected override void OnDestroy() => arPlaneManager.planesChanged -= OnPlanesChanged;

    private void OnPlanesChanged(ARPlanesChangedEventArgs eventArgs) => _ = PlacementStep(eventArgs);

    /// <summary>One notification's work, at most one anchor request: for its first added plane, or after a failed
    /// request for its first updated plane when it adds none. Returns to the notifier when it waits for the anchor
    /// and resumes, in the frame's tracking phase, when the anchor request completes.</summary>
    private async AsyncStep PlacementStep(ARPlanesChangedEventArgs eventArgs)
    {
        var candidates = eventArgs.added.Count == 0 && _retryOnUpdate ? eventArgs.updated : eventArgs.added;
        for (int i = 0; i < candidates.Count; i++)
        {
            var plane = candidates[i];
            if (_detectedPlane.IsPresent() || HelpAr.CurrentHelpARState > HelpAr.HelpArState.NO_PLANE_FOUND) continue;

            _retryOnUpdate = false;
            var result = await arAnchorManager.TryAddAnchorAsync(new Pose(plane.center, Quaternion.Identity));
            // A placer destroyed while it waited (its scene unloaded) leaves the model and the hub alone.
            if (IsDestroyed) return;
            if (result.success && result.value.IsPresent())
            {
                _detectedPlane = plane;
                var spawnPoint = GetPositionInFrontOfCameraOnPlaneY(Camera.main, _detectedPlane);
                PlaceModelAtPlaneAnchor(result.value, spawnPoint);
                HelpAr.CallARHelpStateChange(HelpAr.HelpArState.SURFACE_FOUND);
            }
            else
            {
                _retryOnUpdate = true;
            }
            break;
        }

        if (_detectedPlane.IsPresent() && _detectedPlane.extents.X * _detectedPlane.extents.Y > StopExtentsProduct)
        {
            arPlaneManager.planesChanged -= OnPlanesChanged;
            arPlaneManager.enabled = false;
        }
    }

    [SuppressMessage("Performance", "CA1822", Justification = "One of the component's own steps, kept with the others.")]
    private Vector3 GetPositionInFrontOfCameraOnPlaneY(Camera? arCamera, ARPlane? detectedPlane)
    {
        if (!arCamera.IsPresent() || !detectedPlane.IsPresent())
        {
            Log.Warning("Camera or detectedPlane is null.");
            return Vector3.Zero;
        }
        return StepInFront(arCamera.Transform, detectedPlane.center.Y + HeightAbovePlane);
    }

    /// <summary>A step in front of <paramref name="camera"/> along its view over the floor, at <paramref name="height"/>.</summary>
    private static Vector3 StepInFront(Transform camera, float height)
    {
        var p = camera.position;
        var f = camera.forward;
        return new Vector3(p.X + f.X, height, p.Z + f.Z);
    }

    private void PlaceModelAtPlaneAnchor(ARAnchor planeAnchor, Vector3 spawnPoint)
    {
        graphicModel.SetParent(planeAnchor.Transform, keepWorldPose: true);
        graphicQuad.SceneObject.SetActive(true);
        graphicModel.position = spawnPoint;

        FaceCamera(spawnPoint);
    }

    /// <summary>Turns the model about the vertical so that its forward axis points at <c>_cam</c> over the floor.</summary>
    private void FaceCamera(Vector3 from)
    {
        var d = _cam.Transform.position - from;
        var h = MathRules.ProjectOnPlane(d, Vector3.UnitY);
        if (MathRules.Normalize(h) == Vector3.Zero) h = TowardsUserWhenLookingStraightDownOrUp();
        graphicModel.rotation = Rotations.LookRotation(h, Vector3.UnitY);
    }

    /// <summary>
    /// With the camera right above the spawn point there is no horizontal direction to it; the user then faces
    /// along the camera's top edge (looking down) or its bottom edge (looking up), and the picture faces back at them.
    /// </summary>
    private Vector3 TowardsUserWhenLookingStraightDownOrUp()
    {
        var t = _cam.Transform;
        var facing = MathRules.ProjectOnPlane(t.forward.Y <= 0f ? t.up : -t.up, Vector3.UnitY);
        return -facing;
    }

    /// <summary>
    /// Puts the model back in front of the camera at its height, facing the camera as placement turns it, at its
    /// standard size: with the camera where it was at placement, the picture stands exactly as placed.
    /// </summary>
    public void ResetPoseOfGraphic()
    {
        var position = StepInFront(_cam.Transform, graphicModel.position.Y);
        graphicModel.position = position;
        FaceCamera(position);
        graphicModel.localScale = new Vector3(2f, 2f, 2f);
    }
}

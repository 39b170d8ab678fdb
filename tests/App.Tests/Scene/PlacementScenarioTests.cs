/*
 * Drives the scene frame by frame from scripted camera poses and checks how a found plane becomes
 * an anchored picture. A test poses the camera and steps the runtime; a step can report planes and
 * start an anchor request, and when the request completes the model is parented to the new anchor
 * and SURFACE_FOUND is raised. Some tests delay or fail requests to stop that path partway, so the
 * number of steps before an assertion matters. The help state is static and goes back to INIT only
 * when a harness is disposed.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scene;

/// <summary>The phone in the real scene: finding the floor, anchoring the picture, and the ways that can go.</summary>
public class PlacementScenarioTests
{
    private const string NullWarning = "Camera or detectedPlane is null.";

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The camera's forward is not renormalised after its Y is dropped, so a steeper pitch brings
    /// the point closer: at 35° it lies cos 35°, about 0.82, in front of the camera. The height
    /// comes from the plane alone, plus 0.05.
    /// </summary>
    private static Vector3 SpawnPoint(Transform camera, float planeY) =>
        new(camera.position.X + camera.forward.X, planeY + 0.05f, camera.position.Z + camera.forward.Z);

    [Fact]
    public void Looking_at_the_floor_anchors_the_picture_in_front_of_the_camera_facing_it()
    {
        using var h = new SceneHarness();
        h.LookAtFloor();
        var requests = new List<Vector3>();
        h.Scene.Placement.PlaneManager.planesChanged += e => requests.AddRange(e.added.Select(p => p.center));

        h.Runtime.Step();

        var floor = Assert.Single(h.Scene.Placement.PlaneManager.trackables);
        Assert.Same(h.Scene.Placement.FloorSurface, floor.surface);
        Assert.Same(floor, h.Scene.Placement.AnchorPlacer.DetectedPlane);
        var anchor = Assert.Single(h.Scene.Placement.AnchorManager.trackables);
        Near(floor.center, anchor.pose.position);
        // The anchor carries no turn of its own, so the facing checked below has to come from the
        // model.
        Assert.Equal(Quaternion.Identity, anchor.pose.rotation);

        var model = h.Scene.Picture.Model.Transform;
        Assert.Same(anchor.Transform, model.Parent);
        Near(SpawnPoint(h.Camera, floor.center.Y), model.position);
        Assert.Equal(0.05f, model.position.Y, 5);
        // Flattened to the horizontal, because the model turns to the camera about the vertical
        // only and stays upright while the camera looks down from above.
        var towardsCamera = Vector3.Normalize(MathRules.ProjectOnPlane(h.Camera.position - model.position, Vector3.UnitY));
        Near(towardsCamera, model.forward);
        Near(Vector3.UnitY, model.up);
        Near(new Vector3(2f, 2f, 2f), model.lossyScale);

        Assert.True(h.Scene.Picture.Quad.ActiveInHierarchy);
        Assert.Equal(SURFACE_FOUND, HelpAr.CurrentHelpARState);
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
        Assert.Equal(new[] { false, true, false, false }, h.PanelsShown);
    }

    [Fact]
    public void Detection_stops_at_the_first_notification_where_the_held_plane_covers_more_than_two_square_half_extents()
    {
        // With no completion delay a plane can be held from the first step, so the entries
        // recorded below follow the growth of a held plane.
        using var h = new SceneHarness(SceneOptions.Phone with { AnchorCompletionFrames = 0 });
        h.LookAtFloor();
        h.Runtime.Step();
        var seen = new List<(float product, bool detecting)>();
        h.Scene.Placement.PlaneManager.planesChanged += _ =>
        {
            var held = h.Scene.Placement.AnchorPlacer.DetectedPlane;
            // Extents are half sizes, so 2 by 1 gives exactly 2 and detection goes on; only a
            // larger product stops it. The enabled flag is read inside the notification, so the
            // last entry must show detection already off by then.
            seen.Add((held is null ? 0f : held.extents.X * held.extents.Y, h.Scene.Placement.PlaneManager.enabled));
        };

        // The cap of 600 steps keeps the loop finite if detection never stops; the check that the
        // last entry is not detecting then fails.
        for (int i = 0; i < 600 && h.Scene.Placement.PlaneManager.enabled; i++) h.Runtime.Step();
        int scans = h.Scene.Placement.PlaneManager.scanCount;
        h.Runtime.Run(60);

        Assert.True(seen.Count > 2, "the floor is found and then grows over several notifications");
        Assert.All(seen.Take(seen.Count - 1), s => Assert.True(s.product <= 2f && s.detecting, $"stopped early at {s.product}"));
        Assert.True(seen[^1].product > 2f);
        Assert.False(seen[^1].detecting);
        Assert.Equal(scans, h.Scene.Placement.PlaneManager.scanCount);
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
    }

    /// <summary>
    /// With a delay of 3 frames the floor is requested in step 1 and the table in step 2. Steps 3
    /// and 4 bring the floor's anchor, and step 5 the table's, which takes the model over.
    /// </summary>
    [Fact]
    public void Two_pending_requests_that_both_succeed_each_place_the_picture_and_the_last_one_keeps_it()
    {
        using var h = new SceneHarness(SceneOptions.Instant with { AnchorCompletionFrames = 3 });
        h.LookAtFloor();
        h.Runtime.Step();
        h.LookAtTable();
        h.Runtime.Step();
        Assert.Equal(2, h.Scene.Placement.AnchorManager.pendingRequestCount);
        Assert.Empty(h.Raised);

        h.Runtime.Run(2);
        var floorAnchor = Assert.Single(h.Scene.Placement.AnchorManager.trackables);
        Assert.Same(floorAnchor.Transform, h.Scene.Picture.Model.Transform.Parent);
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);

        h.Runtime.Step();
        var table = h.Scene.Placement.PlaneManager.trackables.Single(p => ReferenceEquals(p.surface, h.Scene.Placement.TableTopSurface));
        var tableAnchor = h.Scene.Placement.AnchorManager.trackables[1];
        Assert.Same(table, h.Scene.Placement.AnchorPlacer.DetectedPlane);
        Near(table.center, tableAnchor.pose.position);
        Assert.Same(tableAnchor.Transform, h.Scene.Picture.Model.Transform.Parent);
        Near(SpawnPoint(h.Camera, Room.TableHeight), h.Scene.Picture.Model.Transform.position);
        // The second placement raises the state again although it has not changed, so listeners
        // must cope with a repeat.
        Assert.Equal(new[] { SURFACE_FOUND, SURFACE_FOUND }, h.Raised);
        Assert.Equal(new[] { false, true, false, false }, h.PanelsShown);
    }

    [Fact]
    public void After_a_failed_request_the_next_notification_tries_the_floor_that_only_grew()
    {
        using var h = new SceneHarness(SceneOptions.Instant with { AnchorRequestsFail = true });
        h.LookAtFloor();
        h.Runtime.Step();
        Assert.Single(h.Scene.Placement.PlaneManager.trackables);
        Assert.Null(h.Scene.Placement.AnchorPlacer.DetectedPlane);
        Assert.False(h.Scene.Picture.Quad.ActiveSelf);
        Assert.Equal(INIT, HelpAr.CurrentHelpARState);

        h.Scene.Placement.AnchorManager.failRequests = false;
        // A slightly different view enlarges the known floor without adding a plane, so the retry
        // has to come from an update and not only from newly added planes.
        h.Pose(new Vector3(-0.5f, Room.CameraHeight, -1.5f), 40f, -10f);
        h.Runtime.Step();
        var anchor = Assert.Single(h.Scene.Placement.AnchorManager.trackables);
        Assert.Same(h.Scene.Placement.FloorSurface, h.Scene.Placement.AnchorPlacer.DetectedPlane!.surface);
        Assert.Same(anchor.Transform, h.Scene.Picture.Model.Transform.Parent);
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
    }

    /// <summary>
    /// The request made in step 1 completes in step 3, one step after the plane has gone. The
    /// anchor itself still succeeds, so the picture is shown and parented to it, but with no plane
    /// to give a height it lands at the world origin.
    /// </summary>
    [Fact]
    public void A_plane_lost_while_its_request_is_pending_places_the_picture_at_the_origin_with_a_warning()
    {
        using var log = new CapturingLogSink();
        using var h = new SceneHarness(SceneOptions.Instant with { AnchorCompletionFrames = 2 });
        h.LookAtFloor();
        h.Runtime.Step();
        var floor = Assert.Single(h.Scene.Placement.PlaneManager.trackables);

        h.Scene.Placement.FloorSurface.enabled = false;
        h.Runtime.Step();
        // The local variable still refers to the removed plane, so a plain null check would not
        // notice the loss.
        Assert.False(floor.IsPresent());
        h.Runtime.Step();

        var warning = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Equal(NullWarning, warning.Message);
        Assert.Null(warning.Context);
        Assert.Equal(Vector3.Zero, h.Scene.Picture.Model.Transform.position);
        Assert.Same(Assert.Single(h.Scene.Placement.AnchorManager.trackables).Transform, h.Scene.Picture.Model.Transform.Parent);
        Assert.True(h.Scene.Picture.Quad.ActiveInHierarchy);
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
        Assert.Null(h.Scene.Placement.AnchorPlacer.DetectedPlane);
        Assert.True(h.Scene.Placement.PlaneManager.enabled, "with no held plane the stop test cannot pass");
    }

    [Fact]
    public void A_first_drag_before_any_plane_stops_every_later_anchor_request()
    {
        using var h = new SceneHarness();
        h.LookUp();
        h.Runtime.Step();
        // Raised straight on the static hub, without a touch, since there is no picture to drag
        // yet.
        HelpAr.CallARHelpStateChange(MODEL_DRAGGED);

        h.LookAtFloor();
        h.Runtime.Step();
        h.LookAtTable();
        h.Runtime.Step();

        // Two found planes show that detection kept working, and the zero pending count below
        // shows that no request was even started, rather than one still being on its way.
        Assert.Equal(2, h.Scene.Placement.PlaneManager.trackables.Count);
        Assert.Empty(h.Scene.Placement.AnchorManager.trackables);
        Assert.Equal(0, h.Scene.Placement.AnchorManager.pendingRequestCount);
        Assert.False(h.Scene.Picture.Quad.ActiveSelf);
        Assert.True(h.Scene.Placement.PlaneManager.enabled);
        Assert.Equal(new[] { MODEL_DRAGGED }, h.Raised);
        Assert.Equal(new[] { true, false, true, false }, h.PanelsShown);
    }
}

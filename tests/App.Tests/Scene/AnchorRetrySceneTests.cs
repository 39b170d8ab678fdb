/*
 * Drives plane finding and anchoring in a scene harness through failed anchor requests, and checks
 * which plane the placer anchors on next. FailedOnTheFloor builds the common start: the floor is
 * found, its request has failed and nothing is pending. A test then clears failRequests and calls
 * StepSeeing, which moves the camera, runs one frame and returns that frame's plane notification.
 * The last test starts without a failure and shows that an update alone then leads to no request.
 * The help state is static on HelpAr, so scene and tests share it.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.AR;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scene;

/// <summary>A failed anchor request does not end placement: the next notification tries its first added plane,
/// or, adding none, its first updated one; one request per notification.</summary>
public class AnchorRetrySceneTests
{
    // Poses that each see more of the floor than the one before, so each notification only updates it.
    private static readonly (Vector3 At, float Pitch, float Yaw)[] MoreFloor =
    {
        (new Vector3(-0.5f, Room.CameraHeight, -1.5f), 40f, -10f),
        (new Vector3(0.4f, Room.CameraHeight, -2f), 55f, 180f),
        (new Vector3(-1.2f, Room.CameraHeight, -0.5f), 50f, -40f),
    };

    /// <summary>
    /// The caller owns the harness returned and has to dispose it.
    /// </summary>
    private static SceneHarness FailedOnTheFloor(int completionFrames = 0)
    {
        var h = new SceneHarness(SceneOptions.Instant with { AnchorRequestsFail = true, AnchorCompletionFrames = completionFrames });
        h.LookAtFloor();
        // One frame finds the floor and sends the request, and completionFrames more let it end:
        // with 3, four frames run.
        h.Runtime.Run(1 + completionFrames);
        Assert.Single(h.Scene.Placement.PlaneManager.trackables);
        Assert.Null(h.Scene.Placement.AnchorPlacer.DetectedPlane);
        Assert.Equal(0, h.Scene.Placement.AnchorManager.pendingRequestCount);
        return h;
    }

    private static ARPlanesChangedEventArgs StepSeeing(SceneHarness h, (Vector3 At, float Pitch, float Yaw) pose)
    {
        // The handler listens for this one step only, and a step that brings no notification fails
        // the test at the null check.
        ARPlanesChangedEventArgs? seen = null;
        void Record(ARPlanesChangedEventArgs e) => seen = e;
        h.Scene.Placement.PlaneManager.planesChanged += Record;
        h.Pose(pose.At, pose.Pitch, pose.Yaw);
        h.Runtime.Step();
        h.Scene.Placement.PlaneManager.planesChanged -= Record;
        Assert.NotNull(seen);
        // Tuples compare by value, so a pose out of MoreFloor is recognised here and must add no
        // plane; the table pose is not in the array and skips the check.
        if (Array.IndexOf(MoreFloor, pose) >= 0) Assert.Empty(seen.Value.added);
        return seen.Value;
    }

    public static TheoryData<string, int> Retries => new()
    {
        { "the floor only grows", 0 },
        { "the floor grows, the table is added", 1 },
    };

    [Theory]
    [MemberData(nameof(Retries))]
    public void After_a_failure_the_next_notification_anchors_on_its_added_plane_else_its_updated_one(string what, int added)
    {
        using var h = FailedOnTheFloor();
        h.Scene.Placement.AnchorManager.failRequests = false;

        // The second pose looks down on the table, so that one notification both adds the table
        // top and updates the floor.
        var e = added == 0 ? StepSeeing(h, MoreFloor[0]) : StepSeeing(h, (new Vector3(1.6f, Room.CameraHeight, 0.6f), 50f, 0f));

        Assert.Equal(added, e.added.Count);
        Assert.NotEmpty(e.updated);
        // In the table case both lists hold a plane, and the added one has to win.
        var expected = added == 0 ? e.updated[0] : e.added[0];
        var anchor = Assert.Single(h.Scene.Placement.AnchorManager.trackables);
        Assert.Same(expected, h.Scene.Placement.AnchorPlacer.DetectedPlane);
        Assert.Equal(expected.center, anchor.pose.position);
        Assert.Same(anchor.Transform, h.Scene.Picture.Model.Transform.Parent);
        Assert.True(h.Scene.Picture.Quad.ActiveInHierarchy, what);
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
    }

    [Fact]
    public void Failures_in_a_row_are_each_retried_until_one_succeeds()
    {
        using var h = FailedOnTheFloor();
        // Requests still fail during these two steps, so the state stays at INIT and no anchor
        // appears.
        StepSeeing(h, MoreFloor[0]);
        StepSeeing(h, MoreFloor[1]);
        Assert.Empty(h.Scene.Placement.AnchorManager.trackables);
        Assert.Equal(INIT, HelpAr.CurrentHelpARState);

        h.Scene.Placement.AnchorManager.failRequests = false;
        StepSeeing(h, MoreFloor[2]);

        Assert.Same(h.Scene.Placement.FloorSurface, h.Scene.Placement.AnchorPlacer.DetectedPlane!.surface);
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
    }

    [Fact]
    public void While_a_retry_is_pending_a_plane_that_only_grows_makes_no_second_request()
    {
        using var h = FailedOnTheFloor(completionFrames: 3);
        h.Scene.Placement.AnchorManager.failRequests = false;

        // The request sent here takes three more frames, so it is still pending when the next
        // update arrives; a second request would raise the count to 2.
        StepSeeing(h, MoreFloor[0]);
        Assert.Equal(1, h.Scene.Placement.AnchorManager.pendingRequestCount);
        StepSeeing(h, MoreFloor[1]);
        Assert.Equal(1, h.Scene.Placement.AnchorManager.pendingRequestCount);
        h.Runtime.Run(3);

        Assert.Single(h.Scene.Placement.AnchorManager.trackables);
        Assert.Same(h.Scene.Placement.FloorSurface, h.Scene.Placement.AnchorPlacer.DetectedPlane!.surface);
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
    }

    [Fact]
    public void Without_a_failure_a_plane_that_only_grows_is_not_anchored_on()
    {
        // A milestone before any plane makes the placer skip the floor when it is added; the state then goes back.
        using var h = new SceneHarness(SceneOptions.Instant);
        h.LookUp();
        h.Runtime.Step();
        HelpAr.CallARHelpStateChange(MODEL_DRAGGED);
        h.LookAtFloor();
        h.Runtime.Step();
        Assert.Single(h.Scene.Placement.PlaneManager.trackables);
        // With the state at INIT again, the earlier milestone no longer explains a missing
        // request; what is left is that the floor was only updated and no request had failed.
        HelpAr.CurrentHelpARState = INIT;

        var e = StepSeeing(h, MoreFloor[0]);

        Assert.Empty(e.added);
        Assert.Empty(h.Scene.Placement.AnchorManager.trackables);
        Assert.Equal(0, h.Scene.Placement.AnchorManager.pendingRequestCount);
    }
}

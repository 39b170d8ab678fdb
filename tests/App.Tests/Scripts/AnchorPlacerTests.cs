/*
 * Drives an AnchorPlacer through a PlacementRig: slabs are laid out, the camera is pointed at them
 * or away from them, and stepping the runtime lets the plane manager notify the placer, which
 * requests an anchor and places the model. The tests cover when detection stops, when a request is
 * made, and what its completion does at once, late, without a main camera or after the placer is
 * destroyed. The last two check the pose given to the model. The help state is static, so each rig
 * must be disposed to put it back to INIT.
 */
using System.Numerics;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scripts;

public class AnchorPlacerTests
{
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Extents are half sizes, so a slab of 2 by 4 has extents 1 and 2 with product 2, which is not
    /// yet above the limit. At 2 by 4.5 the product is 1 × 2.25 = 2.25, and detection stops.
    /// </summary>
    [Theory]
    [InlineData(4.0f, true)]
    [InlineData(4.5f, false)]
    public void Detection_goes_on_at_exactly_two_and_stops_above_it(float length, bool stillDetecting)
    {
        using var rig = new PlacementRig();
        rig.AddSurface(Vector3.Zero, new Vector2(2f, length));
        rig.LookDownFrom(new Vector3(0f, 6f, 0f));

        rig.Runtime.Step();

        var held = rig.Placer.DetectedPlane!;
        Assert.Equal(length / 2f, held.extents.X * held.extents.Y);
        Assert.Equal(stillDetecting, rig.Planes.enabled);
    }

    [Fact]
    public void The_stop_test_runs_on_a_notification_with_nothing_added_and_looks_only_at_the_held_plane()
    {
        using var rig = new PlacementRig();
        rig.AddSurface(Vector3.Zero, new Vector2(2f, 6f));
        // At 20 m to the side this slab is out of view until the camera moves there, so the first
        // slab is the one held.
        rig.AddSurface(new Vector3(20f, 0f, 0f), new Vector2(10f, 10f));
        rig.LookDownFrom(new Vector3(0f, 1.5f, 0f));
        rig.Runtime.Step();
        var held = rig.Placer.DetectedPlane!;
        // Precondition for the rest: from 1.5 m up only part of the slab is seen. Its full product
        // would be 1 × 3 = 3, which would have ended detection already.
        Assert.True(held.extents.X * held.extents.Y <= 2f);

        // A far larger plane is added: it is not the held one, so detection goes on.
        rig.LookDownFrom(new Vector3(20f, 8f, 0f));
        rig.Runtime.Step();
        Assert.Equal(2, rig.Planes.trackables.Count);
        Assert.True(rig.Planes.enabled);

        // Seeing all of the held plane only updates it; that notification stops detection.
        rig.LookDownFrom(new Vector3(0f, 8f, 0f));
        rig.Runtime.Step();
        // The same object has grown past 2; a replacement would mean the stop came from another
        // plane.
        Assert.Same(held, rig.Placer.DetectedPlane);
        Assert.False(rig.Planes.enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_request_completed_at_once_is_handled_before_the_notification_returns(int completionFrames)
    {
        using var rig = new PlacementRig(completionFrames);
        rig.AddSurface(Vector3.Zero, new Vector2(2f, 2f));
        // The slab reaches only 1 m from the origin, so from here the first step reports no plane
        // and makes no request.
        rig.LookDownFrom(new Vector3(40f, 3f, 0f));
        rig.Runtime.Step(); // the placer listens from its creation; this listener comes after it
        var duringNotification = new List<(HelpAr.HelpArState, bool)>();
        // Being called after the placer, this listener records what the placer's own handler has
        // already done within the same notification.
        rig.Planes.planesChanged += _ => duringNotification.Add((HelpAr.CurrentHelpARState, rig.Quad.SceneObject.ActiveSelf));

        rig.LookDownFrom(new Vector3(0f, 3f, 0f));
        rig.Runtime.Step();
        // Gives a delayed request the frames it needs, so both cases must end in the same state
        // below.
        rig.Runtime.Run(completionFrames);

        // With 0 frames the completion runs inside the request, so the later listener already sees
        // the quad shown; with 3 it still sees the untouched start.
        var expected = completionFrames == 0 ? (SURFACE_FOUND, true) : (INIT, false);
        Assert.Equal(expected, duringNotification[0]);
        Assert.Equal(SURFACE_FOUND, HelpAr.CurrentHelpARState);
        Assert.True(rig.Quad.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(INIT, true)]
    [InlineData(NO_PLANE_FOUND, true)]
    [InlineData(SURFACE_FOUND, false)]
    [InlineData(MODEL_SCALED, false)]
    public void A_request_is_made_only_while_the_state_is_at_most_no_plane_found(HelpAr.HelpArState state, bool requested)
    {
        using var rig = new PlacementRig();
        rig.AddSurface(Vector3.Zero, new Vector2(2f, 2f));
        rig.LookDownFrom(new Vector3(40f, 3f, 0f));
        rig.Runtime.Step();
        // Set after the start and before any plane is seen, so the state alone decides. The plane
        // is tracked in all four cases; only the anchor and the quad differ.
        HelpAr.CurrentHelpARState = state;

        rig.LookDownFrom(new Vector3(0f, 3f, 0f));
        rig.Runtime.Step();

        Assert.Single(rig.Planes.trackables);
        Assert.Equal(requested ? 1 : 0, rig.Anchors.trackables.Count);
        Assert.Equal(requested, rig.Quad.SceneObject.ActiveSelf);
    }

    [Fact]
    public void With_no_main_camera_at_completion_the_picture_goes_to_the_origin_with_a_warning()
    {
        // Declared before the rig, so it captures from the start and, as using declarations are
        // disposed in reverse order, is disposed after it.
        using var log = new CapturingLogSink();
        using var rig = new PlacementRig(completionFrames: 1);
        rig.AddSurface(new Vector3(1f, 0.5f, 1f), new Vector2(2f, 2f));
        rig.LookDownFrom(new Vector3(1f, 3f, 1f));
        rig.Runtime.Step();

        // The request made in the step above is still pending, so the camera is missing only when
        // the completion looks for it.
        rig.Camera.isMain = false;
        rig.Runtime.Step();

        Assert.Equal(new[] { "Camera or detectedPlane is null." }, log.Messages(LogLevel.Warning));
        // The plane lies at (1, 0.5, 1), so the origin can't be mistaken for a normal placement.
        // The state still moves on to SURFACE_FOUND.
        Assert.Equal(Vector3.Zero, rig.Model.position);
        Assert.Equal(SURFACE_FOUND, HelpAr.CurrentHelpARState);
    }

    [Fact]
    public void A_placer_destroyed_while_its_request_is_pending_does_nothing_when_it_completes()
    {
        using var rig = new PlacementRig(completionFrames: 2);
        rig.AddSurface(Vector3.Zero, new Vector2(2f, 2f));
        rig.LookDownFrom(new Vector3(0f, 3f, 0f));
        rig.Runtime.Step();

        // Only the component goes; the anchor manager on the same scene object lives on and
        // completes the request. Hence one anchor exists below, while the model stays unparented
        // and the quad hidden.
        FrescoAR.Engine.Scene.EngineObject.Destroy(rig.Placer);
        rig.Runtime.Run(2);

        Assert.Single(rig.Anchors.trackables);
        Assert.Null(rig.Model.Parent);
        Assert.False(rig.Quad.SceneObject.ActiveSelf);
        Assert.Equal(INIT, HelpAr.CurrentHelpARState);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void Placed_from_straight_above_the_picture_faces_the_way_back_to_the_user(float yaw)
    {
        using var rig = new PlacementRig();
        rig.AddSurface(Vector3.Zero, new Vector2(2f, 2f));
        rig.LookDownFrom(new Vector3(0f, 1.5f, 0f), yaw);

        rig.Runtime.Step();

        // Looking straight down, the camera's forward has no heading, so the expected direction
        // comes from the yaw: 0 gives a picture facing -Z, 90 one facing -X.
        var userFacing = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, yaw, 0f));
        Near(-userFacing, rig.Model.forward);
        Near(Vector3.UnitY, rig.Model.up);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(90f)]
    public void Reset_puts_the_model_in_front_of_the_camera_at_its_height_facing_it_at_standard_size(float pitch)
    {
        using var rig = new PlacementRig();
        rig.Camera.Transform.position = new Vector3(1f, 1.5f, 1f);
        rig.Camera.Transform.rotation = Rotations.Euler(pitch, 90f, 0f);
        // The start pose is off in position, tilt and scale, so a reset that leaves one of them
        // alone fails. Only the height of 0.4 is to survive.
        rig.Model.position = new Vector3(5f, 0.4f, 5f);
        rig.Model.rotation = Rotations.Euler(0f, 45f, 10f);
        rig.Model.localScale = new Vector3(0.5f, 3f, 1f);

        rig.Placer.ResetPoseOfGraphic();

        var f = rig.Camera.Transform.forward;
        // At a pitch of 30° the forward is about (0.87, -0.5, 0), so the model lands at X 1.87. At
        // 90° both floor parts are 0 and it lands right below the camera.
        Near(new Vector3(1f + f.X, 0.4f, 1f + f.Z), rig.Model.position);
        // The user looks along +X: the picture faces back along -X, upright, also with the camera straight above it.
        Near(-Vector3.UnitX, rig.Model.forward);
        Near(Vector3.UnitY, rig.Model.up);
        Assert.Equal(new Vector3(2f, 2f, 2f), rig.Model.localScale);
    }
}

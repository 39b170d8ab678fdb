/*
 * Tests grabbing, dragging, twisting and pinching an object through ARGrabInteractable and the
 * ARTransformer beside it. Each test builds its own GrabRig, prepares the scene, sends touch or
 * mouse events through rig.Frame, which queues them and steps the runtime once, and then reads the
 * picture's transform, the finger count or the rig's list of "grab" and "release". Expected
 * positions come from rig.FloorPoint, which casts the camera's ray through a screen point onto a
 * horizontal plane. Screen points on the picture follow its current pose, so tests that need a
 * fixed point read it once before the first touch.
 */
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;
using static FrescoAR.Engine.Tests.Interaction.GrabRig;

namespace FrescoAR.Engine.Tests.Interaction;

public class ARGrabInteractableTests
{
    [Theory]
    [InlineData("picture", true)]
    [InlineData("floor", false)]
    [InlineData("panel over the picture", false)]
    [InlineData("switched off", false)]
    [InlineData("picture hidden", false)]
    public void Only_a_touch_that_begins_on_the_enabled_object_off_the_UI_grabs_it(string where, bool grabs)
    {
        var rig = new GrabRig();
        var at = where == "floor" ? OnFloor : rig.OnPicture;
        // The panel is 100 units square and centred on the touch point, so the touch that would
        // hit the picture begins on the UI.
        if (where == "panel over the picture") rig.AddPanel(at.X - 50f, at.Y - 50f, 100f, 100f);
        if (where == "switched off") rig.Grab.enabled = false;
        if (where == "picture hidden") rig.Picture.SetActive(false);

        rig.Frame(Down(0, at));

        Assert.Equal(grabs, rig.Grab.isSelected);
        Assert.Equal(grabs ? new[] { "grab" } : Array.Empty<string>(), rig.Events);
    }

    [Theory]
    [InlineData("finger lifted")]
    [InlineData("switched off")]
    [InlineData("object hidden")]
    [InlineData("destroyed")]
    public void A_grab_ends_when_its_finger_lifts_or_the_interactable_stops(string how)
    {
        var rig = new GrabRig();
        // Read before the grab, because OnPicture is worked out from the picture's pose and would
        // shift once the grab moves it.
        var at = rig.OnPicture;
        rig.Frame(Down(0, at));

        switch (how)
        {
            case "finger lifted": rig.Frame(Up(0, at)); break;
            case "switched off": rig.Grab.enabled = false; break;
            case "object hidden": rig.Picture.SetActive(false); break;
            case "destroyed": EngineObject.Destroy(rig.Grab); break;
        }
        // One more frame with a moving finger follows however the grab ended. It must neither grab
        // again nor add a second "release".
        rig.Frame(Move(0, at + new Vector2(30f, 0f)));

        Assert.False(rig.Grab.isSelected);
        Assert.Equal(0, rig.Grab.fingerCount);
        Assert.Equal(new[] { "grab", "release" }, rig.Events);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void One_finger_moves_the_object_with_the_point_under_it_and_stands_it_on_its_surface(float surface)
    {
        var rig = new GrabRig();
        // The block's centre lies at half its height, so for 0.3 it spans y = 0 to 0.3. The
        // picture is raised by the same amount and again starts 5 cm above what it will stand on.
        if (surface > 0f)
        {
            var block = new SceneObject("Block", rig.Runtime);
            block.Transform.position = new Vector3(0f, surface / 2f, 0.5f);
            block.Transform.localScale = new Vector3(2f, surface, 2f);
            block.AddComponent<BoxCollider>();
            rig.Picture.Transform.position = PictureStart + new Vector3(0f, surface, 0f);
        }
        var picture = rig.Picture.Transform;
        var start = picture.position;
        // A scale and a turn other than the defaults make it visible if a drag resets either. Both
        // are set before the touch point is read, because the scale lifts the quad's centre from
        // 0.2 to 0.3 above the picture's origin.
        picture.localScale = new Vector3(1.5f);
        picture.rotation = Rotations.Euler(0f, 20f, 0f);
        var rotation = picture.rotation;
        var from = rig.OnPicture;
        var to = from + new Vector2(60f, -40f);

        rig.Frame(Down(0, from));
        // The drag is spread over four frames of (15, -10) each, so an error that adds up from
        // frame to frame would show in the end position.
        for (int i = 1; i <= 4; i++) rig.Frame(Move(0, from + (to - from) * i / 4f));

        // The picture moves by the distance between the two ray hits on the surface's plane, not
        // to the hit itself, so the grabbed point stays under the finger. The height is taken from
        // the surface, since the 5 cm gap at the start closes during the drag.
        var expected = start + (rig.FloorPoint(to, surface) - rig.FloorPoint(from, surface));
        Approx.Equal(new Vector3(expected.X, surface, expected.Z), picture.position);
        Assert.Equal(surface, rig.Transformer!.supportHeight, 5);
        Approx.Equal(rotation, picture.rotation);
        Assert.Equal(new Vector3(1.5f), picture.localScale);
    }

    [Theory]
    [InlineData(30f, 1f, -30f, 1f)] // anticlockwise on the screen: anticlockwise seen from above
    [InlineData(-45f, 1f, 45f, 1f)]
    [InlineData(0f, 1.5f, 0f, 1.5f)]
    [InlineData(20f, 0.8f, -20f, 0.8f)]
    [InlineData(0f, 10f, 0f, 4f)] // held at four times the first grab's scale
    [InlineData(0f, 0.05f, 0f, 0.25f)] // and at a quarter
    public void Two_fingers_twist_about_the_vertical_and_pinch_the_scale(float twist, float spread, float yaw, float scale)
    {
        var rig = new GrabRig();
        var picture = rig.Picture.Transform;
        var first = rig.OnPicture;
        var offset = new Vector2(100f, 0f);
        rig.Frame(Down(0, first));
        rig.Frame(Down(1, first + offset));
        // The baseline is read once both fingers are down. By then the picture has dropped from 5
        // cm to the floor, as the last assertion checks, so that drop is not mistaken for an
        // effect of the twist.
        var standing = picture.position;
        var rotation = picture.rotation;

        // The second finger is placed relative to the first, which stays still. A twist of 30 with
        // spread 1 takes the offset (100, 0) to about (86.6, 50); a spread of 1.5 without twist
        // takes it to (150, 0).
        var turned = Vector2.Transform(offset * spread, Matrix3x2.CreateRotation(twist * MathRules.Deg2Rad));
        rig.Frame(Move(1, first + turned));

        Assert.Equal(2, rig.Grab.fingerCount);
        Approx.Equal(Rotations.AngleAxis(yaw, Vector3.UnitY) * rotation, picture.rotation);
        // The picture starts at scale 1, so the expected factor is also the expected scale.
        Approx.Equal(new Vector3(scale), picture.localScale);
        Approx.Equal(standing, picture.position);
        Assert.Equal(0f, standing.Y, 5);
    }

    [Fact]
    public void A_change_of_finger_count_carries_on_from_where_the_object_is()
    {
        var rig = new GrabRig();
        var picture = rig.Picture.Transform;
        var first = rig.OnPicture;
        rig.Frame(Down(0, first));
        rig.Frame(Down(1, first + new Vector2(100f, 0f)));
        // From (100, 0) to (0, 100) is a quarter turn at the same distance, so the picture twists
        // without a pinch.
        rig.Frame(Move(1, first + new Vector2(0f, 100f)));
        var twisted = (picture.position, picture.rotation);

        // The second finger lifts; the first finger, unmoved, leaves the object as it is.
        rig.Frame(Up(1, first + new Vector2(0f, 100f)));
        Assert.Equal(1, rig.Grab.fingerCount);
        Approx.Equal(twisted.position, picture.position);
        Approx.Equal(twisted.rotation, picture.rotation);

        // Moving it drags from there, keeping the turn.
        rig.Frame(Move(0, first + new Vector2(0f, -50f)));
        // The drag is measured from the pose after the twist and from the first finger's resting
        // point. A start pose kept from the first touch would give another position or undo the
        // turn.
        var expected = twisted.position + rig.FloorPoint(first + new Vector2(0f, -50f)) - rig.FloorPoint(first);
        Approx.Equal(expected, picture.position);
        Approx.Equal(twisted.rotation, picture.rotation);
    }

    [Fact]
    public void A_second_finger_that_begins_on_the_UI_does_not_join_the_grab()
    {
        var rig = new GrabRig();
        rig.AddPanel(400f, 800f, 100f, 100f);
        rig.Frame(Down(0, rig.OnPicture));
        rig.Frame(Down(1, new Vector2(450f, 850f)));

        Assert.Equal(1, rig.Grab.fingerCount);
    }

    /// <summary>
    /// Runs the normal transformer and logs each call, with the target's Z before and after it for
    /// a pass.
    /// </summary>
    private sealed class RecordingTransformer : ARTransformer
    {
        public readonly List<string> Calls = new();

        public override void OnGrab(ARGrabInteractable grabInteractable)
        {
            base.OnGrab(grabInteractable);
            Calls.Add("grab");
        }

        public override void Process(ARGrabInteractable grabInteractable, InteractionUpdatePhase updatePhase, ref Pose targetPose, ref Vector3 localScale)
        {
            // Copied before the base call, which may overwrite the pose passed by reference.
            var given = targetPose.position;
            base.Process(grabInteractable, updatePhase, ref targetPose, ref localScale);
            Calls.Add($"{updatePhase} {given.Z:F4}->{targetPose.position.Z:F4}");
        }
    }

    [Fact]
    public void Each_frame_of_a_grab_runs_every_pass_after_the_grab_hook_and_each_pass_gives_the_same_target()
    {
        // The recorder has to be the picture's transformer, so the rig adds none and the recorder
        // is there before the first touch.
        var rig = new GrabRig(withTransformer: false);
        var recorder = rig.Picture.AddComponent<RecordingTransformer>();
        var from = rig.OnPicture;
        rig.Frame(Down(0, from));
        // Drops the calls of the grab's own frame, leaving those of the single move.
        recorder.Calls.Clear();
        rig.Frame(Move(0, from + new Vector2(0f, 40f)));

        string z = rig.Picture.Transform.position.Z.ToString("F4");
        string before = (PictureStart.Z).ToString("F4");
        // The first pass takes the target from the old Z to the new one. The later two are given
        // the new Z and must return it unchanged, so running three passes does not move the object
        // three times.
        Assert.Equal(new[] { $"Dynamic {before}->{z}", $"Late {z}->{z}", $"OnBeforeRender {z}->{z}" }, recorder.Calls);
        // Without this, a picture that never moved would satisfy the comparison above with equal
        // numbers throughout.
        Assert.NotEqual(before, z);
    }

    [Fact]
    public void The_grab_hook_runs_before_the_first_pass()
    {
        var rig = new GrabRig(withTransformer: false);
        var recorder = rig.Picture.AddComponent<RecordingTransformer>();
        rig.Frame(Down(0, rig.OnPicture));
        // Keeps the first word of each call, so the order is compared without the positions.
        Assert.Equal(new[] { "grab", "Dynamic", "Late", "OnBeforeRender" }, recorder.Calls.Select(c => c.Split(' ')[0]));
    }

    [Fact]
    public void Without_a_touchscreen_the_mouse_is_the_finger()
    {
        var rig = new GrabRig(touchscreen: false);
        var from = rig.OnPicture;
        var to = from + new Vector2(-30f, 20f);
        // The move comes before the press in the same frame, so the pointer is already over the
        // picture when the button goes down.
        rig.Frame(HostInputEvent.MouseMove(from), HostInputEvent.MouseDown(MouseButton.Left, from));
        rig.Frame(HostInputEvent.MouseMove(to));
        rig.Frame(HostInputEvent.MouseUp(MouseButton.Left, to));

        var expected = PictureStart + rig.FloorPoint(to) - rig.FloorPoint(from);
        Approx.Equal(new Vector3(expected.X, 0f, expected.Z), rig.Picture.Transform.position);
        Assert.Equal(new[] { "grab", "release" }, rig.Events);
    }

    [Fact]
    public void An_object_without_a_transformer_gets_the_plain_one_at_its_first_grab()
    {
        var rig = new GrabRig(withTransformer: false);
        // Shows that the transformer found later was added by the grab and was not there from the
        // start.
        Assert.Null(rig.Picture.GetComponent<ARTransformer>());
        var from = rig.OnPicture;
        rig.Frame(Down(0, from));
        rig.Frame(Move(0, from + new Vector2(50f, 0f)));

        Assert.NotNull(rig.Picture.GetComponent<ARTransformer>());
        Assert.True(rig.Picture.Transform.position.X > PictureStart.X + 0.05f);
    }

    [Fact]
    public void Outside_a_grab_the_transformer_passes_the_target_through()
    {
        var rig = new GrabRig();
        var pose = new Pose(new Vector3(1f, 2f, 3f), Rotations.Euler(0f, 40f, 0f));
        var scale = new Vector3(2f, 3f, 4f);
        // Called directly, with no frame run and no finger down. The pose off the floor and the
        // uneven scale would show any snapping to a surface or evening out of the scale.
        rig.Transformer!.Process(rig.Grab, InteractionUpdatePhase.Dynamic, ref pose, ref scale);
        Assert.Equal(new Pose(new Vector3(1f, 2f, 3f), Rotations.Euler(0f, 40f, 0f)), pose);
        Assert.Equal(new Vector3(2f, 3f, 4f), scale);
    }
}

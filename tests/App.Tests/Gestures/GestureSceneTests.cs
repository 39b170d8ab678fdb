/*
 * Runs the gestures against the real scene through SceneHarness, under the guided set and the
 * alternative ones. Tests queue finger events frame by frame, then compare the model's transform,
 * the help states raised so far and which of the four instruction panels is showing. The raised
 * list accumulates over a test, so each expected list repeats the earlier states in order. Most
 * tests begin with the picture placed, which has already raised SURFACE_FOUND and moved the guide
 * to the second panel.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.App.Tests.Scene;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;
using static FrescoAR.App.Tests.Gestures.Touches;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Gestures;

/// <summary>The gestures in the real scene: the guided walkthrough and each alternative gesture set.</summary>
public class GestureSceneTests
{
    /// <summary>
    /// Middle point of the two-finger gestures.
    /// </summary>
    private static readonly Vector2 TwoFingerMid = new(270f, 300f);

    /// <summary>
    /// Zero when the model faces +Z and 90 when it faces +X. The angle jumps at 180, so differences
    /// go through Turned: from 175 to -175 the raw difference is -350, 540 + 350 = 890 leaves 170
    /// after the remainder, and 180 - 170 gives a turn of 10.
    /// </summary>
    private static float Yaw(Transform t) => MathF.Atan2(t.forward.X, t.forward.Z) * MathRules.Rad2Deg;

    /// <summary>The turn about world up from <paramref name="from"/> to <paramref name="to"/>, in (-180, 180].</summary>
    private static float Turned(float from, float to) => 180f - ((540f - (to - from)) % 360f);

    /// <summary>
    /// Checks the starting panel as well, so a scene that failed to place its picture stops here
    /// and not in the middle of a gesture.
    /// </summary>
    private static SceneHarness Placed(SceneOptions options)
    {
        var h = SceneHarness.Placed(options);
        Assert.Equal(new[] { false, true, false, false }, h.PanelsShown);
        return h;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Touches_before_the_floor_is_found_leave_the_placement_to_come(int fingers)
    {
        using var h = new SceneHarness(SceneOptions.Instant);
        // Turned away from the floor, the scene cannot place the picture yet, so the whole gesture
        // below happens before placement.
        h.LookUp();
        h.Frame();
        var at = new Vector2(200f, 480f);
        h.Frame(fingers == 1 ? new[] { Down(0, at) } : TwoDown(at, 160f));
        for (int i = 1; i <= 5; i++) h.Frame(fingers == 1 ? new[] { Move(0, at + new Vector2(10f * i, 0f)) } : TwoMove(at + new Vector2(10f * i, 10f * i), 160f));
        h.Frame(fingers == 1 ? new[] { Up(0, at + new Vector2(50f, 0f)) } : TwoUp(at + new Vector2(50f, 50f), 160f));
        Assert.Empty(h.Raised);

        // Once the floor is in view a single frame must place the picture and raise the first
        // step, which shows that the earlier touches neither used it up nor blocked it.
        h.LookAtFloor();
        h.Frame();
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
        Assert.True(h.Scene.Picture.Quad.ActiveInHierarchy);
        Assert.Equal(new[] { false, true, false, false }, h.PanelsShown);
    }

    [Fact]
    public void The_guided_walkthrough_places_drags_turns_and_resizes_the_picture_as_the_panels_ask()
    {
        using var h = Placed(SceneOptions.Instant);
        var model = h.Scene.Picture.Model.Transform;
        // Height and rotation are kept to prove that the drag slides the picture level and does
        // not turn it.
        float height = model.position.Y;
        var rotation = model.rotation;

        // One finger on the picture, slid right and towards the camera.
        var tap = h.PictureOnScreen();
        var start = model.position;
        h.Frame(Down(0, tap));
        var end = tap;
        for (int i = 1; i <= 10; i++)
        {
            // Offsets are counted from the tap, not from the last frame, so the finger ends 80 px
            // right and 60 px down.
            end = tap + new Vector2(8f * i, -6f * i);
            h.Frame(Move(0, end));
            Assert.Equal(height, model.position.Y, 5);
        }
        h.Frame(Up(0, end));
        Assert.True(Vector3.Distance(start, model.position) > 0.1f, $"the picture moved from {start} to {model.position}");
        // A ray through the finger's last position must still hit the picture, so the picture has
        // followed the finger and not merely moved.
        Assert.True(PhysicsQuery.Raycast(h.Scene.Camera.ScreenPointToRay(end), out var under));
        Assert.Same(h.Scene.Picture.QuadCollider, under.collider);
        Assert.Equal(rotation, model.rotation);
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_DRAGGED }, h.Raised);
        Assert.Equal(new[] { false, false, true, false }, h.PanelsShown);

        // Two fingers moved 50 px sideways: 10° about the vertical through the picture's own pivot.
        var placed = model.position;
        float yaw = Yaw(model);
        // 10° for 50 px means 0.2° per pixel. Position and scale are then compared exactly, since
        // a sideways move may change neither.
        h.TwoFingerMove(TwoFingerMid, new Vector2(50f, 0f));
        Assert.Equal(10f, Turned(yaw, Yaw(model)), 3);
        Assert.Equal(placed, model.position);
        Assert.Equal(FrescoSceneData.ModelScale, model.localScale);
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_DRAGGED, MODEL_ROTATED }, h.Raised);
        Assert.Equal(new[] { false, false, false, true }, h.PanelsShown);

        // Two fingers up the screen: 10 px (0.1 in x scale) is not yet a resize, 20 px more is.
        h.TwoFingerMove(TwoFingerMid, new Vector2(0f, 10f));
        // The 10 px add 0.1 to a scale of 2. The picture has grown, yet the resize step is not
        // reported at this size.
        Assert.Equal(2.1f, model.localScale.X, 4);
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_DRAGGED, MODEL_ROTATED }, h.Raised);
        h.TwoFingerMove(TwoFingerMid, new Vector2(0f, 10f));
        // The second 10 px, 20 in all, bring the scale to 2.2 and complete the step. Z is read
        // this time, so the growth has to reach that axis too.
        Assert.Equal(2.2f, model.localScale.Z, 4);
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_DRAGGED, MODEL_ROTATED, MODEL_SCALED }, h.Raised);
        Assert.Equal(new[] { false, false, false, false }, h.PanelsShown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_touch_on_a_panel_leaves_the_picture_alone(int fingers)
    {
        using var h = Placed(SceneOptions.Instant);
        var model = h.Scene.Picture.Model.Transform;
        var pose = (model.position, model.rotation, model.localScale);
        // Panel 1 is the one on show after placement; a touch on a hidden panel would not test
        // this.
        var panel = h.Scene.Placement.InstructionPanels[1].GetComponent<FrescoAR.Engine.UI.Image>()!.screenRect;
        var on = new Vector2(panel.x + 60f, panel.y + 40f);
        var other = new Vector2(270f, 300f);

        // In the two-finger case just the first finger is on the panel and the second is on free
        // screen, yet the whole gesture must be ignored.
        h.Frame(fingers == 1 ? new[] { Down(0, on) } : new[] { Down(0, on), Down(1, other) });
        for (int i = 1; i <= 5; i++)
        {
            var step = new Vector2(20f * i, 10f * i);
            h.Frame(fingers == 1 ? new[] { Move(0, on + step) } : new[] { Move(0, on + step), Move(1, other + step) });
        }

        // The tuples are compared exactly: even a tiny change to the pose counts as the gesture
        // getting through.
        Assert.Equal(pose, (model.position, model.rotation, model.localScale));
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
    }

    [Fact]
    public void With_one_finger_turning_the_guided_steps_are_floor_one_finger_turn_and_resize()
    {
        using var h = Placed(SceneOptions.Instant with { OneFingerTurn = true });
        // The dragger is off because the single finger now turns the model, and the second panel
        // carries the turning text in place of the dragging one.
        Assert.False(h.Scene.Gestures.ModelDragger.enabled);
        Assert.True(h.Scene.Gestures.ModelRotator.enabled);
        Assert.Equal(FrescoSceneData.OneFingerTurnText, h.Scene.Placement.InstructionLabels[1].text);
        var model = h.Scene.Picture.Model.Transform;
        var placed = model.position;
        float yaw = Yaw(model);

        // Held on its start point the finger turns nothing, yet the turn step is done.
        var tap = h.PictureOnScreen();
        h.Frame(Down(0, tap));
        Assert.Equal(0f, Turned(yaw, Yaw(model)), 4);
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_ROTATED }, h.Raised);
        // The guide goes from panel 1 straight to panel 3, as the turn that panel 2 would ask for
        // is already done.
        Assert.Equal(new[] { false, false, false, true }, h.PanelsShown);

        // Right of the start point: one degree the other way every frame, the picture staying where it stands.
        h.Frame(Move(0, tap + new Vector2(60f, 0f)));
        // The finger stays still here, yet the turn goes on: the move frame and these two make
        // three frames at one degree each, and lifting the finger adds none.
        h.Frame();
        h.Frame();
        h.Frame(Up(0, tap + new Vector2(60f, 0f)));
        Assert.Equal(-3f, Turned(yaw, Yaw(model)), 3);
        Assert.Equal(placed, model.position);

        h.TwoFingerMove(TwoFingerMid, new Vector2(0f, 20f));
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_ROTATED, MODEL_SCALED }, h.Raised);
        Assert.Equal(new[] { false, false, false, false }, h.PanelsShown);
    }

    [Fact]
    public void With_one_finger_turning_and_pinching_the_pinch_is_the_resize_step_within_the_scenes_range()
    {
        using var h = Placed(SceneOptions.Instant with { OneFingerTurn = true, PinchResize = true });
        Assert.True(h.Scene.Gestures.ModelPinchScale.enabled);
        Assert.Equal(FrescoSceneData.PinchResizeText, h.Scene.Placement.InstructionLabels[3].text);
        var model = h.Scene.Picture.Model.Transform;
        var tap = h.PictureOnScreen();
        // A plain tap is enough to complete the turn step, which brings up the resize panel for
        // the pinch.
        h.Frame(Down(0, tap));
        h.Frame(Up(0, tap));
        Assert.Equal(new[] { false, false, false, true }, h.PanelsShown);

        // Spread from 160 to 260 px in one frame; the two-finger vertical move resizes nothing.
        h.TwoFingerMove(TwoFingerMid, new Vector2(0f, 40f), 160f, 260f, frames: 1);
        // The spread grows by 100 px, so the scale is multiplied by 1 plus 100 times the per-pixel
        // rate. Had the 40 px vertical move counted as well, the result would be larger.
        Assert.Equal(FrescoSceneData.ModelScale.X * (1f + 100f * FrescoSceneData.PinchPerPixel), model.localScale.X, 4);
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_ROTATED, MODEL_SCALED }, h.Raised);
        Assert.Equal(new[] { false, false, false, false }, h.PanelsShown);

        // Widening by 400 px runs past the upper limit and closing to 20 px past the lower one;
        // the model must stop exactly at each, equally on all axes.
        h.TwoFingerMove(TwoFingerMid, Vector2.Zero, 100f, 500f, frames: 4);
        Assert.Equal(new Vector3(FrescoSceneData.PinchMax), model.localScale);
        h.TwoFingerMove(TwoFingerMid, Vector2.Zero, 500f, 20f, frames: 2);
        Assert.Equal(new Vector3(FrescoSceneData.PinchMin), model.localScale);
    }

    [Fact]
    public void With_pinching_alone_the_pinch_resizes_and_the_two_finger_vertical_move_does_not()
    {
        using var h = Placed(SceneOptions.Instant with { PinchResize = true });
        // Without one-finger turning the rotator stays off, so pinching alone replaces no other
        // gesture than the vertical resize.
        Assert.False(h.Scene.Gestures.ModelRotator.enabled);
        var model = h.Scene.Picture.Model.Transform;

        h.TwoFingerMove(TwoFingerMid, new Vector2(0f, 100f));
        // The scale must be untouched after 100 px of vertical movement at a constant spread,
        // which shows that this way of resizing is off.
        Assert.Equal(FrescoSceneData.ModelScale, model.localScale);

        h.TwoFingerMove(TwoFingerMid, Vector2.Zero, 160f, 210f, frames: 1);
        // 50 px of extra spread in one frame, so the factor is 1 plus 50 times the rate.
        Assert.Equal(FrescoSceneData.ModelScale.X * (1f + 50f * FrescoSceneData.PinchPerPixel), model.localScale.X, 4);
        h.TwoFingerMove(TwoFingerMid, Vector2.Zero, 500f, 20f, frames: 2);
        Assert.Equal(new Vector3(FrescoSceneData.PinchMin), model.localScale);
    }
}

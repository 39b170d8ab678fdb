/*
 * Checks ObjectRotator in a GestureRig: the midpoint of two fingers turns the model when it moves
 * sideways and resizes it when it moves up or down. The first two-finger frame records the
 * midpoint and later ones apply the change since the last, so the tests press with TwoDown before
 * the TwoMove they measure. Turn and resize have a milestone each, raised from different states,
 * with the turn handled first. The remaining tests cover the bounds, the switches and what happens
 * when the gesture is interrupted.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using static FrescoAR.App.Tests.Gestures.Touches;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Gestures;

public class ObjectRotatorTests
{
    private static readonly Vector2 Mid = new(270f, 400f);

    /// <summary>
    /// The scale has to be set before the component's first frame: the proportions of y and z to x
    /// are taken at that time and reused by later resizes.
    /// </summary>
    private static ObjectRotator AddRotator(GestureRig rig, Vector3 scale, bool rotation = true, bool scaling = true)
    {
        rig.Model.localScale = scale;
        var rotator = rig.Add<ObjectRotator>();
        rotator.Configure(rig.Model, rotation, scaling);
        rig.Frame();
        return rotator;
    }

    [Fact]
    public void The_first_two_finger_frame_only_records_and_the_next_turns_and_resizes_by_the_midpoint_movement()
    {
        using var rig = new GestureRig();
        // A tilted model tells a turn about the world's vertical from one about its own axis;
        // upright, the two would look the same.
        var tilt = Rotations.Euler(20f, 0f, 0f);
        rig.Model.rotation = tilt;
        AddRotator(rig, new Vector3(4f, 2f, 1f));
        var position = rig.Model.position;
        GestureRig.State = MODEL_DRAGGED;

        rig.Frame(TwoDown(Mid));
        Assert.Equal(tilt, rig.Model.rotation);
        Assert.Equal(new Vector3(4f, 2f, 1f), rig.Model.localScale);
        Assert.Empty(rig.Raised);

        rig.Frame(TwoMove(Mid + new Vector2(50f, 30f)));
        // 50 px at 0.2°/px about world up, +Z towards +X; x grows by 30 px × 0.01 and y, z keep their proportions.
        Assert.Equal(10f, rig.Yaw, 4);
        Assert.True(MathRules.Angle(Rotations.Euler(0f, 10f, 0f) * tilt, rig.Model.rotation) < 1e-3f, "about the world's vertical");
        Assert.Equal(position, rig.Model.position);
        // x goes from 4 to 4.3; y stays half of x at 2.15 and z a quarter at 1.075.
        GestureRig.Near(new Vector3(4.3f, 2.15f, 1.075f), rig.Model.localScale);
        Assert.Equal(new[] { MODEL_ROTATED, MODEL_SCALED }, rig.Raised);

        // 10 px back to the left takes off 2°, as each frame adds its own change to the current
        // rotation.
        rig.Frame(TwoMove(Mid + new Vector2(40f, 30f)));
        Assert.Equal(8f, rig.Yaw, 4);
        GestureRig.Near(new Vector3(4.3f, 2.15f, 1.075f), rig.Model.localScale);
    }

    /// <summary>
    /// A turn counts even with no movement, but a resize must change x by more than 0.15: 10 px
    /// gives 0.1 and is too little, 20 px gives 0.2. With 100 px from MODEL_DRAGGED one frame
    /// raises both, since the turn has moved the state on before the resize is judged.
    /// </summary>
    [Theory]
    [InlineData(SURFACE_FOUND, 30f, 0f, new HelpAr.HelpArState[0])]
    [InlineData(MODEL_DRAGGED, 0f, 0f, new[] { MODEL_ROTATED })]
    [InlineData(MODEL_DRAGGED, 30f, 10f, new[] { MODEL_ROTATED })]
    [InlineData(MODEL_DRAGGED, 0f, 100f, new[] { MODEL_ROTATED, MODEL_SCALED })]
    [InlineData(MODEL_ROTATED, 0f, 10f, new HelpAr.HelpArState[0])]
    [InlineData(MODEL_ROTATED, 0f, 20f, new[] { MODEL_SCALED })]
    [InlineData(MODEL_ROTATED, 0f, -20f, new[] { MODEL_SCALED })]
    [InlineData(MODEL_SCALED, 30f, 100f, new HelpAr.HelpArState[0])]
    public void The_turn_raises_MODEL_ROTATED_from_MODEL_DRAGGED_and_a_clear_resize_MODEL_SCALED_from_MODEL_ROTATED_once(
        HelpAr.HelpArState state, float dx, float dy, HelpAr.HelpArState[] raised)
    {
        using var rig = new GestureRig();
        AddRotator(rig, new Vector3(4f, 4f, 4f));
        GestureRig.State = state;

        rig.Frame(TwoDown(Mid));
        rig.Frame(TwoMove(Mid + new Vector2(dx, dy)));
        Assert.Equal(raised, rig.Raised);

        // Once each: back to the start in the same state, then a second gesture, raise nothing more.
        GestureRig.State = state;
        rig.Frame(TwoMove(Mid));
        rig.Frame(TwoUp(Mid));
        rig.Frame(TwoDown(Mid));
        rig.Frame(TwoMove(Mid + new Vector2(dx, dy)));
        Assert.Equal(raised, rig.Raised);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_size_milestone_needs_a_change_of_x_strictly_above_the_threshold(bool justAbove)
    {
        using var rig = new GestureRig();
        var rotator = AddRotator(rig, new Vector3(0.25f, 0.25f, 0.25f));
        // Without a lower minimum the default of 2 would lift this small x at once, and the change
        // would no longer be one step of scaleSpeed.
        rotator.scaleRangeMin = 0.05f;
        // One pixel down takes exactly scaleSpeed off the x scale, and 0.25 − 0.15 is exact in floats.
        rotator.scaleSpeed = justAbove ? MathF.BitIncrement(0.15f) : 0.15f;
        GestureRig.State = MODEL_ROTATED;

        rig.Frame(TwoDown(Mid));
        rig.Frame(TwoMove(Mid - new Vector2(0f, 1f)));

        // Confirms that the change survives in floats without rounding, so that the two rows
        // really differ by one float at the threshold.
        Assert.Equal(rotator.scaleSpeed, 0.25f - rig.Model.localScale.X);
        Assert.Equal(justAbove ? new[] { MODEL_SCALED } : Array.Empty<HelpAr.HelpArState>(), rig.Raised);
    }

    /// <summary>
    /// Columns are the starting scale, the vertical movement in pixels and the expected scale. In
    /// the 1400 px row x would be 4 + 14 = 18 and stops at 16, a factor of 4, which takes y from 8
    /// to 32 and z from 2 to 8.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3> Clamps => new()
    {
        { new Vector3(4f, 4f, 4f), 2000f, new Vector3(16f, 16f, 16f) },
        { new Vector3(4f, 4f, 4f), -2000f, new Vector3(2f, 2f, 2f) },
        // Only x is held in range; y and z follow its factor.
        { new Vector3(4f, 8f, 2f), 1400f, new Vector3(16f, 32f, 8f) },
        // Out of range to start with: the nearer bound on the first resizing frame, with no vertical movement.
        { new Vector3(1f, 2f, 3f), 0f, new Vector3(2f, 4f, 6f) },
        { new Vector3(20f, 10f, 5f), 0f, new Vector3(16f, 8f, 4f) },
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void The_x_scale_is_held_between_2_and_16_by_default(Vector3 start, float dy, Vector3 expected)
    {
        using var rig = new GestureRig();
        AddRotator(rig, start);

        rig.Frame(TwoDown(Mid));
        rig.Frame(TwoMove(Mid + new Vector2(0f, dy)));

        GestureRig.Near(expected, rig.Model.localScale);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_switched_off_turn_or_resize_is_skipped(bool rotation, bool scaling)
    {
        using var rig = new GestureRig();
        AddRotator(rig, new Vector3(4f, 4f, 4f), rotation, scaling);
        // Scale changed by other code after the start: only a resize rewrites it.
        rig.Model.localScale = new Vector3(3f, 5f, 7f);
        GestureRig.State = MODEL_DRAGGED;

        rig.Frame(TwoDown(Mid));
        rig.Frame(TwoMove(Mid + new Vector2(30f, 10f)));

        Assert.Equal(rotation ? 6f : 0f, rig.Yaw, 4);
        Assert.Equal(rotation ? new[] { MODEL_ROTATED } : Array.Empty<HelpAr.HelpArState>(), rig.Raised);
        // x continues from the changed value, 3 + 10 × 0.01 = 3.1, while y and z return to the
        // 1:1:1 proportions the model had at the start, so 5 and 7 are overwritten.
        if (scaling) GestureRig.Near(new Vector3(3.1f, 3.1f, 3.1f), rig.Model.localScale);
        else Assert.Equal(new Vector3(3f, 5f, 7f), rig.Model.localScale);
    }

    [Fact]
    public void A_third_finger_freezes_the_gesture_and_lifting_it_resumes_from_the_last_two_finger_midpoint()
    {
        using var rig = new GestureRig();
        AddRotator(rig, new Vector3(4f, 4f, 4f));

        rig.Frame(TwoDown(Mid));
        rig.Frame(TwoMove(Mid + new Vector2(20f, 0f)));
        Assert.Equal(4f, rig.Yaw, 4);

        rig.Frame(Down(2, 270f, 200f));
        rig.Frame(TwoMove(Mid + new Vector2(60f, 0f)).Append(Move(2, 300f, 200f)).ToArray());
        Assert.Equal(4f, rig.Yaw, 4);

        // With two fingers left, the midpoint is compared with the one before the third finger
        // came: from 20 to 60 px is 40 px, or 8° on top of the 4°.
        rig.Frame(Up(2, 300f, 200f));
        Assert.Equal(12f, rig.Yaw, 4);
    }

    /// <summary>
    /// The first finger alone decides whether the gesture is over the UI. In that case the strip
    /// frame ends it, the next frame records, and the last 20 px add 4° to the first 4°. With the
    /// second finger there the strip frame turns as well, giving 4 + 4 + 0 + 4 = 12°.
    /// </summary>
    [Theory]
    [InlineData(0, 8f)]
    [InlineData(1, 12f)]
    public void The_first_finger_over_the_UI_ends_the_gesture(int slotOverUI, float yaw)
    {
        using var rig = new GestureRig();
        AddRotator(rig, new Vector3(4f, 4f, 4f));

        rig.Frame(TwoDown(Mid, 140f));
        rig.Frame(TwoMove(Mid + new Vector2(20f, 0f), 140f));
        // One finger goes up onto the strip, the midpoint moves 20 px right.
        rig.Frame(slotOverUI == 0
            ? new[] { Move(0, 260f, 920f), Move(1, 360f, 400f) }
            : new[] { Move(0, 220f, 400f), Move(1, 400f, 920f) });
        // The midpoint is the same as in the strip frame, so a gesture still running gains nothing
        // here, while one that ended starts again.
        rig.Frame(TwoMove(Mid + new Vector2(40f, 0f), 140f));
        rig.Frame(TwoMove(Mid + new Vector2(60f, 0f), 140f));

        Assert.Equal(yaw, rig.Yaw, 4);
    }
}

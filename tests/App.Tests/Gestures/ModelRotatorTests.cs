/*
 * Checks ModelRotator in a GestureRig: while exactly one finger is down and off the UI, the model
 * turns by one degree per frame, in a direction set by the finger's side of its start point. The
 * turn therefore depends on the number of frames, and an empty rig.Frame() with the finger held
 * counts like a moving one. The milestone tests set GestureRig.State themselves, as the component
 * decides by it whether to raise MODEL_ROTATED.
 */
using System.Numerics;
using Scripts.Utilities;
using static FrescoAR.App.Tests.Gestures.Touches;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Gestures;

public class ModelRotatorTests
{
    private static readonly Vector2 Start = new(270f, 400f);

    /// <summary>
    /// Configures the component and gives it one frame without touches before a test presses a
    /// finger.
    /// </summary>
    private static ModelRotator AddRotator(GestureRig rig)
    {
        var rotator = rig.Add<ModelRotator>();
        rotator.Configure(rig.Model);
        rig.Frame();
        return rotator;
    }

    /// <summary>
    /// Right of the start gives a negative turn, left a positive one, and the vertical offset has
    /// no effect. The tiny offsets need a start at x = 1: around 270 neighbouring floats are about
    /// 0.00003 apart, so adding 0.000009 would be lost.
    /// </summary>
    [Theory]
    [InlineData(270f, 1f, 0f, -1f)]
    [InlineData(270f, 300f, 0f, -1f)]
    [InlineData(270f, -1f, 0f, 1f)]
    [InlineData(270f, -200f, 50f, 1f)]
    [InlineData(270f, 0f, 0f, 0f)]
    [InlineData(270f, 0f, 250f, 0f)]
    // Near the left edge a float resolves millionths of a pixel: within 1e-5 of the start point is no side.
    [InlineData(1f, 0.000009f, 0f, 0f)]
    [InlineData(1f, 0.00002f, 0f, -1f)]
    [InlineData(1f, -0.00002f, 0f, 1f)]
    public void Each_one_finger_frame_turns_one_degree_by_the_side_of_the_start_point_not_by_the_distance(float x, float dx, float dy, float degreesPerFrame)
    {
        var start = new Vector2(x, Start.Y);
        using var rig = new GestureRig();
        AddRotator(rig);
        // Away from the world origin, a turn about any vertical but the model's own would shift
        // its position.
        rig.Model.position = new Vector3(0.3f, 0f, 0.2f);
        var position = rig.Model.position;

        rig.Frame(Down(0, start));
        Assert.Equal(0f, rig.Yaw);
        rig.Frame(Move(0, start.X + dx, start.Y + dy));
        rig.Frame();
        rig.Frame();

        // Three frames with the finger off its start, one moving and two at rest, make three equal
        // turns.
        Assert.Equal(3f * degreesPerFrame, rig.Yaw, 3);
        Assert.Equal(position, rig.Model.position);
    }

    [Theory]
    [InlineData(INIT, true)]
    [InlineData(SURFACE_FOUND, true)]
    [InlineData(MODEL_DRAGGED, true)]
    [InlineData(MODEL_ROTATED, false)]
    [InlineData(MODEL_SCALED, false)]
    public void A_turning_frame_raises_MODEL_ROTATED_while_the_state_is_at_most_MODEL_DRAGGED_every_time(HelpAr.HelpArState state, bool raises)
    {
        using var rig = new GestureRig();
        AddRotator(rig);
        GestureRig.State = state;

        // The finger still on its start point turns nothing, yet the frame counts.
        rig.Frame(Down(0, Start));
        Assert.Equal(0f, rig.Yaw);
        Assert.Equal(raises ? new[] { MODEL_ROTATED } : Array.Empty<HelpAr.HelpArState>(), rig.Raised);
        rig.Frame(Move(0, Start + new Vector2(40f, 0f)));
        // Still one entry after a second turning frame, because raising the milestone has taken
        // the state past MODEL_DRAGGED.
        Assert.Equal(raises ? new[] { MODEL_ROTATED } : Array.Empty<HelpAr.HelpArState>(), rig.Raised);

        // No once-only flag: set back, the next turning frame raises it again.
        GestureRig.State = MODEL_DRAGGED;
        rig.Frame();
        Assert.Equal(MODEL_ROTATED, rig.Raised[^1]);
        Assert.Equal(raises ? 2 : 1, rig.Raised.Count);
    }

    [Theory]
    [InlineData("the pointer over the UI")]
    [InlineData("two fingers")]
    [InlineData("three fingers")]
    [InlineData("the first and third fingers")]
    public void Without_exactly_one_finger_off_the_UI_nothing_turns_and_nothing_is_raised(string touch)
    {
        using var rig = new GestureRig();
        AddRotator(rig);
        GestureRig.State = SURFACE_FOUND;
        // The UI case falls to the default, a single finger, so there the place of the touch is
        // the one thing that can stop the turn.
        int[] slots = touch switch { "two fingers" => new[] { 0, 1 }, "three fingers" => new[] { 0, 1, 2 }, "the first and third fingers" => new[] { 0, 2 }, _ => new[] { 0 } };
        var at = touch.Contains("UI") ? GestureRig.OverUI : Start;

        rig.Frame(slots.Select(s => Down(s, at + new Vector2(0f, -60f * s))).ToArray());
        for (int i = 1; i <= 3; i++) rig.Frame(slots.Select(s => Move(s, at + new Vector2(30f * i, -60f * s))).ToArray());

        Assert.Equal(0f, rig.Yaw);
        Assert.Empty(rig.Raised);
    }
}

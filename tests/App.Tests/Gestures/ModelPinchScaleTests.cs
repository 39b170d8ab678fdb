/*
 * Checks ModelPinchScale in a GestureRig: two fingers resize the model by the change in their
 * distance since the previous pinch frame. The first frame of a pinch records the distance and
 * later ones multiply the scale, so every test presses with TwoDown before the TwoMove it
 * measures. The tests also cover the bounds on the scale, the single MODEL_SCALED milestone, and
 * which interruptions end a pinch or merely pause it.
 */
using System.Numerics;
using Kivo.Scripts;
using static FrescoAR.App.Tests.Gestures.Touches;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Gestures;

public class ModelPinchScaleTests
{
    private static readonly Vector2 Mid = new(270f, 400f);

    /// <summary>
    /// Sets the starting scale first, then runs a frame without touches, so that the test's own
    /// press is the first pinch frame.
    /// </summary>
    private static ModelPinchScale AddPinch(GestureRig rig, Vector3 scale)
    {
        rig.Model.localScale = scale;
        var pinch = rig.Add<ModelPinchScale>();
        pinch.Configure(rig.Model);
        rig.Frame();
        return pinch;
    }

    [Fact]
    public void The_first_pinch_frame_only_records_and_the_next_scales_by_the_change_of_finger_distance()
    {
        using var rig = new GestureRig();
        // Three different components show that one factor applies to all of them. The values stay
        // between 2.64 and 5.5, so the bounds of 2.5 and 6 play no part.
        AddPinch(rig, new Vector3(3f, 4f, 5f));
        GestureRig.State = MODEL_DRAGGED;

        rig.Frame(TwoDown(Mid, 100f));
        Assert.Equal(new Vector3(3f, 4f, 5f), rig.Model.localScale);

        // 10 px wider at 0.01 per pixel: × 1.1; then 20 px narrower: × 0.8.
        rig.Frame(TwoMove(Mid, 110f));
        GestureRig.Near(new Vector3(3.3f, 4.4f, 5.5f), rig.Model.localScale);
        rig.Frame(TwoMove(Mid, 90f));
        GestureRig.Near(new Vector3(2.64f, 3.52f, 4.4f), rig.Model.localScale);

        // Resizing while the state is MODEL_DRAGGED raises nothing.
        Assert.Empty(rig.Raised);
    }

    /// <summary>
    /// Columns are the starting scale, the finger distance after a start at 100 px, and the
    /// expected scale. In the row with 130 the factor is 1.3: 2.5 and 4 become 3.25 and 5.2, while
    /// 5.5 would become 7.15 and stops at 6, so the proportions change.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3> Clamps => new()
    {
        { new Vector3(3f, 3f, 3f), 300f, new Vector3(6f, 6f, 6f) },
        // 100 px closer makes the factor 0, more makes it negative: either way every component goes to the minimum.
        { new Vector3(3f, 3f, 3f), 0f, new Vector3(2.5f, 2.5f, 2.5f) },
        { new Vector3(3f, 3f, 3f), -50f, new Vector3(2.5f, 2.5f, 2.5f) },
        { new Vector3(2.5f, 4f, 5.5f), 130f, new Vector3(3.25f, 5.2f, 6f) },
        // Out of range to start with: each component to its nearer bound on the first applied frame, factor 1.
        { new Vector3(1f, 4f, 10f), 100f, new Vector3(2.5f, 4f, 6f) },
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void Each_scale_component_is_held_between_2_5_and_6_by_default(Vector3 start, float spread, Vector3 expected)
    {
        using var rig = new GestureRig();
        AddPinch(rig, start);

        rig.Frame(TwoDown(Mid, 100f));
        rig.Frame(TwoMove(Mid, spread));

        GestureRig.Near(expected, rig.Model.localScale);
    }

    /// <summary>
    /// A distance of 100 px is no change at all, factor 1, yet the frame counts. The resize itself
    /// happens in all these states.
    /// </summary>
    [Theory]
    [InlineData(SURFACE_FOUND, 120f, false)]
    [InlineData(MODEL_DRAGGED, 120f, false)]
    [InlineData(MODEL_ROTATED, 120f, true)]
    [InlineData(MODEL_ROTATED, 100f, true)]
    [InlineData(MODEL_SCALED, 120f, false)]
    public void The_first_applied_pinch_frame_raises_MODEL_SCALED_once_from_MODEL_ROTATED_whatever_its_factor(HelpAr.HelpArState state, float spread, bool raises)
    {
        using var rig = new GestureRig();
        AddPinch(rig, new Vector3(3f, 3f, 3f));
        GestureRig.State = state;

        rig.Frame(TwoDown(Mid, 100f));
        Assert.Empty(rig.Raised);
        rig.Frame(TwoMove(Mid, spread));
        Assert.Equal(raises ? new[] { MODEL_SCALED } : Array.Empty<HelpAr.HelpArState>(), rig.Raised);
        GestureRig.Near(new Vector3(3f, 3f, 3f) * (1f + (spread - 100f) * 0.01f), rig.Model.localScale);

        // Rows that raised nothing before raise it now, and the row that already did adds nothing,
        // so all end with a single milestone.
        GestureRig.State = MODEL_ROTATED;
        rig.Frame(TwoMove(Mid, 130f));
        Assert.Single(rig.Raised, MODEL_SCALED);
    }

    [Theory]
    [InlineData("the first finger over the UI", 1.3f)]
    [InlineData("a third finger", 1f)]
    [InlineData("the second finger lifted", 1f)]
    [InlineData("the first finger lifted", 1f)]
    public void Three_fingers_or_a_lifted_finger_end_the_pinch_the_UI_only_freezes_it(string interruption, float factor)
    {
        using var rig = new GestureRig();
        AddPinch(rig, new Vector3(3f, 3f, 3f));

        rig.Frame(TwoDown(Mid, 100f));
        // The touches that bring both fingers back to 130 px apart. A case that lifted a finger
        // swaps its move for a new press, 65 px from the middle.
        var back = TwoMove(Mid, 130f).ToList();
        switch (interruption)
        {
            case "the first finger over the UI":
                rig.Frame(Move(0, GestureRig.OverUI));
                break;
            case "a third finger":
                rig.Frame(TwoMove(Mid, 120f).Append(Down(2, 270f, 200f)).ToArray());
                back.Add(Up(2, 270f, 200f));
                break;
            case "the second finger lifted":
                rig.Frame(Up(1, Mid + new Vector2(50f, 0f)));
                back[1] = Down(1, Mid + new Vector2(65f, 0f));
                break;
            case "the first finger lifted":
                rig.Frame(Up(0, Mid - new Vector2(50f, 0f)));
                back[0] = Down(0, Mid - new Vector2(65f, 0f));
                break;
        }
        Assert.Equal(new Vector3(3f, 3f, 3f), rig.Model.localScale);

        // Back to two fingers 130 px apart: a frozen pinch applies against the 100 px of its last frame, an ended
        // one starts again and only records.
        rig.Frame(back.ToArray());
        // Repeats the same distance, which changes nothing for either kind. So the final scale
        // shows what the returning frame did: 3 × 1.3 = 3.9 after a pause, still 3 after an end.
        rig.Frame(TwoMove(Mid, 130f));
        GestureRig.Near(new Vector3(3f, 3f, 3f) * factor, rig.Model.localScale);
    }
}

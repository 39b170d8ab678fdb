/*
 * Plays scripted touches through TouchscreenGestureInputController and checks the finger count and
 * the tap, drag, pinch and twist controls it derives. The controller is added to the fixture's
 * input before the script runs, so it sees the first touch. Snapshot then reads the controls once,
 * after the last frame. A second test reads the finger count through a bound action instead, which
 * also shows the values in between.
 */
using System.Globalization;
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Tests.Input;

namespace FrescoAR.Engine.Tests.Interaction;

public class TouchscreenGestureInputControllerTests
{
    /// <summary>
    /// Start positions outlast their gesture, while deltas cover the last frame alone: a drag that
    /// then rests still shows its start and current position but a delta of 0,0.
    /// </summary>
    private static string Snapshot(TouchscreenGestureInputController g) =>
        $"fingers {g.fingerCount.ReadValue()}; tap {V(g.tapStartPosition)}; " +
        $"drag {V(g.dragStartPosition)} {V(g.dragCurrentPosition)} {V(g.dragDelta)}; " +
        $"pinch {V(g.pinchStartPosition1)} {V(g.pinchStartPosition2)} {F(g.pinchGap.ReadValue())} {F(g.pinchGapDelta.ReadValue())}; " +
        $"twist {V(g.twistStartPosition1)} {V(g.twistStartPosition2)} {F(g.twistDeltaRotation.ReadValue())}";

    private static string V(Vector2Control c) => $"{F(c.ReadValue().X)},{F(c.ReadValue().Y)}";

    /// <summary>
    /// Two decimals hide float noise: a gap of 150 by 50 is the root of 25000 and prints as 158.11.
    /// </summary>
    private static string F(float f) => f.ToString("0.##", CultureInfo.InvariantCulture);

    // Frames of touches as in InputFixture; "w:30" waits half a second, longer than a tap.
    [Theory]
    [InlineData("d0:10,20 | u0:12,21",
        "fingers 0; tap 10,20; drag 0,0 0,0 0,0; pinch 0,0 0,0 0 0; twist 0,0 0,0 0")]
    [InlineData("d0:10,20 | w:30 | u0:10,20",
        "fingers 0; tap 0,0; drag 0,0 0,0 0,0; pinch 0,0 0,0 0 0; twist 0,0 0,0 0")]
    [InlineData("d0:10,10 | m0:15,10 | m0:30,10",
        "fingers 1; tap 0,0; drag 10,10 30,10 20,0; pinch 0,0 0,0 0 0; twist 0,0 0,0 0")]
    [InlineData("d0:10,10 | m0:30,10 | m0:35,12 m0:40,14",
        "fingers 1; tap 0,0; drag 10,10 40,14 10,4; pinch 0,0 0,0 0 0; twist 0,0 0,0 0")]
    [InlineData("d0:10,10 | m0:30,10 | w:1",
        "fingers 1; tap 0,0; drag 10,10 30,10 0,0; pinch 0,0 0,0 0 0; twist 0,0 0,0 0")]
    [InlineData("d0:10,10 | m0:30,10 | u0:30,10",
        "fingers 0; tap 0,0; drag 10,10 30,10 0,0; pinch 0,0 0,0 0 0; twist 0,0 0,0 0")]
    [InlineData("d0:100,100 | d1:200,100",
        "fingers 2; tap 0,0; drag 0,0 0,0 0,0; pinch 100,100 200,100 100 0; twist 100,100 200,100 0")]
    [InlineData("d0:100,100 | d1:200,100 | m1:100,200",
        "fingers 2; tap 0,0; drag 0,0 0,0 0,0; pinch 100,100 200,100 100 0; twist 100,100 200,100 90")]
    [InlineData("d0:100,100 | d1:200,100 | m1:300,100 m0:50,100",
        "fingers 2; tap 0,0; drag 0,0 0,0 0,0; pinch 100,100 200,100 250 150; twist 100,100 200,100 0")]
    [InlineData("d0:100,100 | d1:0,110 | m1:0,90",
        "fingers 2; tap 0,0; drag 0,0 0,0 0,0; pinch 100,100 0,110 100.5 0; twist 100,100 0,110 11.42")]
    [InlineData("d0:100,100 | d1:200,100 | d2:50,50",
        "fingers 3; tap 0,0; drag 0,0 0,0 0,0; pinch 100,100 200,100 0 0; twist 100,100 200,100 0")]
    [InlineData("d0:100,100 | d1:200,100 | d2:50,50 | u0:100,100",
        "fingers 2; tap 0,0; drag 0,0 0,0 0,0; pinch 200,100 50,50 158.11 0; twist 200,100 50,50 0")]
    [InlineData("d0:100,100 | d1:200,100 | u1:200,100 | u0:100,100",
        "fingers 0; tap 0,0; drag 0,0 0,0 0,0; pinch 100,100 200,100 0 0; twist 100,100 200,100 0")]
    [InlineData("d0:100,100 | d1:200,100 | u1:200,100 | m0:105,100 | m0:130,100",
        "fingers 1; tap 0,0; drag 100,100 130,100 30,0; pinch 100,100 200,100 0 0; twist 100,100 200,100 0")]
    public void Touches_become_taps_drags_pinches_and_twists(string script, string snapshot)
    {
        var f = new InputFixture();
        var gestures = TouchscreenGestureInputController.AddTo(f.Input);
        // A drag's first delta is measured from its start, so 10 to 15 to 30 gives 20, not 15. Two
        // moves in one frame add up: 30,10 to 40,14 gives 10,4. A third finger sets the pinch gap
        // to 0, and lifting one of three starts a new pinch from the remaining two. A twist takes
        // the short way round, so crossing the half turn gives 11.42 degrees, not about -349.
        f.Play(script);
        Assert.Equal(snapshot, Snapshot(gestures));
    }

    [Fact]
    public void The_gesture_controls_feed_actions_bound_by_the_layout_name()
    {
        var f = new InputFixture();
        TouchscreenGestureInputController.AddTo(f.Input);
        var count = f.Enable(InputFixture.OneAction("Value", "", "Integer", "", InputFixture.Plain("<TouchscreenGestureInputController>/fingerCount")));
        var rec = new Recorder(count);
        // Both fingers lift in the same frame, yet the action still reports 1 before it cancels at
        // 0, because the count follows each touch event and not the frame's end result.
        f.Play("d0:1,1 | d1:5,5 | u1:5,5 u0:1,1");
        Assert.Equal("Started 1; Performed 1; Performed 2; Performed 1; Canceled 0", rec.ToString());
    }
}

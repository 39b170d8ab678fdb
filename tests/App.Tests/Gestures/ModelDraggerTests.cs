/*
 * Checks ModelDragger on its own in a GestureRig, a small world with a camera, a model and, by
 * default, a floor. AddDragger prepares the component, then each test feeds it touches frame by
 * frame and looks at the model's position and the raised milestones. The two are separate results:
 * a slide can raise MODEL_DRAGGED without moving anything, and a drag can move the model without
 * raising it. Many tests set GestureRig.State just before the touch they are about, because that
 * state decides whether the milestone can be raised.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;
using static FrescoAR.App.Tests.Gestures.Touches;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Gestures;

public class ModelDraggerTests
{
    /// <summary>
    /// Runs one frame without touches after Configure, so the first press of a test meets a
    /// component that has already been through a frame.
    /// </summary>
    private static ModelDragger AddDragger(GestureRig rig)
    {
        var dragger = rig.Add<ModelDragger>();
        dragger.Configure(rig.Model, rig.Camera);
        rig.Frame();
        return dragger;
    }

    /// <summary>
    /// The same kind of ray the expected values are built on, so that hits found here can be
    /// compared with the dragger's behaviour.
    /// </summary>
    private static Ray RayThrough(GestureRig rig, Vector2 screen) => rig.Camera.ScreenPointToRay(new Vector3(screen.X, screen.Y, 0f));

    // The drag's steps written out in floats: the aim point at the tap's distance plus its offset, and where the line
    // from the camera towards it meets the horizontal plane at the model's height.
    private static Vector3 Aimed(GestureRig rig, RaycastHit tapHit, Vector3 offset, Vector2 finger, out float enter)
    {
        var aim = RayThrough(rig, finger);
        var tentative = aim.origin + aim.direction * tapHit.distance + offset;
        var c = rig.Camera.Transform.position;
        var towards = MathRules.Normalize(tentative - c);
        enter = (rig.Model.position.Y - c.Y) / towards.Y;
        return c + towards * enter;
    }

    /// <summary>
    /// Moves a limit to the neighbouring float, to test whether it is inclusive. The sign alone
    /// counts: every positive value gives one step up, every negative one a step down.
    /// </summary>
    private static float Ulps(float v, int ulps) => ulps switch { 0 => v, > 0 => MathF.BitIncrement(v), _ => MathF.BitDecrement(v) };

    [Fact]
    public void A_one_finger_drag_slides_the_model_along_under_the_finger_at_its_own_height()
    {
        using var rig = new GestureRig();
        // A turned model shows that dragging keeps its rotation, which an unturned one could not.
        rig.Model.rotation = Rotations.Euler(0f, 30f, 0f);
        var dragger = AddDragger(rig);
        var tap = rig.ModelOnScreen();
        var start = rig.Model.position;
        var rotation = rig.Model.rotation;

        rig.Frame(Down(0, tap));
        for (int i = 1; i <= 8; i++) rig.Frame(Move(0, tap + new Vector2(10f * i, 8f * i)));

        var moved = rig.Model.position;
        Assert.Equal(start.Y, moved.Y, 6);
        // Right on the screen is +X in the world and up is +Z, so a diagonal slide has to increase
        // both.
        Assert.True(moved.X > start.X + 0.1f && moved.Z > start.Z + 0.1f, $"moved to {moved}");
        Assert.True(PhysicsQuery.Raycast(RayThrough(rig, tap + new Vector2(80f, 64f)), out var under));
        Assert.Same(rig.Model, under.transform);
        Assert.Equal(rotation, rig.Model.rotation);
        Assert.Equal(Vector3.One, rig.Model.localScale);

        // Back on the tap's pixel the model is back at its start: the position follows from the
        // tap and the current finger, with no drift building up over the frames.
        rig.Frame(Move(0, tap));
        Assert.True(Vector3.Distance(start, rig.Model.position) < 1e-4f, $"back at {rig.Model.position}");
    }

    /// <summary>
    /// The text picks the case through Contains, and ulps shifts the limit it names. Both limits
    /// are inclusive: a value equal to the limit still drags, while one float nearer than
    /// minDistance or farther than maxDistance does not.
    /// </summary>
    [Theory]
    [InlineData("a tap on the floor beside the model", 0, true)]
    [InlineData("a hit at exactly minDistance", 0, true)]
    [InlineData("a hit just nearer than minDistance", 1, false)]
    [InlineData("a meeting point at exactly maxDistance", 0, true)]
    [InlineData("a meeting point just beyond maxDistance", -1, false)]
    public void The_drag_puts_the_model_where_the_line_to_the_aim_point_meets_its_height_within_the_limits(string limit, int ulps, bool moves)
    {
        using var rig = new GestureRig();
        var dragger = AddDragger(rig);
        // 120 px to the left the ray misses the model and meets the floor, which the check on the
        // hit's name confirms.
        var tap = limit.Contains("floor") ? rig.ModelOnScreen() + new Vector2(-120f, 0f) : rig.ModelOnScreen();
        Assert.True(PhysicsQuery.Raycast(RayThrough(rig, tap), out var hit, dragger.maxDistance));
        Assert.Equal(limit.Contains("floor") ? "Floor" : "Model", hit.transform.Name);
        if (limit.Contains("minDistance")) dragger.minDistance = Ulps(hit.distance, ulps);
        // Keeps the gap between the tapped point and the model, so that the model does not jump to
        // the finger. For the floor tap this gap is the whole distance to the model.
        var offset = rig.Model.position - hit.point;

        rig.Frame(Down(0, tap));
        // Read after the press, so the comparison for a refused move covers the moving frame
        // alone.
        var before = rig.Model.position;
        var finger = tap + new Vector2(40f, 150f);
        var expected = Aimed(rig, hit, offset, finger, out float enter);
        // The finger has gone far enough up the screen for the meeting point to lie beyond the
        // tapped point. That lets maxDistance be set around the meeting point without going below
        // the distance of the tap.
        Assert.True(enter > hit.distance);
        // Changed after the press, so that the tap is accepted under the default limit and the
        // later meeting point alone is put to the test.
        if (limit.Contains("maxDistance")) dragger.maxDistance = Ulps(enter, ulps);
        rig.Frame(Move(0, finger));

        Assert.Equal(moves ? expected : before, rig.Model.position);
    }

    [Theory]
    [InlineData("a tap on empty space")]
    [InlineData("a tap nearer than minDistance")]
    [InlineData("a tap whose hit point is the model's own position")]
    [InlineData("a tap with the camera gone")]
    public void A_tap_that_finds_nothing_to_drag_leaves_the_model_yet_its_slide_counts_as_the_drag(string tap)
    {
        bool ownPosition = tap.Contains("own position");
        // Each case takes away what it needs: no floor leaves the ray nothing to hit, and without
        // the model's box the ray reaches the floor at the model's own position, where the offset
        // is zero.
        using var rig = new GestureRig(floor: tap != "a tap on empty space", modelBox: !ownPosition);
        var dragger = AddDragger(rig);
        // Too late a state for MODEL_DRAGGED, so the good drag below leaves the milestone for the
        // tap under test.
        GestureRig.State = MODEL_ROTATED;
        if (!ownPosition)
        {
            // A drag that works first: the tap that follows must drop its data.
            var good = rig.ModelOnScreen();
            rig.Frame(Down(0, good));
            rig.Frame(Move(0, good + new Vector2(40f, 0f)));
            rig.Frame(Up(0, good + new Vector2(40f, 0f)));
        }
        // The screen centre looks at the world origin, where the model stands.
        var at = ownPosition ? new Vector2(270f, 480f) : new Vector2(100f, 300f);
        // Puts the tapped point nearer than the limit, though the ray still hits something.
        if (tap.Contains("minDistance")) dragger.minDistance = 5f;
        if (tap.Contains("camera"))
        {
            // The extra frame lets the component run once without its camera before the tap comes.
            EngineObject.Destroy(rig.Camera.SceneObject);
            rig.Frame();
        }
        GestureRig.State = SURFACE_FOUND;
        var start = rig.Model.position;

        rig.Frame(Down(0, at));
        for (int i = 1; i <= 4; i++) rig.Frame(Move(0, at + new Vector2(15f * i, 10f * i)));

        Assert.Equal(start, rig.Model.position);
        // The finger's movement alone completes the step, even though no tap data was there to
        // move the model with.
        Assert.Equal(new[] { MODEL_DRAGGED }, rig.Raised);
    }

    [Theory]
    [InlineData(INIT, true)]
    [InlineData(NO_PLANE_FOUND, true)]
    [InlineData(SURFACE_FOUND, true)]
    [InlineData(MODEL_DRAGGED, false)]
    [InlineData(MODEL_SCALED, false)]
    public void The_first_drag_from_at_most_SURFACE_FOUND_raises_MODEL_DRAGGED_once(HelpAr.HelpArState state, bool raises)
    {
        using var rig = new GestureRig();
        AddDragger(rig);
        GestureRig.State = state;

        // Looks up the model's place on the screen anew, so that the second drag starts on the
        // model where the first one left it.
        void Drag()
        {
            var from = rig.Model.position;
            var tap = rig.ModelOnScreen();
            rig.Frame(Down(0, tap));
            rig.Frame(Move(0, tap + new Vector2(30f, 20f)));
            rig.Frame(Up(0, tap + new Vector2(30f, 20f)));
            Assert.True(Vector3.Distance(from, rig.Model.position) > 0.05f, "the drag moves the model in any state");
        }

        Drag();
        Assert.Equal(raises ? new[] { MODEL_DRAGGED } : Array.Empty<HelpAr.HelpArState>(), rig.Raised);

        // A drag that raised nothing leaves the milestone to a later drag; one that raised it, never again.
        GestureRig.State = SURFACE_FOUND;
        // Both kinds of row end with one milestone: where the first drag raised it, this one adds
        // nothing, and elsewhere this is the first drag that can.
        Drag();
        Assert.Equal(new[] { MODEL_DRAGGED }, rig.Raised);
    }

    /// <summary>
    /// Slots 0 and 2 without 1 show that the number of fingers decides, not whether the second slot
    /// is in use.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 2 })]
    public void With_more_than_one_finger_down_nothing_is_dragged_and_nothing_raised(int[] slots)
    {
        using var rig = new GestureRig();
        AddDragger(rig);
        GestureRig.State = SURFACE_FOUND;
        var tap = rig.ModelOnScreen();
        var start = rig.Model.position;
        // Slot 0 starts on the model, so a single finger there would drag it. The others are
        // spread out: slot 2 at step 1 is (132, -91) px from the tap.
        Vector2 Finger(int slot, int step) => tap + new Vector2(60f * slot + 12f * step, -50f * slot + 9f * step);

        rig.Frame(slots.Select(s => Down(s, Finger(s, 0))).ToArray());
        for (int i = 1; i <= 4; i++) rig.Frame(slots.Select(s => Move(s, Finger(s, i))).ToArray());

        Assert.Equal(start, rig.Model.position);
        Assert.Empty(rig.Raised);
    }

    [Fact]
    public void Frames_with_the_pointer_over_the_UI_do_nothing_at_all()
    {
        using var rig = new GestureRig();
        var dragger = AddDragger(rig);
        GestureRig.State = SURFACE_FOUND;
        var start = rig.Model.position;
        // The strip's tap finds the far floor, so only the UI test stands between it and a drag.
        Assert.True(PhysicsQuery.Raycast(RayThrough(rig, GestureRig.OverUI), out var far, dragger.maxDistance));
        // Rules out the distance limits as the reason for nothing moving; without these two checks
        // the test could pass for the wrong cause.
        Assert.True(far.distance > dragger.minDistance);

        rig.Frame(Down(0, GestureRig.OverUI));
        for (int i = 1; i <= 4; i++) rig.Frame(Move(0, GestureRig.OverUI + new Vector2(20f * i, 5f * i)));

        Assert.Equal(start, rig.Model.position);
        Assert.Empty(rig.Raised);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_resting_where_the_last_touch_off_the_UI_ended_drags_nothing(bool touchOnTheUIBetween)
    {
        using var rig = new GestureRig();
        AddDragger(rig);
        // Above SURFACE_FOUND the first touch leaves the milestone unraised, so it shows which frames drag.
        GestureRig.State = MODEL_ROTATED;
        var tap = rig.ModelOnScreen();
        var end = tap + new Vector2(25f, 15f);
        rig.Frame(Down(0, tap));
        rig.Frame(Move(0, end));
        rig.Frame(Up(0, end));
        rig.Frame();
        // A touch on the UI must not replace the remembered end point. If it did, the press at
        // that point would look like movement and raise the milestone.
        if (touchOnTheUIBetween)
        {
            rig.Frame(Down(0, GestureRig.OverUI));
            rig.Frame(Up(0, GestureRig.OverUI));
            rig.Frame();
        }
        GestureRig.State = SURFACE_FOUND;
        var rest = rig.Model.position;

        // A new press on the remembered point, followed by a frame at rest, is no movement, so it
        // does not count as a drag.
        rig.Frame(Down(0, end));
        rig.Frame();
        Assert.Empty(rig.Raised);
        Assert.Equal(rest, rig.Model.position);

        // One pixel away from the remembered point is enough to count.
        rig.Frame(Move(0, end + new Vector2(1f, 0f)));
        Assert.Equal(new[] { MODEL_DRAGGED }, rig.Raised);
    }
}

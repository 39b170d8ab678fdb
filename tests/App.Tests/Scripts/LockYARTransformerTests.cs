/*
 * Checks LockYARTransformer, which holds a grabbed object at its first grab's height and reports
 * the first move, turn and resize through HelpAr states and log lines. Rig sets the model's pose
 * and then calls OnGrab, which fixes the reference; Process hands over a target and returns what
 * the hook left in it. The steps count in order: a turn needs the move first, and a resize needs
 * the turn. The current culture and the HelpAr state are shared beyond the rig, so a test must
 * dispose it.
 */
using System.Globalization;
using System.Numerics;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;
using Kivo.Scripts;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scripts;

/// <summary>The transformer's hooks called as the framework calls them, with the targets the framework would hand over.</summary>
public class LockYARTransformerTests
{
    private static readonly Vector3 GrabPosition = new(0f, 0.05f, 0f);
    private static readonly Quaternion GrabRotation = Rotations.Euler(0f, 30f, 0f);

    private sealed class Rig : IDisposable
    {
        private readonly HelpStateRecorder _states = new();
        private readonly CapturingLogSink _log = new();
        /// <summary>
        /// Read in the field initialiser, which runs before the constructor body changes the
        /// culture, so Dispose can put the earlier one back.
        /// </summary>
        private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

        public Rig(Vector3? scale = null, string culture = "")
        {
            // The empty default name selects the invariant culture, which keeps the decimal point
            // in the logged numbers on whatever machine runs the tests.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var rt = new SceneRuntime();
            Model = new SceneObject("GraphicModel", rt);
            Model.Transform.position = GrabPosition;
            Model.Transform.rotation = GrabRotation;
            Model.Transform.localScale = scale ?? new Vector3(2f);
            Grab = Model.AddComponent<ARGrabInteractable>();
            Lock = Model.AddComponent<LockYARTransformer>();
            // The first grab takes its reference from the model, so position, rotation and scale
            // must be set before this call.
            Lock.OnGrab(Grab);
        }

        public SceneObject Model { get; }

        public ARGrabInteractable Grab { get; }

        public LockYARTransformer Lock { get; }

        public List<HelpAr.HelpArState> Raised => _states.Raised;

        public IReadOnlyList<string> Lines => _log.Messages(LogLevel.Information);

        /// <summary>One processing call with this target; what the hook leaves in it.</summary>
        public (Pose pose, Vector3 scale) Process(Vector3 position, Quaternion? rotation = null, Vector3? scale = null, InteractionUpdatePhase phase = InteractionUpdatePhase.Dynamic)
        {
            // Rotation and scale left out fall back to the grab rotation and the model's own
            // scale, so a test changes only what it names. The result is not written to the model.
            var pose = new Pose(position, rotation ?? GrabRotation);
            var s = scale ?? Model.Transform.localScale;
            Lock.Process(Grab, phase, ref pose, ref s);
            return (pose, s);
        }

        public void Dispose()
        {
            // The recorder goes first, so setting the state back to INIT below is not recorded as
            // one more raised state.
            _states.Dispose();
            _log.Dispose();
            CultureInfo.CurrentCulture = _culture;
            HelpAr.CurrentHelpARState = INIT;
        }
    }

    private static Vector3 Moved(float dx, float dz = 0f) => GrabPosition + new Vector3(dx, 0f, dz);

    /// <summary>
    /// The extra turn is multiplied on the left, so it is about the world's vertical, and the angle
    /// from the grab rotation is exactly the degrees given.
    /// </summary>
    private static Quaternion Turned(float degrees) => Rotations.AngleAxis(degrees, Vector3.UnitY) * GrabRotation;

    [Theory]
    [InlineData(InteractionUpdatePhase.Dynamic, 5f)]
    [InlineData(InteractionUpdatePhase.Late, -3f)]
    [InlineData(InteractionUpdatePhase.OnBeforeRender, 0.7f)]
    public void The_object_stays_at_its_first_grab_height_whatever_the_target_and_the_pass(InteractionUpdatePhase phase, float targetHeight)
    {
        using var rig = new Rig();
        var rotation = Rotations.Euler(0f, 75f, 0f);

        var (pose, scale) = rig.Process(new Vector3(0.4f, targetHeight, -0.3f), rotation, new Vector3(3f), phase);

        // Only Y is replaced; X, Z, rotation and scale come back as the target gave them.
        Assert.Equal(new Vector3(0.4f, GrabPosition.Y, -0.3f), pose.position);
        Assert.Equal(rotation, pose.rotation);
        Assert.Equal(new Vector3(3f), scale);
    }

    [Theory]
    [InlineData(0.02f, "", "Object moved for the first time: 0.0200 meters")]
    [InlineData(0.0199f, "", null)]
    [InlineData(0.5f, "it-IT", "Object moved for the first time: 0,5000 meters")]
    public void A_move_counts_from_the_threshold_on_and_is_logged_in_the_current_number_format(float distance, string culture, string? line)
    {
        using var rig = new Rig(culture: culture);

        // 0.02 counts and 0.0199 does not, so the threshold itself is included. Under it-IT the
        // same line carries a decimal comma.
        rig.Process(Moved(distance));

        Assert.Equal(line is null ? Array.Empty<string>() : new[] { line }, rig.Lines);
        Assert.Equal(line is null ? Array.Empty<HelpAr.HelpArState>() : new[] { MODEL_DRAGGED }, rig.Raised);
    }

    [Fact]
    public void A_height_change_of_the_target_is_no_move()
    {
        using var rig = new Rig();
        // The target's height is replaced by the locked one before the distance is taken, so 0.5
        // straight up measures as 0.
        rig.Process(GrabPosition + new Vector3(0f, 0.5f, 0f));
        Assert.Empty(rig.Raised);
    }

    [Fact]
    public void A_turn_counts_only_once_the_move_has_and_then_on_the_same_call()
    {
        using var rig = new Rig();

        // A turn of 30° without a move raises nothing and is not remembered as done; the next call
        // has to show it again, together with the move.
        rig.Process(GrabPosition, Turned(30f));
        Assert.Empty(rig.Raised);

        rig.Process(Moved(0.5f), Turned(30f));
        Assert.Equal(new[] { MODEL_DRAGGED, MODEL_ROTATED }, rig.Raised);
        Assert.Equal("Object moved for the first time: 0.5000 meters", rig.Lines[0]);
        // The angle is worked out from rounded floats, so the last digits may fall on either side
        // of 30.
        Assert.Matches(@"^Object rotated for the first time: (29\.999\d|30\.000\d) degrees$", rig.Lines[1]);
    }

    /// <summary>
    /// The values lie on both sides of 2 rather than on it, since rounding could tip an exact 2°
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2.1f, true)]
    public void A_turn_counts_from_two_degrees(float degrees, bool counts)
    {
        using var rig = new Rig();
        rig.Process(Moved(0.5f), Turned(degrees));
        Assert.Equal(counts, rig.Raised.Contains(MODEL_ROTATED));
    }

    [Fact]
    public void A_rotation_and_its_negated_quaternion_are_the_same_rotation()
    {
        using var rig = new Rig();
        // All four components change sign but the orientation does not, so the angle must come out
        // as 0 and only the move counts.
        rig.Process(Moved(0.5f), Quaternion.Negate(GrabRotation));
        Assert.Equal(new[] { MODEL_DRAGGED }, rig.Raised);
    }

    [Theory]
    [InlineData(21f, true, "Object scaled for the first time: 5.00%")] // (21 - 20) / 20 is exactly the threshold
    [InlineData(20.8f, true, null)] // 4 %
    [InlineData(18f, true, "Object scaled for the first time: 10.00%")] // smaller counts too
    [InlineData(30f, false, null)] // no move and turn before it
    public void A_resize_counts_from_five_percent_once_the_turn_has(float targetX, bool movedAndTurned, string? line)
    {
        // With Y and Z at zero the length of the scale is X itself, which keeps the ratio free of
        // square-root rounding: 21 against 20 gives 1 / 20.
        using var rig = new Rig(scale: new Vector3(20f, 0f, 0f));
        if (movedAndTurned) rig.Process(Moved(0.5f), Turned(30f));
        // The move and the turn have already logged their lines; skipping them leaves only what
        // the resize adds.
        int before = rig.Lines.Count;

        rig.Process(movedAndTurned ? Moved(0.5f) : GrabPosition, movedAndTurned ? Turned(30f) : GrabRotation, new Vector3(targetX, 0f, 0f));

        Assert.Equal(line is null ? Array.Empty<string>() : new[] { line }, rig.Lines.Skip(before));
        Assert.Equal(line is not null, rig.Raised.Contains(MODEL_SCALED));
    }

    [Fact]
    public void All_three_can_count_on_one_call_in_order_whatever_the_current_state_and_each_only_once()
    {
        using var rig = new Rig();
        // The state already stands at the last step, which must not keep the earlier ones from
        // being raised.
        HelpAr.CurrentHelpARState = MODEL_SCALED;

        // Offsets of 0.3 and 0.4 make a move of 0.5, the turn is 45° the other way, and 2 to 3 is
        // a resize of 50 %. The next call passes the limits again but adds nothing.
        rig.Process(Moved(0.3f, 0.4f), Turned(-45f), new Vector3(3f));
        rig.Process(Moved(1f), Turned(90f), new Vector3(5f));

        Assert.Equal(new[] { MODEL_DRAGGED, MODEL_ROTATED, MODEL_SCALED }, rig.Raised);
        Assert.Equal(3, rig.Lines.Count);
        Assert.StartsWith("Object moved", rig.Lines[0]);
        Assert.StartsWith("Object rotated", rig.Lines[1]);
        Assert.Equal("Object scaled for the first time: 50.00%", rig.Lines[2]);
    }

    [Fact]
    public void A_later_grab_keeps_measuring_from_the_first_grab()
    {
        using var rig = new Rig();
        // The second grab finds the model 1 along X and 0.25 higher. Measured from the first grab
        // at the locked height the move is exactly 1; with the height included it would be about
        // 1.0308.
        rig.Model.Transform.position = new Vector3(1f, 0.3f, 0f);
        rig.Model.Transform.rotation = Turned(40f);
        rig.Lock.OnGrab(rig.Grab);

        // Where the second grab found it: a move and a turn from the first grab, at the first grab's height.
        var (pose, _) = rig.Process(new Vector3(1f, 0.3f, 0f), Turned(40f));

        Assert.Equal(GrabPosition.Y, pose.position.Y);
        Assert.Equal(new[] { MODEL_DRAGGED, MODEL_ROTATED }, rig.Raised);
        Assert.Equal("Object moved for the first time: 1.0000 meters", rig.Lines[0]);
    }

    [Fact]
    public void The_setters_move_the_locked_height_and_the_turn_reference_after_the_first_grab()
    {
        using var rig = new Rig();
        // Takes a height only, and replaces the locked height without moving the point that moves
        // are measured from: 0.75 - 0.05 gives the 0.7 logged below.
        rig.Lock.SetOriginalPosition(0.75f);
        rig.Lock.SetOriginalRotation(Turned(90f));

        var (pose, _) = rig.Process(Moved(0f), GrabRotation);

        // The locked height is 0.7 above the first grab: a move; and 90° from the new reference: a turn.
        Assert.Equal(0.75f, pose.position.Y);
        Assert.Equal(new[] { MODEL_DRAGGED, MODEL_ROTATED }, rig.Raised);
        Assert.Equal("Object moved for the first time: 0.7000 meters", rig.Lines[0]);
    }

    [Fact]
    public void The_first_grab_overwrites_what_the_setters_gave_before_it()
    {
        // Built by hand because Rig grabs in its constructor, and here the setter has to come
        // before the first grab.
        var rt = new SceneRuntime();
        var model = new SceneObject("GraphicModel", rt);
        model.Transform.position = GrabPosition;
        var grab = model.AddComponent<ARGrabInteractable>();
        var transformer = model.AddComponent<LockYARTransformer>();
        transformer.SetOriginalPosition(3f);
        transformer.OnGrab(grab);

        // The target (9), the setter (3) and the model (0.05) all differ in height, so the result
        // shows which one was locked.
        var pose = new Pose(new Vector3(0f, 9f, 0f), Quaternion.Identity);
        var scale = Vector3.One;
        transformer.Process(grab, InteractionUpdatePhase.Dynamic, ref pose, ref scale);

        Assert.Equal(GrabPosition.Y, pose.position.Y);
    }

    [Fact]
    public void A_first_grab_at_zero_size_never_counts_a_resize()
    {
        // A starting size of zero gives no base for a percentage. The resize is then passed over,
        // while the move and the turn still count.
        using var rig = new Rig(scale: Vector3.Zero);
        rig.Process(Moved(0.5f), Turned(30f), new Vector3(2f));
        Assert.Equal(new[] { MODEL_DRAGGED, MODEL_ROTATED }, rig.Raised);
    }
}

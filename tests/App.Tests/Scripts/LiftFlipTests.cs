/*
 * Checks how LiftFlip answers a toggle: on lifts the quad 3 units along world Y and turns it half
 * a turn about its own forward, off undoes both, and the icon and label change too. A test builds
 * a Rig, which wires the component to its objects and steps one frame, then sets Toggle.isOn or
 * calls ResetLiftFlip. It then compares world poses, label text and the values collected in
 * Raised. Those come through a persistent listener, so they show toggle changes even while
 * LiftFlip is disabled.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.App.Tests.Scripts;

public class LiftFlipTests
{
    /// <summary>A toggle with its icon and label, and a quad at some pose under a scaled parent.</summary>
    private sealed class Rig
    {
        /// <summary>
        /// The parent is scaled by 2 and turned by 40° so that local and world space differ: a lift
        /// of 3 written to the local position would come out as 6 in the world.
        /// </summary>
        public Rig(Vector3 position, Vector3 euler)
        {
            Runtime = new SceneRuntime();
            var parent = new SceneObject("Model", Runtime).Transform;
            parent.localScale = new Vector3(2f, 2f, 2f);
            parent.rotation = Rotations.Euler(0f, 40f, 0f);
            Quad = new SceneObject("Quad", Runtime).Transform;
            // Parenting comes before the world pose is set. In the other order the parent's scale
            // and turn would carry the quad away from the pose the test asked for.
            Quad.SetParent(parent, keepWorldPose: false);
            Quad.position = position;
            Quad.rotation = Rotations.Euler(euler);
            var toggleObject = new SceneObject("Toggle", Runtime);
            Toggle = toggleObject.AddComponent<Toggle>();
            Icon = new SceneObject("Icon", Runtime).Transform;
            Icon.SetParent(toggleObject.Transform);
            Label = new SceneObject("Label", Runtime).AddComponent<Label>();
            Label.text = "Affresco";
            LiftFlip = toggleObject.AddComponent<LiftFlip>();
            LiftFlip.Configure(Toggle, Icon, Label, Quad);
            Toggle.onValueChanged.AddPersistentListener(Raised.Add);
            Runtime.Step();
        }

        public SceneRuntime Runtime { get; }

        public Transform Quad { get; }

        public Toggle Toggle { get; }

        public Transform Icon { get; }

        public Label Label { get; }

        public LiftFlip LiftFlip { get; }

        public List<bool> Raised { get; } = new();
    }

    /// <summary>
    /// A plain half turn, a general tilt, and a steep pitch below the origin whose own up is far
    /// from world up, so lifting along the wrong axis shows.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Poses => new()
    {
        { new Vector3(0f, 0.25f, 1f), new Vector3(0f, 180f, 0f) },
        { new Vector3(-1.3f, 0.8f, 2.2f), new Vector3(25f, 70f, 10f) },
        { new Vector3(4f, -0.5f, -3f), new Vector3(-80f, 300f, 170f) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void On_lifts_along_world_up_and_flips_about_the_quads_own_forward(Vector3 position, Vector3 euler)
    {
        var rig = new Rig(position, euler);
        // Both axes are read before the toggle changes, because the flip turns the quad they are
        // read from.
        var forward = rig.Quad.forward;
        var up = rig.Quad.up;

        rig.Toggle.isOn = true;

        AssertNear(position + new Vector3(0f, 3f, 0f), rig.Quad.position);
        AssertNear(forward, rig.Quad.forward);
        // Half a turn about forward leaves forward alone and reverses up; a turn about another
        // axis would fail one of these two checks.
        AssertNear(-up, rig.Quad.up);
        AssertSameRotation(Rotations.Euler(0f, 0f, -90f), rig.Icon.rotation);
        Assert.Equal("Floor", rig.Label.text);
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void On_then_off_gives_back_the_starting_pose(Vector3 position, Vector3 euler)
    {
        var rig = new Rig(position, euler);
        var rotation = rig.Quad.rotation;

        rig.Toggle.isOn = true;
        rig.Toggle.isOn = false;

        AssertNear(position, rig.Quad.position);
        AssertSameRotation(rotation, rig.Quad.rotation);
        AssertSameRotation(Rotations.Euler(0f, 0f, 90f), rig.Icon.rotation);
        // Off restores the pose but not the label: it started as "Affresco" and now reads
        // "Fresco".
        Assert.Equal("Fresco", rig.Label.text);
        Assert.Equal(new[] { true, false }, rig.Raised);
    }

    [Fact]
    public void Reset_while_off_changes_nothing_and_raises_nothing()
    {
        var rig = new Rig(new Vector3(1f, 0.2f, 2f), new Vector3(0f, 30f, 0f));
        var rotation = rig.Quad.rotation;
        var iconRotation = rig.Icon.rotation;

        rig.LiftFlip.ResetLiftFlip();

        Assert.Empty(rig.Raised);
        // Compared exactly, without the tolerance used elsewhere: a reset while off must not even
        // recompute the pose.
        Assert.Equal(new Vector3(1f, 0.2f, 2f), rig.Quad.position);
        Assert.Equal(rotation, rig.Quad.rotation);
        Assert.Equal(iconRotation, rig.Icon.rotation);
        Assert.Equal("Affresco", rig.Label.text);
    }

    [Fact]
    public void Reset_while_on_puts_the_picture_down()
    {
        var rig = new Rig(new Vector3(1f, 0.2f, 2f), new Vector3(0f, 30f, 0f));
        var rotation = rig.Quad.rotation;
        rig.Toggle.isOn = true;

        rig.LiftFlip.ResetLiftFlip();

        Assert.False(rig.Toggle.isOn);
        AssertNear(new Vector3(1f, 0.2f, 2f), rig.Quad.position);
        AssertSameRotation(rotation, rig.Quad.rotation);
        Assert.Equal("Fresco", rig.Label.text);
    }

    [Fact]
    public void Switching_on_twice_lifts_once()
    {
        var rig = new Rig(Vector3.Zero, Vector3.Zero);

        rig.Toggle.isOn = true;
        // Assigning the value the toggle already has raises no change, so the height stays 3
        // rather than 6 and Raised holds one entry.
        rig.Toggle.isOn = true;

        AssertNear(new Vector3(0f, 3f, 0f), rig.Quad.position);
        Assert.Equal(new[] { true }, rig.Raised);
    }

    [Fact]
    public void Disabled_it_drops_every_run_time_listener_keeps_the_scenes_and_listens_again_when_enabled()
    {
        var rig = new Rig(Vector3.Zero, Vector3.Zero);
        var others = new List<bool>();
        // Disabling LiftFlip removes this run-time listener along with its own, while the
        // persistent one behind Raised stays.
        rig.Toggle.onValueChanged.AddListener(others.Add);

        rig.LiftFlip.enabled = false;
        rig.Toggle.isOn = true;

        Assert.Equal(Vector3.Zero, rig.Quad.position);
        Assert.Equal("Affresco", rig.Label.text);
        Assert.Empty(others);
        Assert.Equal(new[] { true }, rig.Raised);

        rig.LiftFlip.enabled = true;
        // The toggle went on unheard, so the quad was never lifted. Off still subtracts 3 from
        // where it stands, giving -3: the move is relative, not a return to a stored pose.
        rig.Toggle.isOn = false;

        AssertNear(new Vector3(0f, -3f, 0f), rig.Quad.position);
        Assert.Equal("Fresco", rig.Label.text);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    private static void AssertSameRotation(Quaternion expected, Quaternion actual)
    {
        // A quaternion and its negation are the same rotation, hence the absolute value. The dot
        // is the cosine of half the angle between them, so the limit allows about 0.16°.
        float dot = MathF.Abs(Quaternion.Dot(expected, actual));
        Assert.True(dot > 1f - 1e-6f, $"expected {expected}, got {actual}");
    }
}

/*
 * Tests how TouchInputBase turns touch and mouse input into stored positions and press values, and
 * how it registers its handlers. Scene builds a TouchScene, adds a Probe component and runs one
 * frame; each test then sends events through one-line frames and reads the protected fields
 * through the probe. Handlers looks at the actions themselves and sums up the registrations in a
 * string, so that a missing or doubled handler shows. TapOverride checks that a subclass can take
 * over the tap handling.
 */
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Actions;

public class TouchInputBaseTests
{
    /// <summary>Shows what the base stores.</summary>
    private class Probe : TouchInputBase
    {
        public Vector2 Tap => tapPosition;
        /// <summary>
        /// Builds a new array at each read, so a result is a snapshot that later frames don't
        /// change. Index 0 is the primary finger, 1 the secondary and 2 the tertiary.
        /// </summary>
        public Vector2[] Fingers => [primaryFingerPosition, secondaryFingerPosition, tertiaryFingerPosition];
        public float[] Presses => [firstPress, secondaryPress, tertiaryPress];
        public ARInputActions.ARActionMapActions Map => mapActions;
        public int PrimaryPressReports;

        protected override void OnPrimaryPressPerformed(InputAction.CallbackContext context)
        {
            // Counts before calling the base, which still has to run for the press value to be
            // stored.
            PrimaryPressReports++;
            base.OnPrimaryPressPerformed(context);
        }
    }

    /// <summary>Replaces the tap handler, calling the base only when asked to.</summary>
    private sealed class TapOverride : Probe
    {
        public bool CallBase;
        public readonly List<Vector2> Taps = new();

        protected override void OnTapStarted(InputAction.CallbackContext context)
        {
            // The position is read from the context, so it is recorded whether or not the base
            // stores it.
            Taps.Add(context.ReadValue<Vector2>());
            if (CallBase) base.OnTapStarted(context);
        }
    }

    private static (TouchScene, T) Scene<T>() where T : Probe, new()
    {
        var scene = new TouchScene();
        var probe = new SceneObject("gesture", scene.Runtime).AddComponent<T>();
        // The component's hooks run from the next frame, so without this step a test would start
        // before the handlers are registered.
        scene.Runtime.Step();
        return (scene, probe);
    }

    /// <summary>The handlers registered on the map's seven phases, as "name:count" for each of the component's.</summary>
    private static string Handlers(Probe p)
    {
        var m = p.Map;
        var phases = new (InputAction Action, InputActionPhase Phase)[]
        {
            (m.Tap, InputActionPhase.Started), (m.PrimaryTouchPress, InputActionPhase.Performed), (m.PrimaryTouchHold, InputActionPhase.Performed),
            (m.SecondaryTouchPress, InputActionPhase.Performed), (m.SecondaryTouchHold, InputActionPhase.Performed),
            (m.TertiaryTouchPress, InputActionPhase.Performed), (m.TertiaryTouchHold, InputActionPhase.Performed),
        };
        // Gathers handlers whatever their target, and adds the canceled phase of all seven
        // actions. The total thus rises above 7 if anything is registered on a canceled phase, or
        // by an object other than the component.
        var all = phases.SelectMany(x => x.Action.GetCallbacks(x.Phase)).Concat(
            new[] { m.Tap, m.PrimaryTouchPress, m.PrimaryTouchHold, m.SecondaryTouchPress, m.SecondaryTouchHold, m.TertiaryTouchPress, m.TertiaryTouchHold }
                .SelectMany(a => a.GetCallbacks(InputActionPhase.Canceled)));
        // A delegate's Target is the object it is bound to, so only this component's own handlers
        // count under each name. Overridden handlers count too, as their target is the same
        // object.
        return string.Join(" ", phases.Select(x => $"{x.Action.name}:{x.Action.GetCallbacks(x.Phase).Count(d => d.Target == p)}"))
            + $" total:{all.Count()}";
    }

    private const string AllOnce = "Tap:1 PrimaryTouchPress:1 PrimaryTouchHold:1 SecondaryTouchPress:1 SecondaryTouchHold:1 TertiaryTouchPress:1 TertiaryTouchHold:1 total:7";
    private const string None = "Tap:0 PrimaryTouchPress:0 PrimaryTouchHold:0 SecondaryTouchPress:0 SecondaryTouchHold:0 TertiaryTouchPress:0 TertiaryTouchHold:0 total:0";

    [Fact]
    public void One_finger_down_moved_and_lifted()
    {
        var (scene, p) = Scene<Probe>();
        Assert.Equal(new[] { Vector2.Zero, Vector2.Zero, Vector2.Zero }, p.Fingers);
        Assert.Equal(new[] { 0f, 0f, 0f }, p.Presses);
        Assert.Equal(Vector2.Zero, p.Tap);

        scene.Down(0, 100, 200);
        Assert.Equal((1f, new Vector2(100, 200), new Vector2(100, 200)), (p.Presses[0], p.Fingers[0], p.Tap));
        scene.Move(0, 120, 210);
        // The finger position follows the move while the tap position stays where the touch began,
        // because the tap handler is registered on the started phase.
        Assert.Equal((new Vector2(120, 210), new Vector2(100, 200)), (p.Fingers[0], p.Tap));
        scene.Up(0, 125, 215);
        Assert.Equal((0f, new Vector2(125, 215)), (p.Presses[0], p.Fingers[0]));
        scene.Frame();
        // A frame without events leaves the last position in place: lifting a finger resets the
        // press value, not the position.
        Assert.Equal(new Vector2(125, 215), p.Fingers[0]);
    }

    [Fact]
    public void A_second_finger_fills_the_secondary_fields_only()
    {
        var (scene, p) = Scene<Probe>();
        scene.Down(0, 10, 10);
        scene.Down(1, 300, 400);
        scene.Move(1, 310, 390);
        Assert.Equal(new[] { 1f, 1f, 0f }, p.Presses);
        Assert.Equal(new[] { new Vector2(10, 10), new Vector2(310, 390), Vector2.Zero }, p.Fingers);
        // "Tap" is bound to the primary touch and the mouse, so a second finger doesn't move it.
        Assert.Equal(new Vector2(10, 10), p.Tap);
    }

    [Fact]
    public void The_desktop_first_finger_reports_one_press_and_one_release()
    {
        var (scene, p) = Scene<Probe>();
        scene.MouseAndFinger(true, 50, 60);
        // Mouse button and touch slot 0 go down in the same frame and are both bound to
        // PrimaryTouchPress, yet just one report may arrive.
        Assert.Equal((1, 1f, new Vector2(50, 60)), (p.PrimaryPressReports, p.Presses[0], p.Tap));
        scene.MouseAndFinger(false, 50, 60);
        // The release comes through the performed handler as well, which takes the count to 2 and
        // the stored value to 0.
        Assert.Equal((2, 0f), (p.PrimaryPressReports, p.Presses[0]));
    }

    [Fact]
    public void Disable_and_enable_cycles_leave_each_handler_registered_once()
    {
        var (scene, p) = Scene<Probe>();
        Assert.Equal(AllOnce, Handlers(p));
        for (int i = 0; i < 3; i++)
        {
            p.enabled = false;
            // No frame runs between the switch and the check: handlers must be removed and added
            // as soon as enabled is set.
            Assert.Equal(None, Handlers(p));
            Assert.False(p.Map.enabled);
            p.enabled = true;
            Assert.Equal(AllOnce, Handlers(p));
            Assert.True(p.Map.enabled);
        }
        scene.Down(2, 7, 8);
        Assert.Equal((1f, new Vector2(7, 8)), (p.Presses[2], p.Fingers[2]));
    }

    [Fact]
    public void Nothing_is_stored_while_disabled()
    {
        var (scene, p) = Scene<Probe>();
        scene.Down(0, 10, 10);
        p.enabled = false;
        scene.Up(0, 20, 20);
        p.enabled = true;
        // The release at (20, 20) was missed, so the values from before the disabling are still
        // there. The next full press and release brings them up to date.
        Assert.Equal((1f, new Vector2(10, 10)), (p.Presses[0], p.Fingers[0]));
        scene.Down(0, 30, 30);
        scene.Up(0, 30, 30);
        Assert.Equal((0f, new Vector2(30, 30)), (p.Presses[0], p.Fingers[0]));
    }

    [Fact]
    public void Each_component_has_its_own_actions()
    {
        var scene = new TouchScene();
        var a = new SceneObject("a", scene.Runtime).AddComponent<Probe>();
        var b = new SceneObject("b", scene.Runtime).AddComponent<Probe>();
        scene.Runtime.Step();
        Assert.NotSame(a.Map.Tap, b.Map.Tap);
        a.enabled = false;
        scene.Down(0, 5, 6);
        // Disabling one component must not silence the other, which would happen if both shared
        // one set of actions.
        Assert.Equal((0f, 1f), (a.Presses[0], b.Presses[0]));
        Assert.True(b.Map.enabled);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 44f)]
    public void An_override_of_the_tap_handler_replaces_the_base(bool callBase, float storedX)
    {
        var (scene, p) = Scene<TapOverride>();
        p.CallBase = callBase;
        scene.Down(0, 44, 55);
        Assert.Equal(new[] { new Vector2(44, 55) }, p.Taps);
        // Without the base call the X stays at its initial 0; with it, the 44 of the touch is
        // stored.
        Assert.Equal(storedX, p.Tap.X);
        Assert.Equal("Tap:1", Handlers(p).Split(' ')[0]);
    }
}

/*
 * Checks which controls a binding path reaches, how bindings follow devices that come and go, and
 * how the current pointer and the primary touch are chosen. Most tests use an InputFixture with
 * its ready-made devices; those about adding devices start from a bare SceneRuntime, whose
 * InputService has none. Events are queued first and take effect when the runtime steps, so
 * assertions come after a step or a played script.
 */
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Input;

public class DevicesAndPathsTests
{
    /// <summary>
    /// A small controller layout. The optional last string of a control is the usage that a path
    /// names in braces, as in {GripButton}; the two pose controls have none.
    /// </summary>
    private static readonly InputDeviceLayout XRController = new("XRController",
    [
        new("trigger", InputControlType.Axis, "Trigger"),
        new("gripButton", InputControlType.Button, "GripButton"),
        new("devicePosition", InputControlType.Vector3),
        new("deviceRotation", InputControlType.Quaternion),
    ]);

    private static (InputFixture, InputDevice Left, InputDevice Right) WithControllers()
    {
        var f = new InputFixture();
        // The layout is registered before AddDevice, which throws for a layout name it does not
        // know.
        f.Input.RegisterLayout(XRController);
        // The order matters: the left controller comes first and is named XRController, the right
        // one gets the name XRController1 that the expected paths rely on.
        return (f, f.Input.AddDevice("XRController", "LeftHand"), f.Input.AddDevice("XRController", "RightHand"));
    }

    /// <summary>
    /// The rows show that layout and control names ignore case, that * matches several controls,
    /// that &lt;Pointer&gt; covers both touchscreen and mouse, and that braces select by usage. A
    /// position bound to a Button action gives nothing because the types differ. An unknown layout,
    /// an unclosed bracket and an empty path bind nothing and do not throw.
    /// </summary>
    [Theory]
    [InlineData("<Touchscreen>/Press", "", "/Touchscreen/press")]
    [InlineData("<touchscreen>/TOUCH0/press", "", "/Touchscreen/touch0/press")]
    [InlineData("<Touchscreen>/touch*/press", "", "/Touchscreen/touch0/press .. /Touchscreen/touch9/press (10)")]
    [InlineData("<Pointer>/press", "", "/Touchscreen/press /Mouse/press")]
    [InlineData("*/{Submit}", "Button", "/Keyboard/enter /Gamepad/buttonSouth")]
    [InlineData("<Gamepad>/leftStick/up", "", "/Gamepad/leftStick/up")]
    [InlineData("<Mouse>/scroll/y", "Axis", "/Mouse/scroll/y")]
    [InlineData("<XRController>/trigger", "", "/XRController/trigger /XRController1/trigger")]
    [InlineData("<XRController>{LeftHand}/{GripButton}", "", "/XRController/gripButton")]
    [InlineData("<XRController>{RightHand}/*", "", "/XRController1/trigger .. /XRController1/deviceRotation (4)")]
    [InlineData("<Mouse>/position", "Button", "")]
    [InlineData("<Nothing>/press", "", "")]
    [InlineData("<Touchscreen", "", "")]
    [InlineData("", "", "")]
    public void Paths_bind_the_controls_they_name(string path, string expectedControlType, string controls)
    {
        var (f, _, _) = WithControllers();
        var action = f.Enable(InputFixture.OneAction("PassThrough", "", expectedControlType, "", InputFixture.Plain(path)));
        var bound = action.controls.Select(c => c.path).ToList();
        // More than three controls are shortened to first, last and count, so touch* reads as
        // touch0 to touch9 with (10).
        var text = bound.Count > 3 ? $"{bound[0]} .. {bound[^1]} ({bound.Count})" : string.Join(" ", bound);
        Assert.Equal(controls, text);
    }

    [Fact]
    public void A_registered_layout_with_a_hand_usage_feeds_only_its_own_bindings()
    {
        var (f, left, right) = WithControllers();
        var action = f.Enable(InputFixture.OneAction("Value", "", "Axis", "", InputFixture.Plain("<XRController>{LeftHand}/trigger")));
        var rec = new Recorder(action);
        // The right controller moves first and by a different amount, so a binding that ignored
        // the hand would leave 0.9 in the record.
        f.Input.QueueValue(right.GetControl<AxisControl>("trigger"), 0.9f);
        f.Runtime.Step();
        f.Input.QueueValue(left.GetControl<AxisControl>("trigger"), 0.25f);
        f.Runtime.Step();
        Assert.Equal("Started 0.25; Performed 0.25", rec.ToString());
    }

    [Fact]
    public void Bindings_follow_devices_added_and_removed_while_enabled()
    {
        // Made without the fixture, so no mouse exists when the action is enabled.
        var runtime = new SceneRuntime();
        var input = runtime.GetService<InputService>();
        var asset = InputActionAsset.FromJson(InputFixture.OneAction("Button", "Press(behavior=2)", "Button", "", InputFixture.Plain("<Mouse>/press")));
        asset.Enable();
        var action = asset.actionMaps[0].actions[0];
        var rec = new Recorder(action);
        Assert.Empty(action.controls);

        var mouse = input.AddMouse();
        input.QueueEvent(HostInputEvent.MouseDown(MouseButton.Left, new Vector2(3, 3)));
        runtime.Step();
        // The button is still down when the device goes. Its removal counts as a release, which
        // Press(behavior=2) reports as Performed 0.
        input.RemoveDevice(mouse);
        runtime.Step();

        Assert.Equal("Started 1; Performed 1; Performed 0", rec.ToString());
        Assert.Empty(action.controls);
    }

    [Fact]
    public void Host_devices_are_added_once()
    {
        var input = new SceneRuntime().GetService<InputService>();
        Assert.Empty(input.devices);
        input.AddHostDevices();
        input.AddHostDevices();
        // The second call has added no duplicates, and the devices keep a fixed order.
        Assert.Equal(new[] { "Touchscreen", "Mouse", "Keyboard" }, input.devices.Select(d => d.name));
    }

    [Fact]
    public void Adding_a_device_of_an_unknown_layout_fails_naming_it()
    {
        var input = new SceneRuntime().GetService<InputService>();
        var e = Assert.Throws<ArgumentException>(() => input.AddDevice("Steering Wheel"));
        Assert.Contains("'Steering Wheel'", e.Message);
    }

    [Fact]
    public void The_current_pointer_is_the_one_used_last()
    {
        // Static state that an earlier test may have set. Without a current runtime there is no
        // current pointer either.
        SceneRuntime.Current = null;
        Assert.Null(Pointer.current);
        var f = new InputFixture();
        // Before any input the mouse is the current pointer.
        Assert.Same(f.Mouse, Pointer.current);

        f.Play("d0:20,30");
        Assert.Same(f.Touch, Pointer.current);
        Assert.Equal(new Vector2(20, 30), Pointer.current!.position.ReadValue());
        Assert.True(Pointer.current.press.isPressed && Pointer.current.press.wasPressedThisFrame);

        f.Play("m0:25,35");
        Assert.Equal(new Vector2(25, 35), Pointer.current.position.ReadValue());
        // The finger is still down, but its press belongs to an earlier frame.
        Assert.False(Pointer.current.press.wasPressedThisFrame);

        f.Play("u0:25,35");
        Assert.True(f.Touch.press.wasReleasedThisFrame && !f.Touch.press.isPressed);

        f.Play("mm:1,2");
        // Moving the mouse without a press is enough to make it current.
        Assert.Same(f.Mouse, Pointer.current);
        f.Input.RemoveDevice(f.Mouse);
        // Removing the current pointer falls back to the remaining one, and to null when none is
        // left.
        Assert.Same(f.Touch, Pointer.current);
        f.Input.RemoveDevice(f.Touch);
        Assert.Null(Pointer.current);
    }

    [Fact]
    public void The_primary_touch_is_the_first_down_and_stays_until_every_touch_is_up()
    {
        var f = new InputFixture();
        // Finger 1 lands first and becomes primary. It lifts while finger 0 stays down, and finger
        // 0 is not promoted: the primary position remains 1,1 and not 5,5.
        f.Play("d1:1,1 | d0:2,2 | u1:1,1 | m0:5,5");
        Assert.False(f.Touch.primaryTouch.isInProgress);
        Assert.Equal(new Vector2(1, 1), f.Touch.primaryTouch.position.ReadValue());
        // Once all fingers are up, the next one down becomes primary.
        f.Play("u0:5,5 | d0:7,7");
        Assert.True(f.Touch.primaryTouch.isInProgress);
        Assert.Equal(new Vector2(7, 7), f.Touch.position.ReadValue());
    }

    [Fact]
    public void Touch_slots_outside_the_ten_fail_when_queued()
    {
        var input = new InputFixture().Input;
        // Slots run from 0 to 9, so 10 is the first one refused. The exception comes from
        // QueueEvent itself, before any step.
        Assert.Throws<ArgumentOutOfRangeException>(() => input.QueueEvent(HostInputEvent.TouchDown(10, Vector2.Zero)));
    }
}

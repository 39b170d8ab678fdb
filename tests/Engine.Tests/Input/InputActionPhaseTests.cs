using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.Tests.Input;

public class InputActionPhaseTests
{
    /// <summary>
    /// In the third row the finger returns to 30,40, where it was lifted; the position has not
    /// changed, so PassThrough reports nothing. The Value row starts at the first change and
    /// cancels with the last position, not with zero.
    /// </summary>
    [Theory]
    // Default behaviours of the three action types.
    [InlineData("Button", "", "", "<Keyboard>/space", "kd:Space | ku:Space", "Started 1; Performed 1; Canceled 0")]
    [InlineData("Value", "", "Vector2", "<Touchscreen>/touch0/position", "d0:10,20 | m0:30,40 | u0:30,40", "Started 10,20; Performed 10,20; Performed 30,40; Canceled 30,40")]
    [InlineData("PassThrough", "", "Vector2", "<Touchscreen>/touch0/position", "d0:10,20 | m0:30,40 | u0:30,40 | d0:30,40", "Performed 10,20; Performed 30,40")]
    [InlineData("PassThrough", "", "Button", "<Mouse>/leftButton", "md:1,1 | mu:1,1", "Performed 1; Performed 0")]
    // Press behaviours: 0 press only, 1 release only, 2 press and release.
    [InlineData("Button", "Press", "Button", "<Touchscreen>/touch0/press", "d0:1,1 | u0:1,1", "Started 1; Performed 1; Canceled 0")]
    [InlineData("Button", "Press(behavior=1)", "Button", "<Touchscreen>/touch0/press", "d0:1,1 | u0:1,1", "Started 1; Performed 0")]
    [InlineData("Button", "Press(behavior=2)", "Button", "<Touchscreen>/touch0/press", "d0:1,1 | u0:1,1 | d0:1,1", "Started 1; Performed 1; Performed 0; Started 1; Performed 1")]
    // A press and release within one frame still reports both, in order.
    [InlineData("Button", "Press(behavior=2)", "Button", "<Touchscreen>/touch0/press", "d0:1,1 u0:1,1", "Started 1; Performed 1; Performed 0")]
    // Tap on a position: starts where the touch went down; performed when lifted soon, canceled when held.
    [InlineData("PassThrough", "Tap", "Vector2", "<Touchscreen>/primaryTouch/position", "d0:10,20 | m0:15,25 | u0:15,25", "Started 10,20; Performed 15,25")]
    [InlineData("PassThrough", "Tap", "Vector2", "<Touchscreen>/primaryTouch/position", "d0:10,20 | w:30 | u0:10,20", "Started 10,20; Canceled 10,20")]
    [InlineData("PassThrough", "Tap(duration=1)", "Vector2", "<Touchscreen>/primaryTouch/position", "d0:10,20 | w:30 | u0:10,20", "Started 10,20; Performed 10,20")]
    public void Phases_follow_type_and_interactions(string type, string interactions, string expected, string path, string script, string log)
    {
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction(type, interactions, expected, "", InputFixture.Plain(path)));
        // Attached after enabling and before the script, so the record holds only what the events
        // cause.
        var rec = new Recorder(action);
        f.Play(script);
        Assert.Equal(log, rec.ToString());
    }

    // Actions whose bindings mix kinds of controls, or carry interactions of their own: which binding the action
    // follows is settled by one rule, across frames, with every phase and value. The reports are given frame by frame
    // as the script's frames run, "-" for a frame without any.
    public static TheoryData<string, string, string> Conflicts => new()
    {
        // A position without a press of its own, kept after its last report, does not outweigh the taps after it, but
        // counts as in use: when the finger lifts, it holds the action.
        {
            InputFixture.OneAction("Value", "", "Vector2", "", InputFixture.Plain("<Gestures>/tapStartPosition"), InputFixture.Composite("OneModifier", "Tap"),
                InputFixture.Part("modifier", "<Mouse>/press"), InputFixture.Part("binding", "<Mouse>/position"), InputFixture.Plain("<Touchscreen>/primaryTouch/position")),
            "en: | set:Gestures/tapStartPosition=100,200 | md:5,6 | mu:5,6 | d0:300,400 | u0:300,400",
            "- | Started 100,200; Performed 100,200 | Started 5,6 | Performed 0,0 | Started 300,400; Performed 300,400 | Performed 100,200"
        },
        // A click as the window feeds it (mouse and touch slot 0 together) is one tap, though both bindings tap.
        {
            InputFixture.OneAction("Button", "", "", "", InputFixture.Plain("<Touchscreen>/press", "Tap"), InputFixture.Composite("OneModifier", "Tap"),
                InputFixture.Part("modifier", "<Mouse>/press"), InputFixture.Part("binding", "<Mouse>/position")),
            "en: | md:10,10 d0:10,10 | mu:10,10 u0:10,10",
            "- | Started 10,10 | Performed 0,0"
        },
        // The press that began second stays unheard until it ends: no phantom second press.
        {
            InputFixture.OneAction("Button", "", "Button", "", InputFixture.Plain("<Touchscreen>/touch0/press", "Press(behavior=2)"), InputFixture.Plain("<Mouse>/press", "Press(behavior=2)")),
            "en: | md:1,1 | d0:1,1 | mu:1,1 | u0:1,1",
            "- | Started 1; Performed 1 | - | Performed 0 | -"
        },
        // Adding a device binds again but leaves the drive with the rotation that had it.
        {
            InputFixture.OneAction("Value", "", "Quaternion", "", InputFixture.Plain("<Headset>/centerEyeRotation"), InputFixture.Plain("<Phone>/deviceRotation")),
            "add:Headset add:Phone en: | set:Phone/deviceRotation=1,0,0,1 | set:Headset/centerEyeRotation=2,0,0,1 | add:Gamepad | set:Phone/deviceRotation=3,0,0,1 | set:Headset/centerEyeRotation=4,0,0,1",
            "- | Started q1; Performed q1 | - | - | Performed q3 | -"
        },
        // A finger already down when the map is enabled makes no tap; the next one does.
        {
            InputFixture.OneAction("PassThrough", "Tap", "Vector2", "", InputFixture.Plain("<Touchscreen>/primaryTouch/position"), InputFixture.Plain("<Mouse>/position")),
            "d0:5,5 | en: | m0:6,6 | u0:6,6 | d0:7,7 | u0:7,7",
            "- | - | - | - | Started 7,7 | Performed 7,7"
        },
        // Two sectors on one binding each see every sample and keep their own history: east, south, west, held still
        // in between. The south sector does not re-enter a push that began east; east-west performs again on the way back.
        {
            InputFixture.OneAction("Value", "", "Vector2", "", InputFixture.Plain("<Gamepad>/leftStick", "Sector(directions=12,sweepBehavior=1),Sector(directions=2,sweepBehavior=2)")),
            "en: | set:Gamepad/leftStick=1,0 | w:2 | set:Gamepad/leftStick=0,-1 | w:2 | set:Gamepad/leftStick=-1,0 | w:2",
            "- | Started 1,0; Performed 1,0 | - | Canceled 0,-1 | - | Started -1,0; Performed -1,0 | -"
        },
        // The same sweep with a south sector that performs wherever the push began: it performs on the very sample
        // that cancels east-west, and cancels in turn when the stick goes west.
        {
            InputFixture.OneAction("Value", "", "Vector2", "", InputFixture.Plain("<Gamepad>/leftStick", "Sector(directions=12,sweepBehavior=1),Sector(directions=2,sweepBehavior=3)")),
            "en: | set:Gamepad/leftStick=1,0 | w:2 | set:Gamepad/leftStick=0,-1 | w:2 | set:Gamepad/leftStick=-1,0 | w:2",
            "- | Started 1,0; Performed 1,0 | - | Canceled 0,-1; Started 0,-1; Performed 0,-1 | - | Canceled -1,0; Started -1,0; Performed -1,0 | -"
        },
        // A push that began south and sweeps east, then west, is still the same push: east-west does not start on it.
        {
            InputFixture.OneAction("Value", "", "Vector2", "", InputFixture.Plain("<Gamepad>/leftStick", "Sector(directions=12,sweepBehavior=1),Sector(directions=2,sweepBehavior=2)")),
            "en: | set:Gamepad/leftStick=0,-1 | set:Gamepad/leftStick=1,0 | set:Gamepad/leftStick=-1,0",
            "- | Started 0,-1; Performed 0,-1 | Canceled 1,0 | -"
        },
        // Two inputs under the action type's own behaviour: the more actuated one drives, a tie keeps the one that drives,
        // and a driver that goes to rest hands over to the other while it is held: canceled once, when both are up.
        // The driver lets go while the other key is still held.
        { Keys, "en: | kd:A | kd:B | ku:A | ku:B", "- | Started 1; Performed 1 | - | - | Canceled 0" },
        // The key that does not drive lets go first.
        { Keys, "en: | kd:A | kd:B | ku:B | ku:A", "- | Started 1; Performed 1 | - | - | Canceled 0" },
        // The driver is the later binding.
        { Keys, "en: | kd:B | kd:A | ku:B | ku:A", "- | Started 1; Performed 1 | - | - | Canceled 0" },
        // Nothing else held: the driver going to rest cancels, and the next press starts again.
        { Keys, "en: | kd:A | ku:A | kd:B | ku:B", "- | Started 1; Performed 1 | Canceled 0 | Started 1; Performed 1 | Canceled 0" },
        // A finger and the mouse button, either one first.
        { Two("Button", "Button", "<Touchscreen>/primaryTouch/press", "<Mouse>/leftButton"), "en: | d0:1,1 | md:1,1 | u0:1,1 | mu:1,1", "- | Started 1; Performed 1 | - | - | Canceled 0" },
        { Two("Button", "Button", "<Touchscreen>/primaryTouch/press", "<Mouse>/leftButton"), "en: | md:1,1 | d0:1,1 | mu:1,1 | u0:1,1", "- | Started 1; Performed 1 | - | - | Canceled 0" },
        // A click as the window feeds it: mouse and finger together, one press and one release.
        { Two("Button", "Button", "<Touchscreen>/primaryTouch/press", "<Mouse>/leftButton"), "en: | md:1,1 d0:1,1 | mu:1,1 u0:1,1", "- | Started 1; Performed 1 | Canceled 0" },
        // The other input is actuated below the press point only: the action stays performed without a second press.
        { Two("Button", "Button", "<Gamepad>/leftTrigger", "<Gamepad>/rightTrigger"), "en: | set:Gamepad/rightTrigger=0.3 | set:Gamepad/leftTrigger=1 | set:Gamepad/leftTrigger=0 | set:Gamepad/rightTrigger=0", "- | Started 0.3 | Performed 1 | - | Canceled 0" },
        // The driver's device is removed while the key is held; then the device of the input that does not drive.
        { Two("Button", "Button", "<Gamepad>/buttonSouth", "<Keyboard>/a"), "en: | set:Gamepad/buttonSouth=1 | kd:A | rm:Gamepad | ku:A", "- | Started 1; Performed 1 | - | - | Canceled 0" },
        { Two("Button", "Button", "<Gamepad>/buttonSouth", "<Keyboard>/a"), "en: | kd:A | set:Gamepad/buttonSouth=1 | rm:Gamepad | ku:A", "- | Started 1; Performed 1 | - | - | Canceled 0" },
        // Two sticks: the driver goes back to the centre while the other is pushed, which takes over with its value.
        { Sticks, "en: | set:Gamepad/leftStick=1,0 | set:Gamepad/rightStick=0.5,0 | set:Gamepad/leftStick=0,0 | set:Gamepad/rightStick=0,0", "- | Started 1,0; Performed 1,0 | - | Performed 0.5,0 | Canceled 0,0" },
        // The driver falls below the other stick, held steady: the action moves to that stick's value.
        { Sticks, "en: | set:Gamepad/leftStick=0.3,0 | set:Gamepad/rightStick=0.6,0 | set:Gamepad/rightStick=0.4,0 | set:Gamepad/rightStick=0.2,0 | set:Gamepad/rightStick=0,0 | set:Gamepad/leftStick=0,0", "- | Started 0.3,0; Performed 0.3,0 | Performed 0.6,0 | Performed 0.4,0 | Performed 0.3,0 | - | Canceled 0,0" },
        // Ties: the second stick pushed as far does not take over until the driver lets go; the driver falling to the
        // other's level keeps it.
        { Sticks, "en: | set:Gamepad/leftStick=0.5,0 | set:Gamepad/rightStick=0,0.5 | set:Gamepad/leftStick=0,0 | set:Gamepad/rightStick=0,0", "- | Started 0.5,0; Performed 0.5,0 | - | Performed 0,0.5 | Canceled 0,0" },
        { Sticks, "en: | set:Gamepad/leftStick=0.3,0 | set:Gamepad/rightStick=0.6,0 | set:Gamepad/rightStick=0,0.3 | set:Gamepad/rightStick=0,0 | set:Gamepad/leftStick=0,0", "- | Started 0.3,0; Performed 0.3,0 | Performed 0.6,0 | Performed 0,0.3 | Performed 0.3,0 | Canceled 0,0" },
        // Both sticks already pushed when the action is enabled.
        { Sticks, "set:Gamepad/leftStick=1,0 set:Gamepad/rightStick=0.5,0 | en: | set:Gamepad/leftStick=0,0 | set:Gamepad/rightStick=0,0", "- | Started 1,0; Performed 1,0 | Performed 0.5,0 | Canceled 0,0" },
        // An interaction owns the action from its start to its end; a key held beside it does not take over after it.
        { Two("Button", "Button", "<Keyboard>/a", "<Keyboard>/b", firstInteractions: "Press"), "en: | kd:B | kd:A | ku:A | ku:B", "- | Started 1; Performed 1 | Started 1; Performed 1 | Canceled 0 | -" },
        { Two("Button", "Button", "<Keyboard>/a", "<Keyboard>/b", secondInteractions: "Tap"), "en: | kd:A | kd:B | ku:A | ku:B", "- | Started 1; Performed 1 | Started 1 | - | Performed 0" },
        // A pass-through action reports every change of every input.
        { Two("PassThrough", "Button", "<Keyboard>/a", "<Keyboard>/b"), "en: | kd:A | kd:B | ku:A | ku:B", "- | Performed 1 | Performed 1 | Performed 0 | Performed 0" },
    };

    private static string Keys => Two("Button", "Button", "<Keyboard>/a", "<Keyboard>/b");

    private static string Sticks => Two("Value", "Vector2", "<Gamepad>/leftStick", "<Gamepad>/rightStick");

    private static string Two(string type, string expected, string first, string second, string firstInteractions = "", string secondInteractions = "") =>
        InputFixture.OneAction(type, "", expected, "", InputFixture.Plain(first, firstInteractions), InputFixture.Plain(second, secondInteractions));

    [Theory]
    [MemberData(nameof(Conflicts))]
    public void Bindings_of_one_action_settle_conflicts_by_one_rule(string json, string script, string log)
    {
        var f = new InputFixture();
        f.Input.RegisterLayout(new InputDeviceLayout("Gestures", [new InputControlItem("tapStartPosition", InputControlType.Vector2)]));
        f.Input.RegisterLayout(new InputDeviceLayout("Headset", [new InputControlItem("centerEyeRotation", InputControlType.Quaternion)]));
        f.Input.RegisterLayout(new InputDeviceLayout("Phone", [new InputControlItem("deviceRotation", InputControlType.Quaternion)]));
        f.Input.AddDevice("Gestures");
        var rec = new Recorder(f.Load(json));
        Assert.Equal(log, f.PlayByFrame(script, rec));
    }

    // A button that changes hands without a second press reads as the input it now follows.
    [Theory]
    [InlineData("<Keyboard>/a", "<Keyboard>/b", "kd:A | kd:B | ku:A", "1", "b")]
    [InlineData("<Gamepad>/leftTrigger", "<Gamepad>/rightTrigger", "set:Gamepad/rightTrigger=0.3 | set:Gamepad/leftTrigger=1 | set:Gamepad/leftTrigger=0", "0.3", "rightTrigger")]
    public void A_button_handed_over_reads_the_held_inputs_value_and_control(string first, string second, string script, string value, string control)
    {
        var f = new InputFixture();
        var action = f.Enable(Two("Button", "Button", first, second));
        f.Play(script);
        Assert.Equal(InputActionPhase.Performed, action.phase);
        Assert.Equal(value, InputFixture.Format(action.ReadInputValue()));
        Assert.Equal(control, action.activeControl?.name);
    }

    /// <summary>
    /// The rows vary which device goes down and up first, and whether the two act in the same
    /// frame.
    /// </summary>
    [Theory]
    [InlineData("md:5,5 d0:5,5 | mu:5,5 | u0:5,5")]
    [InlineData("md:5,5 d0:5,5 | u0:5,5 | mu:5,5")]
    [InlineData("d0:5,5 | md:5,5 | mu:5,5 u0:5,5")]
    public void Mouse_and_first_finger_together_press_once_and_release_once(string script)
    {
        var f = new InputFixture();
        var asset = InputActionAsset.FromJson(InputFixture.OneAction("Button", "Press(behavior=2)", "Button", "",
            InputFixture.Plain("<Touchscreen>/touch0/press"), InputFixture.Plain("<Mouse>/press")));
        asset.Enable();
        var rec = new Recorder(asset.actionMaps[0].actions[0]);
        f.Play(script);
        // The action stays pressed until both controls are up; the first release is not reported,
        // nor is the second press.
        Assert.Equal("Started 1; Performed 1; Performed 0", rec.ToString());
    }

    [Fact]
    public void Tap_on_mouse_and_primary_touch_starts_once_at_the_first_position()
    {
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("PassThrough", "Tap", "Vector2", "",
            InputFixture.Plain("<Touchscreen>/primaryTouch/position"), InputFixture.Plain("<Mouse>/position")));
        var rec = new Recorder(action);
        // The mouse move before the press must not start a tap. Press, move and release arrive
        // from both devices in the same frames, yet the tap starts once at 7,8 and performs once
        // at 9,9.
        f.Play("mm:1,1 | md:7,8 d0:7,8 | mm:9,9 m0:9,9 | mu:9,9 u0:9,9");
        Assert.Equal("Started 7,8; Performed 9,9", rec.ToString());
    }

    // "none": the action never reported, as its composite stayed at rest.
    [Theory]
    [InlineData("2DVector", "", new[] { "up:<Keyboard>/w", "down:<Keyboard>/s", "left:<Keyboard>/a", "right:<Keyboard>/d" }, "kd:W kd:D", "0.707,0.707")]
    [InlineData("2DVector(mode=1)", "", new[] { "up:<Keyboard>/w", "right:<Keyboard>/d", "right:<Keyboard>/rightArrow" }, "kd:W kd:RightArrow", "1,1")]
    [InlineData("2DVector", "InvertVector2(invertY=false)", new[] { "up:<Keyboard>/w", "right:<Keyboard>/d" }, "kd:W kd:D", "-0.707,0.707")]
    [InlineData("1DAxis", "", new[] { "negative:<Keyboard>/z", "positive:<Keyboard>/x" }, "kd:Z", "-1")]
    [InlineData("1DAxis", "", new[] { "negative:<Keyboard>/z", "positive:<Keyboard>/x" }, "kd:Z | kd:X", "0")]
    [InlineData("OneModifier", "", new[] { "modifier:<Keyboard>/leftCtrl", "binding:<Mouse>/position" }, "md:5,6", "none")]
    [InlineData("OneModifier", "", new[] { "modifier:<Keyboard>/leftCtrl", "binding:<Mouse>/position" }, "kd:LeftCtrl | md:5,6", "5,6")]
    [InlineData("ButtonFallback", "", new[] { "first:", "second:<Keyboard>/b", "third:<Keyboard>/c" }, "kd:C", "none")]
    [InlineData("ButtonFallback", "", new[] { "first:", "second:<Keyboard>/b", "third:<Keyboard>/c" }, "kd:B", "1")]
    public void Composites_make_one_value_from_their_parts(string kind, string actionProcessors, string[] parts, string script, string value)
    {
        var f = new InputFixture();
        // The composite comes first and its parts directly after it, because a part belongs to the
        // composite it follows.
        var bindings = new List<string> { InputFixture.Composite(kind) };
        // Splits at the first colon into part name and path; "first:" gives an empty path, a part
        // that is bound to nothing.
        foreach (var p in parts) bindings.Add(InputFixture.Part(p[..p.IndexOf(':')], p[(p.IndexOf(':') + 1)..]));
        var action = f.Enable(InputFixture.OneAction("Value", "", "", actionProcessors, bindings.ToArray()));
        f.Play(script);
        // 2DVector scales a diagonal to length 1, so W and D give 1 / √2 = 0.707 each, while
        // mode=1 leaves 1,1. Opposite keys on 1DAxis cancel to 0. ButtonFallback passes over the
        // empty first part and uses the second, so C on the third part does nothing.
        Assert.Equal(value, InputFixture.Format(action.ReadInputValue()));
    }

    [Theory]
    [InlineData("ScaleVector2(x=0),StickDeadzone", 0.5f, 0.5f, "0,0.469")]
    [InlineData("ScaleVector2(y=0),StickDeadzone", 0.5f, 0.5f, "0.469,0")]
    [InlineData("StickDeadzone", 0.1f, 0f, "none")]
    [InlineData("StickDeadzone(min=0.5,max=1)", 0.75f, 0f, "0.5,0")]
    [InlineData("StickDeadzone(min=0,max=0)", 0.1f, 0f, "none")]
    [InlineData("StickDeadzone(min=0,max=0.5)", 0.75f, 0f, "1,0")]
    public void Binding_processors_run_left_to_right(string processors, float x, float y, string value)
    {
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("Value", "", "Vector2", "", InputFixture.Plain("<Gamepad>/leftStick", processors: processors)));
        f.Input.QueueValue(f.Gamepad.GetControl<Vector2Control>("leftStick"), new System.Numerics.Vector2(x, y));
        f.Runtime.Step();
        // A stick inside the deadzone counts as at rest and leaves the action waiting, so the
        // phase is checked before a value is read.
        Assert.Equal(value, action.phase == InputActionPhase.Waiting ? "none" : InputFixture.Format(action.ReadInputValue()));
    }

    [Fact]
    public void Disabling_cancels_what_is_in_progress_and_stops_reports()
    {
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("Button", "", "", "", InputFixture.Plain("<Keyboard>/space")));
        var rec = new Recorder(action);
        f.Play("kd:Space");
        // The key is still down, so the cancel carries the value 1. The key events played
        // afterwards leave no trace in the record.
        action.actionMap.Disable();
        f.Play("ku:Space | kd:Space");
        Assert.Equal("Started 1; Performed 1; Canceled 1", rec.ToString());
        Assert.Equal(InputActionPhase.Disabled, action.phase);
    }

    [Theory]
    [InlineData(true, "Performed 3,4")]
    [InlineData(false, "")]
    public void Initial_state_check_reports_a_held_control_at_the_next_frame(bool check, string log)
    {
        var f = new InputFixture();
        // The finger is down before the action exists, so enabling it brings no change event of
        // its own.
        f.Play("d0:3,4");
        // Adds the property by replacing the exact text that ends the action in the fixture's
        // JSON. If that text changes, Replace silently does nothing and the row expecting a report
        // fails.
        var json = InputFixture.OneAction("PassThrough", "", "Vector2", "", InputFixture.Plain("<Touchscreen>/touch0/position"))
            .Replace("\"processors\": \"\" }", $"\"processors\": \"\", \"initialStateCheck\": {(check ? "true" : "false")} }}", StringComparison.Ordinal);
        var action = f.Enable(json);
        var rec = new Recorder(action);
        // No event is queued here. The recorder was attached after enabling and still catches the
        // report, so the check runs in this step and not inside Enable.
        f.Runtime.Step();
        Assert.Equal(log, rec.ToString());
    }

    [Fact]
    public void Callbacks_fire_in_the_input_step_before_components_update()
    {
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("PassThrough", "", "Vector2", "", InputFixture.Plain("<Mouse>/position")));
        var order = new List<string>();
        action.performed += c => order.Add("callback " + f.Runtime.FrameCount);
        var o = new FrescoAR.Engine.Scene.SceneObject("reader", f.Runtime);
        // The list is handed over before the first step, so the probe's first update already
        // writes to the shared order.
        o.AddComponent<FrameProbe>().Order = order;
        f.Runtime.Step();
        f.Play("mm:4,4");
        // Frame 1 has no input and logs only the update. In frame 2 the callback comes first, so
        // components see that frame's input in their update.
        Assert.Equal(new[] { "update 1", "callback 2", "update 2" }, order);
    }

    /// <summary>
    /// Logs its update with the frame number, to be compared with the callback's entry in the same
    /// list.
    /// </summary>
    private sealed class FrameProbe : FrescoAR.Engine.Scene.ScriptComponent
    {
        public List<string> Order = new();

        protected override void OnUpdate() => Order.Add("update " + Runtime.FrameCount);
    }
}

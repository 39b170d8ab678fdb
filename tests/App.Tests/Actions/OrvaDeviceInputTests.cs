/*
 * Builds a rig in each test, adds simulated devices to it and compares what the actions do with
 * exact strings. The first two tests look at binding alone: which controls an action's paths find
 * on the devices present. The others set control values or play host events frame by frame, then
 * read the log in rig.Heard, whose lines have the form "Map/Action Phase value". A device has to
 * be added before it can be set, because Set takes what Add returned. The expected strings depend
 * on the order of reports and on the log's number format, so a change to either shows up here.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Actions;

/// <summary>What the XR rig maps hear from registered devices.</summary>
public class OrvaDeviceInputTests
{
    /// <summary>Per action of <paramref name="map"/> with controls, "Action: control paths", more than four as a count.</summary>
    private static string Bound(InputActionMap map) => string.Join("; ", map.actions.Where(a => a.controls.Count > 0).Select(a =>
        a.name + ": " + (a.controls.Count > 4 ? a.controls.Count + " controls" : string.Join(" ", a.controls.Select(c => c.path)))));

    /// <summary>
    /// Each case gives a map, the devices as "Layout" or "Layout:Hand" separated by spaces, and the
    /// full text expected from Bound. Actions without controls don't appear there, so an empty
    /// string says that the devices reach nothing in that map, as when Orva Left meets four
    /// right-hand devices. The order of controls counts too: pointerPosition stands before
    /// devicePosition. The Pen case also expects keyboard, mouse and touchscreen controls, although
    /// the test itself adds only the pen.
    /// </summary>
    [Theory]
    [InlineData("Orva Head", "HandheldARInputDevice", "Position: /HandheldARInputDevice/devicePosition; Rotation: /HandheldARInputDevice/deviceRotation")]
    [InlineData("Orva Head", "XRHMD", "Position: /XRHMD/centerEyePosition; Rotation: /XRHMD/centerEyeRotation; Is Tracked: /XRHMD/isTracked; " +
        "Tracking State: /XRHMD/trackingState; Eye Gaze Position: /XRHMD/centerEyePosition; Eye Gaze Rotation: /XRHMD/centerEyeRotation; " +
        "Eye Gaze Is Tracked: /XRHMD/isTracked; Eye Gaze Tracking State: /XRHMD/trackingState")]
    [InlineData("Orva Left", "XRControllerWithPointer:LeftHand", "Position: /XRControllerWithPointer/pointerPosition /XRControllerWithPointer/devicePosition; " +
        "Rotation: /XRControllerWithPointer/pointerRotation /XRControllerWithPointer/deviceRotation; Is Tracked: /XRControllerWithPointer/isTracked; " +
        "Tracking State: /XRControllerWithPointer/trackingState; Haptic Device: 12 controls; Thumbstick: /XRControllerWithPointer/primary2DAxis")]
    [InlineData("Orva Left", "XRHandDevice:LeftHand", "Position: /XRHandDevice/devicePosition; Rotation: /XRHandDevice/deviceRotation; " +
        "Is Tracked: /XRHandDevice/isTracked; Tracking State: /XRHandDevice/trackingState; Pinch Position: /XRHandDevice/pinchPosition; " +
        "Poke Position: /XRHandDevice/pokePosition; Poke Rotation: /XRHandDevice/pokeRotation; Grip Position: /XRHandDevice/gripPosition; Grip Rotation: /XRHandDevice/gripRotation")]
    [InlineData("Orva Left", "MetaAimHand:LeftHand", "Aim Position: /MetaAimHand/devicePosition; Aim Rotation: /MetaAimHand/deviceRotation; Meta Aim Flags: /MetaAimHand/aimFlags")]
    [InlineData("Orva Left", "HandInteraction:LeftHand", "Aim Position: /HandInteraction/pointer/position; Aim Rotation: /HandInteraction/pointer/rotation; " +
        "Pinch Position: /HandInteraction/pinchPose/position; Poke Position: /HandInteraction/pokePose/position; Poke Rotation: /HandInteraction/pokePose/rotation")]
    [InlineData("Orva Right", "HoloLensHand:RightHand", "Aim Position: /HoloLensHand/pointer/position; Aim Rotation: /HoloLensHand/pointer/rotation")]
    [InlineData("Orva Left Interaction", "XRController:LeftHand", "Select: /XRController/gripPressed; Select Value: /XRController/grip; " +
        "Activate: /XRController/triggerPressed; Activate Value: /XRController/trigger; UI Press: /XRController/triggerPressed; UI Press Value: /XRController/trigger; " +
        "UI Scroll: /XRController/primary2DAxis; Translate Manipulation: /XRController/primary2DAxis; Rotate Manipulation: /XRController/primary2DAxis; " +
        "Directional Manipulation: /XRController/primary2DAxis; Scale Toggle: /XRController/primary2DAxisClick; Scale Over Time: /XRController/primary2DAxis")]
    [InlineData("Orva Left Interaction", "MetaAimHand:LeftHand", "Select: /MetaAimHand/indexPressed; Select Value: /MetaAimHand/pinchStrengthIndex; " +
        "UI Press: /MetaAimHand/indexPressed; UI Press Value: /MetaAimHand/pinchStrengthIndex")]
    [InlineData("Orva Right Interaction", "HandInteraction:RightHand", "Select: /HandInteraction/graspFirm /HandInteraction/pinchTouched; " +
        "Select Value: /HandInteraction/graspValue /HandInteraction/pinchValue; UI Press: /HandInteraction/pointerActivated; UI Press Value: /HandInteraction/pointerActivateValue")]
    [InlineData("Orva Right Interaction", "HoloLensHand:RightHand", "Select: /HoloLensHand/squeezePressed; Select Value: /HoloLensHand/squeeze; " +
        "UI Press: /HoloLensHand/selectPressed; UI Press Value: /HoloLensHand/select")]
    [InlineData("Orva Right Locomotion", "XRController:RightHand", "Teleport Mode: /XRController/primary2DAxis; Teleport Mode Cancel: /XRController/gripPressed; " +
        "Turn: /XRController/primary2DAxis; Snap Turn: /XRController/primary2DAxis; Move: /XRController/primary2DAxis; Grab Move: /XRController/gripPressed")]
    [InlineData("Orva Left Locomotion", "XRController:RightHand", "")]
    [InlineData("Orva Left", "XRControllerWithPointer:RightHand XRHandDevice:RightHand MetaAimHand:RightHand HandInteraction:RightHand", "")]
    [InlineData("Orva UI", "Pen", "Navigate: 8 controls; Submit: /Keyboard/enter; Cancel: /Keyboard/escape; Point: /Mouse/position /Pen/position /Touchscreen/position; Click: /Mouse/leftButton /Pen/tip /Touchscreen/press; " +
        "ScrollWheel: /Mouse/scroll; MiddleClick: /Mouse/middleButton; RightClick: /Mouse/rightButton")]
    [InlineData("TouchscreenGestures", "TouchscreenGestureInputController", "Tap Start Position: /TouchscreenGestureInputController/tapStartPosition /Mouse/press /Mouse/position /Touchscreen/primaryTouch/position; " +
        "SecondayTouch: /Touchscreen/primaryTouch/position /Keyboard/leftCtrl /Mouse/position; Drag Current Position: /Touchscreen/primaryTouch/position /Mouse/press /Mouse/position; " +
        "Drag Delta: /TouchscreenGestureInputController/dragDelta; Pinch Start Position: /TouchscreenGestureInputController/pinchStartPosition1; " +
        "Pinch Gap: /TouchscreenGestureInputController/pinchGap; Pinch Gap Delta: /TouchscreenGestureInputController/pinchGapDelta /Mouse/scroll/y /Keyboard/z /Keyboard/x; Twist Start Position: /TouchscreenGestureInputController/twistStartPosition1; " +
        "Twist Delta Rotation: /TouchscreenGestureInputController/twistDeltaRotation /Keyboard/r /Keyboard/e; Screen Touch Count: /TouchscreenGestureInputController/fingerCount; " +
        "Spawn Object: /Touchscreen/press /Mouse/press /Mouse/position; TouchPress: /Touchscreen/press")]
    public void Each_action_binds_the_controls_its_paths_name_on_the_devices_present(string map, string devices, string bound)
    {
        var rig = new XRRig();
        // "XRController:LeftHand" becomes Add("XRController", "LeftHand"), while a name without a
        // colon, such as "XRHMD", is added with a null hand.
        foreach (var d in devices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            rig.Add(d.Split(':')[0], d.Contains(':') ? d.Split(':')[1] : null);
        Assert.Equal(bound, Bound(rig.Actions.asset.FindActionMap(map, throwIfNotFound: true)!));
    }

    /// <summary>
    /// Tests the bindings one at a time, since an action with several paths would still have
    /// controls if one of its paths matched nothing. Each path is put alone into a small probe
    /// asset, which is resolved against the devices added here. The paths that find nothing are
    /// collected, so a failure lists them all and not just the first.
    /// </summary>
    [Fact]
    public void Every_path_of_the_definition_names_controls_of_the_registered_layouts()
    {
        var rig = new XRRig();
        // Each XR layout is added once per hand, because a path with {LeftHand} finds nothing on a
        // device that is only marked as the right one, and the reverse.
        foreach (var layout in XRDeviceLayouts.All)
        {
            rig.Add(layout.Name, "LeftHand");
            rig.Add(layout.Name, "RightHand");
        }
        foreach (var layout in new[] { "Pen", "Gamepad", "Joystick", TouchscreenGestureInputController.LayoutName }) rig.Add(layout);

        var unbound = new List<string>();
        foreach (var map in rig.Actions.asset.actionMaps)
        {
            // Holds the path of the last composite seen in this map. Parts follow their composite
            // in the binding list, so a part can be probed inside the right kind; the value is
            // passed on only for parts and may be stale for plain bindings.
            string composite = "";
            foreach (var b in map.bindings)
            {
                if (b.isComposite) composite = b.path!;
                // A composite's own path names its kind and an empty path names nothing, so
                // neither can be expected to find a control.
                if (b.isComposite || string.IsNullOrEmpty(b.path)) continue;
                var action = map.FindAction(b.action!, throwIfNotFound: true)!;
                var json = OneBinding(action, b.isPartOfComposite ? composite : null, b.name!, b.path);
                var probe = InputActionAsset.FromJson(json);
                probe.Enable();
                if (probe.actionMaps[0].actions[0].controls.Count == 0) unbound.Add($"{map.name}/{b.action}: {b.path}");
                // Destroyed in each round, so that enabled probes don't pile up beside the rig's
                // own actions.
                EngineObject.Destroy(probe);
            }
        }
        Assert.Empty(unbound);
    }

    /// <summary>A definition with one action like <paramref name="like"/> and one binding of <paramref name="path"/>, inside a composite of that kind when given.</summary>
    private static string OneBinding(InputAction like, string? composite, string part, string path)
    {
        // In these raw strings double braces insert a value and single braces are plain JSON.
        // Values go in unescaped, so they must not contain quotes or backslashes. A part needs its
        // composite directly before it; the name "c" is only a label, while the part keeps its
        // real name because that says which input of the composite it feeds.
        var bindings = composite is null
            ? $$"""{ "action": "A", "path": "{{path}}" }"""
            : $$"""{ "action": "A", "name": "c", "path": "{{composite}}", "isComposite": true }, { "action": "A", "name": "{{part}}", "path": "{{path}}", "isPartOfComposite": true }""";
        // Type and expected control type are copied from the real action, so the probe binds under
        // the same terms. Interactions and processors are left out, as only the controls found are
        // of interest. A null control type is written as an empty string.
        return $$"""
            { "name": "Probe", "maps": [ { "name": "M",
                "actions": [ { "name": "A", "type": "{{like.type}}", "expectedControlType": "{{like.expectedControlType}}" } ],
                "bindings": [ {{bindings}} ] } ] }
            """;
    }

    /// <summary>
    /// The order here is the order of the expected strings below, not the order in which the
    /// actions report. Each entry is "Map/Action", the key that Heard.Of looks up.
    /// </summary>
    private static readonly string[] StickActions =
    [
        "Orva Left Interaction/Directional Manipulation", "Orva Left Interaction/UI Scroll", "Orva Left Interaction/Rotate Manipulation",
        "Orva Left Interaction/Translate Manipulation", "Orva Left Interaction/Scale Over Time", "Orva Left Locomotion/Move",
        "Orva Left Locomotion/Teleport Mode", "Orva Left Locomotion/Turn", "Orva Left Locomotion/Snap Turn",
    ];

    // One push of the left primary 2D axis from rest; each action that reported, with its value (every report is started then performed).
    [Theory]
    [InlineData(0.6f, 0.8f, "Directional Manipulation 0.6,0.8 | UI Scroll -0.6,0.8 | Rotate Manipulation 0.594,0 | Translate Manipulation 0,0.844 | " +
        "Scale Over Time 0,0.844 | Move 0.6,0.8 | Teleport Mode 0.6,0.8")]
    [InlineData(1f, 0f, "Directional Manipulation 1,0 | UI Scroll -1,0 | Rotate Manipulation 1,0 | Move 1,0 | Turn 1,0 | Snap Turn 1,0")]
    [InlineData(0.1f, -1f, "Directional Manipulation 0.1,-1 | UI Scroll -0.1,-1 | Translate Manipulation 0,-1 | Scale Over Time 0,-1 | " +
        "Move 0.1,-0.995 | Turn 0.1,-1 | Snap Turn 0.1,-1")]
    [InlineData(0.1f, 0.05f, "Directional Manipulation 0.1,0.05 | UI Scroll -0.1,0.05")]
    public void One_movement_of_the_primary_2D_axis_reaches_each_action_through_its_processors_and_sectors(float x, float y, string reports)
    {
        var rig = new XRRig();
        var left = rig.Add("XRController", "LeftHand");
        // The right controller is present but never moved, which gives the last assertion
        // something to catch if left input reached a right map.
        rig.Add("XRController", "RightHand");
        // At (0.6, 0.8), mostly up, Teleport Mode reports and the two turn actions don't; at (1,
        // 0) it is the other way round. UI Scroll flips the sign of x. Rotate Manipulation keeps
        // only x and Translate Manipulation only y. For (0.1, -1), slightly longer than 1, Move is
        // scaled back to length 1: -1 / √1.01 is about -0.995. The small push (0.1, 0.05) gets
        // through to just two actions.
        rig.Set(left, ("primary2DAxis", new Vector2(x, y)));

        // Actions without a report are dropped here, so a name missing from the expected string is
        // itself a check that the action stayed silent.
        var heard = StickActions.Select(a => (Name: a[(a.IndexOf('/') + 1)..], Reports: rig.Heard.Of(a))).Where(a => a.Reports.Length > 0).ToList();
        // The back reference \1 demands the same value in both phases, and the anchors rule out a
        // third report.
        Assert.All(heard, a => Assert.Matches(@"^Started (\S+); Performed \1$", a.Reports));
        // "Started 1,0; Performed 1,0" split at spaces has "1,0;" at index 1, and trimming the
        // semicolon leaves the value. This works because the listener writes vectors without
        // spaces.
        Assert.Equal(reports, string.Join(" | ", heard.Select(a => a.Name + " " + a.Reports.Split(' ')[1].TrimEnd(';'))));
        Assert.DoesNotContain(rig.Heard.Reports, r => r.StartsWith("Orva Right", StringComparison.Ordinal));
    }

    // Both hands hold the devices; one hand's controls go to 1 in one frame. The actions that reported, in order.
    [Theory]
    [InlineData("XRController", "LeftHand", "triggerPressed trigger",
        "Orva Left/Haptic Device, Orva Left Interaction/Activate, Orva Left Interaction/UI Press, Orva Left Interaction/Activate Value, Orva Left Interaction/UI Press Value")]
    [InlineData("XRController", "RightHand", "gripPressed",
        "Orva Right/Haptic Device, Orva Right Interaction/Select, Orva Right Locomotion/Teleport Mode Cancel, Orva Right Locomotion/Grab Move")]
    [InlineData("XRController", "LeftHand", "primary2DAxisClick", "Orva Left/Haptic Device, Orva Left Interaction/Scale Toggle")]
    [InlineData("MetaAimHand", "LeftHand", "indexPressed", "Orva Left Interaction/Select, Orva Left Interaction/UI Press")]
    [InlineData("HoloLensHand", "RightHand", "squeezePressed squeeze", "Orva Right Interaction/Select, Orva Right Interaction/Select Value")]
    public void A_hand_device_feeds_only_its_own_hand_maps(string layout, string hand, string controls, string actions)
    {
        var rig = new XRRig();
        var device = rig.Add(layout, hand);
        // The same layout on the other hand makes the hand the only thing that can tell the two
        // devices apart.
        rig.Add(layout, hand == "LeftHand" ? "RightHand" : "LeftHand");
        // The cast to object gives the pairs the element type Set takes, since control values may
        // also be vectors or quaternions.
        rig.Set(device, controls.Split(' ').Select(c => (c, (object)1f)).ToArray());

        // Cuts each line down to "Map/Action". Started and Performed of one action then collapse
        // into one entry, placed where the action first reported.
        var reported = rig.Heard.Reports.Select(r => Regex.Match(r, "^(.*) (Started|Performed|Canceled) ").Groups[1].Value).Distinct();
        Assert.Equal(actions, string.Join(", ", reported));
        // Dropping the last four characters turns "LeftHand" into "Left", so the prefix "Orva
        // Left" covers the tracking, interaction and locomotion maps of that hand.
        Assert.All(rig.Heard.Reports, r => Assert.StartsWith("Orva " + hand[..^4], r, StringComparison.Ordinal));
    }

    /// <summary>
    /// The action is bound to the whole device, so its controls must equal the device's list, order
    /// included. Setting two controls gives one Performed report for each, with no Started, and the
    /// values keep their own types: a single number for grip and three for the position.
    /// </summary>
    [Fact]
    public void Haptic_Device_passes_through_every_control_of_its_hand_controller()
    {
        var rig = new XRRig();
        var left = rig.Add("XRControllerWithPointer", "LeftHand");
        Assert.Equal(left.controls, rig.Actions.OrvaLeft.HapticDevice.controls);
        rig.Set(left, ("grip", 0.25f), ("devicePosition", new Vector3(0, 1, 0)));
        Assert.Equal("Performed 0.25; Performed 0,1,0", rig.Heard.Of("Orva Left/Haptic Device"));
    }

    // Every device sets its pose rotation to (x, 0, 0, 1) with x its number: pointer 1, controller 2, hand 3.
    [Theory]
    [InlineData("XRControllerWithPointer XRHandDevice", "Started q1; Performed q1")]
    [InlineData("XRController XRHandDevice", "Started q2; Performed q2")]
    [InlineData("XRHandDevice", "Started q3; Performed q3")]
    public void Left_Rotation_takes_the_first_of_pointer_controller_and_hand_that_is_there(string layouts, string reports)
    {
        // The x part serves as a marker, because the listener writes only x of a quaternion: "q3"
        // can only come from the hand. The values are not unit rotations and needn't be.
        var rig = new XRRig();
        foreach (var layout in layouts.Split(' '))
        {
            var d = rig.Add(layout, "LeftHand");
            if (layout == "XRHandDevice") rig.Set(d, ("deviceRotation", new Quaternion(3, 0, 0, 1)));
            else if (layout == "XRController") rig.Set(d, ("deviceRotation", new Quaternion(2, 0, 0, 1)));
            else rig.Set(d, ("deviceRotation", new Quaternion(2, 0, 0, 1)), ("pointerRotation", new Quaternion(1, 0, 0, 1)));
        }
        Assert.Equal(reports, rig.Heard.Of("Orva Left/Rotation"));
    }

    [Theory]
    [InlineData(false, "1,0,0")]
    [InlineData(true, "2,0,0")]
    public void Eye_gaze_falls_back_to_the_head_mounted_display(bool withEyeGaze, string gaze)
    {
        var rig = new XRRig();
        var hmd = rig.Add("XRHMD");
        // The headset is added first and moved last in both cases. With an eye tracker the gaze
        // must still read 2,0,0 and the headset's later move to 1,0,0 must not be reported;
        // without one the headset's value comes through.
        if (withEyeGaze) rig.Set(rig.Add("EyeGaze"), ("pose/position", new Vector3(2, 0, 0)));
        rig.Set(hmd, ("centerEyePosition", new Vector3(1, 0, 0)));
        Assert.Equal($"Started {gaze}; Performed {gaze}", rig.Heard.Of("Orva Head/Eye Gaze Position"));
    }

    /// <summary>
    /// The slot tells fingers apart, so the move and the release of a touch must use the slot it
    /// went down with.
    /// </summary>
    private static HostInputEvent Down(int slot, float x, float y) => HostInputEvent.TouchDown(slot, new Vector2(x, y));

    private static HostInputEvent Move(int slot, float x, float y) => HostInputEvent.TouchMove(slot, new Vector2(x, y));

    private static HostInputEvent Up(int slot, float x, float y) => HostInputEvent.TouchUp(slot, new Vector2(x, y));

    /// <summary>Frames of host events, an empty frame standing for one frame without input; the reports of one action.</summary>
    public static TheoryData<string, HostInputEvent[][], string> ScreenCases => new()
    {
        { "TouchscreenGestures/TouchPress", [[Down(0, 10, 10)], [Up(0, 10, 10)]], "Started 1; Performed 1; Canceled 0" },
        { "TouchscreenGestures/Spawn Object", [[Down(0, 10, 10)], [Up(0, 10, 10)]], "Started 1; Performed 0" },
        { "TouchscreenGestures/Screen Touch Count", [[Down(0, 10, 10)], [Down(1, 50, 50)]], "Started 1; Performed 1; Performed 2" },
        { "TouchscreenGestures/Pinch Gap", [[Down(0, 100, 100)], [Down(1, 200, 100)], [Move(1, 250, 100)]], "Started 100; Performed 100; Performed 150" },
        { "TouchscreenGestures/Drag Delta", [[Down(0, 10, 10)], [Move(0, 40, 10)], []], "Started 30,0; Performed 30,0; Canceled 0,0" },
        { "TouchscreenGestures/Twist Delta Rotation", [[HostInputEvent.KeyDown(Key.R)], [HostInputEvent.KeyUp(Key.R)]], "Started -1; Performed -1; Canceled 0" },
        { "TouchscreenGestures/Pinch Gap Delta", [[HostInputEvent.MouseScroll(new Vector2(0, 2))], []], "Started 2; Performed 2; Canceled 0" },
        {
            "TouchscreenGestures/Tap Start Position",
            [[HostInputEvent.MouseDown(MouseButton.Left, new Vector2(5, 6))], [HostInputEvent.MouseUp(MouseButton.Left, new Vector2(5, 6))]],
            "Started 5,6; Performed 0,0"
        },
        { "Orva UI/Navigate", [[HostInputEvent.KeyDown(Key.W)], [HostInputEvent.KeyDown(Key.D)]], "Performed 0,1; Performed 0.707,0.707" },
        { "Orva UI/Click", [[HostInputEvent.MouseDown(MouseButton.Left, new Vector2(5, 6))], [Down(0, 1, 1)]], "Performed 1; Performed 1" },
    };

    /// <summary>
    /// The values follow from the events. Fingers at x 100 and 200 are 100 apart, and moving the
    /// second to 250 gives 150. A drag from x 10 to 40 gives 30,0, and the empty frame after it
    /// brings the cancel. W and D held together give (1, 1) scaled to length 1, which is 0.707
    /// each. Letting go doesn't end every action alike: TouchPress is canceled, while Spawn Object
    /// and Tap Start Position perform once more with zero.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenCases))]
    public void The_screen_maps_hear_touches_mouse_and_keys(string action, HostInputEvent[][] frames, string reports)
    {
        var rig = new XRRig();
        TouchscreenGestureInputController.AddTo(rig.Input);
        // One step without events comes between adding the gesture device and the first scripted
        // frame.
        rig.Runtime.Step();
        // Each inner array is played as one frame. Press and release stand in separate arrays so
        // that each can have its own report.
        foreach (var frame in frames) rig.Frame(frame);
        Assert.Equal(reports, rig.Heard.Of(action));
    }
}

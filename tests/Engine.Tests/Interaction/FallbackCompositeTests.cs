/*
 * Checks that a fallback composite takes its value from the first of its parts that finds a
 * control on the devices present. Value builds an action over up to three parts, adds the devices,
 * gives every control a part names that part's number and returns the action's value and type as
 * text. The table in Cases pairs lists of parts with sets of devices, and the number in the
 * expected text tells which part won.
 */
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Tests.Input;

namespace FrescoAR.Engine.Tests.Interaction;

public class FallbackCompositeTests
{
    /// <summary>
    /// A fallback action over the parts given, with the left-hand devices named added (layout, usage LeftHand). Every
    /// control a part names is set to that part's number, so the value tells which part won.
    /// </summary>
    private static string Value(string kind, string[] parts, string[] devices)
    {
        var f = new InputFixture();
        // The layouts are registered first because the devices below are added by layout name.
        XRDeviceLayouts.RegisterAll(f.Input);
        var bindings = new List<string> { InputFixture.Composite(kind) };
        string[] names = ["first", "second", "third"];
        // A part with an empty path is bound too, so the composite still gets three parts. There
        // are three names, so a fourth part would throw.
        for (int i = 0; i < parts.Length; i++) bindings.Add(InputFixture.Part(names[i], parts[i]));
        var action = f.Enable(InputFixture.OneAction("Value", "", "", "", bindings.ToArray()));
        // The devices arrive after the action is enabled, so its bindings have to pick up controls
        // that did not exist when they were set up.
        foreach (var layout in devices) f.Input.AddDevice(layout, "LeftHand");
        f.Runtime.Step();
        for (int i = 0; i < parts.Length; i++)
        {
            // An empty path has no layout or control name to cut out.
            if (parts[i].Length == 0) continue;
            foreach (var device in f.Input.devices)
            {
                // Cuts the layout from between the angle brackets and the control from after the
                // first slash: "<EyeGaze>/pose/isTracked" gives "EyeGaze" and "pose/isTracked". A
                // usage such as {LeftHand} falls between the two and is ignored, as every device
                // here has that usage.
                var control = device.IsOfLayout(parts[i][1..parts[i].IndexOf('>')]) ? device.TryGetControl(parts[i][(parts[i].IndexOf('/') + 1)..]) : null;
                // The control's own type decides the shape of the value. A missing control matches
                // no case and nothing is queued. Numbers start at 1, so a winning part can be told
                // from a zero value.
                switch (control?.valueType)
                {
                    case InputControlType.Vector3: f.Input.QueueValue(control, new Vector3(i + 1, 0, 0)); break;
                    case InputControlType.Quaternion: f.Input.QueueValue(control, new Quaternion(i + 1, 0, 0, 1)); break;
                    case not null: f.Input.QueueValue(control, i + 1); break;
                }
            }
        }
        f.Runtime.Step();
        // An action still waiting received nothing from any part. Otherwise the second of the
        // rotation parts, for example, gives "2 Quaternion", as Format shows only X there.
        return action.phase == InputActionPhase.Waiting ? "none" : InputFixture.Format(action.ReadInputValue()) + " " + action.ReadInputValue().type;
    }

    /// <summary>
    /// The order is the priority: pointer pose, then controller pose, then tracked hand.
    /// </summary>
    private static readonly string[] Position =
        ["<XRController>{LeftHand}/pointerPosition", "<XRController>{LeftHand}/devicePosition", "<XRHandDevice>{LeftHand}/devicePosition"];

    private static readonly string[] Rotation =
        ["<XRController>{LeftHand}/pointerRotation", "<XRController>{LeftHand}/deviceRotation", "<XRHandDevice>{LeftHand}/deviceRotation"];

    private static readonly string[] GazeState = ["<EyeGaze>/pose/trackingState", "<XRHMD>/trackingState", ""];

    private static readonly string[] GazeTracked = ["<EyeGaze>/pose/isTracked", "<XRHMD>/isTracked", ""];

    /// <summary>
    /// With both a controller and a hand present the controller's part wins; a plain XRController
    /// yields number 2, the device position. "none" covers devices that match no part.
    /// </summary>
    public static TheoryData<string, string[], string[], string> Cases => new()
    {
        { "Vector3Fallback", Position, ["XRControllerWithPointer", "XRHandDevice"], "1,0,0 Vector3" },
        { "Vector3Fallback", Position, ["XRController", "XRHandDevice"], "2,0,0 Vector3" },
        { "Vector3Fallback", Position, ["XRHandDevice"], "3,0,0 Vector3" },
        { "Vector3Fallback", Position, ["XRHMD"], "none" },
        { "QuaternionFallback", Rotation, ["XRController", "XRHandDevice"], "2 Quaternion" },
        { "IntegerFallback", GazeState, ["EyeGaze", "XRHMD"], "1 Integer" },
        { "IntegerFallback", GazeState, ["XRHMD"], "2 Integer" },
        { "ButtonFallback", GazeTracked, ["XRHMD"], "2 Button" },
        { "ButtonFallback", GazeTracked, ["HandheldARInputDevice"], "none" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_part_with_a_control_gives_the_value(string kind, string[] parts, string[] devices, string value) =>
        Assert.Equal(value, Value(kind, parts, devices));
}

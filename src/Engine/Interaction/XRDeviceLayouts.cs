using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// The XR device layouts the interaction framework's input definitions name, as data: head-mounted display,
/// handheld AR device, eye gaze, XR controllers and the hand-tracking devices. A device picks its hand by the usage
/// it is added with: <c>input.AddDevice("XRController", "LeftHand")</c>.
/// </summary>
public static class XRDeviceLayouts
{
    /// <summary>Any XR controller: its pose and tracking, the primary 2D axis with its click, grip and trigger.</summary>
    public static readonly InputDeviceLayout XRController = new("XRController",
    [
        .. TrackedPose(),
        new("primary2DAxis", InputControlType.Vector2, "Primary2DAxis"),
        new("primary2DAxisClick", InputControlType.Button, "Primary2DAxisClick"),
        new("grip", InputControlType.Axis, "Grip"),
        new("gripPressed", InputControlType.Button, "GripButton"),
        new("trigger", InputControlType.Axis, "Trigger"),
        new("triggerPressed", InputControlType.Button, "TriggerButton"),
    ]);

    /// <summary>An XR controller that also reports the pose of its pointer.</summary>
    public static readonly InputDeviceLayout XRControllerWithPointer = new("XRControllerWithPointer",
    [
        new("pointerPosition", InputControlType.Vector3),
        new("pointerRotation", InputControlType.Quaternion),
    ], baseLayout: "XRController");

    /// <summary>A tracked hand: its pose and the pinch, poke and grip points.</summary>
    public static readonly InputDeviceLayout XRHandDevice = new("XRHandDevice",
    [
        .. TrackedPose(),
        new("pinchPosition", InputControlType.Vector3),
        new("pokePosition", InputControlType.Vector3),
        new("pokeRotation", InputControlType.Quaternion),
        new("gripPosition", InputControlType.Vector3),
        new("gripRotation", InputControlType.Quaternion),
    ]);

    public static readonly InputDeviceLayout MetaAimHand = new("MetaAimHand",
    [
        .. TrackedPose(),
        new("aimFlags", InputControlType.Integer),
        new("indexPressed", InputControlType.Button),
        new("pinchStrengthIndex", InputControlType.Axis),
    ]);

    public static readonly InputDeviceLayout HandInteraction = new("HandInteraction",
    [
        Pose("pointer"),
        Pose("pinchPose"),
        Pose("pokePose"),
        new("graspFirm", InputControlType.Button),
        new("graspValue", InputControlType.Axis),
        new("pinchTouched", InputControlType.Button),
        new("pinchValue", InputControlType.Axis),
        new("pointerActivated", InputControlType.Button),
        new("pointerActivateValue", InputControlType.Axis),
    ]);

    public static readonly InputDeviceLayout HandInteractionPoses = new("HandInteractionPoses",
    [
        Pose("pointer"),
        Pose("pinchPose"),
        Pose("pokePose"),
    ]);

    public static readonly InputDeviceLayout HoloLensHand = new("HoloLensHand",
    [
        Pose("pointer"),
        new("select", InputControlType.Axis),
        new("selectPressed", InputControlType.Button),
        new("squeeze", InputControlType.Axis),
        new("squeezePressed", InputControlType.Button),
    ]);

    /// <summary>A head-mounted display: the centre eye's pose and the display's tracking.</summary>
    public static readonly InputDeviceLayout XRHMD = new("XRHMD",
    [
        .. TrackedPose(),
        new("centerEyePosition", InputControlType.Vector3),
        new("centerEyeRotation", InputControlType.Quaternion),
    ]);

    /// <summary>The phone itself as a tracked AR device.</summary>
    public static readonly InputDeviceLayout HandheldARInputDevice = new("HandheldARInputDevice",
    [
        new("devicePosition", InputControlType.Vector3),
        new("deviceRotation", InputControlType.Quaternion),
    ]);

    /// <summary>An eye tracker: the gaze as a pose with its tracking.</summary>
    public static readonly InputDeviceLayout EyeGaze = new("EyeGaze",
    [
        new("pose", InputControlType.None)
        {
            Children =
            [
                new("position", InputControlType.Vector3),
                new("rotation", InputControlType.Quaternion),
                new("isTracked", InputControlType.Button),
                new("trackingState", InputControlType.Integer),
            ],
        },
    ]);

    /// <summary>Every layout above, bases before the layouts built on them.</summary>
    public static IReadOnlyList<InputDeviceLayout> All { get; } =
        [XRController, XRControllerWithPointer, XRHandDevice, MetaAimHand, HandInteraction, HandInteractionPoses, HoloLensHand, XRHMD, HandheldARInputDevice, EyeGaze];

    /// <summary>Makes every XR layout and the touchscreen gesture device's layout known to <paramref name="input"/>.</summary>
    public static void RegisterAll(InputService input)
    {
        ArgumentNullException.ThrowIfNull(input);
        foreach (var layout in All) input.RegisterLayout(layout);
        input.RegisterLayout(TouchscreenGestureInputController.Layout);
    }

    private static InputControlItem[] TrackedPose() =>
    [
        new("devicePosition", InputControlType.Vector3),
        new("deviceRotation", InputControlType.Quaternion),
        new("isTracked", InputControlType.Button),
        new("trackingState", InputControlType.Integer),
    ];

    private static InputControlItem Pose(string name) => new(name, InputControlType.None)
    {
        Children =
        [
            new("position", InputControlType.Vector3),
            new("rotation", InputControlType.Quaternion),
        ],
    };
}

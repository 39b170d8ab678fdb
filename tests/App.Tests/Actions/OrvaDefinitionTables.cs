/*
 * Holds the expected content of the input definition as data, for DefinitionText.Write to turn
 * into text and for the wrapper tests to compare with. The helpers A, P, C and T build one row
 * each for an action, a plain binding, a composite and a composite part. The left-hand maps are
 * written out and Mirror derives the right-hand ones from them, so a change on the left reaches
 * the right too. Static fields are initialised in the order they stand, so the left tables must
 * come before their mirrors and Maps after all of the tables. Row order is content: it decides the
 * order of the text and which composite a part belongs to.
 */
using static FrescoAR.App.Tests.Actions.DefinitionText;

namespace FrescoAR.App.Tests.Actions;

/// <summary>The nine maps of the XR rig definition as tables, in definition order; every binding group is "".</summary>
internal static class OrvaDefinitionTables
{
    public const string AssetName = "Orva Default Input Actions 1";

    /// <summary>
    /// Bindings keep the definition's own order, which is neither that of the actions nor grouped
    /// by kind: the gaze rotation composite comes before the gaze position one, for example. Six
    /// plain rows and four composites of four rows make 22. A third part with an empty path is
    /// still a full row, written with "path": "" and taking an id of its own.
    /// </summary>
    public static readonly MapTable Head = new("Orva Head",
    [
        A("Position", "Value", "Vector3", true),
        A("Rotation", "Value", "Quaternion", true),
        A("Is Tracked", "Button", "Button", true),
        A("Tracking State", "Value", "Integer", true),
        A("Eye Gaze Position", "Value", "Vector3", true),
        A("Eye Gaze Rotation", "Value", "Quaternion", true),
        A("Eye Gaze Is Tracked", "Button", "", true),
        A("Eye Gaze Tracking State", "Value", "Integer", true),
    ],
    [
        P("Position", "<XRHMD>/centerEyePosition"),
        P("Position", "<HandheldARInputDevice>/devicePosition"),
        P("Rotation", "<XRHMD>/centerEyeRotation"),
        P("Rotation", "<HandheldARInputDevice>/deviceRotation"),
        C("Eye Gaze Rotation", "Quaternion Fallback", "QuaternionFallback"),
        T("Eye Gaze Rotation", "first", "<EyeGaze>/pose/rotation"),
        T("Eye Gaze Rotation", "second", "<XRHMD>/centerEyeRotation"),
        T("Eye Gaze Rotation", "third", ""),
        C("Eye Gaze Position", "Vector 3 Fallback", "Vector3Fallback"),
        T("Eye Gaze Position", "first", "<EyeGaze>/pose/position"),
        T("Eye Gaze Position", "second", "<XRHMD>/centerEyePosition"),
        T("Eye Gaze Position", "third", ""),
        C("Eye Gaze Tracking State", "Integer Fallback", "IntegerFallback"),
        T("Eye Gaze Tracking State", "first", "<EyeGaze>/pose/trackingState"),
        T("Eye Gaze Tracking State", "second", "<XRHMD>/trackingState"),
        T("Eye Gaze Tracking State", "third", ""),
        P("Tracking State", "<XRHMD>/trackingState"),
        P("Is Tracked", "<XRHMD>/isTracked"),
        C("Eye Gaze Is Tracked", "Button Fallback", "ButtonFallback"),
        T("Eye Gaze Is Tracked", "first", "<EyeGaze>/pose/isTracked"),
        T("Eye Gaze Is Tracked", "second", "<XRHMD>/isTracked"),
        T("Eye Gaze Is Tracked", "third", ""),
    ]);

    /// <summary>
    /// Source for the right-hand tracking map, so each path that names a device must carry
    /// "{LeftHand}"; one without it would be copied to the right unchanged. Five composites of four
    /// rows and 17 plain rows make 37 bindings. Haptic Device differs from the other actions in
    /// being PassThrough, with no expected control type and no initial state check.
    /// </summary>
    public static readonly MapTable Left = new("Orva Left",
    [
        A("Position", "Value", "Vector3", true),
        A("Rotation", "Value", "Quaternion", true),
        A("Is Tracked", "Button", "Button", true),
        A("Tracking State", "Value", "Integer", true),
        A("Haptic Device", "PassThrough", "", false),
        A("Aim Position", "Value", "Vector3", true),
        A("Aim Rotation", "Value", "Quaternion", true),
        A("Meta Aim Flags", "Value", "Integer", true),
        A("Pinch Position", "Value", "Vector3", true),
        A("Poke Position", "Value", "Vector3", true),
        A("Poke Rotation", "Value", "Quaternion", true),
        A("Grip Position", "Value", "Vector3", true),
        A("Grip Rotation", "Value", "Quaternion", true),
        A("Thumbstick", "Value", "Vector2", true),
    ],
    [
        C("Rotation", "Quaternion Fallback", "QuaternionFallback"),
        T("Rotation", "first", "<XRController>{LeftHand}/pointerRotation"),
        T("Rotation", "second", "<XRController>{LeftHand}/deviceRotation"),
        T("Rotation", "third", "<XRHandDevice>{LeftHand}/deviceRotation"),
        C("Position", "Vector 3 Fallback", "Vector3Fallback"),
        T("Position", "first", "<XRController>{LeftHand}/pointerPosition"),
        T("Position", "second", "<XRController>{LeftHand}/devicePosition"),
        T("Position", "third", "<XRHandDevice>{LeftHand}/devicePosition"),
        P("Haptic Device", "<XRController>{LeftHand}/*"),
        P("Tracking State", "<XRController>{LeftHand}/trackingState"),
        P("Tracking State", "<XRHandDevice>{LeftHand}/trackingState"),
        P("Aim Position", "<MetaAimHand>{LeftHand}/devicePosition"),
        P("Aim Position", "<HandInteraction>{LeftHand}/pointer/position"),
        P("Aim Position", "<HandInteractionPoses>{LeftHand}/pointer/position"),
        P("Aim Position", "<HoloLensHand>{LeftHand}/pointer/position"),
        P("Aim Rotation", "<MetaAimHand>{LeftHand}/deviceRotation"),
        P("Aim Rotation", "<HandInteraction>{LeftHand}/pointer/rotation"),
        P("Aim Rotation", "<HandInteractionPoses>{LeftHand}/pointer/rotation"),
        P("Aim Rotation", "<HoloLensHand>{LeftHand}/pointer/rotation"),
        C("Pinch Position", "Vector 3 Fallback", "Vector3Fallback"),
        T("Pinch Position", "first", "<XRHandDevice>{LeftHand}/pinchPosition"),
        T("Pinch Position", "second", "<HandInteraction>{LeftHand}/pinchPose/position"),
        T("Pinch Position", "third", "<HandInteractionPoses>{LeftHand}/pinchPose/position"),
        C("Poke Position", "Vector 3 Fallback", "Vector3Fallback"),
        T("Poke Position", "first", "<XRHandDevice>{LeftHand}/pokePosition"),
        T("Poke Position", "second", "<HandInteraction>{LeftHand}/pokePose/position"),
        T("Poke Position", "third", "<HandInteractionPoses>{LeftHand}/pokePose/position"),
        C("Poke Rotation", "Quaternion Fallback", "QuaternionFallback"),
        T("Poke Rotation", "first", "<XRHandDevice>{LeftHand}/pokeRotation"),
        T("Poke Rotation", "second", "<HandInteraction>{LeftHand}/pokePose/rotation"),
        T("Poke Rotation", "third", "<HandInteractionPoses>{LeftHand}/pokePose/rotation"),
        P("Is Tracked", "<XRController>{LeftHand}/isTracked"),
        P("Is Tracked", "<XRHandDevice>{LeftHand}/isTracked"),
        P("Meta Aim Flags", "<MetaAimHand>{LeftHand}/aimFlags"),
        P("Grip Position", "<XRHandDevice>{LeftHand}/gripPosition"),
        P("Grip Rotation", "<XRHandDevice>{LeftHand}/gripRotation"),
        P("Thumbstick", "<XRController>{LeftHand}/{Primary2DAxis}"),
    ]);

    /// <summary>
    /// All 26 bindings are plain, and several rows may feed one action, five for Select alone. In
    /// this map the Value actions ask for an initial state check and the Button actions do not. UI
    /// Scroll carries its processor on the action, while the three manipulation and scale rows with
    /// processors carry them on the binding; the two places are written to different objects in the
    /// text, so they cannot be swapped.
    /// </summary>
    public static readonly MapTable LeftInteraction = new("Orva Left Interaction",
    [
        A("Select", "Button", "", false),
        A("Select Value", "Value", "Axis", true),
        A("Activate", "Button", "Button", false),
        A("Activate Value", "Value", "Axis", true),
        A("UI Press", "Button", "", false),
        A("UI Press Value", "Value", "Axis", true),
        A("UI Scroll", "Value", "Vector2", true, processors: "InvertVector2(invertY=false)"),
        A("Translate Manipulation", "Value", "Vector2", true),
        A("Rotate Manipulation", "Value", "Vector2", true),
        A("Directional Manipulation", "Value", "Vector2", true),
        A("Scale Toggle", "Button", "Button", false),
        A("Scale Over Time", "Value", "Vector2", true),
    ],
    [
        P("Select", "<XRController>{LeftHand}/{GripButton}"),
        P("Select", "<MetaAimHand>{LeftHand}/indexPressed"),
        P("Select", "<HandInteraction>{LeftHand}/graspFirm"),
        P("Select", "<HandInteraction>{LeftHand}/pinchTouched"),
        P("Select", "<HoloLensHand>{LeftHand}/squeezePressed"),
        P("Select Value", "<XRController>{LeftHand}/{Grip}"),
        P("Select Value", "<MetaAimHand>{LeftHand}/pinchStrengthIndex"),
        P("Select Value", "<HandInteraction>{LeftHand}/graspValue"),
        P("Select Value", "<HandInteraction>{LeftHand}/pinchValue"),
        P("Select Value", "<HoloLensHand>{LeftHand}/squeeze"),
        P("Activate", "<XRController>{LeftHand}/{TriggerButton}"),
        P("Activate Value", "<XRController>{LeftHand}/{Trigger}"),
        P("UI Press", "<XRController>{LeftHand}/{TriggerButton}"),
        P("UI Press", "<MetaAimHand>{LeftHand}/indexPressed"),
        P("UI Press", "<HandInteraction>{LeftHand}/pointerActivated"),
        P("UI Press", "<HoloLensHand>{LeftHand}/selectPressed"),
        P("UI Press Value", "<XRController>{LeftHand}/{Trigger}"),
        P("UI Press Value", "<MetaAimHand>{LeftHand}/pinchStrengthIndex"),
        P("UI Press Value", "<HandInteraction>{LeftHand}/pointerActivateValue"),
        P("UI Press Value", "<HoloLensHand>{LeftHand}/select"),
        P("Rotate Manipulation", "<XRController>{LeftHand}/{Primary2DAxis}", processors: "ScaleVector2(y=0),StickDeadzone"),
        P("UI Scroll", "<XRController>{LeftHand}/{Primary2DAxis}"),
        P("Scale Toggle", "<XRController>{LeftHand}/{Primary2DAxisClick}"),
        P("Scale Over Time", "<XRController>{LeftHand}/{Primary2DAxis}", processors: "ScaleVector2(x=0),StickDeadzone"),
        P("Directional Manipulation", "<XRController>{LeftHand}/{Primary2DAxis}"),
        P("Translate Manipulation", "<XRController>{LeftHand}/{Primary2DAxis}", processors: "ScaleVector2(x=0),StickDeadzone"),
    ]);

    /// <summary>
    /// Two interactions in one string, separated by a comma without a blank, exactly as they go
    /// into the text. Turn and Snap Turn share it, so an edit here changes both, and the right-hand
    /// copies with them.
    /// </summary>
    private const string EastOrWestThenSouth = "Sector(directions=12,sweepBehavior=1),Sector(directions=2,sweepBehavior=2)";

    /// <summary>
    /// Four actions read the same stick and two the same grip button; the stick rows differ by
    /// action, interactions and processors, not by path. Snap Turn is the fourth action but has the
    /// last binding, so the two lists must not be sorted to match each other.
    /// </summary>
    public static readonly MapTable LeftLocomotion = new("Orva Left Locomotion",
    [
        A("Teleport Mode", "Value", "Vector2", true),
        A("Teleport Mode Cancel", "Button", "Button", false),
        A("Turn", "Value", "Vector2", true),
        A("Snap Turn", "Value", "Vector2", true),
        A("Move", "Value", "Vector2", true),
        A("Grab Move", "Button", "Button", false),
    ],
    [
        P("Teleport Mode", "<XRController>{LeftHand}/{Primary2DAxis}", interactions: "Sector(directions=1)"),
        P("Teleport Mode Cancel", "<XRController>{LeftHand}/{GripButton}"),
        P("Turn", "<XRController>{LeftHand}/{Primary2DAxis}", interactions: EastOrWestThenSouth),
        P("Move", "<XRController>{LeftHand}/{Primary2DAxis}", processors: "StickDeadzone"),
        P("Grab Move", "<XRController>{LeftHand}/{GripButton}"),
        P("Snap Turn", "<XRController>{LeftHand}/{Primary2DAxis}", interactions: EastOrWestThenSouth),
    ]);

    // The right maps mirror the left ones: "{RightHand}" for "{LeftHand}" in every path, and in the tracking and
    // interaction maps one action that names no expected control type.
    public static readonly MapTable Right = Mirror(Left, "Orva Right", "Is Tracked");

    /// <summary>
    /// Scale Toggle expects "Button" on the left and "" here; all else but the map name and the
    /// hand in the paths is equal.
    /// </summary>
    public static readonly MapTable RightInteraction = Mirror(LeftInteraction, "Orva Right Interaction", "Scale Toggle");

    /// <summary>
    /// Null equals no action name, so each action keeps its expected control type.
    /// </summary>
    public static readonly MapTable RightLocomotion = Mirror(LeftLocomotion, "Orva Right Locomotion", null);

    /// <summary>
    /// Navigate takes 24 of the 35 rows: a gamepad composite with eight parts, the plain dpad row,
    /// a joystick composite with four parts and a keyboard one with eight. Part names may repeat
    /// inside a composite, as "up" does for both gamepad sticks, so a part is placed by its
    /// position and not by its name. The dpad row must stay outside the runs of parts. The
    /// touchscreen row for Click stands last, apart from the other Click rows.
    /// </summary>
    public static readonly MapTable UI = new("Orva UI",
    [
        A("Navigate", "PassThrough", "Vector2", false),
        A("Submit", "Button", "Button", false),
        A("Cancel", "Button", "Button", false),
        A("Point", "PassThrough", "Vector2", true),
        A("Click", "PassThrough", "Button", true),
        A("ScrollWheel", "PassThrough", "Vector2", false),
        A("MiddleClick", "PassThrough", "Button", false),
        A("RightClick", "PassThrough", "Button", false),
    ],
    [
        P("Point", "<Mouse>/position"),
        P("Point", "<Pen>/position"),
        P("Point", "<Touchscreen>/position"),
        P("Click", "<Mouse>/leftButton"),
        P("Click", "<Pen>/tip"),
        P("ScrollWheel", "<Mouse>/scroll"),
        P("MiddleClick", "<Mouse>/middleButton"),
        P("RightClick", "<Mouse>/rightButton"),
        C("Navigate", "Gamepad", "2DVector"),
        T("Navigate", "up", "<Gamepad>/leftStick/up"),
        T("Navigate", "up", "<Gamepad>/rightStick/up"),
        T("Navigate", "down", "<Gamepad>/leftStick/down"),
        T("Navigate", "down", "<Gamepad>/rightStick/down"),
        T("Navigate", "left", "<Gamepad>/leftStick/left"),
        T("Navigate", "left", "<Gamepad>/rightStick/left"),
        T("Navigate", "right", "<Gamepad>/leftStick/right"),
        T("Navigate", "right", "<Gamepad>/rightStick/right"),
        P("Navigate", "<Gamepad>/dpad"),
        C("Navigate", "Joystick", "2DVector"),
        T("Navigate", "up", "<Joystick>/stick/up"),
        T("Navigate", "down", "<Joystick>/stick/down"),
        T("Navigate", "left", "<Joystick>/stick/left"),
        T("Navigate", "right", "<Joystick>/stick/right"),
        C("Navigate", "Keyboard", "2DVector"),
        T("Navigate", "up", "<Keyboard>/w"),
        T("Navigate", "up", "<Keyboard>/upArrow"),
        T("Navigate", "down", "<Keyboard>/s"),
        T("Navigate", "down", "<Keyboard>/downArrow"),
        T("Navigate", "left", "<Keyboard>/a"),
        T("Navigate", "left", "<Keyboard>/leftArrow"),
        T("Navigate", "right", "<Keyboard>/d"),
        T("Navigate", "right", "<Keyboard>/rightArrow"),
        P("Submit", "*/{Submit}"),
        P("Cancel", "*/{Cancel}"),
        P("Click", "<Touchscreen>/Press"),
    ]);

    /// <summary>
    /// Action names must match the wrapper letter for letter, including "SecondayTouch", since the
    /// tests compare them and derive the handler names from them. An interaction for a composite
    /// sits on its header row; its parts carry none. Three of the One Modifier composites have
    /// "Tap", while the one for Drag Current Position has no interaction.
    /// </summary>
    public static readonly MapTable TouchscreenGestures = new("TouchscreenGestures",
    [
        A("Tap Start Position", "Value", "Vector2", true),
        A("SecondayTouch", "Value", "Vector2", true),
        A("Drag Current Position", "Value", "Vector2", true),
        A("Drag Delta", "Value", "Vector2", true),
        A("Pinch Start Position", "Value", "Vector2", true),
        A("Pinch Gap", "Value", "Axis", true),
        A("Pinch Gap Delta", "Value", "Axis", true),
        A("Twist Start Position", "Value", "Vector2", true),
        A("Twist Delta Rotation", "Value", "Axis", true),
        A("Screen Touch Count", "Value", "Integer", true),
        A("Spawn Object", "Button", "", false),
        A("TouchPress", "Button", "", false),
    ],
    [
        P("Tap Start Position", "<TouchscreenGestureInputController>/tapStartPosition"),
        C("Tap Start Position", "One Modifier", "OneModifier", interactions: "Tap"),
        T("Tap Start Position", "modifier", "<Mouse>/press"),
        T("Tap Start Position", "binding", "<Mouse>/position"),
        P("Tap Start Position", "<Touchscreen>/primaryTouch/position"),
        P("SecondayTouch", "<Touchscreen>/primaryTouch/position"),
        C("SecondayTouch", "One Modifier", "OneModifier", interactions: "Tap"),
        T("SecondayTouch", "modifier", "<Keyboard>/leftCtrl"),
        T("SecondayTouch", "binding", "<Mouse>/position"),
        P("Drag Current Position", "<Touchscreen>/primaryTouch/position"),
        C("Drag Current Position", "One Modifier", "OneModifier"),
        T("Drag Current Position", "modifier", "<Mouse>/press"),
        T("Drag Current Position", "binding", "<Mouse>/position"),
        P("Twist Delta Rotation", "<TouchscreenGestureInputController>/twistDeltaRotation"),
        C("Twist Delta Rotation", "1D Axis", "1DAxis"),
        T("Twist Delta Rotation", "negative", "<Keyboard>/r"),
        T("Twist Delta Rotation", "positive", "<Keyboard>/e"),
        P("Screen Touch Count", "<TouchscreenGestureInputController>/fingerCount"),
        P("Drag Delta", "<TouchscreenGestureInputController>/dragDelta"),
        P("Pinch Start Position", "<TouchscreenGestureInputController>/pinchStartPosition1"),
        P("Pinch Gap Delta", "<TouchscreenGestureInputController>/pinchGapDelta"),
        P("Pinch Gap Delta", "<Mouse>/scroll/y"),
        C("Pinch Gap Delta", "1D Axis", "1DAxis"),
        T("Pinch Gap Delta", "negative", "<Keyboard>/z"),
        T("Pinch Gap Delta", "positive", "<Keyboard>/x"),
        P("Twist Start Position", "<TouchscreenGestureInputController>/twistStartPosition1"),
        P("Pinch Gap", "<TouchscreenGestureInputController>/pinchGap"),
        P("Spawn Object", "<Touchscreen>/Press", interactions: "Tap"),
        C("Spawn Object", "One Modifier", "OneModifier", interactions: "Tap"),
        T("Spawn Object", "modifier", "<Mouse>/press"),
        T("Spawn Object", "binding", "<Mouse>/position"),
        P("TouchPress", "<Touchscreen>/Press"),
    ]);

    /// <summary>
    /// The index is part of the contract: the tests expect the asset's map i to be entry i here,
    /// with the touchscreen map at 8. Writing all nine takes one id per map, action and binding, 9
    /// + 92 + 227 = 328, and the queue must hold at least that many. Placed higher up, the array
    /// would capture null for tables not yet initialised.
    /// </summary>
    public static readonly MapTable[] Maps = [Head, Left, LeftInteraction, LeftLocomotion, Right, RightInteraction, RightLocomotion, UI, TouchscreenGestures];

    /// <summary>
    /// The parameters are not in the record's order, where interactions and processors come before
    /// the state check. Actions get empty interactions here, so an action that needs them would
    /// need another parameter. Strings are later quoted without escaping and so must hold no quote
    /// or backslash.
    /// </summary>
    private static ActionRow A(string name, string type, string expected, bool initial, string processors = "") =>
        new(name, type, expected, "", processors, initial);

    /// <summary>
    /// Plain bindings have an empty name. Interactions and processors are both strings, so callers
    /// pass them by name to keep them from being mixed up.
    /// </summary>
    private static BindingRow P(string action, string path, string interactions = "", string processors = "") =>
        new(action, 'p', "", path, interactions, processors, "");

    /// <summary>
    /// A composite has no control path: its kind goes into the path column, so C("Navigate",
    /// "Gamepad", "2DVector") is written with name "Gamepad", path "2DVector" and isComposite true.
    /// Its T rows must follow at once.
    /// </summary>
    private static BindingRow C(string action, string name, string kind, string interactions = "") =>
        new(action, 'c', name, kind, interactions, "", "");

    /// <summary>
    /// The part's role, such as "up" or "modifier", goes into the name column. The action is
    /// repeated on each part, and nothing but the row order links a part to its composite.
    /// </summary>
    private static BindingRow T(string action, string part, string path) =>
        new(action, 't', part, path, "", "", "");

    /// <summary>
    /// Copies the rows with changed values and leaves the left table as it was.
    /// "&lt;XRController&gt;{LeftHand}/{Grip}" becomes "&lt;XRController&gt;{RightHand}/{Grip}",
    /// while a composite's "Vector3Fallback" has nothing to replace and passes through. Names,
    /// order, interactions and processors are kept. An untypedAction that matches no action changes
    /// nothing and raises no error, so renaming an action on the left means renaming it in the call
    /// too.
    /// </summary>
    private static MapTable Mirror(MapTable left, string name, string? untypedAction) => new(name,
        left.Actions.Select(a => a.Name == untypedAction ? a with { ExpectedControlType = "" } : a).ToArray(),
        left.Bindings.Select(b => b with { Path = b.Path.Replace("{LeftHand}", "{RightHand}", StringComparison.Ordinal) }).ToArray());
}

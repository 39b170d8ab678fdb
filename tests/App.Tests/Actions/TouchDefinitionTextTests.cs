/*
 * Checks the touch definition JSON held by ARInputActions in two ways. The static tables restate
 * the maps, actions and bindings by hand, and Maps turns them into rows for DefinitionText. One
 * test writes those rows out and compares the result with the embedded text character by
 * character. The other parses the text into an InputActionAsset and compares names and counts with
 * the same tables. A change to the definition therefore has to be made in the tables too, in the
 * same order.
 */
using FrescoAR.Engine.Input;

namespace FrescoAR.App.Tests.Actions;

/// <summary>The embedded touch definition is exactly what its tables give, written out by the layout rules.</summary>
public class TouchDefinitionTextTests
{
    // "AR Action Map" actions: name, type, expectedControlType, interactions, processors, initialStateCheck.
    private static readonly (string, string, string, string, string, bool)[] ArActions =
    [
        ("PrimaryTouchPress", "Button", "Button", "Press(behavior=2)", "", false),
        ("SecondaryTouchPress", "Button", "Button", "Press(behavior=2)", "", false),
        ("TertiaryTouchPress", "Button", "Button", "Press(behavior=2)", "", false),
        ("PrimaryTouchHold", "PassThrough", "Vector2", "", "", false),
        ("SecondaryTouchHold", "PassThrough", "Vector2", "", "", false),
        ("TertiaryTouchHold", "PassThrough", "Vector2", "", "", false),
        ("Tap", "PassThrough", "Vector2", "Tap", "", false),
    ];

    // "AR Action Map" bindings, all plain: action, path.
    private static readonly (string, string)[] ArBindings =
    [
        ("PrimaryTouchPress", "<Touchscreen>/touch0/press"),
        ("PrimaryTouchPress", "<Mouse>/press"),
        ("PrimaryTouchHold", "<Touchscreen>/touch0/position"),
        ("SecondaryTouchPress", "<Touchscreen>/touch1/press"),
        ("SecondaryTouchHold", "<Touchscreen>/touch1/position"),
        ("Tap", "<Touchscreen>/primaryTouch/position"),
        ("Tap", "<Mouse>/position"),
        ("TertiaryTouchPress", "<Touchscreen>/touch2/press"),
        ("TertiaryTouchHold", "<Touchscreen>/touch2/position"),
    ];

    // "UI" actions: name, type, expectedControlType, initialStateCheck.
    private static readonly (string, string, string, bool)[] UiActions =
    [
        ("Navigate", "PassThrough", "Vector2", false),
        ("Submit", "Button", "Button", false),
        ("Cancel", "Button", "Button", false),
        ("Point", "PassThrough", "Vector2", true),
        ("Click", "PassThrough", "Button", true),
        ("ScrollWheel", "PassThrough", "Vector2", false),
        ("MiddleClick", "PassThrough", "Button", false),
        ("RightClick", "PassThrough", "Button", false),
        ("TrackedDevicePosition", "PassThrough", "Vector3", false),
        ("TrackedDeviceOrientation", "PassThrough", "Quaternion", false),
    ];

    // "UI" bindings: action, kind (p plain, c composite, t part), name, path, groups.
    private static readonly (string, char, string, string, string)[] UiBindings =
    [
        ("Navigate", 'c', "Gamepad", "2DVector", ""),
        ("Navigate", 't', "up", "<Gamepad>/leftStick/up", ";Gamepad"),
        ("Navigate", 't', "up", "<Gamepad>/rightStick/up", ";Gamepad"),
        ("Navigate", 't', "down", "<Gamepad>/leftStick/down", ";Gamepad"),
        ("Navigate", 't', "down", "<Gamepad>/rightStick/down", ";Gamepad"),
        ("Navigate", 't', "left", "<Gamepad>/leftStick/left", ";Gamepad"),
        ("Navigate", 't', "left", "<Gamepad>/rightStick/left", ";Gamepad"),
        ("Navigate", 't', "right", "<Gamepad>/leftStick/right", ";Gamepad"),
        ("Navigate", 't', "right", "<Gamepad>/rightStick/right", ";Gamepad"),
        ("Navigate", 'p', "", "<Gamepad>/dpad", ";Gamepad"),
        ("Navigate", 'c', "Joystick", "2DVector", ""),
        ("Navigate", 't', "up", "<Joystick>/stick/up", "Joystick"),
        ("Navigate", 't', "down", "<Joystick>/stick/down", "Joystick"),
        ("Navigate", 't', "left", "<Joystick>/stick/left", "Joystick"),
        ("Navigate", 't', "right", "<Joystick>/stick/right", "Joystick"),
        ("Navigate", 'c', "Keyboard", "2DVector", ""),
        ("Navigate", 't', "up", "<Keyboard>/w", "Keyboard&Mouse"),
        ("Navigate", 't', "up", "<Keyboard>/upArrow", "Keyboard&Mouse"),
        ("Navigate", 't', "down", "<Keyboard>/s", "Keyboard&Mouse"),
        ("Navigate", 't', "down", "<Keyboard>/downArrow", "Keyboard&Mouse"),
        ("Navigate", 't', "left", "<Keyboard>/a", "Keyboard&Mouse"),
        ("Navigate", 't', "left", "<Keyboard>/leftArrow", "Keyboard&Mouse"),
        ("Navigate", 't', "right", "<Keyboard>/d", "Keyboard&Mouse"),
        ("Navigate", 't', "right", "<Keyboard>/rightArrow", "Keyboard&Mouse"),
        ("Submit", 'p', "", "*/{Submit}", "Keyboard&Mouse;Gamepad;Touch;Joystick;XR"),
        ("Cancel", 'p', "", "*/{Cancel}", "Keyboard&Mouse;Gamepad;Touch;Joystick;XR"),
        ("Point", 'p', "", "<Mouse>/position", "Keyboard&Mouse"),
        ("Point", 'p', "", "<Pen>/position", "Keyboard&Mouse"),
        ("Point", 'p', "", "<Touchscreen>/touch*/position", "Touch"),
        ("Click", 'p', "", "<Mouse>/leftButton", ";Keyboard&Mouse"),
        ("Click", 'p', "", "<Pen>/tip", ";Keyboard&Mouse"),
        ("Click", 'p', "", "<Touchscreen>/touch*/press", "Touch"),
        ("Click", 'p', "", "<XRController>/trigger", "XR"),
        ("ScrollWheel", 'p', "", "<Mouse>/scroll", ";Keyboard&Mouse"),
        ("MiddleClick", 'p', "", "<Mouse>/middleButton", ";Keyboard&Mouse"),
        ("RightClick", 'p', "", "<Mouse>/rightButton", ";Keyboard&Mouse"),
        ("TrackedDevicePosition", 'p', "", "<XRController>/devicePosition", "XR"),
        ("TrackedDeviceOrientation", 'p', "", "<XRController>/deviceRotation", "XR"),
    ];

    /// <summary>
    /// The ids can't be worked out from the tables, so they are read from the embedded text and
    /// handed back to the writer. Everything else in the comparison comes from the tables and the
    /// layout rules.
    /// </summary>
    [Fact]
    public void The_text_is_the_tables_written_out_by_the_layout_rules()
    {
        var text = ARInputActions.DefinitionJson;
        // 66 is one id for each map, action and binding: 2 maps, 7 + 10 actions and 9 + 38
        // bindings. Adding a row to any table raises this number by one.
        var ids = DefinitionText.CheckedIds(text, 66);

        // The two size checks run before the full comparison, so a change in size fails with a
        // plain number. Both depend on bare '\n' line ends: with "\r\n" the text would grow by 691
        // characters while the line count stayed at 692.
        Assert.Equal(27_525, text.Length);
        Assert.Equal(692, text.Split('\n').Length);
        // The comparison is exact, so the order of table rows counts, and so do details such as
        // the leading semicolon in ";Gamepad".
        Assert.Equal(DefinitionText.Write("ARInputActions", Maps(), ids), text);
    }

    /// <summary>
    /// Covers what a text comparison can't show: that the parser accepts the definition and builds
    /// the expected structure from it.
    /// </summary>
    [Fact]
    public void Loaded_it_holds_the_two_maps_and_no_control_schemes()
    {
        var asset = InputActionAsset.FromJson(ARInputActions.DefinitionJson);
        Assert.Equal("ARInputActions", asset.Name);
        // Sequences are compared in order, which also fixes the indexes used below: 0 is "AR
        // Action Map" and 1 is "UI".
        Assert.Equal(new[] { "AR Action Map", "UI" }, asset.actionMaps.Select(m => m.name));
        Assert.Equal(ArActions.Select(a => a.Item1), asset.actionMaps[0].actions.Select(a => a.name));
        Assert.Equal(UiActions.Select(a => a.Item1), asset.actionMaps[1].actions.Select(a => a.name));
        // Composite heads and their parts each count as a binding of their own. Navigate alone
        // gives 24 of the 38: 3 heads, 20 parts and the plain dpad binding.
        Assert.Equal((9, 38), (asset.actionMaps[0].bindings.Count, asset.actionMaps[1].bindings.Count));
        // Group names such as "Touch" and "XR" appear on the UI bindings, yet the asset declares
        // no scheme for them.
        Assert.Empty(asset.controlSchemes);
    }

    /// <summary>
    /// Fills the columns the tables leave out. AR bindings are all written as plain ('p') with no
    /// name or groups, and UI actions get empty interactions and processors. A composite in the AR
    /// map, or an interaction on a UI action, would need a new table column here first. Row order
    /// is kept, since the written text depends on it.
    /// </summary>
    private static DefinitionText.MapTable[] Maps() =>
    [
        new("AR Action Map",
            ArActions.Select(a => new DefinitionText.ActionRow(a.Item1, a.Item2, a.Item3, a.Item4, a.Item5, a.Item6)).ToArray(),
            ArBindings.Select(b => new DefinitionText.BindingRow(b.Item1, 'p', "", b.Item2, "", "", "")).ToArray()),
        new("UI",
            UiActions.Select(a => new DefinitionText.ActionRow(a.Item1, a.Item2, a.Item3, "", "", a.Item4)).ToArray(),
            UiBindings.Select(b => new DefinitionText.BindingRow(b.Item1, b.Item2, b.Item3, b.Item4, "", "", b.Item5)).ToArray()),
    ];
}

/*
 * Describes the pointer, mouse, pen, touchscreen, keyboard, gamepad and joystick as data, which
 * ControlTreeBuilder turns into controls. Mouse, Pen and Touchscreen name Pointer as their base,
 * so they list only what they add to its position, delta and press. Touchscreen and Keyboard get
 * their items from methods that run during static initialisation and depend on a constant and the
 * Key enum, not on other fields. Keyboard looks its controls up again through KeyControlName, so
 * both sides have to keep using that method.
 */
namespace FrescoAR.Engine.Input;

/// <summary>The layouts every input service knows from the start.</summary>
internal static class BuiltInLayouts
{
    public const int TouchSlotCount = 10;

    /// <summary>
    /// The position names its press button by sibling name, which may come later in the list
    /// because links are made after the whole level exists.
    /// </summary>
    public static readonly InputDeviceLayout Pointer = new("Pointer",
    [
        new("position", InputControlType.Vector2, "Point") { PressControl = "press" },
        new("delta", InputControlType.Vector2),
        new("press", InputControlType.Button, "PrimaryAction"),
    ]);

    /// <summary>
    /// Merged with Pointer this gives position, delta, press, then these four. Both press and
    /// leftButton carry PrimaryAction, and Mouse sets both on a left click.
    /// </summary>
    public static readonly InputDeviceLayout Mouse = new("Mouse",
    [
        new("leftButton", InputControlType.Button, "PrimaryAction"),
        new("rightButton", InputControlType.Button, "SecondaryAction"),
        new("middleButton", InputControlType.Button),
        new("scroll", InputControlType.Vector2, "ScrollWheel"),
    ], baseLayout: "Pointer");

    public static readonly InputDeviceLayout Pen = new("Pen",
    [
        new("tip", InputControlType.Button, "PrimaryAction"),
    ], baseLayout: "Pointer");

    public static readonly InputDeviceLayout Touchscreen = new("Touchscreen", TouchscreenControls(), baseLayout: "Pointer");

    public static readonly InputDeviceLayout Keyboard = new("Keyboard", KeyboardControls());

    public static readonly InputDeviceLayout Gamepad = new("Gamepad",
    [
        new("buttonSouth", InputControlType.Button, "Submit", "PrimaryAction"),
        new("buttonEast", InputControlType.Button, "Cancel", "Back"),
        new("buttonWest", InputControlType.Button, "SecondaryAction"),
        new("buttonNorth", InputControlType.Button),
        new("leftShoulder", InputControlType.Button),
        new("rightShoulder", InputControlType.Button),
        new("leftTrigger", InputControlType.Button, "SecondaryTrigger"),
        new("rightTrigger", InputControlType.Button, "PrimaryTrigger"),
        new("start", InputControlType.Button, "Menu"),
        new("select", InputControlType.Button),
        new("leftStick", InputControlType.Vector2, "Primary2DMotion") { Directions = true },
        new("rightStick", InputControlType.Vector2, "Secondary2DMotion") { Directions = true },
        new("dpad", InputControlType.Vector2, "Hatswitch") { Directions = true },
    ]);

    public static readonly InputDeviceLayout Joystick = new("Joystick",
    [
        new("stick", InputControlType.Vector2, "Primary2DMotion") { Directions = true },
        new("trigger", InputControlType.Button, "PrimaryTrigger", "PrimaryAction"),
    ]);

    public static IEnumerable<InputDeviceLayout> All => [Pointer, Mouse, Pen, Touchscreen, Keyboard, Gamepad, Joystick];

    /// <summary>The control name of a key: its name with a lower-case first letter ("a", "upArrow").</summary>
    public static string KeyControlName(Key key)
    {
        // Only the first letter changes: UpArrow becomes "upArrow". The invariant form keeps Key.I
        // as "i" under a Turkish culture too.
        var s = key.ToString();
        return char.ToLowerInvariant(s[0]) + s[1..];
    }

    private static InputControlItem[] TouchscreenControls()
    {
        // Eleven items: primaryTouch at index 0, then touch0 to touch9 at 1 to 10.
        var items = new InputControlItem[TouchSlotCount + 1];
        items[0] = Touch("primaryTouch");
        for (int i = 0; i < TouchSlotCount; i++) items[i + 1] = Touch("touch" + i);
        return items;
    }

    /// <summary>
    /// A touch has type None, so it holds no value itself and InputDevice.Write refuses it. Its
    /// position is tied to the press inside the same touch, not to the device's own press.
    /// </summary>
    private static InputControlItem Touch(string name) => new(name, InputControlType.None)
    {
        Children =
        [
            new("press", InputControlType.Button),
            new("position", InputControlType.Vector2) { PressControl = "press" },
            new("delta", InputControlType.Vector2),
            new("startPosition", InputControlType.Vector2),
        ],
    };

    private static InputControlItem[] KeyboardControls()
    {
        var keys = Enum.GetValues<Key>();
        var items = new List<InputControlItem>();
        foreach (var key in keys)
        {
            // Key.None gets no control; Keyboard skips it in its lookup as well.
            if (key == Key.None) continue;
            var usages = key switch
            {
                Key.Enter => new[] { "Submit" },
                Key.Escape => new[] { "Cancel", "Back" },
                _ => Array.Empty<string>(),
            };
            items.Add(new InputControlItem(KeyControlName(key), InputControlType.Button, usages));
        }
        return items.ToArray();
    }
}

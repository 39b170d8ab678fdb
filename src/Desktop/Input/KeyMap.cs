/*
 * Translates engine keys into the window library's key codes through one switch, where letters and
 * digits are offset from the start of their range and anything unlisted becomes KeyboardKey.Null,
 * which WindowInput reports as not held.
 */
using FrescoAR.Engine.Input;
using Raylib_cs;

namespace FrescoAR.Desktop.Input;

/// <summary>The window's key for each engine <see cref="Key"/>.</summary>
public static class KeyMap
{
    /// <summary>
    /// The range arms need letters and digits to be consecutive in both enums: Key.C is Key.A + 2,
    /// so it gives KeyboardKey.A + 2.
    /// </summary>
    public static KeyboardKey ToWindowKey(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter,
        Key.Escape => KeyboardKey.Escape,
        Key.Tab => KeyboardKey.Tab,
        Key.Backspace => KeyboardKey.Backspace,
        Key.UpArrow => KeyboardKey.Up,
        Key.DownArrow => KeyboardKey.Down,
        Key.LeftArrow => KeyboardKey.Left,
        Key.RightArrow => KeyboardKey.Right,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.LeftCtrl => KeyboardKey.LeftControl,
        Key.RightCtrl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt,
        Key.RightAlt => KeyboardKey.RightAlt,
        _ => KeyboardKey.Null,
    };
}

/*
 * Carries touch, mouse and key events in one value type, told apart by Kind. Each factory method
 * fills just the fields its kind uses and leaves the rest at defaults. Those defaults look like
 * real data (slot 0, left button, position zero), so a reader must check Kind before using a
 * field, as Mouse and Keyboard do.
 */
using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>
/// One event from the host (window or script), queued for the next frame's input phase. Positions are screen
/// pixels with the origin at the bottom-left corner.
/// </summary>
public readonly record struct HostInputEvent(HostEventKind Kind, Vector2 Position = default, int Slot = 0, MouseButton Button = MouseButton.Left, Key Key = Key.None, Vector2 Scroll = default)
{
    public static HostInputEvent TouchDown(int slot, Vector2 position) => new(HostEventKind.TouchDown, position, slot);

    public static HostInputEvent TouchMove(int slot, Vector2 position) => new(HostEventKind.TouchMove, position, slot);

    public static HostInputEvent TouchUp(int slot, Vector2 position) => new(HostEventKind.TouchUp, position, slot);

    public static HostInputEvent MouseMove(Vector2 position) => new(HostEventKind.MouseMove, position);

    public static HostInputEvent MouseDown(MouseButton button, Vector2 position) => new(HostEventKind.MouseButtonDown, position, Button: button);

    public static HostInputEvent MouseUp(MouseButton button, Vector2 position) => new(HostEventKind.MouseButtonUp, position, Button: button);

    /// <summary>
    /// Carries no position, so Mouse handles it without calling MoveTo; otherwise the pointer would
    /// jump to the origin.
    /// </summary>
    public static HostInputEvent MouseScroll(Vector2 scroll) => new(HostEventKind.MouseScroll, Scroll: scroll);

    public static HostInputEvent KeyDown(Key key) => new(HostEventKind.KeyDown, Key: key);

    public static HostInputEvent KeyUp(Key key) => new(HostEventKind.KeyUp, Key: key);
}

public enum HostEventKind
{
    /// <summary>
    /// Being zero, this is also the Kind of a default event.
    /// </summary>
    TouchDown,
    TouchMove,
    TouchUp,
    MouseMove,
    MouseButtonDown,
    MouseButtonUp,
    MouseScroll,
    KeyDown,
    KeyUp,
}

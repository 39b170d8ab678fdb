using System.Numerics;

namespace FrescoAR.Desktop.Input;

/// <summary>
/// Makes phone fingers out of one mouse. The left button is the first finger (slot 0). Holding Alt adds a
/// second finger (slot 1) mirrored about a pivot, so moving the mouse pinches and twists; holding Ctrl adds that
/// second finger and a third (slot 2) a quarter turn from the first about the same pivot, so the slots in use
/// stay 0, 1, 2. The pivot is the screen centre; with Shift held as well it follows the mouse, so every finger
/// moves together (a two- or three-finger pan) and keeps its offset.
/// </summary>
public sealed class FingerSimulator
{
    public const int Fingers = 3;

    private Vector2 _pivot;
    private Vector2 _lastMouse;
    private bool _pressed;
    private bool _hadExtra;

    /// <summary>Where the extra fingers turn about (engine pixels).</summary>
    public Vector2 Pivot => _pivot;

    /// <summary>Fills slots 0 to 2 of <paramref name="slots"/> from the mouse and modifier keys.</summary>
    public void Update(Vector2 mouse, bool leftButton, bool alt, bool shift, bool ctrl, Vector2 screenCentre, Span<TouchPoint> slots)
    {
        if (!leftButton)
        {
            _pressed = false;
            _hadExtra = false;
            for (int i = 0; i < Fingers; i++) slots[i] = TouchPoint.Up;
            return;
        }

        bool extra = alt || ctrl;
        if (!_pressed || !extra) _pivot = screenCentre;
        else if (shift && _hadExtra) _pivot += mouse - _lastMouse;
        _pressed = true;
        _hadExtra = extra;
        _lastMouse = mouse;

        var offset = mouse - _pivot;
        slots[0] = new TouchPoint(true, mouse);
        slots[1] = extra ? new TouchPoint(true, _pivot - offset) : TouchPoint.Up;
        slots[2] = ctrl ? new TouchPoint(true, _pivot + new Vector2(-offset.Y, offset.X)) : TouchPoint.Up;
    }
}

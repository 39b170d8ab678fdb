using System.Diagnostics.CodeAnalysis;

namespace FrescoAR.Engine.Input;

/// <summary>A button: a float value that counts as pressed from <see cref="pressPoint"/> on.</summary>
public sealed class ButtonControl : AxisControl
{
    private bool _pressed;
    private int _pressFrame = -1;
    private int _releaseFrame = -1;

    internal ButtonControl(InputDevice device, InputControl? parent, string name, string[] usages)
        : base(device, parent, name, InputControlType.Button, usages)
    {
    }

    [SuppressMessage("Performance", "CA1822", Justification = "A press point belongs to each control; every control here uses the default.")]
    public float pressPoint => InputDefaults.PressPoint;

    public bool isPressed => ReadValue() >= pressPoint;

    /// <summary>True during the frame whose input step pressed the button.</summary>
    public bool wasPressedThisFrame => _pressFrame >= 0 && _pressFrame == device.UpdateCount;

    /// <summary>True during the frame whose input step released the button.</summary>
    public bool wasReleasedThisFrame => _releaseFrame >= 0 && _releaseFrame == device.UpdateCount;

    /// <summary>Notes a press or release after the value changed.</summary>
    internal void TrackPress(int updateCount)
    {
        bool now = isPressed;
        if (now == _pressed) return;
        _pressed = now;
        if (now) _pressFrame = updateCount;
        else _releaseFrame = updateCount;
    }
}

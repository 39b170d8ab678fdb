/*
 * Reads the first component of the raw value, which a derived control computes from its parent on
 * each call.
 */
namespace FrescoAR.Engine.Input;

/// <summary>A control with one float value.</summary>
public class AxisControl : InputControl<float>
{
    internal AxisControl(InputDevice device, InputControl? parent, string name, InputControlType valueType, string[] usages)
        : base(device, parent, name, valueType, usages)
    {
    }

    public override float ReadValue() => ReadRaw().X;
}

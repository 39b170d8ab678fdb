/*
 * Reads an integer that is held as a float in the raw X, rounding halves to even, so 2.5 gives 2.
 */
namespace FrescoAR.Engine.Input;

/// <summary>A control with a 32-bit integer value.</summary>
public sealed class IntegerControl : InputControl<int>
{
    internal IntegerControl(InputDevice device, InputControl? parent, string name, string[] usages)
        : base(device, parent, name, InputControlType.Integer, usages)
    {
    }

    public override int ReadValue() => (int)MathF.Round(ReadRaw().X);
}

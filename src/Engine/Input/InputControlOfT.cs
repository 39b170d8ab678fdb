namespace FrescoAR.Engine.Input;

/// <summary>A control whose value reads as <typeparamref name="TValue"/>.</summary>
public abstract class InputControl<TValue> : InputControl where TValue : struct
{
    internal InputControl(InputDevice device, InputControl? parent, string name, InputControlType valueType, string[] usages)
        : base(device, parent, name, valueType, usages)
    {
    }

    public abstract TValue ReadValue();
}

namespace FrescoAR.Engine.Input;

/// <summary>Typed view of one touch of a touchscreen ("touch0" .. "touch9", or "primaryTouch").</summary>
public sealed class TouchSlot
{
    internal TouchSlot(InputDevice device, string name)
    {
        control = device.TryGetControl(name)!;
        press = device.GetControl<ButtonControl>(name + "/press");
        position = device.GetControl<Vector2Control>(name + "/position");
        delta = device.GetControl<Vector2Control>(name + "/delta");
        startPosition = device.GetControl<Vector2Control>(name + "/startPosition");
    }

    /// <summary>The touch's own node, holding the controls below.</summary>
    public InputControl control { get; }

    public ButtonControl press { get; }

    public Vector2Control position { get; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2Control delta { get; }

    /// <summary>Where the touch went down.</summary>
    public Vector2Control startPosition { get; }

    public bool isInProgress => press.isPressed;
}

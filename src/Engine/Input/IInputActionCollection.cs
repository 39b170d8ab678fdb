namespace FrescoAR.Engine.Input;

/// <summary>A set of actions that can be enabled together, with a binding mask and a device list that restrict their bindings.</summary>
public interface IInputActionCollection : IEnumerable<InputAction>
{
    /// <summary>When set, only bindings that match it are bound.</summary>
    InputBinding? bindingMask { get; set; }

    /// <summary>When set, bindings resolve against these devices only; otherwise against every device of the service.</summary>
    IReadOnlyList<InputDevice>? devices { get; set; }

    IReadOnlyList<InputControlScheme> controlSchemes { get; }

    bool Contains(InputAction action);

    void Enable();

    void Disable();
}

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

/// <summary>An action collection that also enumerates its bindings and finds actions and bindings.</summary>
public interface IInputActionCollection2 : IInputActionCollection
{
    IEnumerable<InputBinding> bindings { get; }

    /// <summary>The action with this name ("Tap", "AR Action Map/Tap") or id, or null; fails naming it when <paramref name="throwIfNotFound"/>.</summary>
    InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false);

    /// <summary>The index, within its action's bindings, of the first binding matching <paramref name="bindingMask"/>; -1 and null when none does.</summary>
    int FindBinding(InputBinding bindingMask, out InputAction? action);
}

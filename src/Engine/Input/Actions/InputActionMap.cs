using System.Collections;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Input;

/// <summary>
/// A named group of actions with their bindings. Enabling binds every action against the devices of the current
/// runtime's input service (and those added later); disabling cancels what is in progress and unbinds.
/// </summary>
public sealed class InputActionMap : IEnumerable<InputAction>
{
    private InputAction[] _actions = Array.Empty<InputAction>();

    internal InputActionMap(string name, Guid id)
    {
        this.name = name;
        this.id = id;
    }

    public string name { get; }

    public Guid id { get; }

    public InputActionAsset asset { get; internal set; } = null!;

    public IReadOnlyList<InputAction> actions => _actions;

    public IReadOnlyList<InputBinding> bindings => BindingArray;

    public bool enabled { get; private set; }

    internal InputBinding[] BindingArray = Array.Empty<InputBinding>();

    internal BindingInfo[] Infos = Array.Empty<BindingInfo>();

    private NamedIndex _index = NamedIndex.Empty;

    internal InputService? Service { get; private set; }

    internal void SetContent(InputAction[] actions, NamedIndex index, InputBinding[] bindings, BindingInfo[] infos)
    {
        _actions = actions;
        _index = index;
        BindingArray = bindings;
        Infos = infos;
    }

    /// <summary>Enables the map in the current runtime; enabling an enabled map changes nothing.</summary>
    public void Enable()
    {
        if (enabled) return;
        if (asset.IsDestroyed) throw new InvalidOperationException($"Action map '{name}' belongs to the destroyed asset '{asset.Name}'.");
        var service = InputService.Current;
        enabled = true;
        Service = service;
        service.AddEnabledMap(this);
        for (int i = 0; i < _actions.Length; i++) _actions[i].Enable(service);
    }

    public void Disable()
    {
        if (!enabled) return;
        for (int i = 0; i < _actions.Length; i++) _actions[i].Disable();
        Service!.RemoveEnabledMap(this);
        Service = null;
        enabled = false;
    }

    internal void Rebind()
    {
        for (int i = 0; i < _actions.Length && enabled; i++) _actions[i].Rebind();
    }

    /// <summary>The action with this name or id, or null; fails naming it when <paramref name="throwIfNotFound"/>.</summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        ArgumentNullException.ThrowIfNull(nameOrId);
        int i = _index.Find(nameOrId);
        if (i >= 0) return _actions[i];
        if (throwIfNotFound) throw new ArgumentException($"Cannot find action '{nameOrId}' in action map '{name}'.", nameof(nameOrId));
        return null;
    }

    internal InputBinding[] BindingsOf(int actionIndex)
    {
        var list = new List<InputBinding>();
        for (int i = 0; i < BindingArray.Length; i++)
            if (Infos[i].ActionIndex == actionIndex) list.Add(BindingArray[i]);
        return list.ToArray();
    }

    public IEnumerator<InputAction> GetEnumerator() => ((IEnumerable<InputAction>)_actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"action map '{name}'";
}

/*
 * Holds the maps of one input definition and treats them as a single collection: lookups,
 * enumeration, enabling and disabling all walk the map array in order or go through the name
 * index. The asset also carries the binding mask and device list shared by its maps. Setting
 * either one rebinds the maps that are enabled at that moment, while a disabled map resolves its
 * bindings only when it is enabled. Destroying the asset disables its maps, and a map refuses to
 * enable once its asset is destroyed.
 */
using System.Collections;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Input;

/// <summary>
/// The action maps loaded from one definition text. An engine object: destroying it disables its maps, after which
/// they cannot be enabled again.
/// </summary>
public sealed class InputActionAsset : EngineObject, IInputActionCollection2
{
    private readonly InputActionMap[] _maps;
    private readonly InputControlScheme[] _controlSchemes;
    private InputBinding? _bindingMask;
    private IReadOnlyList<InputDevice>? _devices;

    private readonly NamedIndex _index;

    /// <summary>
    /// The index must hold positions in this same maps array, since a lookup result is used
    /// directly as a subscript. The back reference has to be set before a map is enabled, because
    /// enabling reads the asset's destroyed state.
    /// </summary>
    internal InputActionAsset(string name, InputActionMap[] maps, NamedIndex index, InputControlScheme[] controlSchemes) : base(name)
    {
        _maps = maps;
        _index = index;
        _controlSchemes = controlSchemes;
        foreach (var m in maps) m.asset = this;
    }

    /// <summary>Loads a definition; fails with an <see cref="InputDefinitionException"/> saying what is wrong. Nothing is enabled.</summary>
    public static InputActionAsset FromJson(string json) => InputDefinitionReader.Read(json);

    public IReadOnlyList<InputActionMap> actionMaps => _maps;

    public IReadOnlyList<InputControlScheme> controlSchemes => _controlSchemes;

    public IEnumerable<InputBinding> bindings
    {
        get
        {
            foreach (var m in _maps)
                foreach (var b in m.BindingArray) yield return b;
        }
    }

    public InputBinding? bindingMask
    {
        get => _bindingMask;
        set
        {
            _bindingMask = value;
            RebindEnabledMaps();
        }
    }

    public IReadOnlyList<InputDevice>? devices
    {
        get => _devices;
        set
        {
            // Stores a copy, so later edits to the caller's list have no effect; assign the
            // property again to change the devices. Null stays null and lifts the restriction.
            _devices = value?.ToArray();
            RebindEnabledMaps();
        }
    }

    /// <summary>The map with this name or id, or null; fails naming it when <paramref name="throwIfNotFound"/>.</summary>
    public InputActionMap? FindActionMap(string nameOrId, bool throwIfNotFound = false)
    {
        ArgumentNullException.ThrowIfNull(nameOrId);
        int i = _index.Find(nameOrId);
        if (i >= 0) return _maps[i];
        if (throwIfNotFound) throw new ArgumentException($"Cannot find action map '{nameOrId}' in asset '{Name}'.", nameof(nameOrId));
        return null;
    }

    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false)
    {
        ArgumentNullException.ThrowIfNull(actionNameOrId);
        int slash = actionNameOrId.IndexOf('/');
        // Splits at the first slash: "AR Action Map/Tap" has it at index 13, giving map "AR Action
        // Map" and action "Tap", and either half may also be an id. When that map lacks the
        // action, the other maps are not searched. Text without a slash, or starting with one, is
        // looked up whole in map order, so the first map wins when several share an action name.
        if (slash > 0)
        {
            var map = FindActionMap(actionNameOrId[..slash]);
            var inMap = map?.FindAction(actionNameOrId[(slash + 1)..]);
            if (inMap is not null) return inMap;
        }
        else
        {
            foreach (var m in _maps)
                if (m.FindAction(actionNameOrId) is { } a) return a;
        }
        if (throwIfNotFound) throw new ArgumentException($"Cannot find action '{actionNameOrId}' in asset '{Name}'.", nameof(actionNameOrId));
        return null;
    }

    public int FindBinding(InputBinding bindingMask, out InputAction? action)
    {
        foreach (var m in _maps)
        {
            for (int i = 0; i < m.BindingArray.Length; i++)
            {
                if (!m.BindingArray[i].Matches(bindingMask)) continue;
                action = m.actions[m.Infos[i].ActionIndex];
                int index = 0;
                // Turns the position in the map into a position within the action by counting
                // earlier bindings of the same action. With action indices 0, 1, 0, 1 and a match
                // at 3, only position 1 counts, so the result is 1. InputAction.bindings filters
                // in the same order, so the result indexes that list.
                for (int j = 0; j < i; j++)
                    if (m.Infos[j].ActionIndex == m.Infos[i].ActionIndex) index++;
                return index;
            }
        }
        action = null;
        return -1;
    }

    public bool Contains(InputAction action) => action is not null && action.actionMap.asset == this;

    /// <summary>Enables every map.</summary>
    public void Enable()
    {
        foreach (var m in _maps) m.Enable();
    }

    /// <summary>Disables every map.</summary>
    public void Disable()
    {
        foreach (var m in _maps) m.Disable();
    }

    public IEnumerator<InputAction> GetEnumerator()
    {
        foreach (var m in _maps)
            foreach (var a in m.actions) yield return a;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected internal override void DestroyCore()
    {
        // Disabling cancels actions in progress, which can run their canceled callbacks, so it
        // comes before the base class tears the object down.
        Disable();
        base.DestroyCore();
    }

    private void RebindEnabledMaps()
    {
        // Tests enabled as it reaches each map, because rebinding can fire callbacks that disable
        // a later map, and a disabled map has no service to resolve against.
        foreach (var m in _maps)
            if (m.enabled) m.Rebind();
    }
}

/// <summary>A control scheme of a definition: its name, the binding group it selects and the devices it asks for.</summary>
public sealed class InputControlScheme
{
    /// <summary>
    /// Keeps the requirement list as given, without copying it, so the caller should not change it
    /// afterwards.
    /// </summary>
    public InputControlScheme(string name, string bindingGroup, IReadOnlyList<DeviceRequirement> deviceRequirements)
    {
        this.name = name;
        this.bindingGroup = bindingGroup;
        this.deviceRequirements = deviceRequirements;
    }

    public string name { get; }

    public string bindingGroup { get; }

    public IReadOnlyList<DeviceRequirement> deviceRequirements { get; }

    public readonly record struct DeviceRequirement(string controlPath, bool isOptional, bool isOR);

    public override string ToString() => name;
}

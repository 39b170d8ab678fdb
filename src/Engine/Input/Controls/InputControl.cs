using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>
/// One control of a device: a named node in the device's tree with a value kind and usages. Some controls are
/// read from their parent (a vector's "x", a stick's "up"); those change whenever the parent does.
/// </summary>
public class InputControl
{
    private readonly List<InputControl> _children = new();
    private readonly string[] _usages;

    internal InputControl(InputDevice device, InputControl? parent, string name, InputControlType valueType, string[] usages)
    {
        this.device = device;
        this.parent = parent;
        this.name = name;
        this.valueType = valueType;
        _usages = usages;
        path = (parent is null ? "/" + device.name : parent.path) + "/" + name;
    }

    public string name { get; }

    /// <summary>The control's full path, "/Touchscreen/touch0/press".</summary>
    public string path { get; }

    public InputDevice device { get; }

    public InputControl? parent { get; }

    public IReadOnlyList<InputControl> children => _children;

    public IReadOnlyList<string> usages => _usages;

    public InputControlType valueType { get; }

    /// <summary>The stored value; controls read from their parent ignore it.</summary>
    internal Vector4 State;

    internal DerivedComponent Derive;

    /// <summary>The button whose press makes this control count as actuated, if any.</summary>
    internal InputControl? PressControl;

    /// <summary>Controls whose value or actuation follows this one: derived children and controls it presses.</summary>
    internal readonly List<InputControl> Dependents = new();

    /// <summary>Action bindings watching this control.</summary>
    internal readonly List<ControlMonitor> Monitors = new();

    /// <summary>The current value.</summary>
    public InputValue ReadInputValue() => new(valueType, ReadRaw());

    /// <summary>How far the value is from rest (see <see cref="InputValue.magnitude"/>).</summary>
    public float magnitude => ReadInputValue().magnitude;

    /// <summary>
    /// How much the control is in use, from 0 to 1, given its value after a binding's processors: the press of its
    /// press control where it has one, else the value's magnitude up to 1. A position in pixels thus counts as fully
    /// in use and no more, so its size never outweighs a press bound beside it.
    /// </summary>
    internal float ActuationOf(InputValue processed) => PressControl is { } press ? press.magnitude : MathF.Min(processed.magnitude, 1f);

    public bool HasUsage(string usage)
    {
        for (int i = 0; i < _usages.Length; i++)
            if (string.Equals(_usages[i], usage, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The control at a path below this one ("press", "position/x"), names matched regardless of case.</summary>
    public InputControl? TryGetChild(string relativePath)
    {
        InputControl? node = this;
        foreach (var part in relativePath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = FindChild(node!._children, part);
            if (node is null) return null;
        }
        return node;
    }

    internal static InputControl? FindChild(List<InputControl> list, string name)
    {
        for (int i = 0; i < list.Count; i++)
            if (string.Equals(list[i].name, name, StringComparison.OrdinalIgnoreCase)) return list[i];
        return null;
    }

    internal void AddChild(InputControl child) => _children.Add(child);

    internal Vector4 ReadRaw()
    {
        if (Derive == DerivedComponent.None) return State;
        var p = parent!.ReadRaw();
        return Derive switch
        {
            DerivedComponent.X => new Vector4(p.X, 0, 0, 0),
            DerivedComponent.Y => new Vector4(p.Y, 0, 0, 0),
            DerivedComponent.Z => new Vector4(p.Z, 0, 0, 0),
            DerivedComponent.Up => new Vector4(MathF.Max(p.Y, 0), 0, 0, 0),
            DerivedComponent.Down => new Vector4(MathF.Max(-p.Y, 0), 0, 0, 0),
            DerivedComponent.Left => new Vector4(MathF.Max(-p.X, 0), 0, 0, 0),
            _ => new Vector4(MathF.Max(p.X, 0), 0, 0, 0),
        };
    }

    public override string ToString() => path;
}

/// <summary>Which part of its parent's value a derived control reads.</summary>
internal enum DerivedComponent
{
    None,
    X,
    Y,
    Z,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>A control whose value reads as <typeparamref name="TValue"/>.</summary>
public abstract class InputControl<TValue> : InputControl where TValue : struct
{
    internal InputControl(InputDevice device, InputControl? parent, string name, InputControlType valueType, string[] usages)
        : base(device, parent, name, valueType, usages)
    {
    }

    public abstract TValue ReadValue();
}

using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>
/// A device added to an <see cref="InputService"/>: controls built from its layout, plus the usages that
/// "{Usage}" in a path matches. Built-in kinds turn host events into control values; any device's values can be
/// queued with <see cref="InputService.QueueValue(InputControl, float)"/>. A subclass added with
/// <see cref="InputService.AddDevice{TDevice}"/> can react to host events itself.
/// </summary>
public class InputDevice
{
    private readonly List<InputControl> _controls = new();
    private readonly List<InputControl> _allControls = new();
    private string[] _usages = Array.Empty<string>();
    private string[] _layoutChain = Array.Empty<string>();
    private InputService? _service;

    public string name { get; private set; } = string.Empty;

    /// <summary>The layout the device was made from.</summary>
    public string layout => _layoutChain.Length > 0 ? _layoutChain[0] : string.Empty;

    public IReadOnlyList<string> usages => _usages;

    /// <summary>The top-level controls.</summary>
    public IReadOnlyList<InputControl> controls => _controls;

    /// <summary>Every control, depth first.</summary>
    public IReadOnlyList<InputControl> allControls => _allControls;

    /// <summary>The service the device is added to, or null once removed.</summary>
    public InputService? service => _service;

    public bool added => _service is not null;

    internal int UpdateCount => _service?.updateCount ?? -1;

    /// <summary>True when the device's layout, or one it derives from, has this name (case ignored).</summary>
    public bool IsOfLayout(string layoutName)
    {
        for (int i = 0; i < _layoutChain.Length; i++)
            if (string.Equals(_layoutChain[i], layoutName, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    public bool HasUsage(string usage)
    {
        for (int i = 0; i < _usages.Length; i++)
            if (string.Equals(_usages[i], usage, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The control at a path below the device ("touch0/press"), or null.</summary>
    public InputControl? TryGetControl(string relativePath)
    {
        var parts = relativePath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        var node = InputControl.FindChild(_controls, parts[0]);
        for (int i = 1; node is not null && i < parts.Length; i++) node = node.TryGetChild(parts[i]);
        return node;
    }

    /// <summary>The control at a path below the device; fails naming the path when it is absent or of another kind.</summary>
    public TControl GetControl<TControl>(string relativePath) where TControl : InputControl
    {
        var c = TryGetControl(relativePath) ?? throw new ArgumentException($"Device '{name}' has no control '{relativePath}'.", nameof(relativePath));
        return c as TControl ?? throw new ArgumentException($"Control '{c.path}' is a {c.GetType().Name}, not a {typeof(TControl).Name}.", nameof(relativePath));
    }

    /// <summary>Called for every host event of a frame, in order, before the event's changes reach the actions.</summary>
    protected internal virtual void OnHostEvent(in HostInputEvent e)
    {
    }

    /// <summary>Called at the start of each input step, before the frame's events: per-frame values (deltas) reset here.</summary>
    protected internal virtual void OnFrameStart()
    {
    }

    /// <summary>Called once the controls are built; subclasses look up their typed controls here.</summary>
    protected virtual void FinishSetup()
    {
    }

    protected void SetValue(InputControl control, float value) => Write(control, new Vector4(value, 0, 0, 0));

    protected void SetValue(InputControl control, Vector2 value) => Write(control, new Vector4(value, 0, 0));

    protected void SetValue(InputControl control, Vector3 value) => Write(control, new Vector4(value, 0));

    protected void SetValue(InputControl control, Quaternion value) => Write(control, new Vector4(value.X, value.Y, value.Z, value.W));

    internal void Write(InputControl control, Vector4 raw)
    {
        if (control.device != this) throw new ArgumentException($"Control '{control.path}' is not a control of device '{name}'.", nameof(control));
        if (control.Derive != DerivedComponent.None || control.valueType == InputControlType.None)
            throw new ArgumentException($"Control '{control.path}' is read from its parent and cannot be set.", nameof(control));
        var service = _service ?? throw new InvalidOperationException($"Device '{name}' is not added to an input service.");
        if (control.State == raw) return;
        control.State = raw;
        service.NoteChanged(control);
    }

    internal void Setup(string deviceName, IReadOnlyList<InputDeviceLayout> chain, IReadOnlyList<string> extraUsages)
    {
        name = deviceName;
        _layoutChain = new string[chain.Count];
        var usages = new List<string>();
        for (int i = 0; i < chain.Count; i++)
        {
            _layoutChain[i] = chain[i].Name;
            foreach (var u in chain[i].Usages) AddDistinct(usages, u);
        }
        foreach (var u in extraUsages) AddDistinct(usages, u);
        _usages = usages.ToArray();
        ControlTreeBuilder.Build(this, chain, _controls, _allControls);
        FinishSetup();
    }

    internal void Attach(InputService service) => _service = service;

    internal void Detach() => _service = null;

    private static void AddDistinct(List<string> list, string value)
    {
        foreach (var s in list)
            if (string.Equals(s, value, StringComparison.OrdinalIgnoreCase)) return;
        list.Add(value);
    }

    public override string ToString() => name;
}

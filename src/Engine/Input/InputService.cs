using System.Numerics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Input;

/// <summary>
/// The input-action service of one runtime. It holds the devices (none until the host adds them: see
/// <see cref="AddMouse"/>, <see cref="AddTouchscreen"/>, <see cref="AddKeyboard"/>, <see cref="AddDevice(string, string[])"/>),
/// and the maps enabled in this runtime. The host queues events between frames; at the start of each frame the
/// service applies them in order and, after each one, fires the callbacks of the actions it changed.
/// </summary>
public sealed class InputService : IFrameSystem
{
    private readonly Dictionary<string, InputDeviceLayout> _layouts = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<InputDevice> _devices = new();
    private readonly List<InputActionMap> _enabledMaps = new();
    private readonly List<InputControl> _changed = new();
    private readonly List<InputAction> _pending = new();
    private readonly List<InputAction> _timed = new();
    private List<QueuedInput> _queue = new();
    private List<QueuedInput> _applying = new();

    public InputService()
    {
        foreach (var layout in BuiltInLayouts.All) _layouts[layout.Name] = layout;
    }

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The service of the current runtime.</summary>
    public static InputService Current => (SceneRuntime.Current ?? throw new InvalidOperationException("No scene runtime is current.")).GetService<InputService>();

    public IReadOnlyList<InputDevice> devices => _devices;

    /// <summary>The pointer used last, or the one added last before any was used; null when there is none.</summary>
    public Pointer? currentPointer { get; private set; }

    /// <summary>How many input steps have run; "this frame" for buttons means the latest one.</summary>
    public int updateCount { get; private set; }

    /// <summary>The runtime's time at the latest input step, in seconds.</summary>
    public double time { get; private set; }

    // ---- kinds (process-wide) ----

    /// <summary>Makes an interaction kind known to definitions by name ("Sector"); a later registration of the name replaces it.</summary>
    public static void RegisterInteraction(string name, Func<InputParameters, IInputInteraction> factory) => InputKinds.RegisterInteraction(name, factory);

    public static void RegisterProcessor(string name, Func<InputParameters, IInputProcessor> factory) => InputKinds.RegisterProcessor(name, factory);

    /// <summary>Makes a composite kind known by name, with the part names its bindings may use (in part index order).</summary>
    public static void RegisterComposite(string name, IReadOnlyList<string> partNames, Func<InputParameters, InputBindingComposite> factory) =>
        InputKinds.RegisterComposite(name, partNames, factory);

    // ---- layouts and devices ----

    /// <summary>Makes a device layout known to this service; a layout of the same name is replaced (existing devices keep theirs).</summary>
    public void RegisterLayout(InputDeviceLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        if (layout.BaseLayout is { } b && !_layouts.ContainsKey(b))
            throw new ArgumentException($"Layout '{layout.Name}' is based on '{b}', which is not registered.", nameof(layout));
        _layouts[layout.Name] = layout;
    }

    public bool HasLayout(string name) => _layouts.ContainsKey(name);

    /// <summary>Adds a device of a registered layout ("Touchscreen", "Mouse", "Keyboard", "Pen", "Gamepad", "Joystick" or one registered).</summary>
    public InputDevice AddDevice(string layout, params string[] usages)
    {
        var chain = LayoutChain(layout);
        return AddCore(CreateFor(chain), chain, usages);
    }

    /// <summary>Adds a device of a class of your own, built from a registered layout.</summary>
    public TDevice AddDevice<TDevice>(string layout, params string[] usages) where TDevice : InputDevice, new()
    {
        var chain = LayoutChain(layout);
        return (TDevice)AddCore(new TDevice(), chain, usages);
    }

    public Mouse AddMouse() => (Mouse)AddDevice("Mouse");

    public Touchscreen AddTouchscreen() => (Touchscreen)AddDevice("Touchscreen");

    public Keyboard AddKeyboard() => (Keyboard)AddDevice("Keyboard");

    /// <summary>
    /// Adds what a host feeds: a touchscreen, a mouse and a keyboard, each unless one is already present. Hosts and
    /// scene tests call this once; calling it again adds nothing.
    /// </summary>
    public void AddHostDevices()
    {
        if (GetDevice<Touchscreen>() is null) AddTouchscreen();
        if (GetDevice<Mouse>() is null) AddMouse();
        if (GetDevice<Keyboard>() is null) AddKeyboard();
    }

    /// <summary>Removes a device; enabled maps bind again without it, and a press it held is released.</summary>
    public void RemoveDevice(InputDevice device)
    {
        ArgumentNullException.ThrowIfNull(device);
        if (!_devices.Remove(device)) throw new ArgumentException($"Device '{device.name}' is not added to this input service.", nameof(device));
        device.Detach();
        foreach (var c in device.allControls) c.Monitors.Clear();
        if (currentPointer == device)
        {
            currentPointer = null;
            for (int i = _devices.Count - 1; i >= 0 && currentPointer is null; i--) currentPointer = _devices[i] as Pointer;
        }
        RebindAll();
    }

    /// <summary>The first device with this name, or else of this layout; null when none is.</summary>
    public InputDevice? GetDevice(string nameOrLayout)
    {
        foreach (var d in _devices)
            if (string.Equals(d.name, nameOrLayout, StringComparison.OrdinalIgnoreCase)) return d;
        foreach (var d in _devices)
            if (d.IsOfLayout(nameOrLayout)) return d;
        return null;
    }

    public TDevice? GetDevice<TDevice>() where TDevice : InputDevice
    {
        foreach (var d in _devices)
            if (d is TDevice t) return t;
        return null;
    }

    private InputDevice AddCore(InputDevice device, List<InputDeviceLayout> chain, string[] usages)
    {
        if (device.added) throw new InvalidOperationException($"Device '{device.name}' is already added.");
        device.Setup(UniqueName(chain[0].Name), chain, usages ?? Array.Empty<string>());
        device.Attach(this);
        _devices.Add(device);
        if (device is Pointer p) currentPointer = p;
        RebindAll();
        return device;
    }

    private static InputDevice CreateFor(List<InputDeviceLayout> chain)
    {
        foreach (var layout in chain)
        {
            switch (layout.Name)
            {
                case "Touchscreen": return new Touchscreen();
                case "Mouse": return new Mouse();
                case "Pen": return new Pen();
                case "Keyboard": return new Keyboard();
            }
        }
        return new InputDevice();
    }

    private List<InputDeviceLayout> LayoutChain(string name)
    {
        var chain = new List<InputDeviceLayout>();
        string? next = name;
        while (next is not null)
        {
            if (!_layouts.TryGetValue(next, out var layout)) throw new ArgumentException($"No device layout named '{next}' is registered.", nameof(name));
            if (chain.Contains(layout)) throw new ArgumentException($"Layout '{name}' derives from itself.", nameof(name));
            chain.Add(layout);
            next = layout.BaseLayout;
        }
        return chain;
    }

    private string UniqueName(string layout)
    {
        var name = layout;
        for (int n = 1; GetDeviceByName(name) is not null; n++) name = layout + n;
        return name;
    }

    private InputDevice? GetDeviceByName(string name)
    {
        foreach (var d in _devices)
            if (string.Equals(d.name, name, StringComparison.OrdinalIgnoreCase)) return d;
        return null;
    }

    private void RebindAll()
    {
        for (int i = 0; i < _enabledMaps.Count; i++) _enabledMaps[i].Rebind();
    }

    // ---- events ----

    /// <summary>Queues a host event for the next input step. Touch slots run from 0 to 9.</summary>
    public void QueueEvent(in HostInputEvent e)
    {
        if (e.Kind is HostEventKind.TouchDown or HostEventKind.TouchMove or HostEventKind.TouchUp && (uint)e.Slot >= BuiltInLayouts.TouchSlotCount)
            throw new ArgumentOutOfRangeException(nameof(e), e.Slot, $"Touch slot {e.Slot} is outside 0 to {BuiltInLayouts.TouchSlotCount - 1}.");
        _queue.Add(new QueuedInput(e, null, default));
    }

    /// <summary>Queues a new value for a control of an added device (an XR controller, a gamepad), applied in order with the host events.</summary>
    public void QueueValue(InputControl control, float value) => QueueValue(control, new Vector4(value, 0, 0, 0));

    public void QueueValue(InputControl control, Vector2 value) => QueueValue(control, new Vector4(value, 0, 0));

    public void QueueValue(InputControl control, Vector3 value) => QueueValue(control, new Vector4(value, 0));

    public void QueueValue(InputControl control, Quaternion value) => QueueValue(control, new Vector4(value.X, value.Y, value.Z, value.W));

    private void QueueValue(InputControl control, Vector4 raw)
    {
        ArgumentNullException.ThrowIfNull(control);
        if (control.device.service != this) throw new ArgumentException($"Control '{control.path}' is not on a device of this input service.", nameof(control));
        if (control.Derive != DerivedComponent.None || control.valueType == InputControlType.None)
            throw new ArgumentException($"Control '{control.path}' is read from its parent and cannot be set.", nameof(control));
        _queue.Add(new QueuedInput(default, control, raw));
    }

    public void Step(SceneRuntime runtime)
    {
        updateCount++;
        time = runtime.Time;

        // Events queued by callbacks during this step wait for the next one.
        (_applying, _queue) = (_queue, _applying);

        for (int i = 0; i < _devices.Count; i++) _devices[i].OnFrameStart();
        Flush();

        for (int i = 0; i < _applying.Count; i++)
        {
            var item = _applying[i];
            if (item.Control is { } control)
            {
                if (control.device.service == this) control.device.Write(control, item.Value);
            }
            else
            {
                for (int d = 0; d < _devices.Count; d++) _devices[d].OnHostEvent(item.Host);
            }
            Flush();
        }
        _applying.Clear();

        for (int i = _timed.Count - 1; i >= 0; i--)
            if (!_timed[i].CheckTimers(time)) _timed.RemoveAt(i);
    }

    internal void NoteChanged(InputControl control) => _changed.Add(control);

    internal void MakeCurrent(Pointer pointer) => currentPointer = pointer;

    internal void QueueAction(InputAction action)
    {
        if (action.Queued) return;
        action.Queued = true;
        _pending.Add(action);
    }

    internal void WatchTimers(InputAction action) => _timed.Add(action);

    internal void AddEnabledMap(InputActionMap map) => _enabledMaps.Add(map);

    internal void RemoveEnabledMap(InputActionMap map) => _enabledMaps.Remove(map);

    /// <summary>Takes the changed controls to the actions watching them, then lets those actions report.</summary>
    private void Flush()
    {
        for (int i = 0; i < _changed.Count; i++) Visit(_changed[i]);
        _changed.Clear();
        for (int i = 0; i < _pending.Count; i++) _pending[i].ProcessPending(time);
        _pending.Clear();
    }

    private void Visit(InputControl control)
    {
        if (control is ButtonControl button) button.TrackPress(updateCount);
        var monitors = control.Monitors;
        for (int i = 0; i < monitors.Count; i++)
        {
            monitors[i].Input.Dirty = true;
            QueueAction(monitors[i].Action);
        }
        var dependents = control.Dependents;
        for (int i = 0; i < dependents.Count; i++) Visit(dependents[i]);
    }
}

/// <summary>One entry of the input queue: a host event, or a value for one control.</summary>
internal readonly record struct QueuedInput(HostInputEvent Host, InputControl? Control, Vector4 Value);

namespace FrescoAR.Engine.Input;

/// <summary>
/// A named action of a map: its bindings resolved against the service's devices while the map is enabled, its
/// phase, its value, and callback lists for the started, performed and canceled phases. Callbacks fire during the
/// input step at the start of the frame, in the order the changes arrived.
/// </summary>
/// <remarks>
/// The work is split three ways: <see cref="BindingResolver"/> finds the bound inputs, each input's
/// <see cref="InteractionRunner"/> runs its interactions, and the <see cref="ActionPhaseMachine"/> turns what the
/// runners ask for into phases and callbacks through one arbitration rule.
/// </remarks>
public sealed partial class InputAction
{
    private readonly ActionPhaseMachine _machine;
    private List<BoundInput> _inputs = new();
    private List<BoundInput> _spare = new();
    private readonly List<InputControl> _controls = new();
    private InputService? _service;
    private InputBinding[]? _bindings;

    internal InputAction(InputActionMap map, int index, string name, InputActionType type, Guid id, string expectedControlType,
        string processors, string interactions, bool initialStateCheck, IInputProcessor[] processorList, InteractionSpec[] interactionSpecs)
    {
        actionMap = map;
        Index = index;
        this.name = name;
        this.type = type;
        this.id = id;
        this.expectedControlType = expectedControlType;
        this.processors = processors;
        this.interactions = interactions;
        this.initialStateCheck = initialStateCheck;
        ProcessorList = processorList;
        InteractionSpecs = interactionSpecs;
        _machine = new ActionPhaseMachine(this);
    }

    public string name { get; }

    public InputActionType type { get; }

    public Guid id { get; }

    /// <summary>The kind of control the action reads ("Button", "Vector2", ...), or "" for any; other controls are not bound.</summary>
    public string expectedControlType { get; }

    public string processors { get; }

    public string interactions { get; }

    public bool initialStateCheck { get; }

    public InputActionMap actionMap { get; }

    internal int Index { get; }

    internal IInputProcessor[] ProcessorList { get; }

    internal InteractionSpec[] InteractionSpecs { get; }

    public bool enabled => actionMap.enabled;

    public InputActionPhase phase => _machine.Phase;

    /// <summary>The bindings that feed this action, composites with their parts, in the map's order.</summary>
    public IReadOnlyList<InputBinding> bindings => _bindings ??= actionMap.BindingsOf(Index);

    /// <summary>The controls bound while the map is enabled.</summary>
    public IReadOnlyList<InputControl> controls => _controls;

    /// <summary>The control behind the last report, if any.</summary>
    public InputControl? activeControl => _machine.ActiveControl;

    public event Action<CallbackContext> started
    {
        add => _machine.Started.Add(value);
        remove => _machine.Started.Remove(value);
    }

    public event Action<CallbackContext> performed
    {
        add => _machine.Performed.Add(value);
        remove => _machine.Performed.Remove(value);
    }

    public event Action<CallbackContext> canceled
    {
        add => _machine.Canceled.Add(value);
        remove => _machine.Canceled.Remove(value);
    }

    /// <summary>The callbacks registered on one phase, in registration order.</summary>
    public IReadOnlyList<Action<CallbackContext>> GetCallbacks(InputActionPhase callbackPhase) => callbackPhase switch
    {
        InputActionPhase.Started => _machine.Started.Items,
        InputActionPhase.Performed => _machine.Performed.Items,
        InputActionPhase.Canceled => _machine.Canceled.Items,
        _ => throw new ArgumentException($"{callbackPhase} has no callbacks; use Started, Performed or Canceled.", nameof(callbackPhase)),
    };

    /// <summary>The value of the last report.</summary>
    public TValue ReadValue<TValue>() where TValue : struct => _machine.Value.Read<TValue>(this);

    /// <summary>The value of the last report, of whatever kind.</summary>
    public InputValue ReadInputValue() => _machine.Value;

    public override string ToString() => $"action '{actionMap.name}/{name}'";

    internal bool Queued;
    internal bool HasTimers;

    // On the next pass, look at every input although nothing changed it: the initial-state check after enabling.
    private bool _checkAll;

    private double Time => _service?.time ?? 0;

    internal void Enable(InputService service)
    {
        _service = service;
        Bind();
        _machine.Phase = InputActionPhase.Waiting;
        if (initialStateCheck || type == InputActionType.Value)
        {
            _checkAll = true;
            service.QueueAction(this);
        }
    }

    internal void Disable()
    {
        _machine.CancelFrom(null, Time);
        Unbind(_inputs);
        _inputs.Clear();
        _controls.Clear();
        _machine.Phase = InputActionPhase.Disabled;
        _service = null;
        _checkAll = false;
    }

    /// <summary>Binds again after the devices or the binding mask changed; inputs still bound carry on as they were.</summary>
    internal void Rebind()
    {
        (_spare, _inputs) = (_inputs, _spare);
        _inputs.Clear();
        _controls.Clear();
        BindingResolver.Resolve(this, _service!, _spare, _inputs, _controls);
        foreach (var gone in _spare)
        {
            // An input that goes with its device lets go of what it held, as a release would.
            if (gone.Runner is { } runner && gone.Release())
            {
                runner.Run(this, gone, Time);
                _machine.Offer(gone, _inputs, Time);
            }
            _machine.CancelFrom(gone, Time);
        }
        Unbind(_spare);
        _spare.Clear();
        bool added = false;
        foreach (var input in _inputs)
        {
            if (input.Bound) continue;
            input.Watch(this);
            added = true;
        }
        if (added) _service!.QueueAction(this);
    }

    private void Bind()
    {
        BindingResolver.Resolve(this, _service!, _spare, _inputs, _controls);
        foreach (var input in _inputs)
        {
            input.Watch(this);
            input.Fresh = false;
        }
    }

    private static void Unbind(List<BoundInput> inputs)
    {
        foreach (var input in inputs)
        {
            input.Unwatch();
            input.Runner?.Reset();
        }
    }

    /// <summary>Handles the changes noted since the last call, in binding order.</summary>
    internal void ProcessPending(double time)
    {
        Queued = false;
        if (phase == InputActionPhase.Disabled) return;
        bool all = _checkAll;
        _checkAll = false;
        for (int i = 0; i < _inputs.Count && phase != InputActionPhase.Disabled; i++)
        {
            var input = _inputs[i];
            // An input bound anew after the devices changed is looked at once, as at enabling, so that a control
            // already in use can drive; one that reports every change waits for its next change, as before.
            bool check = all || (input.Fresh && input.Runner is not null);
            input.Fresh = false;
            if (!input.Dirty && !check) continue;
            input.Dirty = false;
            bool changed = input.Refresh();
            if (check ? input.Actuation <= 0f && input.Value.magnitude <= 0f : !changed) continue;
            if (input.Runner is not { } runner)
            {
                if (check || input.ValueChanged) _machine.ReportChange(input, time);
                continue;
            }
            runner.Run(this, input, time);
            WatchTimers(runner);
            _machine.Offer(input, _inputs, time);
        }
    }

    private void WatchTimers(InteractionRunner runner)
    {
        if (!runner.SetTimer || HasTimers) return;
        HasTimers = true;
        _service!.WatchTimers(this);
    }

    /// <summary>Runs expired timeouts; false once none is pending.</summary>
    internal bool CheckTimers(double now)
    {
        bool any = false;
        for (int i = 0; i < _inputs.Count && phase != InputActionPhase.Disabled; i++)
        {
            var input = _inputs[i];
            if (input.Runner is not { } runner) continue;
            any |= runner.RunTimers(this, input, now);
            // A timeout that changed nothing is no change of the driver's to look again after.
            if (runner.EmittedCount > 0) _machine.Offer(input, _inputs, now);
        }
        HasTimers = any && phase != InputActionPhase.Disabled;
        return HasTimers;
    }
}

public enum InputActionPhase
{
    Disabled,
    Waiting,
    Started,
    Performed,
    Canceled,
}

/// <summary>
/// How an action turns its controls into phases. <see cref="Button"/> and <see cref="Value"/> follow the most
/// actuated bound control; <see cref="PassThrough"/> reports every change of any bound control.
/// </summary>
public enum InputActionType
{
    Value,
    Button,
    PassThrough,
}

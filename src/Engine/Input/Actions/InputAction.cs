namespace FrescoAR.Engine.Input;

/// <summary>
/// A named action of a map: its bindings resolved against the service's devices while the map is enabled, its
/// phase, its value, and callback lists for the started, performed and canceled phases. Callbacks fire during the
/// input step at the start of the frame, in the order the changes arrived.
/// </summary>
public sealed partial class InputAction
{
    private readonly InteractionSpec[] _interactionSpecs;
    private readonly IInputProcessor[] _processors;
    private readonly List<ActionSource> _sources = new();
    private readonly List<InputControl> _controls = new();
    private CallbackList _started;
    private CallbackList _performed;
    private CallbackList _canceled;
    private InteractionChannel? _resolved;
    private InteractionChannel? _driving;
    private int _driverSource = -1;
    private InputValue _value;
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
        _processors = processorList;
        _interactionSpecs = interactionSpecs;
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

    public bool enabled => actionMap.enabled;

    public InputActionPhase phase { get; private set; } = InputActionPhase.Disabled;

    /// <summary>The bindings that feed this action, composites with their parts, in the map's order.</summary>
    public IReadOnlyList<InputBinding> bindings => _bindings ??= actionMap.BindingsOf(Index);

    /// <summary>The controls bound while the map is enabled.</summary>
    public IReadOnlyList<InputControl> controls => _controls;

    /// <summary>The control behind the last report, if any.</summary>
    public InputControl? activeControl { get; private set; }

    public event Action<CallbackContext> started
    {
        add => _started.Add(value);
        remove => _started.Remove(value);
    }

    public event Action<CallbackContext> performed
    {
        add => _performed.Add(value);
        remove => _performed.Remove(value);
    }

    public event Action<CallbackContext> canceled
    {
        add => _canceled.Add(value);
        remove => _canceled.Remove(value);
    }

    /// <summary>The callbacks registered on one phase, in registration order.</summary>
    public IReadOnlyList<Action<CallbackContext>> GetCallbacks(InputActionPhase callbackPhase) => callbackPhase switch
    {
        InputActionPhase.Started => _started.Items,
        InputActionPhase.Performed => _performed.Items,
        InputActionPhase.Canceled => _canceled.Items,
        _ => throw new ArgumentException($"{callbackPhase} has no callbacks; use Started, Performed or Canceled.", nameof(callbackPhase)),
    };

    /// <summary>The value of the last report.</summary>
    public TValue ReadValue<TValue>() where TValue : struct => _value.Read<TValue>(this);

    /// <summary>The value of the last report, of whatever kind.</summary>
    public InputValue ReadInputValue() => _value;

    public override string ToString() => $"action '{actionMap.name}/{name}'";

    internal bool Queued;
    internal bool CheckResolved;
    internal bool InitialCheck;
    internal bool HasTimers;

    private bool PassThroughDirect => type == InputActionType.PassThrough && _interactionSpecs.Length == 0;

    internal void Enable(InputService service)
    {
        _service = service;
        Bind();
        phase = InputActionPhase.Waiting;
        if (initialStateCheck || type == InputActionType.Value)
        {
            InitialCheck = true;
            service.QueueAction(this);
        }
    }

    internal void Disable()
    {
        if (phase is InputActionPhase.Started or InputActionPhase.Performed)
        {
            var ch = _driving;
            phase = InputActionPhase.Canceled;
            Fire(ref _canceled, InputActionPhase.Canceled, ch?.Value ?? _value, ch?.Control ?? activeControl, null, 0);
        }
        _resolved?.Reset();
        foreach (var s in _sources) s.Channel?.Reset();
        _driving = null;
        Unbind();
        phase = InputActionPhase.Disabled;
        _service = null;
        InitialCheck = CheckResolved = false;
    }

    /// <summary>Binds again after the devices or the binding mask changed; a report in progress on the merged input carries on.</summary>
    internal void Rebind()
    {
        if (_driving is not null && _driving != _resolved)
        {
            var ch = _driving;
            phase = InputActionPhase.Canceled;
            Fire(ref _canceled, InputActionPhase.Canceled, ch.Value, ch.Control, null, 0);
            phase = InputActionPhase.Waiting;
            _driving = null;
        }
        Unbind();
        Bind();
        if (_resolved is not null)
        {
            CheckResolved = true;
            _service!.QueueAction(this);
        }
    }

    private void Bind()
    {
        var service = _service!;
        var map = actionMap;
        var asset = map.asset;
        var devices = asset.devices ?? service.devices;
        var mask = asset.bindingMask;
        var found = new List<InputControl>();
        for (int b = 0; b < map.Bindings.Length; b++)
        {
            var info = map.Infos[b];
            ref readonly var binding = ref map.Bindings[b];
            if (info.ActionIndex != Index || binding.isPartOfComposite) continue;
            var procs = Concat(info.Processors, _processors);
            if (binding.isComposite)
            {
                var kind = info.Composite!;
                var parts = new List<PartEntry>[kind.PartNames.Length];
                for (int p = 0; p < parts.Length; p++) parts[p] = new List<PartEntry>();
                bool any = false;
                for (int p = b + 1; p < map.Bindings.Length && map.Bindings[p].isPartOfComposite; p++)
                {
                    if (mask is { } m && !map.Bindings[p].Matches(m)) continue;
                    found.Clear();
                    Resolve(map.Infos[p], map.Bindings[p].path!, devices, service, found, filterByType: false);
                    foreach (var c in found)
                    {
                        parts[map.Infos[p].PartIndex].Add(new PartEntry(c, map.Infos[p].Processors));
                        AddControl(c);
                        any = true;
                    }
                }
                if (!any) continue;
                var arrays = new PartEntry[parts.Length][];
                for (int p = 0; p < parts.Length; p++) arrays[p] = parts[p].ToArray();
                AddSource(new ActionSource(b, null, new CompositeSource(info.CompositeInstance!, arrays), procs, MakeChannel(info)));
            }
            else
            {
                if (mask is { } m && !binding.Matches(m)) continue;
                found.Clear();
                Resolve(info, binding.path!, devices, service, found, filterByType: true);
                foreach (var c in found)
                {
                    AddControl(c);
                    AddSource(new ActionSource(b, c, null, procs, MakeChannel(info)));
                }
            }
        }
        if (_resolved is null && !PassThroughDirect) _resolved = new InteractionChannel(MakeSlots(Array.Empty<InteractionSpec>(), withDefault: true));
    }

    private void AddSource(ActionSource s)
    {
        s.Refresh();
        s.Watch(this);
        _sources.Add(s);
    }

    private void AddControl(InputControl c)
    {
        if (!_controls.Contains(c)) _controls.Add(c);
    }

    private void Resolve(BindingInfo info, string path, IReadOnlyList<InputDevice> devices, InputService service, List<InputControl> into, bool filterByType)
    {
        var parsed = info.GetPath(path);
        if (parsed is null) return;
        int start = into.Count;
        for (int d = 0; d < devices.Count; d++)
            if (devices[d].service == service) parsed.Match(devices[d], into);
        if (!filterByType || expectedControlType.Length == 0) return;
        for (int i = into.Count - 1; i >= start; i--)
            if (!Accepts(expectedControlType, into[i].valueType)) into.RemoveAt(i);
    }

    private static bool Accepts(string expected, InputControlType t) => expected switch
    {
        "Button" => t is InputControlType.Button or InputControlType.Axis,
        "Axis" => t is InputControlType.Button or InputControlType.Axis or InputControlType.Integer,
        "Integer" => t is InputControlType.Integer,
        "Vector2" => t is InputControlType.Vector2,
        "Vector3" => t is InputControlType.Vector3,
        "Quaternion" => t is InputControlType.Quaternion,
        _ => true,
    };

    private InteractionChannel? MakeChannel(BindingInfo info) =>
        info.Interactions.Length == 0 ? null : new InteractionChannel(MakeSlots(info.Interactions, withDefault: false));

    /// <summary>The binding's interactions followed by the action's; the action type's behaviour when there are none.</summary>
    private InteractionSlot[] MakeSlots(InteractionSpec[] own, bool withDefault)
    {
        var slots = new List<InteractionSlot>();
        foreach (var spec in own) slots.Add(new InteractionSlot(spec.Create(), false));
        foreach (var spec in _interactionSpecs) slots.Add(new InteractionSlot(spec.Create(), false));
        if (slots.Count == 0 && withDefault)
            slots.Add(new InteractionSlot(type == InputActionType.Button ? DefaultButtonInteraction.Instance : DefaultValueInteraction.Instance, true));
        return slots.ToArray();
    }

    private void Unbind()
    {
        foreach (var s in _sources) s.Unwatch();
        _sources.Clear();
        _controls.Clear();
        _driverSource = -1;
    }

    private static IInputProcessor[] Concat(IInputProcessor[] a, IInputProcessor[] b) =>
        b.Length == 0 ? a : a.Length == 0 ? b : [.. a, .. b];

    /// <summary>Handles the changes noted since the last call: checks after enabling, then changed sources in binding order.</summary>
    internal void ProcessPending(double time)
    {
        Queued = false;
        if (phase == InputActionPhase.Disabled) return;
        bool initial = InitialCheck;
        bool resolve = CheckResolved || initial;
        InitialCheck = CheckResolved = false;
        for (int i = 0; i < _sources.Count && phase != InputActionPhase.Disabled; i++)
        {
            var s = _sources[i];
            if (!s.Dirty && !initial) continue;
            s.Dirty = false;
            bool changed = s.Refresh();
            bool report = initial ? s.Actuation > 0f || s.Value.magnitude > 0f : changed;
            if (!report) continue;
            if (s.Channel is { } ch)
            {
                s.CopyTo(ch);
                RunChannel(ch, time, false);
            }
            else if (PassThroughDirect)
            {
                if (initial || s.ValueChanged) ReportPassThrough(s);
            }
            else resolve = true;
        }
        if (resolve && _resolved is not null && phase != InputActionPhase.Disabled) Resolve(time);
    }

    /// <summary>Lets the most actuated source without interactions of its own drive the merged input; ties keep the current one.</summary>
    private void Resolve(double time)
    {
        var ch = _resolved!;
        int best = _driverSource < _sources.Count ? _driverSource : -1;
        float bestA = best >= 0 ? _sources[best].Actuation : -1f;
        for (int i = 0; i < _sources.Count; i++)
        {
            var s = _sources[i];
            if (s.Channel is null && s.Actuation > bestA)
            {
                best = i;
                bestA = s.Actuation;
            }
        }
        _driverSource = best;
        var value = best >= 0 ? _sources[best].Value : default;
        ch.ValueChanged = value != ch.Value;
        ch.Value = value;
        ch.Actuation = best >= 0 ? bestA : 0f;
        ch.Control = best >= 0 ? _sources[best].ActiveControl : null;
        RunChannel(ch, time, false);
    }

    private void RunChannel(InteractionChannel ch, double time, bool timerExpired)
    {
        if (ch.Active >= 0)
        {
            RunSlot(ch, ch.Active, time, timerExpired);
            return;
        }
        for (int i = 0; i < ch.Slots.Length && ch.Active < 0 && phase != InputActionPhase.Disabled; i++) RunSlot(ch, i, time, false);
    }

    private void RunSlot(InteractionChannel ch, int i, double time, bool timerExpired)
    {
        var slot = ch.Slots[i];
        if (timerExpired) slot.TimeoutAt = double.PositiveInfinity;
        var context = new InputInteractionContext(this, ch.Control, ch.Value, ch.Actuation, slot.Phase, time, slot.StartTime, timerExpired, ch.ValueChanged);
        slot.Interaction.Process(ref context);
        if (context.Timeout >= 0f)
        {
            slot.TimeoutAt = time + context.Timeout;
            if (!HasTimers)
            {
                HasTimers = true;
                _service!.WatchTimers(this);
            }
        }
        for (int k = 0; k < context.TransitionCount && phase != InputActionPhase.Disabled; k++) Apply(ch, i, context.GetTransition(k), time);
    }

    private void Apply(InteractionChannel ch, int i, InteractionTransition t, double time)
    {
        var slot = ch.Slots[i];
        bool wasWaiting = slot.Phase == InputActionPhase.Waiting;
        if (wasWaiting) slot.StartTime = time;
        switch (t)
        {
            case InteractionTransition.Started:
                if (!wasWaiting) return;
                slot.Phase = InputActionPhase.Started;
                ch.Active = i;
                break;
            case InteractionTransition.PerformedAndStayStarted:
                slot.Phase = InputActionPhase.Started;
                ch.Active = i;
                break;
            case InteractionTransition.PerformedAndStayPerformed:
                slot.Phase = InputActionPhase.Performed;
                ch.Active = i;
                break;
            case InteractionTransition.Canceled when wasWaiting:
                ch.Reset();
                return;
        }
        Drive(ch, slot, t);
        if (t is InteractionTransition.Performed or InteractionTransition.Canceled or InteractionTransition.Waiting) ch.Reset();
    }

    /// <summary>Turns a channel's phase change into the action's, unless another channel drives the action.</summary>
    private void Drive(InteractionChannel ch, InteractionSlot slot, InteractionTransition t)
    {
        if (_driving is not null && _driving != ch) return;
        var interaction = slot.IsDefault ? null : slot.Interaction;
        switch (t)
        {
            case InteractionTransition.Started:
                if (phase != InputActionPhase.Waiting) return;
                _driving = ch;
                phase = InputActionPhase.Started;
                Fire(ref _started, InputActionPhase.Started, ch.Value, ch.Control, interaction, slot.StartTime);
                return;
            case InteractionTransition.Canceled:
                if (phase is not (InputActionPhase.Started or InputActionPhase.Performed)) return;
                _driving = null;
                phase = InputActionPhase.Canceled;
                Fire(ref _canceled, InputActionPhase.Canceled, ch.Value, ch.Control, interaction, slot.StartTime);
                if (phase == InputActionPhase.Canceled) phase = InputActionPhase.Waiting;
                return;
            case InteractionTransition.Waiting:
                if (_driving == ch)
                {
                    _driving = null;
                    phase = InputActionPhase.Waiting;
                }
                return;
        }

        // The three performed transitions: start first when nothing was in progress.
        _driving = ch;
        if (phase == InputActionPhase.Waiting)
        {
            phase = InputActionPhase.Started;
            Fire(ref _started, InputActionPhase.Started, ch.Value, ch.Control, interaction, slot.StartTime);
            if (phase != InputActionPhase.Started) return;
        }
        phase = InputActionPhase.Performed;
        Fire(ref _performed, InputActionPhase.Performed, ch.Value, ch.Control, interaction, slot.StartTime);
        if (phase != InputActionPhase.Performed) return;
        if (t == InteractionTransition.PerformedAndStayStarted) phase = InputActionPhase.Started;
        else if (t == InteractionTransition.Performed)
        {
            _driving = null;
            phase = InputActionPhase.Waiting;
        }
    }

    private void ReportPassThrough(ActionSource s)
    {
        if (_driving is null) phase = InputActionPhase.Performed;
        Fire(ref _performed, InputActionPhase.Performed, s.Value, s.ActiveControl, null, _service!.time);
    }

    private void Fire(ref CallbackList list, InputActionPhase callbackPhase, InputValue value, InputControl? control, IInputInteraction? interaction, double startTime)
    {
        _value = value;
        activeControl = control;
        var context = new CallbackContext(this, callbackPhase, control, value, _service?.time ?? 0, startTime, interaction);
        list.Invoke(in context);
    }

    /// <summary>Runs expired timeouts; false once none is pending.</summary>
    internal bool CheckTimers(double now)
    {
        if (phase == InputActionPhase.Disabled)
        {
            HasTimers = false;
            return false;
        }
        bool any = CheckTimers(_resolved, now);
        for (int i = 0; i < _sources.Count; i++) any |= CheckTimers(_sources[i].Channel, now);
        HasTimers = any;
        return any;
    }

    private bool CheckTimers(InteractionChannel? ch, double now)
    {
        if (ch is null) return false;
        for (int i = 0; i < ch.Slots.Length; i++)
            if (ch.Slots[i].TimeoutAt <= now) RunSlot(ch, i, now, true);
        return ch.HasTimeout();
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

namespace FrescoAR.Engine.Input;

/// <summary>
/// The interactions of one bound input: the binding's own followed by the action's, or the action type's own
/// behaviour when there are none. Every interaction sees every sample of the input and keeps its own phase, timer and
/// reset. A run only records the phase changes asked for; the action decides which of them it reports.
/// </summary>
internal sealed class InteractionRunner
{
    private readonly Emitted[] _emitted;

    private InteractionRunner(InteractionSlot[] slots)
    {
        Slots = slots;
        _emitted = new Emitted[slots.Length * InputInteractionContext.MaxTransitions];
    }

    /// <summary>A runner over <paramref name="own"/> and then <paramref name="ofAction"/>; the type's behaviour when both are empty.</summary>
    public static InteractionRunner Create(InteractionSpec[] own, InteractionSpec[] ofAction, InputActionType type)
    {
        var slots = new InteractionSlot[own.Length + ofAction.Length];
        for (int i = 0; i < own.Length; i++) slots[i] = new InteractionSlot(own[i].Create(), isDefault: false);
        for (int i = 0; i < ofAction.Length; i++) slots[own.Length + i] = new InteractionSlot(ofAction[i].Create(), isDefault: false);
        if (slots.Length == 0)
            slots = [new InteractionSlot(type == InputActionType.Button ? DefaultButtonInteraction.Instance : DefaultValueInteraction.Instance, isDefault: true)];
        return new InteractionRunner(slots);
    }

    public InteractionSlot[] Slots { get; }

    /// <summary>The slot whose interaction left waiting first and has not ended, or -1.</summary>
    public int Leading { get; private set; } = -1;

    /// <summary>How many phase changes the last run recorded; read them with <see cref="GetEmitted"/>.</summary>
    public int EmittedCount { get; private set; }

    public Emitted GetEmitted(int i) => _emitted[i];

    /// <summary>True when the runner is the action type's own behaviour: no interaction of the definition.</summary>
    public bool OwnBehaviour => Slots[0].IsDefault;

    /// <summary>True while no interaction of the input is under way.</summary>
    public bool AtRest
    {
        get
        {
            for (int i = 0; i < Slots.Length; i++)
                if (Slots[i].Phase != InputActionPhase.Waiting) return false;
            return true;
        }
    }

    /// <summary>Runs every interaction on the input's latest sample: the leading one first, so that when it ends another may begin on the same sample.</summary>
    public void Run(InputAction action, BoundInput input, double time)
    {
        EmittedCount = 0;
        SetTimer = false;
        int leading = Leading;
        if (leading >= 0) RunSlot(action, input, leading, time, false);
        for (int i = 0; i < Slots.Length; i++)
            if (i != leading) RunSlot(action, input, i, time, false);
    }

    /// <summary>Runs the interactions whose timeout has passed; false once none is pending.</summary>
    public bool RunTimers(InputAction action, BoundInput input, double now)
    {
        EmittedCount = 0;
        SetTimer = false;
        bool pending = false;
        for (int i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].TimeoutAt <= now) RunSlot(action, input, i, now, true);
            pending |= Slots[i].TimeoutAt < double.PositiveInfinity;
        }
        return pending;
    }

    /// <summary>True when the last run set a timeout.</summary>
    public bool SetTimer { get; private set; }

    public void Reset()
    {
        Leading = -1;
        for (int i = 0; i < Slots.Length; i++)
        {
            Slots[i].Reset();
            Slots[i].Shadowed = false;
        }
    }

    private void RunSlot(InputAction action, BoundInput input, int i, double time, bool timerExpired)
    {
        var slot = Slots[i];
        if (timerExpired) slot.TimeoutAt = double.PositiveInfinity;
        var context = new InputInteractionContext(action, input, slot.Phase, time, slot.StartTime, timerExpired);
        slot.Interaction.Process(ref context);
        if (context.Timeout >= 0f)
        {
            slot.TimeoutAt = time + context.Timeout;
            SetTimer = true;
        }
        for (int k = 0; k < context.TransitionCount; k++) Record(i, context.GetTransition(k), time);
    }

    /// <summary>Moves the slot's own phase as its interaction asked and records the change for the action.</summary>
    private void Record(int i, InteractionTransition t, double time)
    {
        var slot = Slots[i];
        bool wasWaiting = slot.Phase == InputActionPhase.Waiting;
        if (wasWaiting) slot.StartTime = time;
        switch (t)
        {
            case InteractionTransition.Started:
                if (!wasWaiting) return;
                slot.Phase = InputActionPhase.Started;
                break;
            case InteractionTransition.PerformedAndStayStarted:
                slot.Phase = InputActionPhase.Started;
                break;
            case InteractionTransition.PerformedAndStayPerformed:
                slot.Phase = InputActionPhase.Performed;
                break;
            case InteractionTransition.Canceled when wasWaiting:
                slot.Reset();
                return;
            default:
                slot.Reset();
                break;
        }
        bool ends = slot.Phase == InputActionPhase.Waiting;
        if (!ends && Leading < 0) Leading = i;
        else if (ends && Leading == i) Leading = -1;
        _emitted[EmittedCount++] = new Emitted(i, t, wasWaiting, ends, slot.StartTime);
    }

    /// <summary>One recorded phase change: the slot, the change, whether it began or ended the slot's interaction, and when that began.</summary>
    public readonly record struct Emitted(int Slot, InteractionTransition Transition, bool Began, bool Ends, double StartTime);
}

/// <summary>One interaction of a runner with its own phase and timeout.</summary>
internal sealed class InteractionSlot
{
    public InteractionSlot(IInputInteraction interaction, bool isDefault)
    {
        Interaction = interaction;
        IsDefault = isDefault;
    }

    public IInputInteraction Interaction { get; }

    /// <summary>The action type's own behaviour rather than an interaction of the definition.</summary>
    public bool IsDefault { get; }

    public InputActionPhase Phase = InputActionPhase.Waiting;

    public double StartTime;

    public double TimeoutAt = double.PositiveInfinity;

    /// <summary>Kept by the action's arbitration: this interaction began while another owned the action, and stays unheard until it ends.</summary>
    public bool Shadowed;

    public void Reset()
    {
        Phase = InputActionPhase.Waiting;
        TimeoutAt = double.PositiveInfinity;
        Interaction.Reset();
    }
}

/// <summary>An interaction named in a definition: made afresh for every input that uses it, as interactions keep state.</summary>
internal sealed class InteractionSpec
{
    public InteractionSpec(string name, InputParameters parameters, Func<InputParameters, IInputInteraction> factory)
    {
        Name = name;
        Parameters = parameters;
        Factory = factory;
    }

    public string Name { get; }

    public InputParameters Parameters { get; }

    public Func<InputParameters, IInputInteraction> Factory { get; }

    public IInputInteraction Create() => Factory(Parameters);
}

using System.Runtime.CompilerServices;

namespace FrescoAR.Engine.Input;

/// <summary>What an interaction sees of its input, and where it asks for phase changes, in order.</summary>
public struct InputInteractionContext
{
    private TransitionBuffer _transitions;
    private readonly InputValue _value;

    internal InputInteractionContext(InputAction action, BoundInput input, InputActionPhase phase, double time, double startTime, bool timerHasExpired)
    {
        this.action = action;
        control = input.ActiveControl;
        _value = input.Value;
        actuation = input.Actuation;
        PreviousActuation = input.PreviousActuation;
        this.phase = phase;
        this.time = time;
        this.startTime = startTime;
        this.timerHasExpired = timerHasExpired;
        ValueChanged = input.ValueChanged;
        Timeout = -1;
    }

    public InputAction action { get; }

    /// <summary>The control behind the input's value; for a composite, its most actuated part's.</summary>
    public InputControl? control { get; }

    /// <summary>How much the input is in use (0 at rest).</summary>
    public float actuation { get; }

    /// <summary>This interaction's phase, updated by the calls below.</summary>
    public InputActionPhase phase { get; private set; }

    public double time { get; }

    /// <summary>When this interaction started, in seconds.</summary>
    public double startTime { get; }

    /// <summary>True when this call is for a timeout set earlier.</summary>
    public bool timerHasExpired { get; }

    internal bool ValueChanged { get; }

    /// <summary>The actuation before the change being processed; equal to <see cref="actuation"/> when nothing moved it.</summary>
    internal float PreviousActuation { get; }

    /// <summary>The input's value, of whatever kind it is.</summary>
    internal readonly InputValue Value => _value;

    internal float Timeout { get; private set; }

    internal int TransitionCount { get; private set; }

    internal const int MaxTransitions = TransitionBuffer.Capacity;

    public readonly bool ControlIsActuated(float threshold = 0f) => threshold <= 0f ? actuation > 0f : actuation >= threshold;

    public readonly TValue ReadValue<TValue>() where TValue : struct => _value.Read<TValue>(action);

    public void Started() => Add(InteractionTransition.Started, InputActionPhase.Started);

    /// <summary>Performs and returns to waiting.</summary>
    public void Performed() => Add(InteractionTransition.Performed, InputActionPhase.Waiting);

    public void PerformedAndStayStarted() => Add(InteractionTransition.PerformedAndStayStarted, InputActionPhase.Started);

    public void PerformedAndStayPerformed() => Add(InteractionTransition.PerformedAndStayPerformed, InputActionPhase.Performed);

    public void Canceled() => Add(InteractionTransition.Canceled, InputActionPhase.Waiting);

    /// <summary>Returns to waiting without a report.</summary>
    public void Waiting() => Add(InteractionTransition.Waiting, InputActionPhase.Waiting);

    /// <summary>Calls <see cref="IInputInteraction.Process"/> again, with <see cref="timerHasExpired"/>, after <paramref name="seconds"/>.</summary>
    public void SetTimeout(float seconds) => Timeout = seconds;

    internal readonly InteractionTransition GetTransition(int i) => _transitions[i];

    private void Add(InteractionTransition t, InputActionPhase next)
    {
        if (TransitionCount == TransitionBuffer.Capacity) throw new InvalidOperationException($"An interaction on {action} asked for more than {TransitionBuffer.Capacity} phase changes at once.");
        _transitions[TransitionCount++] = t;
        phase = next;
    }

    [InlineArray(Capacity)]
    private struct TransitionBuffer
    {
        public const int Capacity = 4;
        private InteractionTransition _first;
    }
}

/// <summary>A phase change an interaction asked for.</summary>
internal enum InteractionTransition : byte
{
    Started,
    Performed,
    PerformedAndStayStarted,
    PerformedAndStayPerformed,
    Canceled,
    Waiting,
}

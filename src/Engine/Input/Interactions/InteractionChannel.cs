namespace FrescoAR.Engine.Input;

/// <summary>
/// An input that interactions watch: either the action's resolved input (its most actuated binding) or one binding
/// that carries interactions of its own. The first of its interactions to leave waiting drives it until it ends.
/// </summary>
internal sealed class InteractionChannel
{
    public InteractionChannel(InteractionSlot[] slots) => Slots = slots;

    public InteractionSlot[] Slots { get; }

    /// <summary>The slot that drives the channel, or -1.</summary>
    public int Active = -1;

    public InputValue Value;

    public float Actuation;

    public InputControl? Control;

    public bool ValueChanged;

    public void Reset()
    {
        Active = -1;
        for (int i = 0; i < Slots.Length; i++)
        {
            var s = Slots[i];
            s.Phase = InputActionPhase.Waiting;
            s.TimeoutAt = double.PositiveInfinity;
            s.Interaction.Reset();
        }
    }

    public bool HasTimeout()
    {
        for (int i = 0; i < Slots.Length; i++)
            if (Slots[i].TimeoutAt < double.PositiveInfinity) return true;
        return false;
    }
}

/// <summary>One interaction instance of a channel with its own phase and timeout.</summary>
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
}

/// <summary>An interaction named in a definition: made afresh for every binding that uses it, as interactions keep state.</summary>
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

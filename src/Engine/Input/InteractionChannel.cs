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

namespace FrescoAR.Engine.Input;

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

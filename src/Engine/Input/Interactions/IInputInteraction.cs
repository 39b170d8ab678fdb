namespace FrescoAR.Engine.Input;

/// <summary>
/// Decides an action's phases from its input. <see cref="Process"/> runs whenever the input changes and when a
/// timeout set through the context expires; it asks for phase changes through the context.
/// </summary>
public interface IInputInteraction
{
    void Process(ref InputInteractionContext context);

    /// <summary>Forgets any progress; the interaction is waiting again.</summary>
    void Reset();
}

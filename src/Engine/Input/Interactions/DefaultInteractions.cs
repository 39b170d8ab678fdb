/*
 * Turns an input's actuation into phase changes for a button or value action. Process picks a case
 * from the phase and actuation in the context, then requests transitions there in the order they
 * should be reported. Progress lives in that phase and not in these classes, so one shared
 * instance of each suffices and Reset has nothing to clear.
 */
namespace FrescoAR.Engine.Input;

/// <summary>What a button action does without interactions: started at any actuation, performed at the press point, canceled at rest.</summary>
internal sealed class DefaultButtonInteraction : IInputInteraction
{
    public static readonly DefaultButtonInteraction Instance = new();

    public void Process(ref InputInteractionContext context)
    {
        float a = context.actuation;
        switch (context.phase)
        {
            // A jump from 0 to 0.8 requests both changes in one call. Must precede the `a > 0f`
            // case, which would also match.
            case InputActionPhase.Waiting when a >= InputDefaults.PressPoint:
                context.Started();
                context.PerformedAndStayPerformed();
                break;
            case InputActionPhase.Waiting when a > 0f:
                context.Started();
                break;
            case InputActionPhase.Started when a >= InputDefaults.PressPoint:
                context.PerformedAndStayPerformed();
                break;
            // After performing at 0.6, a dip to 0.3 matches no case, so rising again does not
            // perform twice.
            case InputActionPhase.Started or InputActionPhase.Performed when a <= 0f:
                context.Canceled();
                break;
        }
    }

    public void Reset()
    {
    }
}

/// <summary>What a value action does without interactions: started and performed when actuated, performed at every change, canceled at rest.</summary>
internal sealed class DefaultValueInteraction : IInputInteraction
{
    public static readonly DefaultValueInteraction Instance = new();

    public void Process(ref InputInteractionContext context)
    {
        bool actuated = context.actuation > 0f;
        switch (context.phase)
        {
            case InputActionPhase.Waiting when actuated:
                context.Started();
                context.PerformedAndStayPerformed();
                break;
            // Tested before the change case, because a value returning to rest may also count as
            // changed.
            case InputActionPhase.Started or InputActionPhase.Performed when !actuated:
                context.Canceled();
                break;
            case InputActionPhase.Started or InputActionPhase.Performed when context.ValueChanged:
                context.PerformedAndStayPerformed();
                break;
        }
    }

    public void Reset()
    {
    }
}

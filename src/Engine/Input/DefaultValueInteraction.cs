namespace FrescoAR.Engine.Input;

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

namespace FrescoAR.Engine.Input;

/// <summary>
/// "Press": reports when the input crosses its press point. Behaviour 0: started and performed at the press,
/// canceled at the release. 1: started at the press, performed at the release. 2: started and performed at the
/// press, performed again at the release.
/// </summary>
public sealed class PressInteraction : IInputInteraction
{
    public PressInteraction(float pressPoint = InputDefaults.PressPoint, int behavior = 0)
    {
        this.pressPoint = pressPoint;
        this.behavior = behavior;
    }

    public float pressPoint { get; }

    public int behavior { get; }

    internal static PressInteraction Create(InputParameters p) =>
        new(p.GetFloat("pressPoint", InputDefaults.PressPoint, 0f), p.GetInt("behavior", 0, 0, 2));

    public void Process(ref InputInteractionContext context)
    {
        float a = context.actuation;
        bool pressed = a >= pressPoint;
        bool released = a < pressPoint * InputDefaults.ReleaseFactor;
        switch (context.phase)
        {
            case InputActionPhase.Waiting when pressed:
                context.Started();
                if (behavior != 1) context.PerformedAndStayPerformed();
                break;
            case InputActionPhase.Started when released:
                if (behavior == 1) context.Performed();
                else context.Canceled();
                break;
            case InputActionPhase.Performed when released:
                if (behavior == 2) context.Performed();
                else context.Canceled();
                break;
        }
    }

    public void Reset()
    {
    }
}

namespace FrescoAR.Engine.Input;

/// <summary>
/// "Tap": started when the input is pressed, performed when it is released within <see cref="duration"/> seconds,
/// canceled when it is held longer.
/// </summary>
public sealed class TapInteraction : IInputInteraction
{
    public TapInteraction(float duration = InputDefaults.TapDuration, float pressPoint = InputDefaults.PressPoint)
    {
        this.duration = duration;
        this.pressPoint = pressPoint;
    }

    public float duration { get; }

    public float pressPoint { get; }

    internal static TapInteraction Create(InputParameters p) =>
        new(p.GetFloat("duration", InputDefaults.TapDuration), p.GetFloat("pressPoint", InputDefaults.PressPoint, 0f));

    public void Process(ref InputInteractionContext context)
    {
        switch (context.phase)
        {
            // Only a press that goes down now starts a tap, not one already held when the action was enabled or a
            // hold that outlasted an earlier tap.
            case InputActionPhase.Waiting when context.actuation >= pressPoint && context.PreviousActuation < pressPoint:
                context.Started();
                context.SetTimeout(duration);
                break;
            case InputActionPhase.Started when context.timerHasExpired:
                context.Canceled();
                break;
            case InputActionPhase.Started when context.actuation < pressPoint * InputDefaults.ReleaseFactor:
                if (context.time - context.startTime <= duration) context.Performed();
                else context.Canceled();
                break;
        }
    }

    public void Reset()
    {
    }
}

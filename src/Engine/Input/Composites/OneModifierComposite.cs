namespace FrescoAR.Engine.Input;

/// <summary>
/// "OneModifier": the "binding" part's value while the "modifier" part is pressed, zero otherwise. It is in use
/// as much as its binding part while the modifier is pressed.
/// </summary>
public sealed class OneModifierComposite : InputBindingComposite
{
    public static readonly string[] PartNames = ["modifier", "binding"];

    internal static OneModifierComposite Create(InputParameters p) => new();

    public override InputValue ReadValue(InputCompositeContext context)
    {
        var value = context.ReadPart(1);
        return context.IsPartPressed(0) ? value : new InputValue(value.type, default);
    }

    public override float EvaluateActuation(InputCompositeContext context) =>
        context.IsPartPressed(0) ? context.PartActuation(1) : 0f;
}

using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// "ButtonFallback", "IntegerFallback", "QuaternionFallback", "Vector3Fallback": the value of the first of the parts
/// "first", "second", "third" that has a control bound to it; a value of the kind's zero when none has.
/// </summary>
public sealed class FallbackComposite : InputBindingComposite
{
    public static readonly string[] PartNames = ["first", "second", "third"];

    public FallbackComposite(InputControlType valueType) => this.valueType = valueType;

    public InputControlType valueType { get; }

    public override InputValue ReadValue(InputCompositeContext context)
    {
        for (int part = 0; part < PartNames.Length; part++)
            if (context.HasControls(part)) return context.ReadPart(part);
        return new InputValue(valueType, default);
    }
}

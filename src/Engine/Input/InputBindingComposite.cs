namespace FrescoAR.Engine.Input;

/// <summary>
/// A composite binding kind: makes one value from the controls bound to its named parts. Parts are addressed by
/// their index in the part names the kind was registered with.
/// </summary>
public abstract class InputBindingComposite
{
    public abstract InputValue ReadValue(InputCompositeContext context);

    /// <summary>How much the composite is in use; by default the magnitude of its value.</summary>
    public virtual float EvaluateActuation(InputCompositeContext context) => ReadValue(context).magnitude;
}

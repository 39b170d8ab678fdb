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

/// <summary>A registered composite kind: its name, its part names and how to make one from parameters.</summary>
internal sealed class CompositeKind
{
    public CompositeKind(string name, string[] partNames, Func<InputParameters, InputBindingComposite> factory)
    {
        Name = name;
        PartNames = partNames;
        Factory = factory;
    }

    public string Name { get; }

    public string[] PartNames { get; }

    public Func<InputParameters, InputBindingComposite> Factory { get; }

    public int PartIndex(string part)
    {
        for (int i = 0; i < PartNames.Length; i++)
            if (string.Equals(PartNames[i], part, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }
}

/// <summary>A composite's view of its parts' controls. A part bound to several controls reads as the most actuated one.</summary>
public readonly ref struct InputCompositeContext
{
    private readonly BoundInput _source;

    internal InputCompositeContext(BoundInput source) => _source = source;

    /// <summary>Whether any control is bound to the part.</summary>
    public bool HasControls(int part) => _source.Parts[part].Length > 0;

    /// <summary>The part's value (after the part's processors), or a value of no kind when nothing is bound to it.</summary>
    public InputValue ReadPart(int part)
    {
        _source.ReadPart(part, out var value, out _, out _);
        return value;
    }

    public float PartActuation(int part)
    {
        _source.ReadPart(part, out _, out var actuation, out _);
        return actuation;
    }

    public bool IsPartPressed(int part) => PartActuation(part) >= InputDefaults.PressPoint;
}

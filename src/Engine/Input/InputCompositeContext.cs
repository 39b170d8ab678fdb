namespace FrescoAR.Engine.Input;

/// <summary>A composite's view of its parts' controls. A part bound to several controls reads as the most actuated one.</summary>
public readonly ref struct InputCompositeContext
{
    private readonly CompositeSource _source;

    internal InputCompositeContext(CompositeSource source) => _source = source;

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

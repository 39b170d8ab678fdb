namespace FrescoAR.Engine.Input;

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

namespace FrescoAR.Engine.Input;

/// <summary>A composite binding resolved to controls: its kind and, per part, the bound controls.</summary>
internal sealed class CompositeSource
{
    public CompositeSource(InputBindingComposite composite, PartEntry[][] parts)
    {
        Composite = composite;
        Parts = parts;
    }

    public InputBindingComposite Composite { get; }

    public PartEntry[][] Parts { get; }

    public void ReadPart(int part, out InputValue value, out float actuation, out InputControl? control)
    {
        value = default;
        actuation = 0f;
        control = null;
        var entries = Parts[part];
        for (int i = 0; i < entries.Length; i++)
        {
            var e = entries[i];
            var v = ProcessorChain.Apply(e.Processors, e.Control.ReadInputValue());
            float a = e.Control.PressControl is { } press ? press.magnitude : v.magnitude;
            if (control is null || a > actuation)
            {
                value = v;
                actuation = a;
                control = e.Control;
            }
        }
    }

    /// <summary>The most actuated control over all parts, reported as the control behind the composite's value.</summary>
    public InputControl? MostActuatedControl()
    {
        InputControl? best = null;
        float bestA = -1f;
        for (int p = 0; p < Parts.Length; p++)
        {
            ReadPart(p, out _, out var a, out var c);
            if (c is not null && a > bestA)
            {
                best = c;
                bestA = a;
            }
        }
        return best;
    }
}

/// <summary>A control bound to a composite part, with the part binding's processors.</summary>
internal readonly record struct PartEntry(InputControl Control, IInputProcessor[] Processors);

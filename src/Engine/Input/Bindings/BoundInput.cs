namespace FrescoAR.Engine.Input;

/// <summary>
/// One input of an action, as binding resolution found it: a bound control, or a composite over its parts' controls.
/// It keeps its latest sample (value, actuation, the control behind it) and, unless the action reports every change
/// as it is, the runner of its interactions.
/// </summary>
internal sealed class BoundInput
{
    private readonly InputControl? _control;
    private readonly InputBindingComposite? _composite;

    public BoundInput(int bindingIndex, InputControl control, IInputProcessor[] processors, InteractionRunner? runner)
    {
        BindingIndex = bindingIndex;
        _control = control;
        Parts = Array.Empty<PartEntry[]>();
        Processors = processors;
        Runner = runner;
    }

    public BoundInput(int bindingIndex, InputBindingComposite composite, PartEntry[][] parts, IInputProcessor[] processors, InteractionRunner? runner)
    {
        BindingIndex = bindingIndex;
        _composite = composite;
        Parts = parts;
        Processors = processors;
        Runner = runner;
    }

    public int BindingIndex { get; }

    /// <summary>For a composite, per part, the bound controls; empty for a plain binding.</summary>
    public PartEntry[][] Parts { get; private set; }

    public IInputProcessor[] Processors { get; }

    public InteractionRunner? Runner { get; }

    public InputValue Value;

    /// <summary>How much the input is in use, from 0 at rest to 1; see <see cref="InputControl.ActuationOf"/>.</summary>
    public float Actuation;

    /// <summary>The actuation before the latest change, so an interaction can tell a press going down from one held.</summary>
    public float PreviousActuation;

    public bool ValueChanged;

    public InputControl? ActiveControl;

    /// <summary>A watched control changed since the input was last read.</summary>
    public bool Dirty;

    /// <summary>Made by the latest binding rather than kept from before; not yet looked at.</summary>
    public bool Fresh;

    /// <summary>False once the action let go of the input (disabled, or bound again without it).</summary>
    public bool Bound;

    /// <summary>Reads the input again; true when its value or actuation changed.</summary>
    public bool Refresh()
    {
        InputValue v;
        float a;
        if (_control is not null)
        {
            v = ProcessorChain.Apply(Processors, _control.ReadInputValue());
            a = _control.ActuationOf(v);
            ActiveControl = _control;
        }
        else
        {
            var context = new InputCompositeContext(this);
            v = _composite!.ReadValue(context);
            a = MathF.Min(_composite.EvaluateActuation(context), 1f);
            if (Processors.Length > 0)
            {
                v = ProcessorChain.Apply(Processors, v);
                a = MathF.Min(a, v.magnitude);
            }
            ActiveControl = MostActuatedControl();
        }
        return Take(v, a);
    }

    /// <summary>Sets the input at rest, as when its controls are gone; true when that changed it.</summary>
    public bool Release() => Take(default, 0f);

    /// <summary>Keeps a new sample, the old actuation becoming the previous one; true when it differs.</summary>
    private bool Take(InputValue v, float a)
    {
        ValueChanged = v != Value;
        bool changed = ValueChanged || a != Actuation;
        Value = v;
        PreviousActuation = Actuation;
        Actuation = a;
        return changed;
    }

    /// <summary>Reads a composite part: the most actuated of its controls, after the part's processors.</summary>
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
            float a = e.Control.ActuationOf(v);
            if (control is null || a > actuation)
            {
                value = v;
                actuation = a;
                control = e.Control;
            }
        }
    }

    /// <summary>The most actuated control over all parts, reported as the control behind the composite's value.</summary>
    private InputControl? MostActuatedControl()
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

    /// <summary>Whether <paramref name="other"/>, made by binding again, is this input: the same control, or the same composite binding.</summary>
    public bool SameAs(BoundInput other) =>
        other.BindingIndex == BindingIndex && other._control == _control && other._composite == _composite;

    /// <summary>Takes the parts' controls found by binding again; the composite is read afresh on the next pass.</summary>
    public void AdoptParts(BoundInput other)
    {
        if (Bound) Unwatch();
        Parts = other.Parts;
        Dirty = true;
    }

    public void Watch(InputAction action)
    {
        Bound = true;
        if (_control is not null)
        {
            _control.Monitors.Add(new ControlMonitor(action, this));
            return;
        }
        foreach (var part in Parts)
            foreach (var e in part) e.Control.Monitors.Add(new ControlMonitor(action, this));
    }

    public void Unwatch()
    {
        Bound = false;
        if (_control is not null)
        {
            Remove(_control);
            return;
        }
        foreach (var part in Parts)
            foreach (var e in part) Remove(e.Control);
    }

    private void Remove(InputControl control)
    {
        var list = control.Monitors;
        for (int i = list.Count - 1; i >= 0; i--)
            if (ReferenceEquals(list[i].Input, this)) list.RemoveAt(i);
    }
}

/// <summary>An action's bound input watching a control.</summary>
internal readonly record struct ControlMonitor(InputAction Action, BoundInput Input);

/// <summary>A control bound to a composite part, with the part binding's processors.</summary>
internal readonly record struct PartEntry(InputControl Control, IInputProcessor[] Processors);

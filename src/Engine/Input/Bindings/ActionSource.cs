/*
 * Turns one binding of an action into a current value and an actuation, whether it reads a single
 * control or a composite of several. Watch registers a monitor on the controls involved, Refresh
 * reads them again and reports whether anything changed, and CopyTo hands the latest result to an
 * interaction channel. Unwatch takes the monitors off again, so it must follow Watch before the
 * source is dropped.
 */
namespace FrescoAR.Engine.Input;

/// <summary>One input of an action: a bound control, or a composite over its parts' controls.</summary>
internal sealed class ActionSource
{
    /// <summary>
    /// Needs a control or a composite: without a control, the other methods use the composite
    /// unchecked.
    /// </summary>
    public ActionSource(int bindingIndex, InputControl? control, CompositeSource? composite, IInputProcessor[] processors, InteractionChannel? channel)
    {
        BindingIndex = bindingIndex;
        Control = control;
        Composite = composite;
        Processors = processors;
        Channel = channel;
    }

    public int BindingIndex { get; }

    public InputControl? Control { get; }

    public CompositeSource? Composite { get; }

    public IInputProcessor[] Processors { get; }

    /// <summary>Set when the binding has interactions of its own; such a source stays out of conflict resolution.</summary>
    public InteractionChannel? Channel { get; }

    public InputValue Value;

    public float Actuation;

    public bool ValueChanged;

    public InputControl? ActiveControl;

    public bool Dirty;

    /// <summary>Reads the source again; true when its value or actuation changed.</summary>
    public bool Refresh()
    {
        InputValue v;
        float a;
        if (Control is not null)
        {
            v = ProcessorChain.Apply(Processors, Control.ReadInputValue());
            // A control with a press control takes its actuation from there, unaffected by the
            // processors; otherwise the processed value's magnitude counts.
            a = Control.PressControl is { } press ? press.magnitude : v.magnitude;
            ActiveControl = Control;
        }
        else
        {
            var composite = Composite!;
            var context = new InputCompositeContext(composite);
            v = composite.Composite.ReadValue(context);
            a = composite.Composite.EvaluateActuation(context);
            if (Processors.Length > 0)
            {
                v = ProcessorChain.Apply(Processors, v);
                // Processors can lower a composite's actuation but not raise it: actuation 1 with
                // a processed magnitude of 0.3 becomes 0.3, while a magnitude of 2 leaves it at 1.
                a = MathF.Min(a, v.magnitude);
            }
            ActiveControl = composite.MostActuatedControl();
        }
        // Compares with the previous reading, so it must run before the fields are overwritten. A
        // change in actuation alone returns true but leaves ValueChanged false.
        ValueChanged = v != Value;
        bool changed = ValueChanged || a != Actuation;
        Value = v;
        Actuation = a;
        return changed;
    }

    public void CopyTo(InteractionChannel channel)
    {
        // Copies the last reading without refreshing it, so call Refresh first.
        channel.Value = Value;
        channel.Actuation = Actuation;
        channel.Control = ActiveControl;
        channel.ValueChanged = ValueChanged;
    }

    public void Watch(InputAction action)
    {
        if (Control is not null)
        {
            Control.Monitors.Add(new ControlMonitor(action, this));
            return;
        }
        foreach (var part in Composite!.Parts)
            foreach (var e in part) e.Control.Monitors.Add(new ControlMonitor(action, this));
    }

    public void Unwatch()
    {
        if (Control is not null)
        {
            Remove(Control);
            return;
        }
        foreach (var part in Composite!.Parts)
            foreach (var e in part) Remove(e.Control);
    }

    private void Remove(InputControl control)
    {
        var list = control.Monitors;
        // Walks backwards so that removal does not skip entries. A control used by two parts
        // carries two monitors of this source, and the first pass removes both; monitors of other
        // sources stay.
        for (int i = list.Count - 1; i >= 0; i--)
            if (ReferenceEquals(list[i].Source, this)) list.RemoveAt(i);
    }
}

/// <summary>An action binding source watching a control.</summary>
internal readonly record struct ControlMonitor(InputAction Action, ActionSource Source);

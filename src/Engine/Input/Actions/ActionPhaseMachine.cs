using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Input;

/// <summary>
/// The phase, value and callbacks of one action. Its inputs' runners feed it the phase changes their interactions
/// asked for; one arbitration rule decides which input the action follows.
/// </summary>
internal sealed class ActionPhaseMachine
{
    private readonly InputAction _action;
    private BoundInput? _driver;
    private int _ownerSlot = -1;

    public ActionPhaseMachine(InputAction action) => _action = action;

    public CallbackList Started;

    public CallbackList Performed;

    public CallbackList Canceled;

    public InputActionPhase Phase = InputActionPhase.Disabled;

    public InputValue Value;

    public InputControl? ActiveControl;

    public bool InProgress => Phase is InputActionPhase.Started or InputActionPhase.Performed;

    /// <summary>
    /// Takes the phase changes the input's runner recorded in its latest run, in order. <paramref name="inputs"/> are
    /// the action's inputs, looked at again when the driver's own change leaves another one more actuated.
    /// </summary>
    public void Offer(BoundInput input, List<BoundInput> inputs, double time)
    {
        if (input == _driver) HandOver(input, inputs, time);
        var runner = input.Runner!;
        for (int k = 0; k < runner.EmittedCount && Phase != InputActionPhase.Disabled && input.Bound; k++)
        {
            var e = runner.GetEmitted(k);
            var slot = runner.Slots[e.Slot];
            if (Admit(input, e, slot, out bool takeover)) Apply(input, e, slot, takeover, time);
        }
    }

    // The one arbitration rule between an action's inputs, the way input systems settle conflicts:
    // 1. While an interaction of the definition is under way on one input (started, not yet ended), that input owns
    //    the action. Every other input's changes are dropped, and an interaction that begins meanwhile stays unheard
    //    until it has ended.
    // 2. Otherwise the most actuated input drives the action; a tie keeps the current one. Another input that reports
    //    more actuation takes over. An interaction of the definition that begins takes over from the action type's
    //    own behaviour, since it is then under way (1).
    // 3. Under the type's own behaviour, a driver whose change leaves it less actuated than another input in progress
    //    (it went to rest, or fell below) hands the action to the most actuated of them, first in binding order on a
    //    tie: the action stays in progress with that input's sample, so it is canceled only when no input is
    //    actuated. An interaction's end is its own report: no input takes over after it.
    // 4. A driver at rest holds nothing: the next input to report drives.
    // Pass-through actions without interactions stand outside the rule: they report every change of every input.
    private bool Admit(BoundInput input, in InteractionRunner.Emitted e, InteractionSlot slot, out bool takeover)
    {
        takeover = false;
        if (slot.Shadowed)
        {
            if (e.Ends) slot.Shadowed = false;
            return false;
        }
        bool owner = _ownerSlot >= 0 && _driver == input && _ownerSlot == e.Slot;
        if (_ownerSlot >= 0 && !owner)
        {
            if (e.Began && !e.Ends && !slot.IsDefault) slot.Shadowed = true;
            return false;
        }
        if (_driver is not null && _driver != input && !_driver.Runner!.AtRest)
        {
            bool begins = e.Began && !slot.IsDefault;
            if (!begins && input.Actuation <= _driver.Actuation) return false;
        }
        takeover = _driver != input;
        _driver = input;
        if (!slot.IsDefault)
        {
            if (e.Ends) { if (_ownerSlot == e.Slot) _ownerSlot = -1; }
            else if (_ownerSlot < 0) _ownerSlot = e.Slot;
        }
        return true;
    }

    /// <summary>Rule 3: hands the action from <paramref name="driver"/> to the most actuated other input in progress, if it is more actuated.</summary>
    private void HandOver(BoundInput driver, List<BoundInput> inputs, double time)
    {
        if (_ownerSlot >= 0 || !InProgress || !driver.Runner!.OwnBehaviour) return;
        BoundInput? next = null;
        float most = driver.Actuation;
        for (int i = 0; i < inputs.Count; i++)
        {
            var other = inputs[i];
            if (other == driver || other.Actuation <= most || other.Runner is not { OwnBehaviour: true, AtRest: false }) continue;
            next = other;
            most = other.Actuation;
        }
        if (next is null) return;
        _driver = next;
        // As the type's own behaviour on one input would: a value reports the new sample, a button only the press
        // point reached; a button already performed stays so without a second press.
        var slot = next.Runner!.Slots[0];
        bool report = _action.type == InputActionType.Value
            ? next.Value != Value
            : Phase == InputActionPhase.Started && slot.Phase == InputActionPhase.Performed;
        if (!report)
        {
            // No callback, but the action reads as the input it now follows.
            Value = next.Value;
            ActiveControl = next.ActiveControl;
            return;
        }
        Phase = InputActionPhase.Performed;
        Fire(ref Performed, InputActionPhase.Performed, next, null, slot.StartTime, time);
    }

    /// <summary>Turns an admitted change into the action's phase and callbacks.</summary>
    private void Apply(BoundInput input, in InteractionRunner.Emitted e, InteractionSlot slot, bool takeover, double time)
    {
        var interaction = slot.IsDefault ? null : slot.Interaction;
        // An interaction that takes the action over reports from its own start, even if another report was in progress.
        bool fresh = Phase == InputActionPhase.Waiting || (takeover && e.Began && !slot.IsDefault);
        switch (e.Transition)
        {
            case InteractionTransition.Started:
                if (!fresh) return;
                Phase = InputActionPhase.Started;
                Fire(ref Started, InputActionPhase.Started, input, interaction, e.StartTime, time);
                return;
            case InteractionTransition.Canceled:
                if (InProgress) Cancel(input, interaction, e.StartTime, time);
                return;
            case InteractionTransition.Waiting:
                Phase = InputActionPhase.Waiting;
                return;
        }

        // The three performed changes: start first when nothing was in progress.
        if (fresh)
        {
            Phase = InputActionPhase.Started;
            Fire(ref Started, InputActionPhase.Started, input, interaction, e.StartTime, time);
            if (Phase != InputActionPhase.Started) return;
        }
        Phase = InputActionPhase.Performed;
        Fire(ref Performed, InputActionPhase.Performed, input, interaction, e.StartTime, time);
        if (Phase != InputActionPhase.Performed) return;
        if (e.Transition == InteractionTransition.PerformedAndStayStarted) Phase = InputActionPhase.Started;
        else if (e.Transition == InteractionTransition.Performed) Phase = InputActionPhase.Waiting;
    }

    /// <summary>A pass-through action's report of one input's new value.</summary>
    public void ReportChange(BoundInput input, double time)
    {
        if (_ownerSlot < 0) Phase = InputActionPhase.Performed;
        Fire(ref Performed, InputActionPhase.Performed, input, null, time, time);
    }

    /// <summary>Cancels a report in progress driven by <paramref name="input"/>, or by any input when null.</summary>
    public void CancelFrom(BoundInput? input, double time)
    {
        if (input is not null && input != _driver) return;
        if (InProgress) Cancel(_driver, null, 0, time);
        _driver = null;
        _ownerSlot = -1;
    }

    private void Cancel(BoundInput? input, IInputInteraction? interaction, double startTime, double time)
    {
        Phase = InputActionPhase.Canceled;
        Fire(ref Canceled, InputActionPhase.Canceled, input, interaction, startTime, time);
        if (Phase == InputActionPhase.Canceled) Phase = InputActionPhase.Waiting;
    }

    /// <summary>Reports the input's sample, or with no input (a pass-through report in progress) the last one.</summary>
    private void Fire(ref CallbackList list, InputActionPhase callbackPhase, BoundInput? input, IInputInteraction? interaction, double startTime, double time)
    {
        if (input is not null)
        {
            Value = input.Value;
            ActiveControl = input.ActiveControl;
        }
        var context = new InputAction.CallbackContext(_action, callbackPhase, ActiveControl, Value, time, startTime, interaction);
        list.Invoke(in context);
    }
}

/// <summary>
/// The callbacks of one phase. A registration is its delegate (target and method): adding one already listed and
/// removing one not listed do nothing. The array is replaced on change, so firing neither allocates nor sees
/// changes made by the callbacks it runs.
/// </summary>
internal struct CallbackList
{
    private Action<InputAction.CallbackContext>[]? _items;

    public readonly IReadOnlyList<Action<InputAction.CallbackContext>> Items => _items ?? Array.Empty<Action<InputAction.CallbackContext>>();

    public void Add(Action<InputAction.CallbackContext>? callback)
    {
        if (callback is null || IndexOf(callback) >= 0) return;
        var old = _items ?? Array.Empty<Action<InputAction.CallbackContext>>();
        var next = new Action<InputAction.CallbackContext>[old.Length + 1];
        old.CopyTo(next, 0);
        next[^1] = callback;
        _items = next;
    }

    public void Remove(Action<InputAction.CallbackContext>? callback)
    {
        if (callback is null) return;
        int i = IndexOf(callback);
        if (i < 0) return;
        var old = _items!;
        var next = new Action<InputAction.CallbackContext>[old.Length - 1];
        Array.Copy(old, 0, next, 0, i);
        Array.Copy(old, i + 1, next, i, old.Length - i - 1);
        _items = next;
    }

    public readonly void Invoke(in InputAction.CallbackContext context)
    {
        var items = _items;
        if (items is null) return;
        for (int i = 0; i < items.Length; i++) CallOut.Raise(items[i], context, null);
    }

    private readonly int IndexOf(Action<InputAction.CallbackContext> callback)
    {
        var items = _items;
        if (items is null) return -1;
        for (int i = 0; i < items.Length; i++)
            if (items[i].Equals(callback)) return i;
        return -1;
    }
}

using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>
/// The listener lists behind a UI event. Persistent listeners are the ones the scene wires; run-time listeners
/// are the ones code adds while the scene runs. Raising calls the persistent ones first, then the run-time
/// ones, each in the order they were added. A listener is identified by its target object and method, so a
/// delegate made later from the same pair removes an earlier one; adding one that is already listed does
/// nothing. Changes made while the event is being raised take effect from the next raise. The lists are
/// replaced whole on change, so raising allocates nothing. A listener that throws is logged as an error naming
/// its object (or the control the event belongs to) and the others still run.
/// </summary>
public abstract class UIEventBase<TDelegate> where TDelegate : Delegate
{
    private TDelegate[] _persistent = Array.Empty<TDelegate>();
    private TDelegate[] _runtime = Array.Empty<TDelegate>();

    private protected UIEventBase(EngineObject? owner) => Owner = owner;

    /// <summary>The control the event belongs to, named when a listener that is no engine object's method throws.</summary>
    private protected EngineObject? Owner { get; }

    public int PersistentListenerCount => _persistent.Length;

    public int RuntimeListenerCount => _runtime.Length;

    /// <summary>Adds a run-time listener.</summary>
    public void AddListener(TDelegate listener) => Add(ref _runtime, listener, nameof(listener));

    /// <summary>Removes a run-time listener; one that is not listed is ignored. Persistent listeners stay.</summary>
    public void RemoveListener(TDelegate listener) => Remove(ref _runtime, listener, nameof(listener));

    /// <summary>Drops every run-time listener, whoever added it; the persistent ones stay.</summary>
    public void RemoveAllListeners() => _runtime = Array.Empty<TDelegate>();

    /// <summary>Adds a listener that belongs to the scene: <see cref="RemoveAllListeners"/> keeps it.</summary>
    public void AddPersistentListener(TDelegate listener) => Add(ref _persistent, listener, nameof(listener));

    public void RemovePersistentListener(TDelegate listener) => Remove(ref _persistent, listener, nameof(listener));

    /// <summary>The listeners to call for one raise: persistent ones, then run-time ones.</summary>
    protected (TDelegate[] persistent, TDelegate[] runtime) Snapshot => (_persistent, _runtime);

    private static void Add(ref TDelegate[] list, TDelegate listener, string paramName)
    {
        ArgumentNullException.ThrowIfNull(listener, paramName);
        if (Array.IndexOf(list, listener) >= 0) return;
        var next = new TDelegate[list.Length + 1];
        list.CopyTo(next, 0);
        next[^1] = listener;
        list = next;
    }

    private static void Remove(ref TDelegate[] list, TDelegate listener, string paramName)
    {
        ArgumentNullException.ThrowIfNull(listener, paramName);
        int i = Array.IndexOf(list, listener);
        if (i < 0) return;
        var next = new TDelegate[list.Length - 1];
        Array.Copy(list, 0, next, 0, i);
        Array.Copy(list, i + 1, next, i, list.Length - i - 1);
        list = next;
    }
}

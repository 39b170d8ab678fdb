/*
 * Calls argument-free listeners by handing each delegate the base class stores to CallOut.Raise
 * with the owner.
 */
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>A UI event without arguments, such as a button's click.</summary>
public sealed class UIEvent : UIEventBase<Action>
{
    public UIEvent() : base(null)
    {
    }

    internal UIEvent(EngineObject owner) : base(owner)
    {
    }

    public void Invoke()
    {
        // Both arrays are taken before the first call, so a run-time listener added by a
        // persistent one waits for the next Invoke.
        var (persistent, runtime) = Snapshot;
        for (int i = 0; i < persistent.Length; i++) CallOut.Raise(persistent[i], Owner);
        for (int i = 0; i < runtime.Length; i++) CallOut.Raise(runtime[i], Owner);
    }
}

using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>A UI event with one argument, such as a toggle's new value.</summary>
public sealed class UIEvent<T> : UIEventBase<Action<T>>
{
    public UIEvent() : base(null)
    {
    }

    internal UIEvent(EngineObject owner) : base(owner)
    {
    }

    public void Invoke(T value)
    {
        var (persistent, runtime) = Snapshot;
        for (int i = 0; i < persistent.Length; i++) CallOut.Raise(persistent[i], value, Owner);
        for (int i = 0; i < runtime.Length; i++) CallOut.Raise(runtime[i], value, Owner);
    }
}

namespace FrescoAR.Engine.UI;

/// <summary>A UI event with one argument, such as a toggle's new value.</summary>
public sealed class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        var (persistent, runtime) = Snapshot;
        for (int i = 0; i < persistent.Length; i++) persistent[i](value);
        for (int i = 0; i < runtime.Length; i++) runtime[i](value);
    }
}

namespace FrescoAR.Engine.UI;

/// <summary>A UI event without arguments, such as a button's click.</summary>
public sealed class UIEvent : UIEventBase<Action>
{
    public void Invoke()
    {
        var (persistent, runtime) = Snapshot;
        for (int i = 0; i < persistent.Length; i++) persistent[i]();
        for (int i = 0; i < runtime.Length; i++) runtime[i]();
    }
}

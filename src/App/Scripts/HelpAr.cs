/// <summary>
/// The help-state hub: how far the user has come in the guided first use of the picture, and who wants to know
/// when that changes. Static, so every component shares one state and one listener list for the program's run.
/// </summary>
public class HelpAr
{
    /// <summary>Milestones of the guided first use; a later milestone has a larger number.</summary>
    public enum HelpArState : int
    {
        INIT = 0,
        NO_PLANE_FOUND = 1,
        SURFACE_FOUND = 2,
        MODEL_DRAGGED = 3,
        MODEL_ROTATED = 4,
        MODEL_SCALED = 5,
    }

    // A delegate is immutable, so a notification walks the listeners it read even if they change meanwhile.
    private static Action<HelpArState>? _listeners;

    /// <summary>The current state. Writing it notifies nobody; milestones go through <see cref="CallARHelpStateChange"/>.</summary>
    public static HelpArState CurrentHelpARState { get; set; }

    /// <summary>
    /// Listeners in the order they were added, combined as C# events combine them: the same listener added twice is
    /// called twice, and removing a delegate takes out its last occurrence, so removing a from a listener added as
    /// a + b leaves b. Safe to change from any thread.
    /// </summary>
    public static event Action<HelpArState>? HelpStateChanged
    {
        add
        {
            Action<HelpArState>? old, next;
            do
            {
                old = Volatile.Read(ref _listeners);
                next = (Action<HelpArState>?)Delegate.Combine(old, value);
            } while (Interlocked.CompareExchange(ref _listeners, next, old) != old);
        }
        remove
        {
            Action<HelpArState>? old, next;
            do
            {
                old = Volatile.Read(ref _listeners);
                next = (Action<HelpArState>?)Delegate.Remove(old, value);
            } while (Interlocked.CompareExchange(ref _listeners, next, old) != old);
        }
    }

    /// <summary>Stores <paramref name="helpARState"/> and calls every listener with it, whatever the state was.</summary>
    public static void CallARHelpStateChange(HelpArState helpARState)
    {
        var listeners = Volatile.Read(ref _listeners);
        CurrentHelpARState = helpARState;
        listeners?.Invoke(helpARState);
    }
}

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

    // Replaced whole on every change, so a notification walks the list it read even if listeners change meanwhile.
    private static Action<HelpArState>[] _listeners = Array.Empty<Action<HelpArState>>();

    /// <summary>The current state. Writing it notifies nobody; milestones go through <see cref="CallARHelpStateChange"/>.</summary>
    public static HelpArState CurrentHelpARState { get; set; }

    /// <summary>
    /// Listeners in the order they were added; the same listener added twice is called twice. Removing takes out
    /// the last equal entry (same target and method), or nothing. Safe to change from any thread.
    /// </summary>
    public static event Action<HelpArState>? HelpStateChanged
    {
        add
        {
            if (value is null) return;
            Action<HelpArState>[] old, next;
            do
            {
                old = Volatile.Read(ref _listeners);
                next = new Action<HelpArState>[old.Length + 1];
                old.CopyTo(next, 0);
                next[old.Length] = value;
            } while (Interlocked.CompareExchange(ref _listeners, next, old) != old);
        }
        remove
        {
            if (value is null) return;
            Action<HelpArState>[] old, next;
            do
            {
                old = Volatile.Read(ref _listeners);
                int at = Array.LastIndexOf(old, value);
                if (at < 0) return;
                next = new Action<HelpArState>[old.Length - 1];
                Array.Copy(old, 0, next, 0, at);
                Array.Copy(old, at + 1, next, at, old.Length - at - 1);
            } while (Interlocked.CompareExchange(ref _listeners, next, old) != old);
        }
    }

    /// <summary>Stores <paramref name="helpARState"/> and calls every listener with it, whatever the state was.</summary>
    public static void CallARHelpStateChange(HelpArState helpARState)
    {
        var listeners = Volatile.Read(ref _listeners);
        CurrentHelpARState = helpARState;
        for (int i = 0; i < listeners.Length; i++) listeners[i](helpARState);
    }
}

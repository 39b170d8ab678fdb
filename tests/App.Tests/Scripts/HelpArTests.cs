/*
 * Pins down the contract of the static help-state hub: what a call stores, whom it notifies and in
 * which order, and how listeners are added and removed. The hub outlives each test, so a test must
 * take its own listeners off again, mostly in a finally block, or they would hear the calls of
 * later tests. Listeners write to one shared list, which makes the order across them visible.
 */
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scripts;

public class HelpArTests : IDisposable
{
    private readonly List<string> _calls = new();

    /// <summary>
    /// xUnit runs this after each test. The direct write resets the state without notifying; it
    /// removes no listener.
    /// </summary>
    public void Dispose() => HelpAr.CurrentHelpARState = INIT;

    private sealed class Named
    {
        private readonly List<string> _calls;
        private readonly string _name;

        public Named(List<string> calls, string name)
        {
            _calls = calls;
            _name = name;
        }

        /// <summary>
        /// Records both the argument and the stored state at the moment of the call, which shows
        /// that the state is stored before listeners run.
        /// </summary>
        public void On(HelpAr.HelpArState state) => _calls.Add($"{_name} {state} {HelpAr.CurrentHelpARState}");
    }

    [Fact]
    public void Every_call_stores_and_notifies_even_with_the_current_state_and_listeners_see_the_new_state()
    {
        var a = new Named(_calls, "a");
        HelpAr.HelpStateChanged += a.On;
        try
        {
            HelpAr.CallARHelpStateChange(MODEL_ROTATED);
            HelpAr.CallARHelpStateChange(MODEL_ROTATED);
            HelpAr.CallARHelpStateChange(SURFACE_FOUND);
        }
        finally
        {
            HelpAr.HelpStateChanged -= a.On;
        }

        Assert.Equal(new[] { "a MODEL_ROTATED MODEL_ROTATED", "a MODEL_ROTATED MODEL_ROTATED", "a SURFACE_FOUND SURFACE_FOUND" }, _calls);
    }

    [Fact]
    public void Writing_the_state_directly_or_calling_with_no_listener_only_stores_it()
    {
        var a = new Named(_calls, "a");
        HelpAr.HelpStateChanged += a.On;
        // The listener is attached here, so the empty list at the end proves that a direct write
        // does not notify.
        HelpAr.CurrentHelpARState = MODEL_SCALED;
        HelpAr.HelpStateChanged -= a.On;
        HelpAr.CallARHelpStateChange(MODEL_DRAGGED);

        Assert.Empty(_calls);
        Assert.Equal(MODEL_DRAGGED, HelpAr.CurrentHelpARState);
    }

    [Fact]
    public void Removing_takes_out_the_last_equal_entry_and_ignores_one_not_listed()
    {
        var a = new Named(_calls, "a");
        var b = new Named(_calls, "b");
        HelpAr.HelpStateChanged += a.On;
        HelpAr.HelpStateChanged += b.On;
        HelpAr.HelpStateChanged += a.On;
        // A delegate made afresh from the same object and method is the same listener.
        HelpAr.HelpStateChanged -= new Action<HelpAr.HelpArState>(a.On);
        // This object was never added; removing it must leave the list unchanged and not throw.
        HelpAr.HelpStateChanged -= new Named(_calls, "c").On;
        try
        {
            HelpAr.CallARHelpStateChange(SURFACE_FOUND);
        }
        finally
        {
            HelpAr.HelpStateChanged -= a.On;
            HelpAr.HelpStateChanged -= b.On;
        }

        // The list was a, b, a. Taking out the last a leaves a, b; taking out the first would have
        // left b, a.
        Assert.Equal(new[] { "a SURFACE_FOUND SURFACE_FOUND", "b SURFACE_FOUND SURFACE_FOUND" }, _calls);
    }

    [Fact]
    public void A_listener_added_during_a_notification_is_first_called_by_the_next_and_one_removed_is_still_called()
    {
        var late = new Named(_calls, "late");
        var removed = new Named(_calls, "removed");
        // Changes the list while it is being called. The running notification keeps the list it
        // began with, so removed is still called and late is not.
        void Changer(HelpAr.HelpArState s)
        {
            _calls.Add($"changer {s}");
            HelpAr.HelpStateChanged += late.On;
            HelpAr.HelpStateChanged -= removed.On;
        }
        HelpAr.HelpStateChanged += Changer;
        HelpAr.HelpStateChanged += removed.On;
        try
        {
            HelpAr.CallARHelpStateChange(SURFACE_FOUND);
            // Without this the second call would run Changer again and record another entry.
            HelpAr.HelpStateChanged -= Changer;
            HelpAr.CallARHelpStateChange(MODEL_DRAGGED);
        }
        finally
        {
            // Repeats the removal for the case where the call above throws; after a normal run it
            // finds nothing to remove and does nothing.
            HelpAr.HelpStateChanged -= Changer;
            HelpAr.HelpStateChanged -= removed.On;
            HelpAr.HelpStateChanged -= late.On;
        }

        Assert.Equal(new[] { "changer SURFACE_FOUND", "removed SURFACE_FOUND SURFACE_FOUND", "late MODEL_DRAGGED MODEL_DRAGGED" }, _calls);
    }

    [Fact]
    public void Concurrent_additions_and_removals_lose_none_of_one_another()
    {
        int calls = 0;
        // Only the number of entries matters: an addition lost in a race leaves the count below
        // 4000, and a removal lost leaves a listener that still counts after the second pass.
        var listeners = Enumerable.Range(0, 4000).Select(_ => new Action<HelpAr.HelpArState>(_ => Interlocked.Increment(ref calls))).ToArray();

        Parallel.ForEach(listeners, new ParallelOptions { MaxDegreeOfParallelism = 8 }, l => HelpAr.HelpStateChanged += l);
        HelpAr.CallARHelpStateChange(SURFACE_FOUND);
        Assert.Equal(listeners.Length, calls);

        Parallel.ForEach(listeners, new ParallelOptions { MaxDegreeOfParallelism = 8 }, l => HelpAr.HelpStateChanged -= l);
        calls = 0;
        HelpAr.CallARHelpStateChange(SURFACE_FOUND);
        Assert.Equal(0, calls);
    }
}

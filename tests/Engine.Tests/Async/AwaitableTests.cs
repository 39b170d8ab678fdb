/*
 * Fixes the contract of Awaitable: a waiting method resumes synchronously inside Complete, on the
 * thread that called it, and a finished operation causes no wait at all. The tests write into one
 * log from the handler, the frame loop and the test body, then compare the whole sequence.
 */
using FrescoAR.Engine.Async;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.Tests.Scene;

namespace FrescoAR.Engine.Tests.Async;

public class AwaitableTests
{
    private readonly List<string> _log = new();

    /// <summary>
    /// Being async void, it hands the caller nothing to wait on. The log is the only trace of its
    /// progress, and the thread id is read after resumption.
    /// </summary>
    private async void Handler(Awaitable<int> request)
    {
        _log.Add("handler waits");
        int value = await request;
        _log.Add($"handler resumed with {value} on thread {Environment.CurrentManagedThreadId}");
    }

    [Fact]
    public void Awaiting_a_completed_operation_continues_before_the_awaiting_call_returns()
    {
        Handler(Awaitable.FromResult(7));
        _log.Add("call returned");

        int thread = Environment.CurrentManagedThreadId;
        Assert.Equal(["handler waits", $"handler resumed with 7 on thread {thread}", "call returned"], _log);
    }

    [Fact]
    public void A_later_completion_resumes_inside_Complete_in_the_frame_loop_on_the_stepping_thread()
    {
        var rt = new SceneRuntime();
        var request = new Awaitable<int>();
        rt.AddSystem(new PhaseRecorder(FramePhase.Tracking, _log, r =>
        {
            // The first step only warms up and the second shows the handler still waiting. The
            // third completes the request, halfway through the frame.
            if (r.FrameCount != 3) return;
            request.Complete(42);
            _log.Add("Complete returned");
        }));
        Recorder.On(new SceneObject("o", rt), _log, "c");
        rt.Step();
        // Drops what the first frame logged, so that the comparisons below start clean.
        _log.Clear();

        Handler(request);
        _log.Add("call returned");
        rt.Step();
        Assert.Equal(["handler waits", "call returned", "tracking", "c:update"], _log);
        _log.Clear();

        rt.Step();

        int thread = Environment.CurrentManagedThreadId;
        // The handler's entry stands before "Complete returned", which shows that it ran within
        // the call, and before the component's update in the same frame.
        Assert.Equal(["tracking", $"handler resumed with 42 on thread {thread}", "Complete returned", "c:update"], _log);
        Assert.Equal(42, request.Result);
    }

    private static async Task<int> TwoStepsAsync(Awaitable<int> first, Awaitable<int> second) => await first + await second;

    [Fact]
    public async Task A_task_returning_method_can_await_several_operations_in_turn()
    {
        var (first, second) = (new Awaitable<int>(), new Awaitable<int>());
        var task = TwoStepsAsync(first, second);
        // Resumes the method only as far as its second await, so the task stays open until second
        // completes and gives 1 + 2 = 3.
        first.Complete(1);
        Assert.False(task.IsCompleted);
        second.Complete(2);
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(3, await task);
    }

    [Fact]
    public void Misuse_throws_clear_exceptions()
    {
        var pending = new Awaitable<string>();
        Assert.False(pending.IsCompleted);
        Assert.Throws<InvalidOperationException>(() => pending.Result);

        // Takes the single continuation slot of the pending operation, so the next registration
        // throws.
        pending.GetAwaiter().OnCompleted(() => { });
        Assert.Contains("one continuation", Assert.Throws<InvalidOperationException>(() => pending.GetAwaiter().OnCompleted(() => { })).Message);

        pending.Complete("done");
        Assert.Contains("already completed", Assert.Throws<InvalidOperationException>(() => pending.Complete("again")).Message);
        // The refused second completion leaves the first result in place.
        Assert.Equal("done", pending.Result);
    }
}

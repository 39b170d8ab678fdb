/*
 * Pins down when an async method returning AsyncStep runs and where its exceptions go. The tests
 * start Record without awaiting it, complete its request by hand and read the order of events from
 * a shared log.
 */
using FrescoAR.Engine.Async;
using FrescoAR.Engine.Logging;

namespace FrescoAR.Engine.Tests.Async;

public class AsyncStepTests
{
    /// <summary>
    /// Logs once before the wait and once after it. With failAfter it throws as soon as the value
    /// arrives, so the "got" entry is missing.
    /// </summary>
    private static async AsyncStep Record(Awaitable<int> request, List<string> log, string name, bool failAfter = false)
    {
        log.Add($"{name} asks");
        int value = await request;
        if (failAfter) throw new InvalidOperationException($"{name} failed");
        log.Add($"{name} got {value}");
    }

    [Fact]
    public void Awaiting_a_completed_request_finishes_before_the_call_returns()
    {
        var log = new List<string>();

        _ = Record(Awaitable.FromResult(7), log, "a");
        log.Add("returned");

        Assert.Equal(new[] { "a asks", "a got 7", "returned" }, log);
    }

    [Fact]
    public void Several_steps_wait_at_once_and_each_resumes_when_its_request_completes()
    {
        var log = new List<string>();
        var first = new Awaitable<int>();
        var second = new Awaitable<int>();

        _ = Record(first, log, "a");
        _ = Record(second, log, "b");
        log.Add("returned");
        // Completed in reverse order, so b resumes before a although a asked first.
        second.Complete(2);
        first.Complete(1);

        Assert.Equal(new[] { "a asks", "b asks", "returned", "b got 2", "a got 1" }, log);
    }

    [Fact]
    public void A_failure_after_the_wait_is_logged_and_the_code_that_completed_the_request_goes_on()
    {
        var log = new List<string>();
        var request = new Awaitable<int>();
        var other = new Awaitable<int>();
        _ = Record(request, log, "a", failAfter: true);
        _ = Record(other, log, "b");
        using var sink = new CapturingLogSink();

        // Record resumes inside this call. Were its exception to escape, the next line would not
        // run and "b got 2" would be missing.
        request.Complete(1);
        other.Complete(2);

        Assert.Contains(sink.Messages(LogLevel.Error), m => m.StartsWith("InvalidOperationException in a handler: a failed", StringComparison.Ordinal));
        Assert.Equal(new[] { "a asks", "b asks", "b got 2" }, log);
    }

    [Fact]
    public void A_failure_before_any_wait_leaves_through_the_caller()
    {
        var log = new List<string>();

        // The request is already complete, so Record never suspends and its exception reaches the
        // caller directly instead of the log.
        var ex = Assert.Throws<InvalidOperationException>(() => { _ = Record(Awaitable.FromResult(1), log, "a", failAfter: true); });

        Assert.Equal("a failed", ex.Message);
    }
}

using System.Collections.Concurrent;

namespace FrescoAR.Desktop.Tests.Support;

/// <summary>
/// Every window of the test run opens on this one thread, one after another, as the window library expects of
/// its single window and graphics context.
/// </summary>
public static class WindowThread
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    private static readonly BlockingCollection<Action> Work = new();

    static WindowThread()
    {
        var thread = new Thread(() =>
        {
            foreach (var work in Work.GetConsumingEnumerable()) work();
        })
        {
            IsBackground = true,
            Name = "window",
        };
        thread.Start();
    }

    public static T Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Work.Add(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        if (Task.WaitAny([done.Task], Timeout) < 0) throw new TimeoutException($"The window did not finish within {Timeout.TotalSeconds} s.");
        return done.Task.GetAwaiter().GetResult();
    }
}

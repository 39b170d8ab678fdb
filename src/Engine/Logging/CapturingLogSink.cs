namespace FrescoAR.Engine.Logging;

/// <summary>Keeps every entry, for tests. Disposing it detaches it from the log.</summary>
public sealed class CapturingLogSink : ILogSink, IDisposable
{
    private readonly List<LogEntry> _entries = new();

    public CapturingLogSink(bool attach = true)
    {
        if (attach) Log.AddSink(this);
    }

    /// <summary>A copy of the entries so far, in the order written.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries) return _entries.ToArray();
        }
    }

    /// <summary>The messages of one level so far, in the order written.</summary>
    public IReadOnlyList<string> Messages(LogLevel level)
    {
        lock (_entries) return _entries.Where(e => e.Level == level).Select(e => e.Message).ToArray();
    }

    public void Write(in LogEntry entry)
    {
        lock (_entries) _entries.Add(entry);
    }

    public void Clear()
    {
        lock (_entries) _entries.Clear();
    }

    public void Dispose() => Log.RemoveSink(this);
}

namespace FrescoAR.Engine.Logging;

/// <summary>Keeps every entry, for tests. Disposing it detaches it from the log.</summary>
public sealed class CapturingLogSink : ILogSink, IDisposable
{
    private readonly List<LogEntry> _entries = new();

    public CapturingLogSink(bool attach = true)
    {
        if (attach) Log.AddSink(this);
    }

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<string> Messages(LogLevel level) => _entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Write(in LogEntry entry)
    {
        lock (_entries) _entries.Add(entry);
    }

    public void Clear() => _entries.Clear();

    public void Dispose() => Log.RemoveSink(this);
}

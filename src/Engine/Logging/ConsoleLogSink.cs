namespace FrescoAR.Engine.Logging;

/// <summary>Writes information to standard output and warnings to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            Console.Error.WriteLine(entry.Context is null ? $"[warning] {entry.Message}" : $"[warning] {entry.Message} ({entry.Context})");
        else
            Console.Out.WriteLine($"[info] {entry.Message}");
    }
}

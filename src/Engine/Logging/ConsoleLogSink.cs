namespace FrescoAR.Engine.Logging;

/// <summary>Writes information to standard output, warnings and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Information)
        {
            Console.Out.WriteLine($"[info] {entry.Message}");
            return;
        }
        string tag = entry.Level == LogLevel.Error ? "error" : "warning";
        Console.Error.WriteLine(entry.Context is null ? $"[{tag}] {entry.Message}" : $"[{tag}] {entry.Message} ({Log.TextOf(entry.Context)})");
    }
}

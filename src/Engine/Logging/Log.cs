using System.Globalization;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Logging;

/// <summary>
/// The application log: information and warning levels; messages use composite formatting under the
/// current culture. Sinks are process-wide; the list is replaced whole so writing never locks.
/// </summary>
public static class Log
{
    private static ILogSink[] _sinks = Array.Empty<ILogSink>();

    public static void AddSink(ILogSink sink)
    {
        ILogSink[] old, next;
        do
        {
            old = _sinks;
            next = [.. old, sink];
        } while (Interlocked.CompareExchange(ref _sinks, next, old) != old);
    }

    public static void RemoveSink(ILogSink sink)
    {
        ILogSink[] old, next;
        do
        {
            old = _sinks;
            next = old.Where(s => !ReferenceEquals(s, sink)).ToArray();
        } while (Interlocked.CompareExchange(ref _sinks, next, old) != old);
    }

    /// <summary>An information line, written as given (braces are not format items).</summary>
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    /// <summary>An information line from a composite format ("{0:F4}") under the current culture.</summary>

    public static void Info(string format, object? arg0) => Write(LogLevel.Information, string.Format(CultureInfo.CurrentCulture, format, arg0), null);

    public static void Info(string format, params object?[] args) => Write(LogLevel.Information, string.Format(CultureInfo.CurrentCulture, format, args), null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    /// <summary>A warning that names the object it concerns.</summary>
    public static void Warning(string message, EngineObject? context) => Write(LogLevel.Warning, message, context);

    /// <summary>A warning from a composite format under the current culture, naming the object it concerns (or null).</summary>
    public static void Warning(EngineObject? context, string format, params object?[] args) =>
        Write(LogLevel.Warning, string.Format(CultureInfo.CurrentCulture, format, args), context);

    /// <summary>An error line naming the object it concerns (or null): the engine refused a misuse and carried on.</summary>
    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>
    /// An exception thrown where the engine called out to a component, listener or handler: an error naming
    /// that object (or null), with the exception's type, message and stack trace. The caller carries on.
    /// </summary>
    public static void Exception(Exception exception, EngineObject? context)
    {
        ArgumentNullException.ThrowIfNull(exception);
        string owner = context switch
        {
            Component c when !string.IsNullOrEmpty(c.Name) => $"{c.GetType().Name} on '{c.Name}'",
            null => "a handler",
            _ => context.ToString(),
        };
        Write(LogLevel.Error, $"{exception.GetType().Name} in {owner}: {exception.Message}{Environment.NewLine}{exception.StackTrace}", context);
    }

    private static void Write(LogLevel level, string message, EngineObject? context)
    {
        var sinks = _sinks;
        var entry = new LogEntry(level, message, context);
        for (int i = 0; i < sinks.Length; i++) sinks[i].Write(entry);
    }
}

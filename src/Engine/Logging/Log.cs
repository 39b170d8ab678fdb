using System.Globalization;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Logging;

/// <summary>
/// The application log: information and warning levels; messages use composite formatting under the
/// current culture. Sinks are process-wide; the list is replaced whole so writing never locks.
/// A log call never throws: a format that cannot be filled is written as given with the reason, and a sink that
/// fails loses that line while the others still get it.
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

    public static void Info(string format, object? arg0) => Write(LogLevel.Information, Format(format, [arg0]), null);

    public static void Info(string format, params object?[] args) => Write(LogLevel.Information, Format(format, args), null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    /// <summary>A warning that names the object it concerns.</summary>
    public static void Warning(string message, EngineObject? context) => Write(LogLevel.Warning, message, context);

    /// <summary>A warning from a composite format under the current culture, naming the object it concerns (or null).</summary>
    public static void Warning(EngineObject? context, string format, params object?[] args) =>
        Write(LogLevel.Warning, Format(format, args), context);

    /// <summary>An error line naming the object it concerns (or null): the engine refused a misuse and carried on.</summary>
    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>
    /// An exception thrown where the engine called out to a component, listener or handler: an error naming
    /// that object (or null), with the exception's type, message and stack trace. The caller carries on.
    /// </summary>
    public static void Exception(Exception exception, EngineObject? context)
    {
        ArgumentNullException.ThrowIfNull(exception);
        Failed(exception, context is null ? "a handler" : Describe(context), context);
    }

    /// <summary>An exception from engine work that is no engine object (a frame system), named by <paramref name="owner"/>.</summary>
    internal static void ExceptionIn(Exception exception, string owner) => Failed(exception, owner, null);

    /// <summary>
    /// How an error names an object: a named component by its type and name, anything else by its text. App code
    /// may override both, so one that throws is named by its type alone rather than ending the caller's frame.
    /// </summary>
    internal static string Describe(EngineObject context)
    {
        string? name;
        try
        {
            name = context is Component c ? c.Name : null;
        }
        catch (Exception)
        {
            return context.GetType().Name;
        }
        return string.IsNullOrEmpty(name) ? TextOf(context) : $"{context.GetType().Name} on '{name}'";
    }

    /// <summary>An object's own text for a log line, or its type name where that text throws.</summary>
    internal static string TextOf(EngineObject context)
    {
        try
        {
            return context.ToString() ?? context.GetType().Name;
        }
        catch (Exception)
        {
            return context.GetType().Name;
        }
    }

    private static void Failed(Exception exception, string owner, EngineObject? context)
    {
        string type = exception.GetType().Name;
        string message;
        try
        {
            message = $"{type} in {owner}: {exception.Message}{Environment.NewLine}{exception.StackTrace}";
        }
        catch (Exception)
        {
            // An exception type of the app's may compute its message; the line still says what failed where.
            message = $"{type} in {owner}";
        }
        Write(LogLevel.Error, message, context);
    }

    // A bad format or an argument whose text throws must not turn a log line into a new failure.
    private static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, args);
        }
        catch (Exception e)
        {
            return $"{format} (not formatted: {e.GetType().Name})";
        }
    }

    private static void Write(LogLevel level, string message, EngineObject? context)
    {
        var sinks = _sinks;
        var entry = new LogEntry(level, message, context);
        for (int i = 0; i < sinks.Length; i++)
        {
            try
            {
                sinks[i].Write(entry);
            }
            catch (Exception)
            {
                // A failing sink loses this line; the others still get it, and the caller goes on.
            }
        }
    }
}

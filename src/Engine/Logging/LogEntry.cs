using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Logging;

/// <summary>One log line: its level, the formatted text, and the object a warning concerns (if any).</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, EngineObject? Context);

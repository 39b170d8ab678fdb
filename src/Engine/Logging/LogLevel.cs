namespace FrescoAR.Engine.Logging;

public enum LogLevel
{
    Information,
    Warning,

    /// <summary>A misuse the engine refused and carried on from.</summary>
    Error,
}

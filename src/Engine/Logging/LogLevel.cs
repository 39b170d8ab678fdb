namespace FrescoAR.Engine.Logging;

public enum LogLevel
{
    Information,
    Warning,
}

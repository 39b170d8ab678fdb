namespace FrescoAR.Engine.Input;

/// <summary>A phase change an interaction asked for.</summary>
internal enum InteractionTransition : byte
{
    Started,
    Performed,
    PerformedAndStayStarted,
    PerformedAndStayPerformed,
    Canceled,
    Waiting,
}

using FrescoAR.Engine.Logging;

namespace FrescoAR.Engine.Scene;

/// <summary>
/// Where the engine calls app code (handlers, listeners, motions): each handler runs on its own, and one that
/// throws is logged as an error naming its object (or, for a handler that is not a method of an engine object,
/// the object that raised it) while the others and the engine's own work go on.
/// </summary>
internal static class CallOut
{
    public static void Raise(Action? handlers, EngineObject? raiser)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                Failed(e, handler, raiser);
            }
        }
    }

    public static void Raise<T>(Action<T>? handlers, T arg, EngineObject? raiser)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(arg);
            }
            catch (Exception e)
            {
                Failed(e, handler, raiser);
            }
        }
    }

    private static void Failed(Exception exception, Delegate handler, EngineObject? raiser) =>
        Log.Exception(exception, handler.Target as EngineObject ?? raiser);
}

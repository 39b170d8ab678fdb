namespace FrescoAR.Engine.Async;

/// <summary>Makes <see cref="Awaitable{T}"/> results.</summary>
public static class Awaitable
{
    /// <summary>A result that is complete already: awaiting it continues at once.</summary>
    public static Awaitable<T> FromResult<T>(T result)
    {
        var a = new Awaitable<T>();
        a.Complete(result);
        return a;
    }
}

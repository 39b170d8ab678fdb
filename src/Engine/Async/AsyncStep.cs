using System.Runtime.CompilerServices;

namespace FrescoAR.Engine.Async;

/// <summary>
/// The return type of a fire-and-forget async method that runs on the main thread. Its part up to the first
/// wait runs inside the call; after each wait it resumes wherever the awaited operation completes (for the
/// engine's <see cref="Awaitable{T}"/>: at once, or in the frame loop). An exception is not stored: it leaves
/// the method's caller, or the code that completed the awaited operation, like any exception of a handler.
/// </summary>
[AsyncMethodBuilder(typeof(AsyncStepMethodBuilder))]
public readonly struct AsyncStep
{
}

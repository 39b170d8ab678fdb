using System.Runtime.CompilerServices;

namespace FrescoAR.Engine.Async;

/// <summary>
/// The return type of a fire-and-forget async method that runs on the main thread. Its part up to the first
/// wait runs inside the call; after each wait it resumes wherever the awaited operation completes (for the
/// engine's <see cref="Awaitable{T}"/>: at once, or in the frame loop). An exception is not stored: before the
/// first wait it leaves through the method's caller; after a wait it is logged as an error naming the component
/// the method belongs to, and the code that completed the awaited operation goes on.
/// </summary>
[AsyncMethodBuilder(typeof(AsyncStepMethodBuilder))]
public readonly struct AsyncStep
{
}

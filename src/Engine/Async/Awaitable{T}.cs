using System.Runtime.CompilerServices;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Async;

/// <summary>
/// A result the engine completes at once or on a later frame. Awaiting one that is complete continues
/// synchronously; otherwise the continuation runs inside <see cref="Complete"/>, which the engine calls from
/// its frame loop on the main thread, never on a thread-pool thread. A continuation that throws is logged as an
/// error, and the completion returns as usual.
/// </summary>
public sealed class Awaitable<T>
{
    private Action? _continuation;
    private T _result = default!;

    public bool IsCompleted { get; private set; }

    public T Result => IsCompleted ? _result : throw new InvalidOperationException("The operation has not completed.");

    /// <summary>Completes the operation and runs the waiting continuation, if any, before returning.</summary>
    public void Complete(T result)
    {
        if (IsCompleted) throw new InvalidOperationException("The operation has already completed.");
        _result = result;
        IsCompleted = true;
        var c = _continuation;
        _continuation = null;
        // The completer (the engine's frame loop) still has its own work to finish.
        CallOut.Raise(c, null);
    }

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter : INotifyCompletion
    {
        private readonly Awaitable<T> _owner;

        internal Awaiter(Awaitable<T> owner) => _owner = owner;

        public bool IsCompleted => _owner.IsCompleted;

        public T GetResult() => _owner.Result;

        public void OnCompleted(Action continuation)
        {
            if (_owner.IsCompleted)
            {
                continuation();
                return;
            }
            if (_owner._continuation is not null) throw new InvalidOperationException("Only one continuation may wait on an operation.");
            _owner._continuation = continuation;
        }
    }
}

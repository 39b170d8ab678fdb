using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace FrescoAR.Engine.Async;

/// <summary>Builds <see cref="AsyncStep"/> methods: runs them synchronously and resumes them from the awaited
/// operation's completion, with no synchronisation context and no thread pool.</summary>
public struct AsyncStepMethodBuilder
{
    private IResumable? _box;

    public static AsyncStepMethodBuilder Create() => default;

    public AsyncStep Task => default;

    public void Start<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine => stateMachine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }

    public void SetResult()
    {
    }

    /// <summary>Rethrows at once, so the failure surfaces where the step was running.</summary>
    public void SetException(Exception exception) => ExceptionDispatchInfo.Capture(exception).Throw();

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine
        => awaiter.OnCompleted(Resumer(ref stateMachine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine
        => awaiter.UnsafeOnCompleted(Resumer(ref stateMachine));

    // The state machine moves to the heap at its first real wait; the box is recorded before the copy so the
    // boxed copy reuses it at later waits.
    private Action Resumer<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine
    {
        if (_box is null)
        {
            var box = new Box<TStateMachine>();
            _box = box;
            box.StateMachine = stateMachine;
        }
        return _box.Resume;
    }

    private interface IResumable
    {
        Action Resume { get; }
    }

    private sealed class Box<TStateMachine> : IResumable where TStateMachine : IAsyncStateMachine
    {
        public TStateMachine StateMachine = default!;
        private Action? _resume;

        public Action Resume => _resume ??= () => StateMachine.MoveNext();
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Async;

/// <summary>Builds <see cref="AsyncStep"/> methods: runs them synchronously and resumes them from the awaited
/// operation's completion, with no synchronisation context and no thread pool. A failure after a wait is logged as
/// an error naming the component the method belongs to, and whatever completed the operation goes on.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "The compiler calls an async method builder's members on an instance.")]
public struct AsyncStepMethodBuilder
{
    [SuppressMessage("Performance", "CA1859", Justification = "The builder is not generic, so its box can only be held by the interface.")]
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

    /// <summary>Rethrows at once: before the first wait to the method's caller, after it to the resumer, which logs it.</summary>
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

        public Action Resume => _resume ??= Continue;

        private void Continue()
        {
            try
            {
                StateMachine.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, Owner());
            }
        }

        // An instance method's state machine keeps its object in the compiler's "<>4__this" field; read only on failure.
        private EngineObject? Owner() =>
            typeof(TStateMachine).GetField("<>4__this", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(StateMachine) as EngineObject;
    }
}

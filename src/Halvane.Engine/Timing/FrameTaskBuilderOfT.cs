/*
 * Drives an async method that returns a value. Start runs it on the caller's stack until it ends
 * or first has to wait. That wait copies the state machine into a Suspended task, which the caller
 * awaits and which also resumes the method until SetResult or SetException ends it.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Halvane.Engine;

/// <summary>The compiler's side of <c>async FrameTask&lt;T&gt;</c>.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct FrameTaskBuilder<T>
{
    public FrameTask<T> Task { get; private set; }

    public static FrameTaskBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetResult(T result) => (Task ??= new FrameTask<T>()).FinishWith(result);

    public void SetException(Exception error) => (Task ??= new FrameTask<T>()).Finish(error);

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter where TMachine : IAsyncStateMachine
    {
        // Later waits find the task that the first one made and reuse it.
        if (Task is not Suspended<TMachine> suspended)
        {
            // This builder lives inside the machine, so the task is stored before the machine is copied to the heap.
            Task = suspended = new Suspended<TMachine>();
            // Copied before that, the heap's builder would hold no task, and its SetResult would
            // end a new one that nobody awaits.
            suspended.Machine = machine;
        }

        awaiter.OnCompleted(suspended.Resume);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);

    private sealed class Suspended<TMachine> : FrameTask<T> where TMachine : IAsyncStateMachine
    {
        /// <summary>
        /// A field, so that MoveNext advances this machine itself and not a copy.
        /// </summary>
        public TMachine Machine = default!;

        public Suspended() => Resume = () => Machine.MoveNext();

        public Action Resume { get; }
    }
}

/*
 * Builds the task of an async method without a result by passing the work to a
 * FrameTaskBuilder<bool>, whose value is never set. The inner task is made only at the first wait
 * or on an error, so a method that ends before either gets the shared completed task.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Halvane.Engine;

/// <summary>The compiler's side of <c>async FrameTask</c>. A method that never has to wait allocates nothing.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct FrameTaskBuilder
{
    private FrameTaskBuilder<bool> _inner;

    public readonly FrameTask Task => _inner.Task ?? FrameTask.Completed;

    public static FrameTaskBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Without an inner task there is nothing to finish, as Task then gives Completed.
    /// </summary>
    public readonly void SetResult() => _inner.Task?.Finish();

    public void SetException(Exception error) => _inner.SetException(error);

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter where TMachine : IAsyncStateMachine => _inner.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}

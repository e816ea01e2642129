/*
 * Adds a value to a frame task, while the base class keeps its completion, error and
 * continuations.
 */
using System.Runtime.CompilerServices;

namespace Halvane.Engine;

/// <summary>A <see cref="FrameTask"/> that ends with a value.</summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public class FrameTask<T> : FrameTask
{
    private T _result = default!;

    internal FrameTask()
    {
    }

    public new ValueAwaiter GetAwaiter() => new(this);

    internal void FinishWith(T result)
    {
        // Stored first, since Finish runs the continuations at once and they read it.
        _result = result;
        Finish();
    }

    public readonly struct ValueAwaiter(FrameTask<T> task) : IFrameAwaiter
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => new Awaiter(task).OnCompleted(continuation);

        public T GetResult()
        {
            // Throws if the task failed or has not ended, so the value is read only after success.
            new Awaiter(task).GetResult();
            return task._result;
        }
    }
}

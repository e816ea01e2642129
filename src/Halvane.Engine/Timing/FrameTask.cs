using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Halvane.Engine;

/// <summary>
/// Work that spans frames. Whoever awaits it goes on at once when it ends, on the main thread. It cannot be blocked on,
/// and a method that returns one cannot await a thread-pool task: the compiler refuses both.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public class FrameTask
{
    private Action? _continuations;
    private ExceptionDispatchInfo? _error;

    private protected FrameTask()
    {
    }

    public static FrameTask Completed { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    internal bool IsAwaited => _continuations is not null;

    /// <summary>Ends when all have ended, with the first error among them.</summary>
    public static async FrameTask WhenAll(params IEnumerable<FrameTask> tasks)
    {
        ExceptionDispatchInfo? first = null;
        foreach (var task in tasks.ToArray())
        {
            try
            {
                await task;
            }
            catch (Exception error)
            {
                first ??= ExceptionDispatchInfo.Capture(error);
            }
        }

        first?.Throw();
    }

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Lets the task run on by itself; an error that ends it is logged.</summary>
    public void Forget()
    {
        if (IsCompleted)
            LogError();
        else
            _continuations += LogError;
    }

    /// <summary>
    /// Lets the task run on by itself, as <see cref="Forget"/> does, for work that the run stands on, such as its first
    /// screens: a damaged file that ends it ends the run too, as the loop raises it once the frame is over. Any other
    /// error is logged.
    /// </summary>
    public void ForgetOrEndRun() => OrEndRun().Forget();

    /// <summary>
    /// This task, for work that the run stands on, that may still be awaited: a damaged file that ends it ends the run, as
    /// the loop raises it once the frame is over, and the task given never ends. Any other end is handed on as it came.
    /// </summary>
    public FrameTask OrEndRun()
    {
        var handedOn = new FrameTask();
        if (IsCompleted)
            EndRunOrHandOn(handedOn);
        else
            _continuations += () => EndRunOrHandOn(handedOn);
        return handedOn;
    }

    internal void Finish(Exception? error = null)
    {
        if (IsCompleted)
            return;

        IsCompleted = true;
        _error = error is null ? null : ExceptionDispatchInfo.Capture(error);
        var continuations = _continuations;
        _continuations = null;
        continuations?.Invoke();
    }

    private void LogError()
    {
        if (_error is not null)
            Log.Exception(_error.SourceException);
    }

    private void EndRunOrHandOn(FrameTask handedOn)
    {
        if (_error?.SourceException is ContentException)
            GameLoop.End(_error);
        else
            handedOn.Finish(_error?.SourceException);
    }

    public readonly struct Awaiter(FrameTask task) : IFrameAwaiter
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task._continuations += continuation;

        public void GetResult()
        {
            if (!task.IsCompleted)
                throw new InvalidOperationException("The task has not ended; await it.");
            task._error?.Throw();
        }
    }
}

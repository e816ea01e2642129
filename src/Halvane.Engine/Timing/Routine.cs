using System.Collections;

namespace Halvane.Engine;

/// <summary>
/// An enumerator that is stepped once a frame, and that can be stopped. It may yield a <see cref="FrameTask"/> to rest
/// until that task has ended.
/// </summary>
public sealed class Routine : ScheduledTask
{
    private readonly IEnumerator _steps;
    private FrameTask? _awaited;
    private int _steppedInFrame = -1;

    private Routine(EngineObject owner, IEnumerator steps) : base(owner) => _steps = steps;

    /// <summary>Runs the routine up to its first yield at once. An error in a later step is logged.</summary>
    public static Routine Start(EngineObject owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.Advance())
            routine.Finish();
        routine.Forget();
        return Scheduler.Current.Start(routine);
    }

    public void Stop() => Finish();

    internal override bool Advance()
    {
        bool resting = _awaited is null ? _steppedInFrame == Time.FrameCount : !_awaited.IsCompleted;
        if (resting)
            return false;

        _steppedInFrame = Time.FrameCount;
        _awaited?.GetAwaiter().GetResult();
        if (!_steps.MoveNext())
            return true;

        // A task resumes the routine the moment it ends, so that a wait for the end of the frame keeps its place.
        _awaited = _steps.Current as FrameTask;
        if (_awaited is { IsCompleted: false })
            _awaited.GetAwaiter().OnCompleted(Resume);
        return false;
    }

    private void Resume()
    {
        try
        {
            if (!IsCompleted && Owner.IsAlive() && Advance())
                Finish();
        }
        catch (Exception error)
        {
            Finish(error);
        }
    }
}

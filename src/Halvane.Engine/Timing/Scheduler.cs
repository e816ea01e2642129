/*
 * Keeps two lists of tasks, one stepped by RunFrame and one by RunEndOfFrame, and walks each in
 * insertion order. A pass cancels the tasks whose owner is destroyed, steps those that may run,
 * and drops the completed ones once the walk is over. A task that is being stepped may start
 * others, so the lists can grow during a pass.
 */
namespace Halvane.Engine;

/// <summary>Advances the waits, tweens and routines of a run, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private static readonly PerRun<Scheduler> Instance = new(() => new Scheduler());

    private readonly List<ScheduledTask> _frameTasks = [];
    private readonly List<ScheduledTask> _endOfFrameTasks = [];

    public static Scheduler Current => Instance.Value;

    public IReadOnlyList<ScheduledTask> Running => _frameTasks;

    public T Start<T>(T task) where T : ScheduledTask
    {
        _frameTasks.Add(task);
        return task;
    }

    public ScheduledTask StartAtEndOfFrame(ScheduledTask task)
    {
        _endOfFrameTasks.Add(task);
        return task;
    }

    public void RunFrame() => Run(_frameTasks, skipFrame: Time.FrameCount);

    /// <summary>
    /// Frame numbers count up from 0, so -1 skips nothing and a wait made in this frame can still
    /// end in it.
    /// </summary>
    public void RunEndOfFrame() => Run(_endOfFrameTasks, skipFrame: -1);

    /// <summary>
    /// Cancelled tasks stay in the list here; the next RunFrame removes them.
    /// </summary>
    public void CancelOrphans()
    {
        for (int i = 0, count = _frameTasks.Count; i < count; i++)
            CancelIfOrphaned(_frameTasks[i]);
    }

    private static void Run(List<ScheduledTask> tasks, int skipFrame)
    {
        // The count is taken once, so a task added during the pass waits for a later one.
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            var task = tasks[i];
            CancelIfOrphaned(task);
            if (!task.IsCompleted && task.CreatedInFrame != skipFrame && !Hold.Stops(task.Owner))
                Advance(task);
        }

        tasks.RemoveAll(static task => task.IsCompleted);
    }

    private static void CancelIfOrphaned(ScheduledTask task)
    {
        if (task is { IsCompleted: false, Owner.IsDestroyed: true })
            task.Finish(new OperationCanceledException($"{task.Owner.Name} was destroyed."));
    }

    private static void Advance(ScheduledTask task)
    {
        Exception? failure = null;
        try
        {
            if (!task.Advance())
                return;
        }
        catch (Exception error)
        {
            // A tween starts by itself, so there may be nobody to hand the error to.
            if (!task.IsAwaited)
                task.Forget();
            failure = error;
        }

        task.Finish(failure);
    }
}

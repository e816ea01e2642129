namespace Halvane.Engine;

/// <summary>Things to await. Each belongs to an owner and ends silently with it; with no owner it lasts for the run.</summary>
public static class Wait
{
    public static FrameTask Frame(EngineObject? owner) => Scheduler.Current.Start(new Condition(owner, static () => true));

    /// <summary>Waits in game time, which stands still while the game is paused.</summary>
    public static FrameTask Seconds(EngineObject? owner, float seconds) => StartDelay(owner, seconds, realTime: false);

    public static FrameTask RealSeconds(EngineObject? owner, float seconds) => StartDelay(owner, seconds, realTime: true);

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static FrameTask Until(EngineObject? owner, Func<bool> condition) =>
        condition() ? FrameTask.Completed : Scheduler.Current.Start(new Condition(owner, condition));

    /// <summary>Ends after this frame has been drawn, before anything is destroyed.</summary>
    public static FrameTask EndOfFrame(EngineObject? owner) =>
        Scheduler.Current.StartAtEndOfFrame(new Condition(owner, static () => true));

    private static Delay StartDelay(EngineObject? owner, float seconds, bool realTime)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        return Scheduler.Current.Start(new Delay(owner, Time.ExactNow(realTime) + seconds, realTime));
    }

    private sealed class Condition(EngineObject? owner, Func<bool> holds) : ScheduledTask(owner)
    {
        internal override bool Advance() => holds();
    }

    private sealed class Delay(EngineObject? owner, double due, bool realTime) : ScheduledTask(owner)
    {
        internal override bool Advance() => Time.ExactNow(realTime) + Time.Tolerance >= due;
    }
}

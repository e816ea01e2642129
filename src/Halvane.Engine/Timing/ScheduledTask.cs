namespace Halvane.Engine;

/// <summary>
/// A task that the frame loop advances, from the frame after its creation on. When its owner is destroyed it ends with an
/// <see cref="OperationCanceledException"/>, which runs the awaiter's <c>finally</c> blocks and is never logged.
/// </summary>
public abstract class ScheduledTask : FrameTask
{
    private protected ScheduledTask(EngineObject? owner) => Owner = owner;

    internal EngineObject? Owner { get; }

    internal int CreatedInFrame { get; } = Time.FrameCount;

    /// <summary>Does this frame's work; true when the task is done.</summary>
    internal abstract bool Advance();
}

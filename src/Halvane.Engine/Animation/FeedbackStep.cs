namespace Halvane.Engine;

/// <summary>One effect in a <see cref="FeedbackPlayer"/>'s sequence.</summary>
public abstract class FeedbackStep
{
    /// <summary>Seconds of game time from the start of the sequence to this step.</summary>
    public float Delay { get; init; }

    /// <summary>Called once, when the player is created.</summary>
    public virtual void Initialize()
    {
    }

    public abstract FrameTask Play();
}

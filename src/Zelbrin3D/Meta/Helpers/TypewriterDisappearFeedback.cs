namespace Zelbrin3D;

/// <summary>Takes a typewriter's text away again, letter by letter.</summary>
public sealed class TypewriterDisappearFeedback : FeedbackStep
{
    public required Typewriter TargetTypewriter { get; init; }

    public override FrameTask Play()
    {
        TargetTypewriter.StartHiding();
        return FrameTask.Completed;
    }
}

namespace Zelbrin3D;

/// <summary>Types a text in. Until it is played, the typewriter shows nothing.</summary>
public sealed class TypewriterAppearFeedback : FeedbackStep
{
    public required Typewriter TargetTypewriter { get; init; }

    public required string text { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        TargetTypewriter.ShowText("");
    }

    public override FrameTask Play()
    {
        TargetTypewriter.ShowText(text);
        return FrameTask.Completed;
    }
}

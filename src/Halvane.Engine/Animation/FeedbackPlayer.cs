namespace Halvane.Engine;

/// <summary>A sequence of effects, each at its own moment.</summary>
public sealed class FeedbackPlayer : Component
{
    private readonly List<FeedbackStep> _steps = [];

    /// <summary>Plays on the component's first frame.</summary>
    public bool AutoPlay { get; init; }

    public FeedbackPlayer Add(FeedbackStep step)
    {
        _steps.Add(step);
        return this;
    }

    /// <summary>Adds a step that takes time, such as a tween.</summary>
    public FeedbackPlayer Run(float delay, Func<FrameTask> effect) => Add(new Callback(effect) { Delay = delay });

    /// <summary>Adds a step that is over at once, such as starting a sound.</summary>
    public FeedbackPlayer Do(float delay, Action effect) => Run(delay, () =>
    {
        effect();
        return FrameTask.Completed;
    });

    /// <summary>Ends when every step has.</summary>
    public FrameTask Play() => FrameTask.WhenAll(_steps.Select(PlayStep));

    protected override void OnCreate() => _steps.ForEach(step => step.Initialize());

    protected override void OnFirstFrame()
    {
        if (AutoPlay)
            Play().Forget();
    }

    private async FrameTask PlayStep(FeedbackStep step)
    {
        if (step.Delay > 0)
            await Wait.Seconds(this, step.Delay);
        await step.Play();
    }

    private sealed class Callback(Func<FrameTask> effect) : FeedbackStep
    {
        public override FrameTask Play() => effect();
    }
}

namespace Halvane.UI;

/// <summary>A slide, a scale and a fade played together, for one view.</summary>
public sealed class SimpleUITransitionComponent : UITransitionComponent
{
    public TweenPosition tweenPosition { get; init; } = new();
    public TweenScale tweenScale { get; init; } = new();
    public TweenAlpha tweenFade { get; init; } = new();

    private TweenBase[] Steps => [tweenPosition, tweenScale, tweenFade];

    public override void Prepare() => Steps.PrepareAll();

    public override FrameTask PlayAsync() => Steps.PlayAll();

    protected override void SetUp() => Steps.SetUpAll(Target);
}

namespace Zelbrin3D;

/// <summary>Keeps a part of the HUD out of sight until the level can be played.</summary>
public sealed class FadeInAfterIntro : Component
{
    private const float FadeSeconds = 0.25f;

    public required CanvasGroup canvasGroup { get; init; }

    protected override void OnCreate() => canvasGroup.Alpha = 0;

    protected override void OnFirstFrame() => FadeIn().Forget();

    private async FrameTask FadeIn()
    {
        var game = Services.Find<IGameController>();
        await Wait.Until(this, () => game?.State != GameState.Prepare);
        await canvasGroup.FadeTo(1, FadeSeconds);
    }
}

/*
 * Shows the failed level's progress as a filling bar with a screw riding on its end, and offers a
 * retry. Enter empties the bar, plays the sound, waits for the popup's entrance, and only then
 * starts the fill. ShowProgress is the one place that moves the bar and the marker, so they stay
 * together.
 */
namespace Zelbrin3D;

/// <summary>Shows how far the player got, and offers another try.</summary>
public sealed class PopupLose : Popup
{
    private const float FillSeconds = 0.5f;

    public required VButton btnRetry { get; init; }

    public required Image imgFill { get; init; }

    /// <summary>Its pivot carries the marker along the bar.</summary>
    public required RectTransform screwHandle { get; init; }

    public required FeedbackPlayer enterFeedback { get; init; }

    public static PopupLose Build()
    {
        const float BarWidth = 620, BarY = -170;
        var screen = Widgets.NewScreen(nameof(PopupLose));
        var panel = screen.AddPanel("Level failed", 1040);
        var picture = panel.AddIcon("lose-screw", 0, 220, 370).Transform;
        picture.Sway(TweenAnimation.Turn(picture, -4, 4, 1.1f));
        panel.AddLabel("Your progress", Theme.Body(48), 0, -40, 720);
        var fill = panel.AddBar(0, BarY, BarWidth, 60);

        // The handle is pinned to the bar's left end and a negative width long, so a growing pivot moves it to the right.
        var handle = panel.AddGroup("Handle", -BarWidth / 2, BarY, -BarWidth, 0);
        handle.AddIcon("icon-screw", 0, 0, 100).Rect.Place(Anchor.Left, 0, 0, 100, 100);

        return screen.SceneObject.Add(new PopupLose
        {
            playSoundExit = true,
            imgFill = fill,
            screwHandle = handle,
            btnRetry = panel.AddTextButton(new VButton(), ButtonColor.Orange, "Retry", -350, "icon-retry"),
            enterFeedback = screen.SceneObject.Add<FeedbackPlayer>().Sound(0, "lose"),
        });
    }

    public override async FrameTask Enter()
    {
        // Emptied before the entrance, so that no fill from an earlier showing is seen.
        ResetProgress();
        // Not awaited, so the sound plays alongside the entrance instead of holding it up.
        enterFeedback.Play().Forget();
        await base.Enter();
        UpdateProgress();
    }

    public void ResetProgress() => ShowProgress(0);

    public void UpdateProgress()
    {
        float progress = Services.Get<ScrewProgressHandle>().GetLevelProgress();
        // The tween calls ShowProgress with each value on its way from 0 to the level's progress.
        Tween.Number(this, 0, progress, FillSeconds, ShowProgress).Eased(Ease.OutQuad);
    }

    protected override void OnCreate() => btnRetry.RegisterOnClick(OnClickBtnRetry);

    private void ShowProgress(float progress)
    {
        imgFill.FillAmount = progress;
        // The handle's left edge lies at -310 + 620 * progress: -310 when empty, 0 at one half,
        // 310 when full. The marker is anchored to that edge.
        screwHandle.Pivot = new Vector2(progress, 0.5f);
    }

    /// <summary>
    /// Retry waits for the exit, so the popup is gone before the level starts over.
    /// </summary>
    public void OnClickBtnRetry() => ExitThen(Services.Get<IGameController>().Retry).Forget();
}

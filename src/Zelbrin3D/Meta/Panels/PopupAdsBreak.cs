/*
 * SShow starts the base show and the timer without waiting for either, and AutoHide later hides
 * the dialog. Its task is complete at once, so awaiting it does not wait for the popup to go away.
 */
namespace Zelbrin3D;

/// <summary>Tells of a coming ad, and goes away by itself.</summary>
public sealed class PopupAdsBreak : PopupAutoInsUI<PopupAdsBreak>
{
    private const float ShownSeconds = 3;

    public static PopupAdsBreak Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupAdsBreak));
        var panel = screen.AddDialogContent().AddPanel("Ad break", 600);
        panel.AddIcon("icon-ad", 0, 70, 200);
        panel.AddParagraph("Stretch your fingers.\nWe'll be right back!", Theme.Body(), 0, -130, 720, 140);
        return screen.SceneObject.Add<PopupAdsBreak>();
    }

    public override FrameTask SShow()
    {
        base.SShow().Forget();
        AutoHide().Forget();
        return FrameTask.Completed;
    }

    private async FrameTask AutoHide()
    {
        await Wait.Seconds(this, ShownSeconds);
        // The popup may have been hidden by other means during the wait.
        if (IsShow)
            HHide().Forget();
    }
}

namespace Zelbrin3D;

/// <summary>Thanks the player. However it is closed, that ends the prompt.</summary>
public sealed class PopupRateStep3 : Popup
{
    private Action? _hideRateGame;

    public static PopupRateStep3 Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupRateStep3));
        var panel = screen.AddPanel("Thank you!", 780);
        panel.AddIcon("heart", 0, 135, 270);
        panel.AddLabel("We are glad you are playing.", Theme.Body(), 0, -55, 720);
        panel.AddTextButton(new VButtonClosePopup(), ButtonColor.Green, "Continue", -220);
        return screen.SceneObject.Add(new PopupRateStep3 { isBackDropClickedExitPopup = true, playSoundEnter = true });
    }

    public void SetUp(Action hideRateGame) => _hideRateGame = hideRateGame;

    public override async FrameTask Exit()
    {
        // A request that is dropped leaves the popup on screen, and so must not end the prompt.
        if (!AcceptsInput)
            return;

        await base.Exit();
        _hideRateGame?.Invoke();
    }
}

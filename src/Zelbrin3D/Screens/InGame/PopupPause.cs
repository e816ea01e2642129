/*
 * Offers continuing, retrying, the sound settings and the level list while the game is paused.
 * Build creates the panel and its buttons, and OnCreate wires the two that this popup answers
 * itself; both close it.
 */
namespace Zelbrin3D;

public sealed class PopupPause : Popup
{
    public required VButton btnContinue { get; init; }

    public required VButton btnRetry { get; init; }

    public static PopupPause Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupPause));
        var panel = screen.AddPanel("Paused", 1000);
        SettingToggles.AddTo(panel, 295);
        panel.AddTextButton(new ButtonOpenPopupSelectLevel(), ButtonColor.Blue, "Levels", -320, "icon-levels");
        // The initializer sets the buttons before the component is added, so OnCreate finds them
        // in place.
        return screen.SceneObject.Add(new PopupPause
        {
            playSoundEnter = true,
            playSoundExit = true,
            isBackDropClickedExitPopup = true,
            btnContinue = panel.AddTextButton(new VButton(), ButtonColor.Green, "Continue", 50, "icon-play"),
            btnRetry = panel.AddTextButton(new VButton(), ButtonColor.Orange, "Retry", -135, "icon-retry"),
        });
    }

    protected override void OnCreate()
    {
        btnContinue.RegisterOnClick(OnClickContinue);
        btnRetry.RegisterOnClick(OnClickRetry);
    }

    public void OnClickContinue() => Exit().Forget();

    /// <summary>
    /// The controller is looked up at the click, but its Retry runs only after the popup has left.
    /// </summary>
    public void OnClickRetry() => ExitThen(Services.Get<IGameController>().Retry).Forget();
}

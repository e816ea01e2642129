/*
 * Build puts the shared toggles and a close button on a panel. The popup needs no logic of its
 * own, because each toggle changes its setting directly.
 */
namespace Zelbrin3D;

public sealed class PopupSetting : Popup
{
    public static PopupSetting Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupSetting));
        var panel = screen.AddPanel("Settings", 480);
        SettingToggles.AddTo(panel, 10);
        panel.AddCloseButton(new VButtonClosePopup());
        return screen.SceneObject.Add(new PopupSetting
        {
            playSoundEnter = true,
            playSoundExit = true,
            isBackDropClickedExitPopup = true,
        });
    }
}

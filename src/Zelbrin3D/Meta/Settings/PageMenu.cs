/*
 * Build sets a logo and two buttons over the sky, and OnCreate connects the clicks. Play asks the
 * main controller for a replay, and Settings pushes the settings popup; both handlers are static
 * because they need only the services.
 */
namespace Zelbrin3D;

/// <summary>A title page. The game opens straight into a level, so no flow shows it.</summary>
public sealed class PageMenu : Page
{
    public required VButton btnPlay { get; init; }

    public required VButton btnSetting { get; init; }

    public static PageMenu Build()
    {
        var screen = Widgets.NewScreen(nameof(PageMenu));
        // The sky takes input so that a tap beside the buttons stops here.
        GameBackground.AddSky(screen).TakesInput = true;
        screen.AddIcon("logo", 0, 330, 900);
        return screen.SceneObject.Add(new PageMenu
        {
            btnPlay = screen.AddTextButton(new VButton(), ButtonColor.Green, "Play", -280, "icon-play"),
            btnSetting = screen.AddTextButton(new VButton(), ButtonColor.Blue, "Settings", -470, "icon-settings"),
        });
    }

    protected override void OnCreate()
    {
        btnPlay.RegisterOnClick(OnClickPlay);
        btnSetting.RegisterOnClick(OnClickSetting);
    }

    public static void OnClickPlay() => Services.Get<MainController>().Replay();

    public static void OnClickSetting() => Services.Get<PopupContainer>().Push<PopupSetting>();
}

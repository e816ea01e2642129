namespace Zelbrin3D;

/// <summary>Asks before leaving. Its button only hides it; what follows is up to whoever listens for the hide.</summary>
public sealed class PopupConfirmExit : PopupAutoInsUI<PopupConfirmExit>
{
    public required VButton btnExit { get; init; }

    public static PopupConfirmExit Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupConfirmExit));
        var panel = screen.AddDialogContent().AddPanel("Leaving?", 580);
        panel.AddParagraph("The levels you have won\nand your coins are saved.", Theme.Body(), 0, 85, 720, 140);
        var exit = panel.AddTextButton(new VButton(), ButtonColor.Red, "Exit", -120);
        return screen.SceneObject.Add(new PopupConfirmExit { btnExit = exit });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnExit.RegisterOnClick(OnClickExit);
    }

    public void OnClickExit() => HHide().Forget();
}

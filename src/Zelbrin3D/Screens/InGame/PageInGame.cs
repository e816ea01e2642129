namespace Zelbrin3D;

/// <summary>What stands over the board while a level is played. The level controller shows and hides it.</summary>
public sealed class PageInGame : Page
{
    public required VButton btnPause { get; init; }

    public static PageInGame AddTo(Transform hud)
    {
        var page = hud.AddGroup(nameof(PageInGame));
        var safeArea = page.AddGroup("Safe Area");
        safeArea.SceneObject.Add<SafeArea>();

        var topRow = safeArea.AddGroup("Top Row").Place(Anchor.Top, 0, -HudLayout.TopRow, Screen.Width, 150);
        float pauseX = HudLayout.Margin + 56 - Screen.Width / 2;
        var pause = topRow.AddIconButton(new VButton(), ButtonColor.Blue, "icon-pause", pauseX, 0);
        topRow.AddLabel("", Theme.Outlined(44), 0, 50, 400).SceneObject.Add<TextCurrentLevel>();
        LevelProgressBar.AddTo(topRow, -26);
        ButtonCoin.AddTo(safeArea);

        return page.SceneObject.Add(new PageInGame { btnPause = pause });
    }

    protected override void OnCreate()
    {
        Services.Register(this);
        btnPause.RegisterOnClick(OnClickPause);
    }

    public static void OnClickPause()
    {
        // The page stays up for a moment after a win, which a retry must not undo.
        if (Services.Get<IGameController>().State == GameState.Playing)
            Services.Get<PopupContainer>().Push<PopupPause>();
    }
}

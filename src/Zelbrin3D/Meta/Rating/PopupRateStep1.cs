/*
 * ShowRateGame takes the opener's callback and puts the stars out, since a new row is built lit. A
 * tap lights the stars up to the chosen one, and the rating reaches the callback through ExitThen,
 * as the popup leaves.
 */
namespace Zelbrin3D;

/// <summary>Asks for one to five stars.</summary>
public sealed class PopupRateStep1 : PopupRateBase
{
    private Action<int>? _onRateGame;

    public static PopupRateStep1 Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupRateStep1));
        var panel = screen.AddPanel("Having fun?", 900);
        panel.AddIcon("cat-tail", 0, 165, 360);
        panel.AddIcon("cat-body", 0, 165, 360);
        panel.AddParagraph($"How do you like {ZelbrinGame.Title}?\nTap a star to rate it.", Theme.Body(), 0, -95, 720, 130);
        StarRateItem.AddRow(panel, -270, 130);
        var close = panel.AddCloseButton(new VButton());
        return screen.SceneObject.Add(new PopupRateStep1 { btnClose = close, playSoundEnter = true });
    }

    public void ShowRateGame(Action<int> onRate)
    {
        _onRateGame = onRate;
        SetStar(0);
    }

    protected override void OnCreate()
    {
        // The base fills Stars, so it must run first; InitStar would otherwise loop over an empty
        // list and no star would answer a tap.
        base.OnCreate();
        InitStar();
    }

    private void InitStar()
    {
        foreach (var (index, star) in Stars.Index())
        {
            // The index counts from 0, so the five stars stand for 1 to 5 in the order they were
            // found.
            star.starCount = index + 1;
            star.onSelect += ClickStar;
        }
    }

    public void ClickStar(int starCount)
    {
        SetStar(starCount);
        ExitThen(() => _onRateGame?.Invoke(starCount)).Forget();
    }
}

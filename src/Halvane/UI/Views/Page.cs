namespace Halvane.UI;

/// <summary>A view that fills the screen. Its exit neither hides nor destroys it: that is up to whoever showed it.</summary>
public class Page : View
{
    protected override ITransitionAnimation? GetDefaultEnterTransitionAnimation() =>
        Services.Find<NavigatorDatabase>()?.DefaultPageEnterAnimation;

    protected override ITransitionAnimation? GetDefaultExitTransitionAnimation() =>
        Services.Find<NavigatorDatabase>()?.DefaultPageExitAnimation;
}

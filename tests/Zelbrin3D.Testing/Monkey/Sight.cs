namespace Zelbrin3D.Testing;

/// <summary>What stands on the screen, as far as it decides what a pointer can do.</summary>
public static class Sight
{
    public static Popup? TopPopup => Services.Find<PopupContainer>()?.SceneObject.GetAllInChildren<Popup>().LastOrDefault();

    /// <summary>A level is being played, and no popup, ad or booster has the pointer.</summary>
    public static bool IsBoardOpen => Services.Find<IGameController>()?.State == GameState.Playing
        && !Hold.IsActive && !Shared.Assets.IsUsingBooster.Value && !Services.Get<PopupContainer>().IsShowingPopup;

    public static IEnumerable<Screw> ScrewsOnBoard =>
        Services.Find<Level>()?.Screws.Where(screw => screw.IsAlive() && screw.State == Screw.ScrewState.Idle) ?? [];

    /// <summary>Everything that is switched on and takes a press, whether or not something covers it.</summary>
    public static List<Component> Controls() =>
        Scenes.FindAll<Component>().FindAll(component => component is IPointerClickHandler or IPointerDownHandler);

    public static Vector2 Middle(Component control) => control.Rect.ScreenRect.Center;

    public static bool IsUncovered(Component control) =>
        EventSystem.Current?.TopmostAt(Middle(control))?.Transform.IsUnder(control.Transform) == true;
}

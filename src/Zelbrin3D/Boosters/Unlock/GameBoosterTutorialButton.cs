namespace Zelbrin3D;

/// <summary>The one spot that takes a tap during a booster's tutorial.</summary>
public sealed class GameBoosterTutorialButton : Component, IPointerClickHandler
{
    private Action? _onClick;

    public void SetOnClick(Action onClick) => _onClick = onClick;

    public void OnPointerClick(PointerEvent pointer) => _onClick?.Invoke();
}

namespace Zelbrin3D;

/// <summary>A tappable part of a placeholder ad. Not one of the game's buttons, which stand still while an ad is up.</summary>
public sealed class AdTapArea : Component, IPointerClickHandler
{
    public event Action? Tapped;

    public static AdTapArea AddTo(Graphic graphic)
    {
        graphic.TakesInput = true;
        return graphic.SceneObject.Add<AdTapArea>();
    }

    public void OnPointerClick(PointerEvent pointer) => Tapped?.Invoke();
}

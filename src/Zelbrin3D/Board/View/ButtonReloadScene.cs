namespace Zelbrin3D;

/// <summary>A click starts the active scene again, and unloads every other.</summary>
public sealed class ButtonReloadScene : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => Scenes.LoadAlone(Scenes.Active.Name).Forget();
}

namespace Zelbrin3D;

/// <summary>A debug button with one effect.</summary>
public abstract class CheatButton : Component, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer) => OnClick();

    public abstract void OnClick();
}
